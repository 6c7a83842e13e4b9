using Cafe.Domains.Cities.Module.Primary;
using Cafe.Domains.Economy.Secondary;

namespace Cafe.Game.Composition.Cities;

/// <summary>
/// The economy's cities with the city that travel chose, from the city registry: a city entered for the first time
/// starts with its own money, not the first main city's. The loaded city is still the economy's own answer, as the
/// requirements read every city as a main one while the content gives the event city no city rows of its own.
/// </summary>
public sealed class EconomyCitiesService(IEconomyCitiesService economy, ICityModuleSystem cities) : IEconomyCitiesService
{
    public EconomyCity? CurrentLoadedCity => economy.CurrentLoadedCity;

    public EconomyCity? CityToLoad => cities.CityToLoad is { } chosen
        ? new EconomyCity(chosen.Model.staticModel.id, chosen.Model.level, chosen.Model.staticModel.isEvent, chosen.Model.staticModel.initialMoney)
        : economy.CityToLoad;

    public EconomyCity? FindCity(string cityId) => economy.FindCity(cityId);
}
