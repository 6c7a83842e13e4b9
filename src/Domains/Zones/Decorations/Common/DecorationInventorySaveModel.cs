namespace Cafe.Domains.Zones.Decorations.Common;

/// <summary>One owned decoration, for the whole game.</summary>
public sealed class DecorationInventorySaveModel
{
    public string staticId { get; set; } = string.Empty;

    public string uniqueId { get; set; } = string.Empty;
}
