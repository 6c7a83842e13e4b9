/*
 * Checks how Building reads its per-level lists, using one shared instance that the tests read and
 * do not change.
 */
using Cafe.Rules.Buildings;
using Cafe.Template.Buildings;

namespace Cafe.Template.Tests.Buildings;

public class BuildingTests
{
    private static readonly Building Bakery = new(
        new BuildingStaticModel
        {
            id = "BAKERY",
            build_resource_1 = ["coins", "wood"],
            build_cost_1 = [50, 150],
            build_resource_2 = ["none", "gems"],
            build_cost_2 = [0, 3],
            build_duration = [10, 60, 300],
            max_per_main_building_level = [1, 2],
        },
        new BuildingDynamicModel { id = "b1", templateId = "BAKERY", bIsBuilding = 1 });

    /// <summary>
    /// A level outside the list takes the nearest entry: with durations 10, 60 and 300, level -1
    /// reads the first and level 99 the last.
    /// </summary>
    [Theory]
    [InlineData(-1, 10)]
    [InlineData(1, 60)]
    [InlineData(99, 300)]
    public void Per_level_values_clamp_to_the_list(int level, int duration) =>
        Assert.Equal(duration, Bakery.GetBuildDuration(level));

    [Fact]
    public void Build_costs_by_resource_index()
    {
        // The first argument is the level and the second picks the resource list. Level 5 clamps
        // to the last entry, "gems"; resource index 2 has no list and gives "none" at cost 0.
        Assert.Equal("wood", Bakery.GetBuildResource(1, 0));
        Assert.Equal("gems", Bakery.GetBuildResource(5, 1));
        Assert.Equal("none", Bakery.GetBuildResource(0, 2));
        Assert.Equal(0, Bakery.GetBuildCost(0, 2));
        Assert.Equal(2, Bakery.MaxLevel);
        Assert.True(Bakery.IsBuilding);
        Assert.Equal(2, Bakery.GetMaxPerMainBuildingLevel(7));
    }
}
