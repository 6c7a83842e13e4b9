/*
 * Passes the cities domain's balance calls on to the currency service's money controller, which it
 * asks for anew at each call instead of keeping it.
 */
using Cafe.Domains.Economy.Currency.Primary;

namespace Cafe.Domains.Cities.Money;

internal sealed class CafeCityMoneyService(ICurrencyService currency) : ICityMoneyService
{
    public double Amount => currency.MoneyController.GetAmount();

    public bool TrySpend(double amount)
    {
        var money = currency.MoneyController;
        // A negative amount is refused before the balance is asked; zero goes on to
        // CanAffordPrice.
        if (amount < 0d || !money.CanAffordPrice(amount))
        {
            return false;
        }

        money.SpendAmount(amount);
        return true;
    }

    public void SetAmount(double amount) => currency.MoneyController.SetAmount(amount);

    public void Add(double amount) => currency.MoneyController.AddAmount(amount);
}
