using Cafe.Domains.Economy.Currency.Primary;

namespace Cafe.Domains.Clients.Staff.UseCases;

internal sealed class CurrencyEmployeesWallet(ICurrencyService currency) : IEmployeesWallet
{
    public double GetAmount() => currency.MoneyController.GetAmount();

    public bool CanAfford(double price) => currency.MoneyController.CanAffordPrice(price);

    public void Spend(double price) => currency.MoneyController.SpendAmount(price);

    public void Refund(double price) => currency.MoneyController.AddAmount(price);
}
