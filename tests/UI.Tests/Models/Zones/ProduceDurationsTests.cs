/*
 * Checks that WithBonus divides the seconds by one plus the bonus, 60 / 1.5 = 40, and returns them
 * unchanged once that divisor is zero or negative.
 */
using Cafe.UI.Models.Zones.Attributes;

namespace Cafe.UI.Tests.Models.Zones;

public sealed class ProduceDurationsTests
{
    [Theory]
    [InlineData(60f, 0f, 60f)]
    [InlineData(60f, 0.5f, 40f)]
    [InlineData(60f, 1f, 30f)]
    [InlineData(0f, 0.5f, 0f)]
    [InlineData(60f, -1f, 60f)]
    [InlineData(60f, -2f, 60f)]
    public void A_speed_bonus_divides_the_base_by_one_plus_itself_and_never_by_nothing(float seconds, float bonus, float expected) =>
        Assert.Equal(expected, ProduceDurations.WithBonus(seconds, bonus), 3);
}
