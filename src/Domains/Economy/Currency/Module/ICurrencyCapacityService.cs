namespace Cafe.Domains.Economy.Currency.Module;

/// <summary>A currency's cap; 0 or less means none.</summary>
public interface ICurrencyCapacityService
{
    double CurrencyCapacity { get; }

    double GetVaultCapacity(int level);
}
