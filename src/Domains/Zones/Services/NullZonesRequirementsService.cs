using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Services;

/// <summary>Until the economy answers: nothing is locked and nothing is affordable, so no upgrade marker shows.</summary>
internal sealed class NullZonesRequirementsService : IZonesRequirementsService
{
    public bool IsParentZoneRequirementFullfilled(string zoneId, int level) => true;

    public bool HasPendingRequirements(string zoneId, int level) => false;

    public bool HasEnoughMoneyToLevelUp(string zoneId) => false;
}
