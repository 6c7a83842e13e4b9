/*
 * Pins down how RequirementsSystem reads, judges and collects requirement rows, using small tables
 * written in each test. Level requirements are judged afresh on each question, so a test may
 * change zones or research between two asserts. The rows an id unlocks are instead collected at
 * the first question and kept, so those tests must set up the city and zones beforehand. City
 * locks are asked separately and depend on the loaded city.
 */
using Cafe.Engine.Logging;

namespace Cafe.Economy.Tests.Requirements;

public sealed class RequirementsSystemTests
{
    [Fact]
    public void The_rows_are_zone_rows_then_research_then_improvement_rows_without_switched_off_ones()
    {
        // The second KITCHEN row has "-" as its type, which marks it as switched off, so four
        // written rows give three.
        var cafe = new TestRequirements(TestRequirements.Tables(
            ["KITCHEN:1:Zone:COUNTER:1", "KITCHEN:2:-:X:0"],
            ["INV_A:1:Zone:KITCHEN:2"],
            ["IMP_1:1:Research:INV_A:1"]));

        Assert.Equal(
            ["Zone KITCHEN level 1 needs Zone COUNTER level 1", "Research INV_A level 1 needs Zone KITCHEN level 2", "Improvement IMP_1 level 1 needs Research INV_A level 1"],
            cafe.Repository.Requirements.Select(r => r.ToString()));
    }

    [Fact]
    public void Level_rows_are_judged_live_against_the_zones_and_research()
    {
        // Two rows guard level 1 and one guards level 2. With TABLE_01 at 1, the level 1 zone row
        // (needs 2) and the research row are both pending.
        var cafe = new TestRequirements(TestRequirements.Tables(["TABLE_02:1:Zone:TABLE_01:2", "TABLE_02:1:Research:INV_A:1", "TABLE_02:2:Zone:TABLE_01:3"]));
        cafe.Zones.Levels["TABLE_01"] = 1;
        var system = cafe.System;

        Assert.True(system.HasLevelRequirements("TABLE_02", 1));
        Assert.True(system.HasPendingLevelRequirements("TABLE_02", 1));
        Assert.True(system.HasPendingLevelRequirementOfType("TABLE_02", 1, "Zone"));
        Assert.Equal(2, system.GetPendingLevelRequirements("TABLE_02", 1).Count());
        Assert.Equal(2, system.GetTotalLevelRequirements("TABLE_02", 1).Count());

        // Reaching 2 meets the zone row alone, so the level stays blocked until the research is
        // unlocked too.
        cafe.Zones.Levels["TABLE_01"] = 2;
        Assert.False(system.HasPendingLevelRequirementOfType("TABLE_02", 1, "Zone"));
        Assert.True(system.HasPendingLevelRequirementOfType("TABLE_02", 1, "Research"));

        cafe.Investigations.Unlocked.Add("INV_A");
        Assert.False(system.HasPendingLevelRequirements("TABLE_02", 1));
        Assert.Empty(system.GetPendingLevelRequirements("TABLE_02", 1));
        // The level 2 row is counted by itself: rows of different levels of one owner do not add
        // up.
        Assert.Single(system.GetTotalLevelRequirements("TABLE_02", 2));
    }

    [Fact]
    public void An_owner_without_rows_at_a_level_has_none_and_none_pending()
    {
        var cafe = new TestRequirements(TestRequirements.Tables(["TABLE_02:1:Zone:TABLE_01:2"]));

        Assert.False(cafe.System.HasLevelRequirements("TABLE_02", 3));
        Assert.False(cafe.System.HasPendingLevelRequirements("NOBODY", 1));
        Assert.Empty(cafe.System.GetPendingLevelRequirements("NOBODY", 1));
        Assert.Empty(cafe.System.GetTotalLevelRequirements("TABLE_02", 3));
        Assert.Empty(cafe.System.GetElementsUnlockedBy("NOBODY", 1));
    }

