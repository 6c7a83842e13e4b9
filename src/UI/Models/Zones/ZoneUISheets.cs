namespace Cafe.UI.Models.Zones;

/// <summary>The text sheets the zone screens read.</summary>
public static class ZoneUISheets
{
    public const string ZONES = "ZONES";
    public const string IMPROVEMENTS = "IMPROVEMENTS";
}
