using Cafe.Domains.Cities.Module;

namespace Cafe.Domains.Cities.Persistence;

/// <summary>
/// The saved city is the one chosen last: the city to load once a travel set it, else the loaded one. A level
/// that names no city is the city system's to report; an id that names none fails the load.
/// </summary>
public sealed class CafeCitySystemPersistentService(ICityModuleSystem cities) : ICitySystemPersistentService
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
}
