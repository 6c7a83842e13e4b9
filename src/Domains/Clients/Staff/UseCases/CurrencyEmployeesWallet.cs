/*
 * Pays for hiring from the player's money. Balance and price checks go straight to the currency
 * service, while a payment goes through the purchase use cases.
 */
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Purchases.Primary;

namespace Cafe.Domains.Clients.Staff.UseCases;

// Lazy: the purchase road reaches the screens, which read the staff.
internal sealed class CurrencyEmployeesWallet(ICurrencyService currency, Lazy<IPurchaseUseCases> purchases) : IEmployeesWallet
{
    public const string HireItemType = "Hire";

    public double GetAmount() => currency.MoneyController.GetAmount();

    public bool CanAfford(double price) => currency.MoneyController.CanAffordPrice(price);

    /// <summary>
    /// The purchase's own condition always holds; the result tells whether the purchase was
    /// accepted.
    /// </summary>
    public bool TryPay(string itemId, double price, Func<bool> hire) =>
        purchases.Value.BuyWithMoney(HireItemType, itemId, price, static () => true, hire).IsAccepted;
}
