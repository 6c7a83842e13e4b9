namespace Cafe.Domains.Economy.Secondary;

/// <summary>A city with no zones, until the zones are wired in.</summary>
public sealed class NullEconomyZonesService : IEconomyZonesService
{
    public bool TryGetZoneLevel(string zoneId, out int level)
    {
        level = 0;
        return false;
    }
}
