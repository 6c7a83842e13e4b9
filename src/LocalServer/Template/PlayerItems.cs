namespace Cafe.LocalServer.Template;

/// <summary>One request's working copy of a player's inventories and items, written back only when the request is accepted.</summary>
internal sealed class PlayerItems
{
    public PlayerItems(List<InventoryRecord> inventories, List<ItemRecord> items)
    {
        Inventories = inventories;
        foreach (var item in items)
        {
            Items[item.Id] = item;
        }
    }

    public List<InventoryRecord> Inventories { get; }

    public Dictionary<string, ItemRecord> Items { get; } = new(StringComparer.Ordinal);

    public List<string> Removed { get; } = new();

    public (string Resource, int Amount)? Spent { get; set; }

    public ItemRecord? At(string inventoryId, int slot)
    {
        foreach (var item in Items.Values)
        {
            if (item.Inventory == inventoryId && item.Slot == slot)
            {
                return item;
            }
        }

        return null;
    }
}
