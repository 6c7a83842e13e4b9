using Cafe.Domains.Economy.Secondary;

namespace Cafe.Domains.Clients.Satisfaction;

/// <summary>The loaded city's id; without the cities (a tool, a test of one zone) there is none, and the first row applies.</summary>
internal sealed class SatisfactionCityService(IEconomyCitiesService? cities) : ISatisfactionCityService
{
    public string CurrentCityId => cities?.CurrentLoadedCity?.Id ?? string.Empty;
}
