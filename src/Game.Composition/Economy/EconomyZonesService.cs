using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Game.Composition.Economy;

/// <summary>
/// The zones registry as the economy reads it. Reached lazily: the zones' own services ask the requirements, so the
/// registry cannot be built before them.
/// </summary>
public sealed class EconomyZonesService(Lazy<IZonesSystem> zones) : IEconomyZonesService
{
    public bool TryGetZoneLevel(string zoneId, out int level)
    {
        var zone = zoneId is null ? null : zones.Value.Find(zoneId);
        level = zone?.Model.level ?? 0;
        return zone is not null;
    }
}
