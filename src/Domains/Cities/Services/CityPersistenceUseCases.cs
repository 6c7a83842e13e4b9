/*
 * Answers the save root's city questions. Writing and loading go straight to the persistence
 * service, while the main city to return to is worked out here from the city system's state.
 */
using Cafe.Domains.Cities.Module;
using Cafe.Domains.Cities.Module.Primary;
using Cafe.Domains.Cities.Persistence;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Cities.Services;

/// <summary>The city fields of the save root: the city to start in and the main city to come back to.</summary>
internal sealed class CityPersistenceUseCases(ICityModuleSystem cities, ICitySystemPersistentService persistence, ILog log) : ICityPersistenceService
{
    public string GeneratePersistentData() => persistence.GeneratePersistentData();

    public Task LoadPersistentData(int cityLevel) => persistence.LoadPersistentData(cityLevel);

    public Task LoadPersistentData(string cityId) => persistence.LoadPersistentData(cityId);

    public string GetCurrentLoadedMainCity()
    {
        // The travel target comes first because it is newer than the loaded city; an event city is
        // passed over, since it is not a main city.
        if (cities.CityToLoad is { } toLoad && !toLoad.Model.staticModel.isEvent)
        {
            return toLoad.Model.staticModel.id;
        }

        if (cities.CurrentLoadedCity is { } current && !current.Model.staticModel.isEvent)
        {
            return current.Model.staticModel.id;
        }

        // Reached when neither city is a main one; the first city enumerated is returned, or an
        // empty string without cities.
        log.Error(CitySystem.Tag, "#CITIES# could not determine current main city, picking the first one");
        foreach (var city in cities.Cities.Values)
        {
            return city.Model.staticModel.id;
        }

        return string.Empty;
    }
}
