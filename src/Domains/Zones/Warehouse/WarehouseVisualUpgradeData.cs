namespace Cafe.Domains.Zones.Warehouse;

/// <summary>The looks of the shelves of one item, by ascending fill ratio.</summary>
public sealed class WarehouseVisualUpgradeData
{
    public string resourceId { get; set; } = string.Empty;

    public List<WarehouseVisualTemplateData> visualTemplateDatas { get; set; } = [];
}
