using Cafe.Domains.Clients.Staff.Items.Common;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Staff.Items;

/// <summary>
/// The owned items by id, in the order they were first owned. Units are never destroyed: taking and returning only
/// move owners in and out. Every refused operation is logged and leaves the inventory as it was.
/// </summary>
internal sealed class ItemInventorySystem(IItemInventoryEventsEmitter events, ILog log) : IItemInventorySystem
{
    // Insertion order is the order the save and the screens list items in; a plain dictionary does not promise it.
    private readonly List<InventoryItemController> _order = [];
    private Dictionary<string, InventoryItemController>? _items;

    public void Initialize()
    {
        _items = new Dictionary<string, InventoryItemController>(StringComparer.Ordinal);
        _order.Clear();
    }

    public void Dispose()
    {
        _items?.Clear();
        _items = null;
        _order.Clear();
    }

    public bool HasAnyOfType(string type)
    {
        foreach (var item in _order)
        {
            if (item.Type == type)
            {
                return true;
            }
        }

        return false;
    }

    public IReadOnlyList<string> GetItemsOfType(string type)
    {
        var ids = new List<string>();
        foreach (var item in _order)
        {
            if (item.Type == type)
            {
                ids.Add(item.Id);
            }
        }

        return ids;
    }

    /// <summary>Only a positive amount is added: a zero or negative one would destroy units that owners may be using.</summary>
    public void AddItem(InventoryItemModel model, int amount)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (amount <= 0)
        {
            log.Error(ItemInventoryLog.Tag, "could not add " + amount + " units of item with id = " + model.Id + ", the amount must be positive");
            return;
        }

        var items = Items();
        if (!items.TryGetValue(model.Id, out var item))
        {
            item = new InventoryItemController(model, 0, [], log);
            items.Add(model.Id, item);
            _order.Add(item);
        }

        item.Add(amount);
        events.OnItemAdded(item);
    }

    public bool TakeOne(string itemId, string ownerId)
    {
        var item = Find(itemId);
        if (item is null)
        {
            log.Error(ItemInventoryLog.Tag, "could not take one item with id = " + itemId + ", its not in the inventory");
            return false;
        }

        if (item.AvailableAmount <= 0)
        {
            log.Error(ItemInventoryLog.Tag, "could not take one item with id = " + itemId + ", it is not available");
            return false;
        }

        return item.TakeOne(ownerId);
    }

    public bool IsAvailable(string itemId) => Find(itemId)?.IsAvailable ?? false;

    public int GetAvailableItemCount(string itemId) => Find(itemId)?.AvailableAmount ?? 0;

    public int GetTotalItemCount(string itemId) => Find(itemId)?.TotalAmount ?? 0;

    public bool ReturnToInventory(string itemId, string ownerId)
    {
        var item = Find(itemId);
        if (item is null)
        {
            log.Error(ItemInventoryLog.Tag, "could not return item with id = " + itemId + " to inventory because it is not in the inventory");
            return false;
        }

        if (!item.Return(ownerId))
        {
            log.Error(ItemInventoryLog.Tag, "could not return item with id = " + itemId + " and owner = " + ownerId);
            return false;
        }

        return true;
    }

    public void ReturnAllToInventory(string ownerId)
    {
        foreach (var item in _order)
        {
            item.Return(ownerId);
        }
    }

    public void TransferItems(string oldOwnerId, string newOwnerId)
    {
        foreach (var item in _order)
        {
            if (item.IsOwnedBy(oldOwnerId))
            {
                item.Transfer(oldOwnerId, newOwnerId);
            }
        }
    }

    public ItemInventorySaveModel GenerateSaveModel()
    {
        var record = new ItemInventorySaveModel();
        foreach (var item in _order)
        {
            record.inventoryItems.Add(new InventoryItemSaveModel
            {
                id = item.Id,
                type = item.Type,
                totalAmount = item.TotalAmount,
                owners = [.. item.Owners],
            });
        }

        return record;
    }

    /// <summary>A second record of an id already loaded is dropped with an error rather than doubling the item.</summary>
    public void LoadSaveModel(ItemInventorySaveModel saveModel)
    {
        ArgumentNullException.ThrowIfNull(saveModel);
        var items = Items();
        foreach (var saved in saveModel.inventoryItems ?? [])
        {
            if (saved is null || string.IsNullOrEmpty(saved.id))
            {
                log.Error(ItemInventoryLog.Tag, "a saved item without an id was skipped");
                continue;
            }

            if (items.ContainsKey(saved.id))
            {
                log.Error(ItemInventoryLog.Tag, "the save holds the item with id = " + saved.id + " twice; the second record was skipped");
                continue;
            }

            var item = new InventoryItemController(new InventoryItemModel(saved.id, saved.type ?? string.Empty), saved.totalAmount, saved.owners ?? [], log);
            items.Add(saved.id, item);
            _order.Add(item);
        }
    }

    private InventoryItemController? Find(string itemId) =>
        itemId is not null && _items is not null && _items.TryGetValue(itemId, out var item) ? item : null;

    // Used before Initialize (a test, or a load ahead of the scene), the inventory starts empty instead of failing.
    private Dictionary<string, InventoryItemController> Items() =>
        _items ??= new Dictionary<string, InventoryItemController>(StringComparer.Ordinal);
}
