/*
 * Holds one currency's figures, which its controller changes in place.
 */
namespace Cafe.Modules.Currency;

public class CurrencyModel
{
    public string currencyType = "";

    public double amount;

    public double amountPending;

    public double accumulatedAmount;

    public double lifetimeAmount;
}
