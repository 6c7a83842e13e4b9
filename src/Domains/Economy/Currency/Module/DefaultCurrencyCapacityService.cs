namespace Cafe.Domains.Economy.Currency.Module;

/// <summary>No cap, for every currency other than money.</summary>
internal sealed class DefaultCurrencyCapacityService : ICurrencyCapacityService
{
    public double CurrencyCapacity => -1;

    public double NextCurrencyCapacity => -1;

    public double GetVaultCapacity(int level) => -1;
}
