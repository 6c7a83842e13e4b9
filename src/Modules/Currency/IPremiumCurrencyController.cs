/*
 * Offers a whole-number balance whose spending reports its outcome through callbacks.
 */
namespace Cafe.Modules.Currency;

public interface IPremiumCurrencyController
{
    string CurrencyType { get; }

    bool CanAffordPremiumPrice(int amount);

    int GetPremiumAmount();

    void SpendPremiumCurrency(int amount, Action? onSuccess, Action? onError);
}
