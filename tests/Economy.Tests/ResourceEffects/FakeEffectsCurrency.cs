/*
 * Records soft credits one by one and sums them whatever their type, while the gem balance is a
 * settable number, 55 at first, that credits don't touch.
 */
using Cafe.Domains.Economy.ResourceEffects.Secondary;

namespace Cafe.Economy.Tests.ResourceEffects;

internal sealed class FakeEffectsCurrency : IResourceEffectsCurrencyService
{
    public List<double> Credits { get; } = [];

    public double Money { get; private set; }

    public int Gems { get; set; } = 55;

    public bool IsPremiumCurrency(string type) => type == "GEMS";

    public void AddSoftCurrencyAmount(string type, double amount)
    {
        Credits.Add(amount);
        Money += amount;
    }

    public int GetPremiumCurrencyAmount(string type) => Gems;
}
