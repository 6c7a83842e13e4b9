/*
 * Checks the static price table directly on arrays, with one threshold and with a repeated one.
 */
using Cafe.Rules.Resources;

namespace Cafe.Rules.Tests.Resources;

public sealed class PremiumPriceTableTests
{
    [Theory]
    [InlineData(50, 0, 2)]
    [InlineData(99, 0, 4)]
    [InlineData(100, 4, 0)]
    [InlineData(500, 4, 0)]
    public void A_single_threshold_steps_at_it_and_interpolates_only_below_it(int amount, int stepped, int interpolated)
    {
        Assert.Equal(stepped, PremiumPriceTable.ValueByRange(amount, [100], [4]));
        // Below 100 the line from zero is rounded up: 99 gives 99 * 4 / 100 = 3.96, hence 4.
        Assert.Equal(interpolated, PremiumPriceTable.InterpolatedValueByRange(amount, [100], [4]));
    }

    [Fact]
    public void The_later_of_equal_thresholds_wins_the_step_table() =>
        Assert.Equal(7, PremiumPriceTable.ValueByRange(15, [0, 10, 10, 20], [0, 5, 7, 9]));
}
