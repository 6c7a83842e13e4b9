using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Game.Composition.Economy;

/// <summary>
/// The zones registry as the economy reads it.
/// </summary>
public sealed class EconomyZonesService(IZonesSystem zones) : IEconomyZonesService
{
    public bool TryGetZoneLevel(string zoneId, out int level)
    {
        var zone = zoneId is null ? null : zones.Find(zoneId);
        level = zone?.Model.level ?? 0;
        return zone is not null;
    }
}
