/*
 * Covers the improvement side of the zone menus, from the list through the selected entry to the
 * purchase. ZoneImprovementsUIModelService builds the models from the improvements, the zone's
 * level, the requirement rows and the balance, while ImprovementsMenuEventsListener carries out a
 * click on upgrade. Each test sets up those inputs in its own ZoneModelsWorld and then reads a
 * model, or clicks and reads the level and the money. Zones start at level 1, so a test that needs
 * a zone too low or high enough sets the level itself.
 */
using Cafe.UI.Models.Zones.Improvements;

namespace Cafe.UI.Tests.Models.Zones;

/// <summary>A zone's improvement list, its entries' states and the selected improvement's figures.</summary>
public sealed class ZoneImprovementUIModelsTests : IDisposable
{
    private readonly ZoneModelsWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_list_begins_with_the_zone_itself_then_its_improvements_in_order()
    {
        _world.Improvements.Add("IMP_A", "TABLE_1", "SEATS_AMOUNT", [10], [1]);
        _world.Improvements.Add("IMP_B", "TABLE_1", "SEATS_AMOUNT", [10], [1]);
        // Belongs to another table and must not appear in the list of TABLE_1.
        _world.Improvements.Add("IMP_OTHER", "TABLE_2", "SEATS_AMOUNT", [10], [1]);

        var entries = _world.ImprovementModels.GetImprovementsForZone("TABLE_1").ImprovementModels;

        Assert.Equal(["BUILD", "IMP_A", "IMP_B"], entries.Select(e => e.Id));
        var build = entries[0];
        Assert.Equal(eZoneImprovementState.UPGRADEABLE, build.State);
        Assert.Equal(1, build.Level);
        Assert.Equal("icon_improvement_zone_build", build.Icon!.Name);
        // A null type with level -1 is how an entry says that no requirement holds it back.
        Assert.Null(build.RequiredType);
        Assert.Equal(-1, build.RequiredLevel);
    }

    [Fact]
    public void The_zone_entry_stays_upgradeable_even_without_money()
    {
        _world.Money.Money = 0;
        var build = _world.ImprovementModels.GetImprovementsForZone("TABLE_1").ImprovementModels[0];
        Assert.Equal(eZoneImprovementState.UPGRADEABLE, build.State);
    }

    // Tiers of one level each: level L's next level lies in tier L, which needs zone level L + 1.
    [Theory]
    [InlineData(0, 1, 1000, eZoneImprovementState.UNLOCKEABLE)]
    [InlineData(0, 1, 5, eZoneImprovementState.UNLOCKEABLE_NOT_AVAILABLE)]
    [InlineData(1, 1, 1000, eZoneImprovementState.UPGRADEABLE_NOT_AVAILABLE)]
    [InlineData(1, 2, 1000, eZoneImprovementState.UPGRADEABLE)]
    [InlineData(1, 2, 5, eZoneImprovementState.UPGRADEABLE_NOT_AVAILABLE)]
    [InlineData(3, 1, 1000, eZoneImprovementState.MAXED)]
    public void An_entry_state_follows_its_level_the_zones_level_and_the_money(int level, int zoneLevel, double money, eZoneImprovementState expected)
    {
        // With level 1 and zone level 1, the next level is 2 and lies in the second tier, which
        // needs zone level 2, so 1000 in hand still gives UPGRADEABLE_NOT_AVAILABLE. A balance of
        // 5 is below all three prices, so those rows fail on money alone.
        _world.Zone("TABLE_1").Model.level = zoneLevel;
        _world.Money.Money = money;
        _world.Improvements.Add("IMP_A", "TABLE_1", "SEATS_AMOUNT", [10, 20, 30], [1, 1, 1], level);

        Assert.Equal(expected, Entry("TABLE_1", "IMP_A").State);
    }

    [Fact]
    public void A_first_level_held_back_by_the_zones_level_is_locked_and_says_which_level()
    {
        _world.Improvements.Add("IMP_A", "TABLE_1", "SEATS_AMOUNT", [10, 20], [1, 1]);
        // The first tier needs zone level 1, so level 0 is the one value that can hold back a
        // first level.
        _world.Zone("TABLE_1").Model.level = 0;

        var entry = Entry("TABLE_1", "IMP_A");

        Assert.Equal(eZoneImprovementState.LOCKED, entry.State);
        Assert.Equal("Zone", entry.RequiredType);
        Assert.Equal(1, entry.RequiredLevel);
    }

    [Fact]
    public void A_pending_research_locks_the_first_level_and_is_named_before_the_zones_level()
    {
        _world.Improvements.Add("IMP_A", "TABLE_1", "SEATS_AMOUNT", [10, 20], [1, 1]);
        _world.Requirements.Add("IMP_A", 1, "Research", "INV_SEATS", ownerType: "Improvement");
        // Both obstacles are present at once, the open research row and the zone's level, so the
        // type reported below shows which of them takes precedence.
        _world.Zone("TABLE_1").Model.level = 0;

        var entry = Entry("TABLE_1", "IMP_A");

        Assert.Equal(eZoneImprovementState.LOCKED, entry.State);
        Assert.Equal("Research", entry.RequiredType);
    }

