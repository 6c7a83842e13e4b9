namespace Cafe.Domains.Zones.Secondary;

/// <summary>The bonus ids of a zone's improvements, in the improvements' order.</summary>
public interface IZoneImprovementBonusIds
{
    IReadOnlyList<string> GetImprovementBonusIds(string zoneId);
}
