using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.Requirements.Calculators;

/// <summary>
/// Whether the element belongs to the city being played: an event city's row holds only in that very city, a main
/// city's row in every main city of at least its level. The required level is not read.
/// </summary>
internal sealed class CityRequirementsCalculator(IEconomyCitiesService cities, ILog log) : IRequirementsCalculator
{
    private const string LogTag = "#REQUIREMENTS#";

    public bool IsRequirementSatisfied(string requiredId, int requiredLevel)
    {
        var required = cities.FindCity(requiredId);
        if (required is null)
        {
            log.Error(LogTag, "could not find city with id = " + requiredId);
            return false;
        }

        var loaded = cities.CurrentLoadedCity;
        if (loaded is null)
        {
            return false;
        }

        return loaded.IsEvent
            ? required.IsEvent && loaded.Id == requiredId
            : !required.IsEvent && loaded.Level >= required.Level;
    }
}