    [Fact]
    public void A_maxed_improvement_reads_maxed_even_where_the_zone_is_too_low_for_another_tier()
    {
        // Level 3 uses up all three tiers. The maxed check has to come before the zone's level is
        // compared, or zone level 1 would make the entry look held back; with no next level there
        // is no gain to format either.
        _world.Improvements.Add("IMP_A", "TABLE_1", "SEATS_AMOUNT", [10, 20, 30], [1, 1, 1], level: 3);
        _world.Zone("TABLE_1").Model.level = 1;

        Assert.Equal(eZoneImprovementState.MAXED, Entry("TABLE_1", "IMP_A").State);
        Assert.Null(_world.ImprovementModels.GetImprovement("IMP_A")!.DeltaBonusFormatted);
    }

    [Fact]
    public void The_selected_improvement_shows_its_bonus_its_gain_and_its_progress()
    {
        _world.Texts.Add("IMP_A_NAME", "More seats");
        _world.Improvements.Add("IMP_A", "TABLE_1", "SEATS_AMOUNT", [80, 400, 1500], [1, 2, 3], level: 1);
        // The current bonus is read from here and not from the improvement's level, so it has to
        // be set to agree with level 1 by hand.
        _world.Bonuses.Set("TABLE_1", "SEATS_AMOUNT", 1);

        var model = _world.ImprovementModels.GetImprovement("IMP_A")!;

        Assert.Equal("More seats", model.Title);
        // No text is registered for the description, so its key comes back.
        Assert.Equal("IMP_A_DESC", model.Desc);
        Assert.Equal("1", model.CurrentBonus);
        // At level 1 the gain is the second tier's bonus, 2, while the cost below is the first
        // tier's price, 80. Progress is one level out of three.
        Assert.Equal("+2", model.DeltaBonusFormatted);
        Assert.Equal(1f / 3f, model.Progress, 4);
        Assert.Equal(80d, model.Cost);
        Assert.False(model.IsMaxLevel);
        // The next level needs zone level 2 and the table stands at 1, so the model is locked
        // although no requirement row was added.
        Assert.True(model.Locked);
        Assert.Equal(model.Locked, model.HasPendingRequirements);
        Assert.Equal("attribute_seats_icon", model.BonusIcon!.Name);
        Assert.Equal("imp_a_icon", model.Icon!.Name);
    }

    [Fact]
    public void A_duration_improvement_outside_the_oven_reads_the_time_it_saves_and_the_ovens_reads_its_plain_gain()
    {
        _world.Improvements.Add("IMP_SPEED", "COUNTER", "PRODUCE_DURATION", [10], [0.5f]);
        _world.Improvements.Add("IMP_OVEN", "OVEN", "PRODUCE_DURATION", [10], [0.5f]);

        // IsType checks the exact class, so the two cases stay distinct even if one model derives
        // from the other.
        Assert.IsType<TimeReductionImprovementUIModel>(_world.ImprovementModels.GetImprovement("IMP_SPEED"));
        Assert.IsType<ZoneImprovementUIModel>(_world.ImprovementModels.GetImprovement("IMP_OVEN"));
    }

    [Fact]
    public void An_unknown_improvement_gives_no_model_and_says_so()
    {
        Assert.Null(_world.ImprovementModels.GetImprovement("IMP_NONE"));
        Assert.Contains(_world.Log.Errors, e => e.Contains("IMP_NONE", StringComparison.Ordinal));
    }

    [Fact]
    public void Buying_a_level_takes_the_level_then_the_money()
    {
        // The price of the first level is 80, which leaves 100 - 80 = 20.
        _world.Money.Money = 100;
        var improvement = _world.Improvements.Add("IMP_A", "TABLE_1", "SEATS_AMOUNT", [80, 400], [1, 1]);

        _world.Upgrade.OnImprovementUpgradeButtonClicked("IMP_A");

        Assert.Equal(1, improvement.Model.Level);
        Assert.Equal(20d, _world.Money.Money);
        // The controller reports the level-up to HandImprovements, its events emitter, which notes
        // the id; a single entry means a single level.
        Assert.Equal(["IMP_A"], _world.Improvements.LevelledUp);
    }

    [Fact]
    public void Too_little_money_buys_nothing_and_logs_the_balance_and_the_price()
    {
        // One short of the price, the closest balance that must be refused.
        _world.Money.Money = 79;
        var improvement = _world.Improvements.Add("IMP_A", "TABLE_1", "SEATS_AMOUNT", [80], [1]);

        _world.Upgrade.OnImprovementUpgradeButtonClicked("IMP_A");

        Assert.Equal(0, improvement.Model.Level);
        Assert.Equal(79d, _world.Money.Money);
        Assert.Contains("#IMPROVEMENTS# Improvement with id = IMP_A can't be upgraded, not enough money (have: 79, required: 80", _world.Log.Errors);
    }

    [Fact]
    public void A_level_refused_at_the_top_spends_nothing()
    {
        // Money is ample, so the refusal can come only from the level: the single tier is already
        // used up. The balance must stay whole, so a refused level may not be charged.
        _world.Money.Money = 1000;
        _world.Improvements.Add("IMP_A", "TABLE_1", "SEATS_AMOUNT", [80], [1], level: 1);

        _world.Upgrade.OnImprovementUpgradeButtonClicked("IMP_A");

        Assert.Equal(1000d, _world.Money.Money);
        Assert.Empty(_world.Improvements.LevelledUp);
    }

    /// <summary>
    /// Asks the service for the list at each call, so set the world up first. Single throws when
    /// the id is absent or listed twice, which fails the test at the lookup.
    /// </summary>
    private IZoneImprovementMiniUIModel Entry(string zoneId, string id) =>
        _world.ImprovementModels.GetImprovementsForZone(zoneId).ImprovementModels.Single(e => e.Id == id);
}
