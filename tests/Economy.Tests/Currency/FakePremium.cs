/*
 * Stands in for the gem wallet with a settable balance; affordability is checked against it, while
 * spending throws because it is not supported here.
 */
using Cafe.Modules.Currency;

namespace Cafe.Economy.Tests.Currency;

internal sealed class FakePremium(int gems) : IPremiumCurrencyController
{
    public int Gems { get; set; } = gems;

    public string CurrencyType => "gems";

    public bool CanAffordPremiumPrice(int amount) => Gems - amount >= 0;

    public int GetPremiumAmount() => Gems;

    public void SpendPremiumCurrency(int amount, Action? onSuccess, Action? onError) => throw new NotSupportedException();
}
