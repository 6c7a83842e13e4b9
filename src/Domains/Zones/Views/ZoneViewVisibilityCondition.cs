namespace Cafe.Domains.Zones.Views;

/// <summary>A zone at level 0 is shown only once the zone named here has reached the level given.</summary>
public sealed class ZoneViewVisibilityCondition
{
    public string requiredZoneId { get; set; } = string.Empty;

    public int requiredZoneLevel { get; set; }
}
