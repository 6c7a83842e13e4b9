/*
 * Plays the opening of a new game from end to end and checks money, levels, bonuses, recipes and
 * quest values at each step. Time passes only through Step and RunUntil, so a research or a build
 * ends when the test has stepped enough frames. The long test is one chain: the latte research
 * changes what recipes and improvements are open, and the seats improvement then starts from the
 * balance it left. Both tests end by requiring an error-free log.
 */
using Cafe.Domains.Economy.Investigations.Services;

namespace Cafe.Economy.Tests.Progression;

/// <summary>Research and improvements of the first city, stepped in the headless host on the simulated clock.</summary>
public sealed class FirstHourProgressionTests : IDisposable
{
    private readonly TestEconomy cafe = TestEconomy.NewGame();

    [Fact]
    public void A_new_game_opens_the_first_recipe_and_the_starting_materials_by_itself()
    {
        Assert.True(cafe.Investigations.IsUnlocked("INV_COFFEE_1"));
        Assert.True(cafe.Investigations.IsUnlocked("INV_MAT_COFFEE_BEANS"));
        Assert.True(cafe.Investigations.IsUnlocked("INV_MAT_MILK"));
        Assert.False(cafe.Investigations.IsUnlocked("INV_MAT_FRUIT"));
        Assert.Null(cafe.Investigations.CurrentInvestigation);
        // Investigations opened by the game itself are unlocked without a finish notice, yet they
        // count for quests: the 3 below matches the three unlocked above.
        Assert.DoesNotContain("notify INVESTIGATION INV_COFFEE_1 Finished", cafe.Events.Heard);
        Assert.Equal(3, cafe.Quests.Get("INVESTIGATIONS_COUNT"));
        Assert.Equal(12, cafe.Products.GetItemPrice("ESPRESSO"));
        Assert.Empty(cafe.Log.Errors);
    }

    [Fact]
    public void Research_then_an_improvement_run_to_their_ends_with_balances_levels_and_bonuses_at_each_step()
    {
        var money = cafe.Money;
        money.AddAmount(1000);

        // The research: paid as the screen pays it, then timed.
        var latte = cafe.Investigations.GetInvestigation("INV_COFFEE_2")!;
        Assert.DoesNotContain(cafe.Products.GetAvailableRecipesForCategoryId("COFFEE"), r => r.Id == "LATTE");
        // Level 3 of the machine's speed is held back here and is free after the latte research,
        // so this check pairs with the one made once the research ends.
        Assert.True(cafe.Requirements.HasPendingLevelRequirements("IMP_COFFEE_MACHINE_SPEED", 3));
        Assert.True(money.CanAffordPrice(latte.Cost));
        money.SpendAmount(latte.Cost);
        Assert.True(cafe.Investigations.TryStartInvestigation("INV_COFFEE_2"));
        Assert.Equal(850, money.GetAmount());
        // The object fetched earlier is the one in progress, so its Progress and IsUnlocked can be
        // watched directly from here on.
        Assert.Same(latte, cafe.Investigations.CurrentInvestigation);
        Assert.Contains("sound " + InvestigationsEventsEmitter.STARTED_SOUND, cafe.Events.Heard);
        Assert.False(cafe.Investigations.TryStartInvestigation("INV_FAST_SERVICE"));
        Assert.Equal(1, cafe.Log.Count(Cafe.Engine.Logging.LogLevel.Error, "Another investigation is in progress (id = INV_COFFEE_2)"));
        // The refused second start logged an error on purpose. Without this clear, the check for
        // an empty error log at the end would fail.
        cafe.Log.Clear();

        // Turns 30 simulated seconds into whole frames. That should be about half of the research,
        // and the range around 0.5 leaves room for rounding and frame steps.
        cafe.Step((int)Math.Round(30 / cafe.Cafe.Host.StepSeconds));
        Assert.InRange(latte.Progress, 0.45f, 0.55f);
        Assert.False(latte.IsUnlocked);

        // About 30 seconds remain, so a limit of 40 leaves a margin without hiding a research that
        // runs much too long.
        cafe.RunUntil("the latte research ends", () => latte.IsUnlocked, maxSeconds: 40);
        Assert.Null(cafe.Investigations.CurrentInvestigation);
        Assert.Contains("produce LATTE", cafe.Events.Heard);
        Assert.Contains("notify INVESTIGATION INV_COFFEE_2 Finished", cafe.Events.Heard);
        Assert.Contains(cafe.Products.GetAvailableRecipesForCategoryId("COFFEE"), r => r.Id == "LATTE");
        Assert.Equal(18, cafe.Products.GetItemPrice("LATTE"));
        Assert.Equal(1, cafe.Quests.Get("INVESTIGATION_INV_COFFEE_2_UNLOCKED"));
        Assert.False(cafe.Requirements.HasPendingLevelRequirements("IMP_COFFEE_MACHINE_SPEED", 3));
        Assert.Equal(850, money.GetAmount());

        // The improvement: a table's seats, bought as the zone's improvements screen buys them.
        var seats = cafe.Improvements.GetImprovement("IMP_TABLE_1_SEATS")!;
        Assert.Equal(0, seats.Model.Level);
        Assert.Equal(0, cafe.Bonuses.GetBonus("TABLE_1", "SEATS_AMOUNT"));
        // Read before the level-up because Cost follows the level: 80 for each of the first two
        // levels, then 160.
        var cost = seats.Cost;
        Assert.Equal(80, cost);
        Assert.True(seats.TryLevelUp());
        // TryLevelUp raises the level but takes no money; the caller pays, which brings 850 down
        // to 850 - 80 = 770.
        money.SpendAmount(cost);
        Assert.Equal(770, money.GetAmount());
        Assert.Equal(1, seats.Model.Level);
        Assert.Equal(1, cafe.Bonuses.GetBonus("TABLE_1", "SEATS_AMOUNT"));
        // The seats bonus belongs to the zone of its improvement, so the other table stays at 0.
        Assert.Equal(0, cafe.Bonuses.GetBonus("TABLE_2", "SEATS_AMOUNT"));
        Assert.Equal(1, cafe.Quests.Get("IMP_TABLE_1_SEATS_LEVEL"));
        Assert.Equal(1, cafe.Quests.Get("IMPROVEMENT_TABLE_1"));
        // One level-up adds to the table's count and to the room's as well. The room's value
        // reaches 2 after the second level.
        Assert.Equal(1, cafe.Quests.Get("IMPROVEMENT_ROOM"));

        // The next level opens the second tier, which the screens hold back until the table is at level 2.
        Assert.Equal(1, seats.Model.GetNextLevelTierIndex());
        // Tier index 1 asks for zone level 1 + 1 = 2, and the table is still below that. The test
        // applies this gate by hand and raises the table before it asks for the second level.
        Assert.True(cafe.Zone("TABLE_1").Model.level < seats.Model.GetNextLevelTierIndex() + 1);
        money.AddAmount(cafe.Zone("TABLE_1").Cost);
        cafe.Zone("TABLE_1").Build.LevelUp();
        cafe.RunUntil("table 1 reaches level 2", () => cafe.Zone("TABLE_1").Model.level == 2, maxSeconds: 120);
        Assert.Equal(80, seats.Cost);
        Assert.True(seats.TryLevelUp());
        Assert.Equal(2, cafe.Bonuses.GetBonus("TABLE_1", "SEATS_AMOUNT"));
        Assert.Equal(160, seats.Cost);
        Assert.Equal(2, cafe.Quests.Get("IMPROVEMENT_ROOM"));
        Assert.Empty(cafe.Log.Errors);
    }

    public void Dispose() => cafe.Dispose();
}
