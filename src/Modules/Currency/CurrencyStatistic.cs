using Cafe.Modules.Statistics;

namespace Cafe.Modules.Currency;

public sealed class CurrencyStatistic(IStatisticsSystem statistics) : ICurrencyStatistic
{
    public void SetCurrentAmount(double amount, string currencyType) =>
        statistics.SetDouble(CurrencyStatisticConstants.CURRENT_AMOUNT + Name(currencyType), amount);

    public void SetMaxReachedAmount(double amount, string currencyType)
    {
        var name = CurrencyStatisticConstants.MAX_REACH_AMOUNT + Name(currencyType);
        if (amount > statistics.GetDouble(name))
        {
            statistics.SetDouble(name, amount);
        }
    }

    public void AddToAccumulatedAmount(double amount, string currencyType) =>
        statistics.AddDouble(CurrencyStatisticConstants.ACUMULATED_AMOUNT + Name(currencyType), amount);

    private static string Name(string currencyType) => currencyType.ToUpperInvariant();
}
