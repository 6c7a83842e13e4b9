using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.Secondary;

namespace Cafe.Domains.Economy.Requirements.Calculators;

/// <summary>A zone at the required level, or a zone the loaded city does not have: another city's zone never blocks.</summary>
internal sealed class ZoneRequirementsCalculator(IEconomyZonesService zones) : IRequirementsCalculator
{
    public bool IsRequirementSatisfied(string requiredId, int requiredLevel) =>
        !zones.TryGetZoneLevel(requiredId, out var level) || level >= requiredLevel;
}
