/*
 * Feeds amounts of three currencies to one CurrencyStatistic and checks that each keeps its own
 * accumulated, current and maximum values.
 */
using Cafe.Modules.Currency;
using Cafe.Modules.Tests.Statistics;

namespace Cafe.Modules.Tests.Currency;

public class CurrencyStatisticTests
{
    [Fact]
    public void Each_currency_writes_its_own_statistics_however_often_and_in_whatever_order()
    {
        var statistics = new TestStatistics();
        var currency = new CurrencyStatistic(statistics.System);

        // The types are interleaved and repeated, so values kept for the wrong type would show.
        foreach (var (type, amount) in new[] { ("money", 10d), ("Gems", 2d), ("money", 5d), ("coins", 1d), ("Gems", 3d) })
        {
            currency.AddToAccumulatedAmount(amount, type);
            currency.SetCurrentAmount(amount, type);
            currency.SetMaxReachedAmount(amount, type);
        }

        // Money gets 10 and then 5: accumulated 15, current 5, maximum still 10. Gems get 2 and
        // then 3: 5, 3 and 3.
        Assert.Equal(15, statistics.System.GetDouble("ACUMULATED_MONEY"));
        Assert.Equal(5, statistics.System.GetDouble("ACUMULATED_GEMS"));
        Assert.Equal(1, statistics.System.GetDouble("ACUMULATED_COINS"));
        Assert.Equal(5, statistics.System.GetDouble("CURRENT_MONEY"));
        Assert.Equal(3, statistics.System.GetDouble("CURRENT_GEMS"));
        Assert.Equal(10, statistics.System.GetDouble("MAX_REACH_MONEY"));
        Assert.Equal(3, statistics.System.GetDouble("MAX_REACH_GEMS"));
    }
}
