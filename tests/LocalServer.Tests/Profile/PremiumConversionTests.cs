using Cafe.LocalServer.GameData;

namespace Cafe.LocalServer.Tests.Profile;

public sealed class PremiumConversionTests
{
    private static readonly int[] Ranges = [60, 600, 3600];
    private static readonly int[] Values = [1, 5, 20];

    [Theory]
    [InlineData(-5, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(30, 0, 1)]
    [InlineData(60, 1, 1)]
    [InlineData(61, 1, 2)]
    [InlineData(330, 1, 3)]
    [InlineData(600, 5, 5)]
    [InlineData(2100, 5, 13)]
    [InlineData(3600, 20, 20)]
    [InlineData(6600, 20, 35)]
    public void The_step_table_and_the_interpolation_price_the_worked_amounts(int amount, int stepped, int interpolated)
    {
        Assert.Equal(stepped, PremiumConversion.Price(Definition(interpolate: false), amount));
        Assert.Equal(interpolated, PremiumConversion.Price(Definition(interpolate: true), amount));
    }

    [Fact]
    public void A_definition_without_lists_and_the_none_resource_cost_nothing()
    {
        Assert.Equal(0, PremiumConversion.Price(new ResourceDefinition("wood", 0, false, true, null, null, 0), 500));
        Assert.Equal(0, PremiumConversion.Price(new ResourceDefinition("none", 0, false, false, Ranges, Values, 0), 500));
    }

    private static ResourceDefinition Definition(bool interpolate) => new("coins", 0, false, interpolate, Ranges, Values, 0);
}
