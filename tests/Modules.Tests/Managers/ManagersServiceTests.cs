/*
 * Tests ManagersService through TestManagers, which supplies the definitions and counts the saves.
 * Each test hires, fires or loads managers by id, then checks totals by type, the number of saves
 * or the figures of a scene. Unlocked ids are kept apart from the definitions, so an id can be
 * unlocked with no definition behind it.
 */
using Cafe.Modules.Managers;

namespace Cafe.Modules.Tests.Managers;

public class ManagersServiceTests
{
    [Fact]
    public void Hiring_twice_keeps_one_entry_and_saves_once()
    {
        var m = new TestManagers(TestManagers.Manager("A", "Profits", 0.5f));
        m.Service.HireManager("A");
        m.Service.HireManager("A");

        Assert.Equal(1, m.Service.TotalManagerHired);
        Assert.Equal(1, m.Saves);
    }

    [Fact]
    public void Bonuses_and_counts_by_type()
    {
        var m = new TestManagers(
            TestManagers.Manager("A", "Profits", 0.5f),
            TestManagers.Manager("B", "Profits", 1f),
            TestManagers.Manager("C", "Offline", 3f));
        m.Service.HireManager("A");

        // Only A is hired, which gives 0.5 and a count of 1; the maximum takes in B as well, 0.5 +
        // 1 = 1.5 and 2. C is of another type and is left out.
        Assert.Equal(0.5f, m.Service.GetUnlockedManagerBonusByType(ManagersService.PROFITS_TYPE));
        Assert.Equal(1.5f, m.Service.GetManagerMaxBonusByType(ManagersService.PROFITS_TYPE));
        Assert.Equal(1, m.Service.GetUnlockedManagerCountByType(ManagersService.PROFITS_TYPE));
        Assert.Equal(2, m.Service.GetManagerMaxCountByType(ManagersService.PROFITS_TYPE));
        // Types are compared case-sensitively, so this one matches nothing.
        Assert.Equal(0, m.Service.GetUnlockedManagerCountByType("profits"));
    }

    [Fact]
    public void Firing_a_manager_that_is_not_unlocked_does_nothing()
    {
        var m = new TestManagers(TestManagers.Manager("A", "Profits", 0.5f));
        // A is defined but not hired, and NOPE is not defined; neither call throws or saves.
        m.Service.FireManager("A");
        m.Service.FireManager("NOPE");
        Assert.Equal(0, m.Saves);

        m.Service.HireManager("A");
        Assert.Equal(1, m.Service.TotalManagerHired);
        Assert.Equal(1, m.Saves);
    }

    [Fact]
    public void A_saved_id_without_a_definition_is_skipped_in_sums_and_counts()
    {
        var m = new TestManagers(TestManagers.Manager("A", "Profits", 0.5f));
        m.Service.Load(new ManagerServicePersistentModel(["A", "REMOVED"]));

        Assert.Equal(0.5f, m.Service.GetUnlockedManagerBonusByType("Profits"));
        Assert.Equal(1, m.Service.GetUnlockedManagerCountByType("Profits"));
        // The id stays unlocked although it adds nothing to the bonus or the count.
        Assert.True(m.Service.HasManager("REMOVED"));
    }

    [Fact]
    public void Figures_show_their_state_and_are_locked_at_dispose()
    {
        var m = new TestManagers(TestManagers.Manager("A", "Profits", 0.5f), TestManagers.Manager("B", "Profits", 1f));
        var figures = new ManagerFigures("A", "B");
        m.Service.Load(new ManagerServicePersistentModel(["A"]));

        // The load comes first, so the figures take their first state from it; later hires and
        // fires update them at once.
        m.Service.InitializeScene(figures);
        Assert.Equal(["unlocked", "locked"], figures.Figures.Select(f => f.Shown));

        m.Service.HireManager("B");
        Assert.Equal("unlocked", figures.Figures[1].Shown);
        m.Service.FireManager("A");
        Assert.Equal("locked", figures.Figures[0].Shown);

        // B is still hired at this point, so its "locked" comes from Dispose and not from a
        // firing.
        m.Service.Dispose();
        Assert.All(figures.Figures, f => Assert.Equal("locked", f.Shown));
    }

    [Fact]
    public void The_saved_list_is_a_copy()
    {
        var m = new TestManagers(TestManagers.Manager("A", "Profits", 0.5f), TestManagers.Manager("B", "Profits", 1f));
        m.Service.HireManager("A");
        var record = m.Service.Save();
        // If Save had handed out the live list, B would now appear in the record too.
        m.Service.HireManager("B");
        Assert.Equal(["A"], record.unlockedManagers);
    }
}