    [Fact]
    public void A_zone_row_on_a_zone_the_loaded_city_does_not_have_is_satisfied_whatever_its_level()
    {
        // The zone is missing from FakeZones, so even a required level of 99 does not block.
        var cafe = new TestRequirements(TestRequirements.Tables(["TABLE_02:1:Zone:OTHER_CITY_ZONE:99"]));

        Assert.False(cafe.System.HasPendingLevelRequirements("TABLE_02", 1));
    }

    [Fact]
    public void A_type_without_a_calculator_blocks_and_logs_every_time_it_is_judged()
    {
        var cafe = new TestRequirements(TestRequirements.Tables(["TABLE_02:1:Weather:SUNNY:1"]));

        Assert.True(cafe.System.HasPendingLevelRequirements("TABLE_02", 1));
        Assert.True(cafe.System.HasPendingLevelRequirements("TABLE_02", 1));

        // Two questions give two errors, so neither the verdict nor the message is remembered
        // between calls.
        Assert.Equal(2, cafe.Log.CountExactly(LogLevel.Error, "Could not find any requirements calculator for requirementType = Weather"));
    }

    [Theory]
    [InlineData("CAFE_01", false)]
    [InlineData("CAFE_03", false)]
    [InlineData("EVENT_01", true)]
    public void An_element_without_city_rows_is_open_in_every_main_city_and_locked_in_event_cities(string loaded, bool locked)
    {
        // With no rows at all, the answer comes from a default city condition that the first main
        // city already meets.
        var cafe = new TestRequirements(TestRequirements.Tables([]));
        cafe.Cities.Load(loaded);

        Assert.Equal(locked, cafe.System.IsLockedByCity("ANY_ZONE", 1));
    }

    [Fact]
    public void Nothing_is_open_by_city_before_a_city_has_loaded()
    {
        // No Load call, so the current city is null, and even an element without city rows stays
        // locked.
        var cafe = new TestRequirements(TestRequirements.Tables([]));

        Assert.True(cafe.System.IsLockedByCity("ANY_ZONE", 1));
    }

    /// <summary>
    /// CAFE_02 has level 2, so CAFE_01 (1) is locked while CAFE_02 and CAFE_03 (3) are open.
    /// EVENT_02 also has level 2 yet stays locked, because levels count only between main cities. A
    /// row naming EVENT_01 opens there and nowhere else, not even in the higher CAFE_03.
    /// </summary>
    [Theory]
    [InlineData("CAFE_02", "CAFE_01", true)]
    [InlineData("CAFE_02", "CAFE_02", false)]
    [InlineData("CAFE_02", "CAFE_03", false)]
    [InlineData("CAFE_02", "EVENT_02", true)]
    [InlineData("EVENT_01", "EVENT_01", false)]
    [InlineData("EVENT_01", "EVENT_02", true)]
    [InlineData("EVENT_01", "CAFE_03", true)]
    public void City_rows_hold_in_main_cities_of_at_least_their_level_and_only_in_their_own_event_city(string required, string loaded, bool locked)
    {
        // The row's required level (7) is never read for a city.
        var cafe = new TestRequirements(TestRequirements.Tables([$"GARDEN:1:City:{required}:7"]));
        cafe.Cities.Load(loaded);

        Assert.Equal(locked, cafe.System.IsLockedByCity("GARDEN", 1));
    }

    [Fact]
    public void A_city_row_naming_no_city_locks_and_logs()
    {
        var cafe = new TestRequirements(TestRequirements.Tables(["GARDEN:1:City:ATLANTIS_01:1"]));
        cafe.Cities.Load("CAFE_03");

        Assert.True(cafe.System.IsLockedByCity("GARDEN", 1));
        Assert.Equal(1, cafe.Log.CountExactly(LogLevel.Error, "could not find city with id = ATLANTIS_01"));
    }

