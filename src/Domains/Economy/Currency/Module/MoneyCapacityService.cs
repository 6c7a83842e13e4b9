namespace Cafe.Domains.Economy.Currency.Module;

/// <summary>Money has no cap: the cafe has no vault.</summary>
internal sealed class MoneyCapacityService : ICurrencyCapacityService
{
    public const string VAULT_TYPE_ID = "MoneyVault";

    public double CurrencyCapacity => 0;

    public double GetVaultCapacity(int level) => 0;
}
