/*
 * Checks two lookups by level: the per-level table, read from level 1 and clamped at its ends, and
 * the override service, which gives the visual level for a logical one.
 */
using Cafe.Domains.Zones.Module;

namespace Cafe.Domains.Zones.Tests.Module;

public class ZoneLevelsTests
{
    /// <summary>
    /// Level 0 gives 0 without reading the table. Level 7 takes the last entry, and -2 takes the
    /// first, so negative levels are not treated like zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 10)]
    [InlineData(3, 30)]
    [InlineData(7, 30)]
    [InlineData(-2, 10)]
    public void Per_level_values_clamp_to_the_table(int level, int expected) =>
        Assert.Equal(expected, ZoneLevels.GetValueFromArray(new[] { 10, 20, 30 }, level));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(9)]
    public void An_empty_or_missing_table_gives_zero(int level)
    {
        Assert.Equal(0f, ZoneLevels.GetValueFromArray(Array.Empty<float>(), level));
        Assert.Equal(0, ZoneLevels.GetValueFromArray<int>(null, level));
    }

    /// <summary>
    /// Level 3 lies between overrides and keeps its own number. Level 6 lies past the highest, 5 to
    /// 8, and goes on from there: 8 + (6 - 5) = 9. Adding 5 first shows that the order of adding
    /// does not matter.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(3, 3)]
    [InlineData(6, 9)]
    [InlineData(0, 0)]
    [InlineData(5, 8)]
    public void Level_overrides_map_logical_to_visual_levels(int level, int expected)
    {
        var overrides = new ZoneLevelOverrideService();
        overrides.Add(5, 8);
        overrides.Add(1, 1);
        overrides.Add(2, 4);

        Assert.Equal(expected, overrides.FindFinalLevel(level));
    }

    [Fact]
    public void An_override_added_again_for_a_level_replaces_the_first()
    {
        var overrides = new ZoneLevelOverrideService();
        overrides.Add([1, 1, 2]);
        overrides.Add(2, 7);

        Assert.Equal(3, overrides.Overrides.Count);
        Assert.Equal(7, overrides.FindFinalLevel(2));
        // The highest override is still 3 to 2, so level 5 gives 2 + (5 - 3) = 4, untouched by the
        // new value for level 2.
        Assert.Equal(4, overrides.FindFinalLevel(5));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 4)]
    public void Visual_overrides_given_as_a_table_map_each_level(int level, int expected)
    {
        var overrides = new ZoneLevelOverrideService();
        overrides.Add([1, 1, 2]);

        Assert.Equal(expected, overrides.FindFinalLevel(level));
    }
}