    [Fact]
    public void The_default_city_row_answers_every_level_whatever_was_asked_first()
    {
        // Two separate systems, each asked about level 2 before level 1, so an answer tied to the
        // first level asked would show up in the second assert.
        var mainCity = new TestRequirements(TestRequirements.Tables([]));
        mainCity.Cities.Load("CAFE_01");
        var eventCity = new TestRequirements(TestRequirements.Tables([]));
        eventCity.Cities.Load("EVENT_01");

        Assert.False(mainCity.System.IsLockedByCity("KITCHEN", 2));
        Assert.False(mainCity.System.IsLockedByCity("KITCHEN", 1));
        Assert.True(eventCity.System.IsLockedByCity("KITCHEN", 2));
        Assert.True(eventCity.System.IsLockedByCity("KITCHEN", 1));
    }

    [Fact]
    public void An_id_alone_unlocks_the_owners_whose_only_condition_it_is_and_partly_those_with_more()
    {
        // TABLE_02 has two rows, so INV_A unlocks it only partly, even though its zone row is
        // already met: the number of conditions decides, not how many are pending. ELSEWHERE is no
        // zone of this city and IMP_GONE has no improvement entry, so both are left out. IMP_1
        // stays because its zone, TABLE_02, exists.
        var cafe = new TestRequirements(
            TestRequirements.Tables(
                ["TABLE_02:1:Research:INV_A:1", "TABLE_02:1:Zone:TABLE_01:1", "TABLE_03:1:Research:INV_A:1", "ELSEWHERE:1:Research:INV_A:1"],
                ["INV_B:1:Research:INV_A:1"],
                ["IMP_1:1:Research:INV_A:1", "IMP_GONE:1:Research:INV_A:1"],
                ",\"improvements\":{\"IMP_1\":{\"id\":\"IMP_1\",\"zoneId\":\"TABLE_02\"}}"));
        cafe.Cities.Load("CAFE_01");
        // Zones must be present before the first query; level 0 is enough to make them part of the
        // city.
        cafe.Zones.Levels["TABLE_01"] = 1;
        cafe.Zones.Levels["TABLE_02"] = 0;
        cafe.Zones.Levels["TABLE_03"] = 0;

        Assert.Equal(["TABLE_03", "INV_B", "IMP_1"], cafe.System.GetElementsUnlockedBy("INV_A", 1).Select(r => r.OwnerId));
        Assert.Equal(["TABLE_02"], cafe.System.GetElementsUnlockedPartiallyBy("INV_A", 1).Select(r => r.OwnerId));
        Assert.Empty(cafe.System.GetElementsUnlockedBy("INV_A", 2));
    }

    [Fact]
    public void The_rows_an_id_unlocks_are_collected_once_and_kept()
    {
        var cafe = new TestRequirements(TestRequirements.Tables(["TABLE_03:1:Research:INV_A:1"]));
        cafe.Cities.Load("CAFE_01");

        // Asked while TABLE_03 is absent, so an empty result is what gets kept; adding the zone
        // afterwards does not change it.
        Assert.Empty(cafe.System.GetElementsUnlockedBy("INV_A", 1));
        cafe.Zones.Levels["TABLE_03"] = 0;

        Assert.Empty(cafe.System.GetElementsUnlockedBy("INV_A", 1));
        // The rows are kept, but each call returns a new object.
        Assert.NotSame(cafe.System.GetElementsUnlockedBy("INV_A", 1), cafe.System.GetElementsUnlockedBy("INV_A", 1));
    }

    [Fact]
    public void Dispose_drops_every_row()
    {
        var cafe = new TestRequirements(TestRequirements.Tables(["TABLE_02:1:Zone:TABLE_01:2"]));
        cafe.Zones.Levels["TABLE_01"] = 1;

        // Before this the row is pending (level 1 against a needed 2), so the false answer below
        // can only come from the rows being gone.
        cafe.System.Dispose();

        Assert.False(cafe.System.HasPendingLevelRequirements("TABLE_02", 1));
    }
}
