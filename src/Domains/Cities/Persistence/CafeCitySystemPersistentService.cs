using Cafe.Domains.Cities.Module;
using Cafe.Domains.Cities.Module.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Cities.Persistence;

/// <summary>
/// The saved city is the one chosen last: the city to load once a travel set it, else the loaded one. A save that
/// names a city the content no longer has loads the content's first main city (or its first city at all), and says
/// so, rather than failing every start; only content without any city fails the load.
/// </summary>
internal sealed class CafeCitySystemPersistentService(ICityModuleSystem cities, ILog? log = null) : ICitySystemPersistentService
{
    public string GeneratePersistentData() => (cities.CityToLoad ?? cities.CurrentLoadedCity)?.Model.staticModel.id ?? string.Empty;

    public async Task LoadPersistentData(int cityLevel)
    {
        var city = cities.FindCity(cityLevel) ?? Fallback("of level " + cityLevel);
        await cities.LoadCity(city.Model.level);
    }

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

        await cities.LoadCity(Fallback("'" + cityId + "'").Model.level);
    }

    private CityController Fallback(string savedCity)
    {
        CityController? first = null;
        CityController? firstMain = null;
        foreach (var city in cities.Cities.Values)
        {
            first ??= city;
            if (!city.Model.staticModel.isEvent && (firstMain is null || city.Model.level < firstMain.Model.level))
            {
                firstMain = city;
            }
        }

        var chosen = firstMain ?? first
            ?? throw new InvalidOperationException("the save names the city " + savedCity + " and the content has no city to play instead");
        log?.Warning(CitySystem.Tag, "The save names the city " + savedCity + ", which the content does not have; the city '"
            + chosen.Model.staticModel.id + "' is loaded instead.");
        return chosen;
    }
}
