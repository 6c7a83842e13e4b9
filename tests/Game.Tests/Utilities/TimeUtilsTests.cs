/*
 * Checks how duration texts are turned into seconds, and how a single number is read from in front
 * of a unit symbol.
 */
using Cafe.Game.Utilities;

namespace Cafe.Game.Tests.Utilities;

public class TimeUtilsTests
{
    /// <summary>
    /// Units may come in any order and add up: "2h5m10s" is 7200 + 300 + 10 = 7510. A number too
    /// large for an int counts as 0.
    /// </summary>
    [Theory]
    [InlineData("1h30m", 5400)]
    [InlineData("45s", 45)]
    [InlineData("90m", 5400)]
    [InlineData("2h5m10s", 7510)]
    [InlineData("10s2h", 7210)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    [InlineData("h", 0)]
    [InlineData("x1h", 3600)]
    [InlineData("99999999999h", 0)]
    public void A_duration_text_reads_in_seconds(string? text, int expected) =>
        Assert.Equal(expected, TimeUtils.ToDurationInSeconds(text));

    /// <summary>
    /// The first "m" has no digit before it, so the result is 0 and the later "5m" is never
    /// reached.
    /// </summary>
    [Fact]
    public void Only_the_first_occurrence_of_the_symbol_counts() =>
        Assert.Equal(0, TimeUtils.ExtractValue("m5m", "m"));

    [Theory]
    [InlineData("5m3m", "m", 5)]
    [InlineData("a1b2m", "m", 2)]
    [InlineData("15min", "min", 15)]
    [InlineData("15mi", "min", 0)]
    [InlineData("30", "m", 0)]
    [InlineData("2147483647s", "s", 2147483647)]
    [InlineData("2147483648s", "s", 0)]
    [InlineData("\u0663m", "m", 0)]
    [InlineData("012h", "h", 12)]
    [InlineData("12", "2", 1)]
    [InlineData("1x2y", "2y", 0)]
    [InlineData("7h", "", 0)]
    public void A_value_is_the_run_of_digits_right_before_the_symbol(string text, string symbol, int expected) =>
        Assert.Equal(expected, TimeUtils.ExtractValue(text, symbol));
}
