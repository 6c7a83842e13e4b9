/*
 * Joins each item and inventory record with its definition and registers the resulting object
 * under the record's id. Load fills the shared warehouses that Inventory and ItemSystem search, so
 * it has to run before their lookups can find the player's objects. The objects keep the records
 * they are given, so a later change to a quantity or slot is made in the record itself.
 */
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Template.Items;

namespace Cafe.Template.Inventories;

/// <summary>Builds the item and inventory warehouses from the player's server data; a record whose definition is unknown is skipped.</summary>
public sealed class PlayerInventoriesLoader
{
    private readonly IGameDynamicModel _dynamicData;
    private readonly IGameStaticModel _staticData;
    private readonly IWarehouse<Item> _items;
    private readonly IWarehouse<Inventory> _inventories;
    private readonly Item.Factory _itemFactory;
    private readonly Inventory.Factory _inventoryFactory;

    public PlayerInventoriesLoader(
        IGameDynamicModel dynamicData,
        IGameStaticModel staticData,
        IWarehouse<Item> items,
        IWarehouse<Inventory> inventories,
        Item.Factory itemFactory,
        Inventory.Factory inventoryFactory)
    {
        _dynamicData = dynamicData;
        _staticData = staticData;
        _items = items;
        _inventories = inventories;
        _itemFactory = itemFactory;
        _inventoryFactory = inventoryFactory;
    }

    public void Load()
    {
        // Both warehouses are emptied first so that a repeated load does not mix earlier objects
        // with new ones. References taken before a reload are then no longer the registered
        // objects.
        _items.Clear();
        _inventories.Clear();
        foreach (var id in _dynamicData.Items)
        {
            if (_dynamicData.GetItem(id) is { } data && _staticData.GetItem(data.templateId) is { } template)
            {
                _items.Register(id, _itemFactory.Create(template, data));
            }
        }

        foreach (var id in _dynamicData.Inventories)
        {
            if (_dynamicData.GetInventory(id) is { } data && _staticData.GetInventory(data.templateId) is { } template)
            {
                _inventories.Register(id, _inventoryFactory.Create(template, data));
            }
        }
    }
}
