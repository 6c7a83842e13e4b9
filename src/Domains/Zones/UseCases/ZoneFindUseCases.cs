/*
 * Answers zone look-ups by handing a filter or an id to the zones system, and keeps no results of
 * its own.
 */
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Zones.UseCases;

/// <summary>Look-ups of zones for other domains, in the registry's order.</summary>
internal sealed class ZoneFindUseCases(IZonesSystem zonesSystem) : IWarehouseShelves
{
    public ZoneController? Find(string zoneId) => zonesSystem.Find(zoneId);

    public List<T> Find<T>(Predicate<T> filter)
        where T : ZoneController => zonesSystem.Find(filter);

    public List<T> FindBuiltZones<T>()
        where T : ZoneController => zonesSystem.Find<T>(static zone => zone.IsBuilt);

    /// <summary>
    /// Shelves not yet built are skipped, even when they are assigned the item.
    /// </summary>
    public IWarehouseShelfZone? FindWarehouseForItem(string itemId) =>
        zonesSystem.FindFirst<IWarehouseShelfZone>(shelf => shelf.IsBuilt && shelf.ItemId == itemId);

    /// <summary>
    /// The filter accepts everything, so unbuilt shelves are included, unlike in
    /// FindWarehouseForItem.
    /// </summary>
    public List<IWarehouseShelfZone> FindAllWarehouses() => zonesSystem.Find<IWarehouseShelfZone>(static _ => true);
}
