namespace Cafe.UI.Ports;

/// <summary>Finds, among a zone's improvements, the first whose bonus has the given id.</summary>
public interface IZoneImprovementsLookup
{
    /// <summary>The improvement's id, or null when the zone has none with that bonus.</summary>
    string? FindImprovementWithBonus(string zoneId, string bonusId);
}
