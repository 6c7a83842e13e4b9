/*
 * Checks the requirement rows of the content files against a cafe in its starting state. The
 * constructor loads the three requirement files, enters the first city and sets the zone levels;
 * each test then asks the system directly or raises a level first. A failure here can therefore
 * come from edited content as well as from changed code.
 */
namespace Cafe.Economy.Tests.Requirements;

/// <summary>The requirement rows of the content set, over the first city's zones at their initial levels.</summary>
public sealed class FirstCityRequirementsTests
{
    private readonly TestRequirements cafe;

    public FirstCityRequirementsTests()
    {
        cafe = new TestRequirements(TestRequirements.ContentFiles("zoneRequirements.json", "improvementRequirements.json", "investigationRequirements.json"));
        cafe.Cities.Load("CAFE_01");
        string[] built = ["ROOM", "COUNTER", "COUNTER_DESK_1", "TABLE_1", "TABLE_2", "KITCHEN", "COFFEE_MACHINE", "WAREHOUSE", "SHELF_1", "SUPPLIERS"];
        // Unbuilt zones are listed at level 0 rather than left out, because a row on an absent
        // zone counts as satisfied and would hide a pending requirement.
        string[] notBuilt = ["COUNTER_DESK_2", "TABLE_3", "TABLE_4", "JUICER", "OVEN", "SHELF_2", "GARDEN", "PLOT_1", "PLOT_2", "PARKING"];
        foreach (var id in built)
        {
            cafe.Zones.Levels[id] = 1;
        }

        foreach (var id in notBuilt)
        {
            cafe.Zones.Levels[id] = 0;
        }
    }

    /// <summary>
    /// The last two rows ask for level 2 of zones already at level 1 and expect nothing pending;
    /// the others still wait on something.
    /// </summary>
    [Theory]
    [InlineData("COUNTER_DESK_2", 1, true)]
    [InlineData("TABLE_3", 1, true)]
    [InlineData("GARDEN", 1, true)]
    [InlineData("ROOM", 2, true)]
    [InlineData("TABLE_2", 2, false)]
    [InlineData("COFFEE_MACHINE", 2, false)]
    public void A_new_cafe_grows_its_first_zones_freely_and_unlocks_the_rest_by_their_levels(string zone, int level, bool pending) =>
        Assert.Equal(pending, cafe.System.HasPendingLevelRequirements(zone, level));

    [Fact]
    public void Upgrading_the_counter_opens_the_second_desk_and_the_room_upgrade()
    {
        // Raised before the first unlock query, since the rows an id unlocks are collected once
        // and kept.
        cafe.Zones.Levels["COUNTER"] = 2;

        Assert.False(cafe.System.HasPendingLevelRequirements("COUNTER_DESK_2", 1));
        Assert.False(cafe.System.HasPendingLevelRequirements("ROOM", 2));
        Assert.Equal(["COUNTER_DESK_2", "ROOM"], cafe.System.GetElementsUnlockedBy("COUNTER", 2).Select(r => r.OwnerId));
    }

    [Fact]
    public void The_first_guest_served_opens_the_fast_service_research_which_its_rewards_show()
    {
        Assert.True(cafe.System.HasPendingLevelRequirementOfType("INV_FAST_SERVICE", 1, "Influencer"));
        Assert.Equal(["INV_FAST_SERVICE"], cafe.System.GetElementsUnlockedBy("C01_GRANDPA", 1).Select(r => r.OwnerId));
    }

    [Fact]
    public void Every_zone_of_the_first_city_belongs_to_it()
    {
        foreach (var zone in cafe.Zones.Levels.Keys)
        {
            // The zone id is passed as the failure message, so a broken row names its zone.
            Assert.False(cafe.System.IsLockedByCity(zone, 1), zone);
        }
    }
}
