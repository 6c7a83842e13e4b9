/*
 * Checks the curve that turns a wait in seconds into a gem price: it interpolates between points,
 * stays flat beyond both ends and rounds to whole gems. Malformed curves are refused while the
 * service is being built, so no price is ever read from one.
 */
using Cafe.Domains.Economy.Sales;

using Cafe.Domains.Economy.Sales.Common;
namespace Cafe.Economy.Tests.Sales;

public sealed class TimeToGemsServiceTests
{
    private static TimeToGemsService Curve(int[] seconds, int[] gems) =>
        new(new TimeToGemsSettings { secondsIntervals = [.. seconds], gemsPerSecondsIntervals = [.. gems] });

    /// <summary>
    /// 45 lies three quarters of the way from 0 to 60, so the price is 1 + 0.75 * 4 = 4. 61 gives 5
    /// + 95 / 3540, about 5.03, which rounds to 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(30f, 3)]
    [InlineData(45f, 4)]
    [InlineData(61f, 5)]
    [InlineData(5000f, 100)]
    [InlineData(-5f, 1)]
    [InlineData(3600f, 100)]
    public void The_price_is_flat_outside_the_points_and_linear_between_them(float seconds, int gems) =>
        Assert.Equal(gems, Curve([0, 60, 3600], [1, 5, 100]).GetGemsCost(seconds));

    /// <summary>
    /// Two halves are needed to tell the rule: rounding up would give 3 and 4, rounding down 2 and
    /// 3, and only rounding to even gives 2 and 4.
    /// </summary>
    [Theory]
    [InlineData(15f, 2)] // 2.5 gems
    [InlineData(25f, 4)] // 3.5 gems
    public void Halves_round_to_the_even_neighbour(float seconds, int gems) =>
        Assert.Equal(gems, Curve([10, 30], [2, 4]).GetGemsCost(seconds));

    [Fact]
    public void A_single_point_prices_every_wait_alike()
    {
        var curve = Curve([60], [7]);
        Assert.Equal(7, curve.GetGemsCost(0f));
        Assert.Equal(7, curve.GetGemsCost(60f));
        Assert.Equal(7, curve.GetGemsCost(1e6f));
    }

    /// <summary>
    /// Seconds must strictly increase, so a repeated 60 is refused at the second one, index 2. Gems
    /// may be 0 but not negative.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], "\"secondsIntervals\" must hold at least one point")]
    [InlineData(new[] { 0, 60 }, new[] { 1 }, "\"gemsPerSecondsIntervals\" must hold as many points")]
    [InlineData(new[] { 0, 60, 60 }, new[] { 1, 2, 3 }, "\"secondsIntervals\"[2] (60) must be greater")]
    [InlineData(new[] { 60, 0 }, new[] { 1, 2 }, "\"secondsIntervals\"[1] (0) must be greater")]
    [InlineData(new[] { 0, 60 }, new[] { 1, -2 }, "\"gemsPerSecondsIntervals\"[1] (-2) must be 0 or more")]
    public void A_curve_the_price_cannot_be_read_from_is_refused_by_field(int[] seconds, int[] gems, string message)
    {
        var error = Assert.Throws<InvalidDataException>(() => Curve(seconds, gems));
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }
}
