/*
 * Stores a premium currency's figures in the statistics system under a prefix and the upper-cased
 * currency type; "gems" gives "CURRENT_PREMIUM_CURRENCY_GEMS".
 */
using Cafe.Modules.Statistics;

namespace Cafe.Modules.Currency;

public sealed class PremiumCurrencyStatistic(IStatisticsSystem statistics) : IPremiumCurrencyStatistic
{
    public const string CURRENT = "CURRENT_PREMIUM_CURRENCY_";
    public const string MAX_REACH = "MAX_REACH_PREMIUM_CURRENCY_";

    public void SetCurrentPremiumCurrency(double amount, string currencyType) =>
        statistics.SetDouble(CURRENT + currencyType.ToUpperInvariant(), amount);

    public void SetMaxSpentPremiumCurrency(double amount, string currencyType)
    {
        var name = MAX_REACH + currencyType.ToUpperInvariant();
        // The stored value only rises; an equal or lower amount leaves it alone.
        if (amount > statistics.GetDouble(name))
        {
            statistics.SetDouble(name, amount);
        }
    }
}
