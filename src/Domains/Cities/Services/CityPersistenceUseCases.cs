using Cafe.Domains.Cities.Module;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Cities.Services;

/// <summary>The city fields of the save root: the city to start in and the main city to come back to.</summary>
public sealed class CityPersistenceUseCases(ICityModuleSystem cities, ILog log) : ICityPersistenceService
{
    public string GeneratePersistentData() => (cities.CityToLoad ?? cities.CurrentLoadedCity)?.Model.staticModel.id ?? string.Empty;

    public async Task LoadPersistentData(int cityLevel) => await cities.LoadCity(cityLevel);

    public async Task LoadPersistentData(string cityId)
    {
        foreach (var city in cities.Cities.Values)
        {
            if (city.Model.staticModel.id == cityId)
            {
                await cities.LoadCity(city.Model.level);
                return;
            }
        }

        throw new InvalidOperationException("could not find city with id = " + cityId);
    }

    public string GetCurrentLoadedMainCity()
    {
        if (cities.CityToLoad is { } toLoad && !toLoad.Model.staticModel.isEvent)
        {
            return toLoad.Model.staticModel.id;
        }

        if (cities.CurrentLoadedCity is { } current && !current.Model.staticModel.isEvent)
        {
            return current.Model.staticModel.id;
        }

        log.Error(CitySystem.Tag, "#CITIES# could not determine current main city, picking the first one");
        foreach (var city in cities.Cities.Values)
        {
            return city.Model.staticModel.id;
        }

        return string.Empty;
    }
}
