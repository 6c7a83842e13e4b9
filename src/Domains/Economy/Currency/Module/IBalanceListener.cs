namespace Cafe.Domains.Economy.Currency.Module;

/// <summary>Hears a balance change; called with the new balance.</summary>
public interface IBalanceListener
{
    void OnBalanceChanged(string currencyType, double balance);
}
