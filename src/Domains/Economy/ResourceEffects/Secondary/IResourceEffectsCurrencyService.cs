namespace Cafe.Domains.Economy.ResourceEffects.Secondary;

/// <summary>The balances as the effects credit and read them.</summary>
public interface IResourceEffectsCurrencyService
{
    bool IsPremiumCurrency(string type);

    void AddSoftCurrencyAmount(string type, double amount);

    int GetPremiumCurrencyAmount(string type);
}
