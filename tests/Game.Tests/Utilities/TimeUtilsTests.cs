using Cafe.Game.Utilities;

namespace Cafe.Game.Tests.Utilities;

public class TimeUtilsTests
{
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

    [Fact]
    public void Only_the_first_occurrence_of_the_symbol_counts() =>
        Assert.Equal(0, TimeUtils.ExtractValue("m5m", "m"));
}
