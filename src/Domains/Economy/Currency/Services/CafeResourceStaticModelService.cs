/*
 * Reads the static data to tell CurrencyService which currencies to create and, for one without a
 * save record, what amount to start it with. Nothing is cached, so each call reflects the static
 * model and the city service as they are then.
 */
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Domains.Economy.Secondary;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Economy.Currency.Services;

/// <summary>The soft currencies of the static data, and what each starts with; money starts with the city's money.</summary>
internal sealed class CafeResourceStaticModelService : IResourceStaticModelService
{
    private readonly CafeGameStaticModel staticModel;
    private readonly IEconomyCitiesService cities;

    public CafeResourceStaticModelService(CafeGameStaticModel staticModel, IEconomyCitiesService cities)
    {
        this.staticModel = staticModel ?? throw new ArgumentNullException(nameof(staticModel));
        this.cities = cities ?? throw new ArgumentNullException(nameof(cities));
    }

    public IReadOnlyList<string> GetResourceTypes()
    {
        var types = new List<string>();
        foreach (var (id, record) in staticModel.resources)
        {
            if (record is not null && record.is_primary && !record.premium)
            {
                // The record's own id wins; the dictionary key stands in when it is null.
                types.Add(record.id ?? id);
            }
        }

        return types;
    }

    public double GetInitialAmount(string type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (type == CurrencyService.MONEY_CURRENCY)
        {
            // A city about to load takes precedence over the loaded one; with neither, money
            // starts at 0.
            var city = cities.CityToLoad ?? cities.CurrentLoadedCity;
            // Drops the fraction and stays in the int range: 99.9 gives 99, and 3e9 gives
            // 2147483647.
            return city is null ? 0 : SaturatingConversions.TruncateToInt32(city.InitialMoney);
        }

        return staticModel.GetResource(type)?.initial ?? 0;
    }
}
