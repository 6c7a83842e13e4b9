/*
 * Hears of a currency's gains and spends; total is the balance afterwards.
 */
namespace Cafe.Modules.Currency;

public interface ICurrencyEventListener
{
    void OnAmountAdded(double delta, double total, string currencyType, string tag);

    void OnAmountSpent(double delta, double total, string currencyType, string tag);
}
