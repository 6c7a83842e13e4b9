using Cafe.Domains.Zones.CafeZones;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Zones.Primary;

public interface ICafeZoneStaticModelRepository
{
    /// <summary>Every zone row in the order of the zone table, as a new array on each call.</summary>
    CafeGameZoneStaticModel[] ZonesOrdered();

    CafeGameZoneStaticModel? GetZone(string templateId);

    StorageStaticModel? GetStorageForZone(string zoneId, string itemCategory);

    IWarehouseShelfStaticModel? GetShelfInfo(string zoneId);

    string? GetKitchenConversorCategory(string zoneId);
}
