/*
 * Answers zone lookups from the loaded game data. Zone and shelf requests go straight to the
 * static model, converter requests scan the rows, and storage requests use an index by zone that
 * is built once and kept. Storage rows changed after the first storage lookup are therefore not
 * seen. A storage or converter that is not found is logged as an error and gives null.
 */
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>The cafe's zone rows and the storage, shelf and converter rows that zones look up; storages are indexed on first use.</summary>
internal sealed class CafeZoneStaticModelsService(CafeGameStaticModel staticModel, ILog log) : ICafeZoneStaticModelRepository, IZoneStaticModelsService
{
    private Dictionary<string, List<StorageStaticModel>>? _storagesByZone;

    /// <summary>
    /// Each call fills a new array, in the order the zone table enumerates, with the shared row
    /// objects themselves. CafeZoneModelFactory relies on that identity to find a row's index.
    /// </summary>
    public CafeGameZoneStaticModel[] ZonesOrdered()
    {
        var zones = staticModel.zones;
        var ordered = new CafeGameZoneStaticModel[zones.Count];
        var i = 0;
        foreach (var zone in zones.Values)
        {
            ordered[i++] = zone;
        }

        return ordered;
    }

    public CafeGameZoneStaticModel? GetZone(string templateId) => staticModel.GetZone(templateId);

    public ZoneStaticModel? FindZoneStaticModel(string templateId) => GetZone(templateId);

    public StorageStaticModel? GetStorageForZone(string zoneId, string itemCategory)
    {
        _storagesByZone ??= IndexStorages();
        if (!_storagesByZone.TryGetValue(zoneId, out var storages))
        {
            log.Error(ZonesLog.TAG, "could not find storages for zoneId = " + zoneId);
            return null;
        }

        // The first match wins when a zone has two storages of one category.
        for (var i = 0; i < storages.Count; i++)
        {
            if (storages[i].ItemCategory == itemCategory)
            {
                return storages[i];
            }
        }

        log.Error(ZonesLog.TAG, "could not find storage for zoneId = " + zoneId + ", itemCategory = " + itemCategory);
        return null;
    }

    public IWarehouseShelfStaticModel? GetShelfInfo(string zoneId) => staticModel.GetShelfInfo(zoneId);

    public string? GetKitchenConversorCategory(string zoneId)
    {
        foreach (var converter in staticModel.kitchenConverters.Values)
        {
            if (converter.zone == zoneId)
            {
                return converter.itemCategory;
            }
        }

        log.Error(ZonesLog.TAG, "Could not find any conversor for zoneId = " + zoneId);
        return null;
    }

    /// <summary>
    /// Groups the storages by zone, since one zone may have several. Two rows for one zone share a
    /// list, in table order, and zone ids are compared with case.
    /// </summary>
    private Dictionary<string, List<StorageStaticModel>> IndexStorages()
    {
        var index = new Dictionary<string, List<StorageStaticModel>>(StringComparer.Ordinal);
        foreach (var record in staticModel.storages.Values)
        {
            if (!index.TryGetValue(record.zone, out var list))
            {
                list = [];
                index.Add(record.zone, list);
            }

            list.Add(new StorageStaticModel(record.id, record.zone, record.itemCategory, record.amount));
        }

        return index;
    }
}
