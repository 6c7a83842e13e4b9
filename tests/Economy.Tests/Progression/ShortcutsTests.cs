/*
 * Tests the developer panels that raise improvements and finish investigations in bulk. Each panel
 * is a component added to a scene object, and the test sets the systems it works on before calling
 * it. Results are read from the same economy systems that the panel changes.
 */
using Cafe.Domains.Economy.Improvements;
using Cafe.Domains.Economy.Investigations;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Economy.Tests.Progression;

/// <summary>The developer panels over the first city.</summary>
public sealed class ShortcutsTests : IDisposable
{
    private readonly TestEconomy cafe = TestEconomy.NewGame();

    [Fact]
    public void Raising_every_improvement_once_keeps_to_the_screens_gates()
    {
        var panel = cafe.Cafe.Scene.CreateObject("panel").AddComponent<ImprovementsShortcuts>();
        // The scene creates the component, not the container, so its dependencies are assigned by
        // hand and must be set before the first call.
        panel.Improvements = cafe.Improvements;
        panel.Requirements = cafe.Requirements;
        panel.Zones = cafe.Resolve<IZonesSystem>();

        panel.LevelUpAllImprovementsOnce();
        panel.LevelUpAllImprovementsOnce();

        // Two passes give three outcomes: the seats stop at 1 because their next tier needs the
        // table at level 2, the coffee machine gains both levels, and the juicer's speed stays at
        // 0 because the juicer is not built.
        Assert.Equal(1, cafe.Improvements.GetImprovement("IMP_TABLE_1_SEATS")!.Model.Level);
        Assert.Equal(2, cafe.Improvements.GetImprovement("IMP_COFFEE_MACHINE_SPEED")!.Model.Level);
        Assert.Equal(0, cafe.Improvements.GetImprovement("IMP_JUICER_SPEED")!.Model.Level);

        // The work comes as a sequence of steps, and ToList walks it to the end before the level
        // is read.
        var steps = panel.MaxAllImprovementsNoRestrictions().ToList();
        Assert.NotEmpty(steps);
        // Level 25 is far past the gates that the passes above kept to.
        Assert.Equal(25, cafe.Improvements.GetImprovement("IMP_COFFEE_MACHINE_SPEED")!.Model.Level);
    }

    [Fact]
    public void Finishing_every_investigation_leaves_none_to_pick()
    {
        var panel = cafe.Cafe.Scene.CreateObject("panel").AddComponent<InvestigationsShortcuts>();
        panel.Investigations = cafe.Investigations;
        // Shows that the list has something in it beforehand, so the empty list at the end means
        // something.
        Assert.Contains("INV_COFFEE_2", panel.GetAvailableInvestigations());

        panel.FinishAllInvestigations();

        Assert.Empty(panel.GetAvailableInvestigations());
        Assert.True(cafe.Investigations.IsUnlocked("INV_PASTRY_2"));
    }

    public void Dispose() => cafe.Dispose();
}
