namespace Cafe.Domains.Zones.Primary;

/// <summary>The cafe's warehouse shelves, in the registry's order.</summary>
public interface IWarehouseShelves
{
    /// <summary>The built shelf that holds <paramref name="itemId"/>, if any.</summary>
    IWarehouseShelfZone? FindWarehouseForItem(string itemId);

    /// <summary>Every shelf, built or not.</summary>
    List<IWarehouseShelfZone> FindAllWarehouses();
}
