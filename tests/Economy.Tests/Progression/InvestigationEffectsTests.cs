/*
 * Checks the side effects of finishing research and of the automatic unlock pass, using the
 * recorded event lines, news flags, bonuses and zone levels. Tests set zone levels directly to
 * reach a state without waiting for builders, then either finish an investigation or call
 * UnlockAuto. Builds started through Build.LevelUp still need simulated time. The fixture makes a
 * new game for each test, so changes to its models do not carry over.
 */
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Engine.Logging;

namespace Cafe.Economy.Tests.Progression;

/// <summary>What research opens and announces, over the first city's content.</summary>
public sealed class InvestigationEffectsTests : IDisposable
{
    private readonly TestEconomy cafe = TestEconomy.NewGame();

    private IInvestigationsAutoUnlockService AutoUnlock => cafe.Resolve<IInvestigationsAutoUnlockService>();

    [Fact]
    public void A_finish_that_meets_an_initial_investigation_opens_it_first_and_flags_what_became_researchable()
    {
        cafe.Zone("JUICER").Model.level = 1;
        // Drops the lines heard while the new game was set up, so the searches below find only
        // what this finish caused.
        cafe.Events.Heard.Clear();

        Assert.True(cafe.Investigations.TryFinishInvestigation("INV_COFFEE_2"));

        Assert.True(cafe.Investigations.IsUnlocked("INV_MAT_FRUIT"));
        var fruit = cafe.Events.Heard.IndexOf("analytics INV_FINISHED Investigations/INV_MAT_FRUIT");
        var latte = cafe.Events.Heard.IndexOf("analytics INV_FINISHED Investigations/INV_COFFEE_2");
        // IndexOf gives -1 for a missing line, and the lower bound 0 rejects that. The upper bound
        // puts the fruit strictly before the latte: indexes 2 and 5 would pass, 5 and 2 would not.
        Assert.InRange(fruit, 0, latte - 1);
        Assert.DoesNotContain("notify INVESTIGATION INV_MAT_FRUIT Finished", cafe.Events.Heard);
        Assert.Contains("notify INVESTIGATION INV_COFFEE_2 Finished", cafe.Events.Heard);
        Assert.Contains("analytics INV_COFFEE_2_UNLOCKED Investigations/Reached", cafe.Events.Heard);

        // The juice recipe needed the juicer and the fruit; the cappuccino still waits for a better coffee machine.
        Assert.True(cafe.News.IsNew("INV_JUICE_1"));
        Assert.False(cafe.News.IsNew("INV_COFFEE_3"));
        Assert.False(cafe.News.IsNew("INV_MAT_FRUIT"));
    }

    [Fact]
    public void An_investigation_that_widens_the_hiring_draft_refreshes_it_and_its_bonus_is_global()
    {
        Assert.True(cafe.Investigations.TryFinishInvestigation("INV_MORE_CANDIDATES"));

        Assert.Contains("draft refresh", cafe.Events.Heard);
        Assert.Equal(1f, cafe.Bonuses.GetGlobalBonus("HIRE_MORE_OPTIONS"));
        // A global bonus is also part of the answer for a single zone, so asking for TABLE_1 gives
        // the same 1.
        Assert.Equal(1f, cafe.Bonuses.GetBonus("TABLE_1", "HIRE_MORE_OPTIONS"));
    }

    [Fact]
    public void An_initial_zone_whose_rows_are_met_is_built_at_once_but_one_under_construction_is_left_to_its_builders()
    {
        // Both tables of the first row are initial; taken back to level 0, one is rebuilt by its builders.
        cafe.Zone("TABLE_1").Model.level = 0;
        cafe.Zone("TABLE_2").Model.level = 0;
        // Starting a build leaves the level at 0 until the builders finish, so TABLE_1 looks
        // unbuilt to the pass below and only IsBuilding sets it apart from TABLE_2.
        cafe.Zone("TABLE_1").Build.LevelUp();
        Assert.True(cafe.Zone("TABLE_1").Build.IsBuilding);

        AutoUnlock.UnlockAuto();
        Assert.True(cafe.Zone("TABLE_1").Build.IsBuilding);
        Assert.Equal(0, cafe.Zone("TABLE_1").Model.level);
        // TABLE_2 reaches level 1 inside the call, with no frame stepped.
        Assert.Equal(1, cafe.Zone("TABLE_2").Model.level);
        Assert.Equal(1, cafe.Log.Count(LogLevel.Info, "zone with id = TABLE_2 built automatically"));

        // The build begun by hand must still end normally at level 1, which shows that the pass
        // neither cancelled nor completed it.
        cafe.RunUntil("table 1 is built", () => cafe.Zone("TABLE_1").Model.level == 1, maxSeconds: 30);
    }

    [Fact]
    public void The_extra_tables_desk_and_juicer_wait_for_the_player_even_once_their_rows_are_met()
    {
        // These levels meet the zones' requirement rows, so what keeps the four zones below at
        // level 0 is that they are not initial.
        cafe.Zone("TABLE_2").Model.level = 2;
        cafe.Zone("ROOM").Model.level = 2;
        cafe.Zone("COFFEE_MACHINE").Model.level = 2;

        AutoUnlock.UnlockAuto();

        foreach (var id in new[] { "COUNTER_DESK_2", "TABLE_3", "TABLE_4", "JUICER" })
        {
            Assert.Equal(0, cafe.Zone(id).Model.level);
            Assert.False(cafe.Zone(id).Build.IsBuilding);
        }
    }

    [Fact]
    public void An_initial_zone_already_standing_under_a_parent_that_is_not_built_ends_the_run_untouched()
    {
        var kitchen = (CafeZoneModel)cafe.Zone("KITCHEN").Model;
        // Clearing Initial keeps the pass from simply rebuilding the kitchen, which would make the
        // coffee machine count as built again.
        kitchen.StaticModel.Initial = false;
        kitchen.level = 0;
        // The machine's own level is still 1, but under an unbuilt parent IsBuilt is false. The
        // pass must accept a zone that stays unbuilt with nothing left to raise, and return.
        Assert.False(cafe.Zone("COFFEE_MACHINE").IsBuilt);

        AutoUnlock.UnlockAuto();

        Assert.Equal(1, cafe.Zone("COFFEE_MACHINE").Model.level);
        Assert.Equal(0, cafe.Log.Count(LogLevel.Info, "zone with id = COFFEE_MACHINE built automatically"));
    }

    public void Dispose() => cafe.Dispose();
}
