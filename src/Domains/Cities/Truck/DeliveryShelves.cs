/*
 * Finds an item's warehouse on each call and reads or fills its storage.
 */
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Cities.Truck;

internal sealed class DeliveryShelves(IWarehouseShelves zones) : IDeliveryShelves
{
    /// <summary>
    /// Negative room becomes 0, so null means only that no storage was found.
    /// </summary>
    public int? GetFreeSpace(string product) =>
        zones.FindWarehouseForItem(product)?.Storage is { } storage ? Math.Max(0, storage.TransferOps.GetAvailableEmptySpace(product)) : null;

    public int Add(string product, int amount) =>
        zones.FindWarehouseForItem(product)?.Storage is { } storage ? storage.RawData.AddAmount(product, amount) : 0;
}
