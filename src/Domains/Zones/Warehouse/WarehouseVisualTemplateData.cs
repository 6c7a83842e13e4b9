namespace Cafe.Domains.Zones.Warehouse;

/// <summary>A shelf look and the fill ratio from which it applies.</summary>
public sealed class WarehouseVisualTemplateData
{
    public float minOccupancy { get; set; }

    /// <summary>The suffix of the look template's name.</summary>
    public string visualTemplate { get; set; } = string.Empty;
}
