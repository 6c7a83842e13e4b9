namespace Cafe.Domains.Economy.Secondary;

/// <summary>The zones of the loaded city as the economy reads them.</summary>
public interface IEconomyZonesService
{
    /// <summary>False when the loaded city has no zone of that id.</summary>
    bool TryGetZoneLevel(string zoneId, out int level);
}
