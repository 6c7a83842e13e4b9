using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Services;

/// <summary>Without improvements a zone raises no attribute.</summary>
internal sealed class NullZoneImprovementBonusIds : IZoneImprovementBonusIds
{
    public IReadOnlyList<string> GetImprovementBonusIds(string zoneId) => [];
}
