namespace Cafe.UI.Ports;

/// <summary>Until the improvements are wired in, no zone has one.</summary>
public sealed class NullZoneImprovementsLookup : IZoneImprovementsLookup
{
    public string? FindImprovementWithBonus(string zoneId, string bonusId) => null;
}
