/*
 * Drives improvements through a whole test economy and checks what a purchase or a load does
 * beyond the level itself: saves, bonuses, quest counters, the open menu and the log. Purchases go
 * through GetImprovement and TryLevelUp, while loading and saving use System, the concrete class
 * behind cafe.Improvements. xUnit builds the class anew for each test, so each one starts from its
 * own new game, which Dispose releases.
 */
using Cafe.Domains.Economy.Improvements.Common;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Improvements.Services;
using Cafe.Economy.Tests.Progression;
using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;

namespace Cafe.Economy.Tests.Improvements;

/// <summary>The improvements of the content set over the first city's zones.</summary>
public sealed class ImprovementsSystemTests : IDisposable
{
    private readonly TestEconomy cafe = TestEconomy.NewGame();

    private ImprovementsSystem System => (ImprovementsSystem)cafe.Improvements;

    [Fact]
    public void Every_zone_of_the_first_city_has_improvements()
    {
        foreach (var zone in cafe.Cafe.Zones.Zones)
        {
            Assert.True(cafe.Improvements.HasImprovements(zone.Model.id), zone.Model.id);
        }

        Assert.Empty(cafe.Log.Errors);
    }

    [Fact]
    public void At_its_maximum_an_improvement_refuses_without_saving_or_telling_anyone()
    {
        var seats = cafe.Improvements.GetImprovement("IMP_TABLE_1_SEATS")!;
        // Buys until the improvement refuses, so the loop's last call is already one refusal. The
        // counters are read after it, and the refusal below must leave them as they are.
        while (seats.TryLevelUp())
        {
        }

        var saves = cafe.Save.Saves;
        var level = cafe.Quests.Get("IMP_TABLE_1_SEATS_LEVEL");

        Assert.False(seats.TryLevelUp());
        Assert.Equal(3, seats.Model.Level);
        Assert.Equal(saves, cafe.Save.Saves);
        Assert.Equal(level, cafe.Quests.Get("IMP_TABLE_1_SEATS_LEVEL"));
        // The cost can still be read at the maximum level, where nothing more is for sale.
        Assert.Equal(380, seats.Cost);
    }

    [Fact]
    public void A_bought_level_saves_publishes_tells_the_open_menu_and_counts_up_the_zones_above()
    {
        var heard = new List<string>();
        // The menu must be on the stack before the purchase, since it is told during TryLevelUp.
        // The save and footer counts are also read first, so that the checks measure this purchase
        // alone and not what starting the game did.
        cafe.UI.Stack.Add(new RefreshingMenu(new TweenManager(cafe.Log), heard));
        var saves = cafe.Save.Saves;
        var footer = cafe.UI.FooterRefreshes;

        Assert.True(cafe.Improvements.GetImprovement("IMP_COFFEE_MACHINE_SPEED")!.TryLevelUp());

        Assert.Equal(saves + 1, cafe.Save.Saves);
        Assert.Equal(["menu improvement IMP_COFFEE_MACHINE_SPEED"], heard);
        Assert.Equal(0.04f, cafe.Bonuses.GetBonus("COFFEE_MACHINE", "PRODUCE_DURATION"), 1e-6f);
        // The count goes to the improved zone and to the kitchen above it, while the room stays at
        // 0.
        Assert.Equal(1, cafe.Quests.Get("IMPROVEMENT_COFFEE_MACHINE"));
        Assert.Equal(1, cafe.Quests.Get("IMPROVEMENT_KITCHEN"));
        Assert.Equal(0, cafe.Quests.Get("IMPROVEMENT_ROOM"));
        Assert.Equal(footer + 1, cafe.UI.FooterRefreshes);
    }

    [Fact]
    public void Counting_up_a_parent_chain_that_loops_stops_where_it_meets_itself()
    {
        // The two tables become each other's parent. Counting starts at TABLE_3, goes on to
        // TABLE_4 and meets TABLE_3 again; there it must stop with one error, each table counted
        // once. Without that stop the walk up the parents would not end.
        var table3 = cafe.Zone("TABLE_3");
        var table4 = cafe.Zone("TABLE_4");
        table3.Hierarchy.SetParent(table4);
        table4.Hierarchy.SetParent(table3);

        Assert.True(cafe.Improvements.GetImprovement("IMP_TABLE_3_SEATS")!.TryLevelUp());

        Assert.Equal(1, cafe.Quests.Get("IMPROVEMENT_TABLE_3"));
        Assert.Equal(1, cafe.Quests.Get("IMPROVEMENT_TABLE_4"));
        Assert.Equal(1, cafe.Log.Count(LogLevel.Error, "loop back to TABLE_3"));
    }

    [Fact]
    public void Loading_applies_records_in_order_skips_unknown_ones_and_republishes_every_bonus()
    {
        // TABLE_2 appears twice, and the later record decides: level 2, not 1. The unknown id
        // costs a warning and the records after it still load. Level 9 is above the shelf's
        // maximum, so it is logged as an error and held there, which gives the 60 below.
        System.LoadSaveModel(
        [
            new ImprovementSaveModel { improvementId = "IMP_TABLE_2_SEATS", level = 1 },
            new ImprovementSaveModel { improvementId = "IMP_GONE", level = 4 },
            new ImprovementSaveModel { improvementId = "IMP_TABLE_2_SEATS", level = 2 },
            new ImprovementSaveModel { improvementId = "IMP_SHELF_1_STORAGE", level = 9 },
        ]);

        Assert.Equal(2, cafe.Bonuses.GetBonus("TABLE_2", "SEATS_AMOUNT"));
        Assert.Equal(60, cafe.Bonuses.GetBonus("SHELF_1", "STORAGE_AMOUNT"));
        Assert.Equal(1, cafe.Log.Count(LogLevel.Warning, "could not find improvement with id = IMP_GONE"));
        Assert.Equal(1, cafe.Log.Count(LogLevel.Error, "above its maximum"));

        var saved = System.GenerateSaveModel();
        // The save holds as many records as there are improvements, so those the load did not
        // touch are written too.
        Assert.Equal(cafe.Improvements.Improvements.Count, saved.Count);
        Assert.Contains(saved, r => r.improvementId == "IMP_TABLE_2_SEATS" && r.level == 2);
    }

    [Fact]
    public void A_zone_without_improvements_answers_empty_with_a_logged_error()
    {
        Assert.False(cafe.Improvements.HasImprovements("NOWHERE"));
        Assert.Empty(cafe.Improvements.GetImprovementsForZone("NOWHERE"));
        Assert.Null(cafe.Improvements.GetImprovement("IMP_NOTHING"));
        // The three lookups above log two errors between them, and none of them throws.
        Assert.Equal(2, cafe.Log.Errors.Count());
    }

    public void Dispose() => cafe.Dispose();
}
