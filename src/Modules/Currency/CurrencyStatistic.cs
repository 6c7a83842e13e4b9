/*
 * Writes a currency's current, highest and accumulated amounts to the statistics system, each
 * under a fixed prefix followed by the upper-cased currency type. NamesOf builds the three names
 * on a currency's first use and keeps them for later writes.
 */
using Cafe.Modules.Statistics;

namespace Cafe.Modules.Currency;

public sealed class CurrencyStatistic(IStatisticsSystem statistics) : ICurrencyStatistic
{
    // Every gain and spend writes these; each currency's three names are made once.
    private readonly Dictionary<string, Names> _names = new(StringComparer.Ordinal);

    public void SetCurrentAmount(double amount, string currencyType) =>
        statistics.SetDouble(NamesOf(currencyType).Current, amount);

    public void SetMaxReachedAmount(double amount, string currencyType)
    {
        var name = NamesOf(currencyType).MaxReached;
        // Only a higher amount is stored: with 80 kept, 60 changes nothing and 95 replaces it.
        if (amount > statistics.GetDouble(name))
        {
            statistics.SetDouble(name, amount);
        }
    }

    public void AddToAccumulatedAmount(double amount, string currencyType) =>
        statistics.AddDouble(NamesOf(currencyType).Accumulated, amount);

    private Names NamesOf(string currencyType)
    {
        if (!_names.TryGetValue(currencyType, out var names))
        {
            // Invariant casing keeps the names equal under every culture; "gold" gives
            // "CURRENT_GOLD" and its two siblings.
            var name = currencyType.ToUpperInvariant();
            names = new Names(
                CurrencyStatisticConstants.CURRENT_AMOUNT + name,
                CurrencyStatisticConstants.MAX_REACH_AMOUNT + name,
                CurrencyStatisticConstants.ACUMULATED_AMOUNT + name);
            _names.Add(currencyType, names);
        }

        return names;
    }

    private readonly record struct Names(string Current, string MaxReached, string Accumulated);
}
