using Cafe.Domains.Zones.Warehouse;

namespace Cafe.Domains.Zones.Common;

/// <summary>The shelf looks of every item; read from the content file the installer names.</summary>
public sealed class WarehouseZoneViewSettings
{
    private Dictionary<string, WarehouseVisualUpgradeData>? _byItem;

    public List<WarehouseVisualUpgradeData> warehouseVisualUpgradeDatas { get; set; } = [];

    /// <summary>The entry of an item; the first entry of an item wins.</summary>
    public WarehouseVisualUpgradeData? Find(string itemId)
    {
        if (_byItem == null)
        {
            _byItem = new Dictionary<string, WarehouseVisualUpgradeData>(StringComparer.Ordinal);
            foreach (var entry in warehouseVisualUpgradeDatas)
            {
                _byItem.TryAdd(entry.resourceId, entry);
            }
        }

        return _byItem.GetValueOrDefault(itemId);
    }
}
