/*
 * Checks that a statistic name is the prefix plus the upper-cased key, with a null or empty key
 * leaving the bare prefix.
 */
using Cafe.Game.Utilities;

namespace Cafe.Game.Tests.Utilities;

public class StatisticNamesTests
{
    [Theory]
    [InlineData("coffee", "COOK_COFFEE")]
    [InlineData("Juice", "COOK_JUICE")]
    [InlineData("", "COOK_")]
    [InlineData(null, "COOK_")]
    public void A_key_names_its_statistic_under_the_prefix_upper_cased(string? key, string expected) =>
        Assert.Equal(expected, new StatisticNames("COOK_").For(key));

    [Fact]
    public void A_key_asked_again_gets_the_name_made_the_first_time_and_another_case_names_the_same_statistic()
    {
        var names = new StatisticNames("SALES_");

        var first = names.For("coffee");

        // Reference equality shows that the name is kept after the first call and not built again.
        Assert.Same(first, names.For("coffee"));
        Assert.Equal("SALES_COFFEE", names.For("COFFEE"));
    }
}
