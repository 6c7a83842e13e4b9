namespace Cafe.Domains.Zones.Decorations.Common;

/// <summary>Where one owned decoration stands in a city; the point is null when it stands nowhere.</summary>
public sealed class DecorationSaveModel
{
    public string UniqueId { get; set; } = string.Empty;

    public string? ExhibitionPointId { get; set; }
}
