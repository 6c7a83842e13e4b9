using Cafe.Domains.Economy.Secondary;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Economy.Services;

/// <summary>
/// The cities read from the static data, for as long as no city system answers for them: the first main city is
/// taken as the loaded one, which is where a new cafe starts, and no city is about to be loaded.
/// </summary>
internal sealed class StaticDataCitiesService : IEconomyCitiesService
{
    private readonly CafeGameStaticModel staticModel;
    private List<EconomyCity>? cities;
    private EconomyCity? firstMainCity;

    public StaticDataCitiesService(CafeGameStaticModel staticModel)
    {
        this.staticModel = staticModel ?? throw new ArgumentNullException(nameof(staticModel));
    }

    public EconomyCity? CurrentLoadedCity
    {
        get
        {
            EnsureCities();
            return firstMainCity;
        }
    }

    public EconomyCity? CityToLoad => null;

    public EconomyCity? FindCity(string cityId)
    {
        ArgumentNullException.ThrowIfNull(cityId);
        var all = EnsureCities();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].Id == cityId)
            {
                return all[i];
            }
        }

        return null;
    }

    // The static data does not change while the scene lives, so the cities are read once.
    private List<EconomyCity> EnsureCities()
    {
        if (cities is not null)
        {
            return cities;
        }

        cities = [];
        foreach (var record in staticModel.cities.Values)
        {
            if (record is null)
            {
                continue;
            }

            var city = new EconomyCity(record.id, CityLevels.FromId(record.id), record.isEvent, record.initialMoney);
            cities.Add(city);
            if (!city.IsEvent && (firstMainCity is null || city.Level < firstMainCity.Level))
            {
                firstMainCity = city;
            }
        }

        return cities;
    }
}
