/*
 * Prefixes that CurrencyStatistic joins with a currency type to name its statistics.
 */
namespace Cafe.Modules.Currency;

public static class CurrencyStatisticConstants
{
    public const string CURRENT_AMOUNT = "CURRENT_";
    public const string MAX_REACH_AMOUNT = "MAX_REACH_";
    public const string ACUMULATED_AMOUNT = "ACUMULATED_";
}
