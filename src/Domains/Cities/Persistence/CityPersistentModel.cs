using Cafe.Modules.Currency;

namespace Cafe.Domains.Cities.Persistence;

/// <summary>
/// The city module's generic per-city record. The cafe keeps its per-city state in its own save root and never
/// writes this one; it stays for games built on the module that keep one record per city.
/// </summary>
internal sealed class CityPersistentModel<T>
{
    public CityPersistentModel()
        : this(0d)
    {
    }

    public CityPersistentModel(double initialMoney)
    {
        currency = new CurrencySaveModel { currencyType = "Money", amount = initialMoney, accumulatedAmount = initialMoney, lifetimeAmount = initialMoney };
    }

    public long timestamp;
    public Dictionary<string, T> zones = new(StringComparer.Ordinal);
    public CurrencySaveModel currency;
    public CitySummaryPersistentModel sumaryPersistentModel = new();
}
