/*
 * Checks that CompactDuration.Format rounds up before splitting into units, so 59.5 becomes 60 and
 * reads "1m", and that it drops a third unit, as in 3725 giving "1h 2m".
 */
using Cafe.Core.Formatting;
using Xunit;

namespace Cafe.Core.Tests.Formatting;

public sealed class CompactDurationTests
{
    [Theory]
    [InlineData(0f, "0s")]
    [InlineData(-5f, "0s")]
    [InlineData(0.2f, "1s")]
    [InlineData(59.5f, "1m")]
    [InlineData(61f, "1m 1s")]
    [InlineData(3600f, "1h")]
    [InlineData(3725f, "1h 2m")]
    [InlineData(90000f, "1d 1h")]
    [InlineData(172800f, "2d")]
    public void Writes_at_most_two_units_rounding_partial_seconds_up(float seconds, string expected) =>
        Assert.Equal(expected, CompactDuration.Format(seconds));
}
