/*
 * Carries out item requests against the shared warehouses and the player's data. Each public
 * operation looks up its objects, returns an error code before changing anything if a check fails,
 * and otherwise changes the local state and creates a call. A result of ItemsNone therefore means
 * accepted locally, not confirmed by the server. Replies to swap, move and remove are compared
 * with the data through the Validate methods, while improving and crafting report through the
 * caller's callback. The warehouses must already be filled, as by PlayerInventoriesLoader, or the
 * lookups fail.
 */
using Cafe.Core.Ids;
using Cafe.Core.Messaging;
using Cafe.Rules.Codes;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Inventory;
using Cafe.Server.Calls.Catalogue.Items;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Time;
using Cafe.Server.Users;
using Cafe.Template.Inventories;

namespace Cafe.Template.Items;

/// <summary>
/// Moves, swaps, removes, improves and crafts items: each request is checked and applied locally at once, then sent;
/// a failed call or a reply whose data disagrees posts <see cref="SyncErrorEvent"/>, after which the game restarts.
/// </summary>
public class ItemSystem
{
    private readonly IGameStaticModel _staticData;
    private readonly IGameDynamicModel _dynamicData;
    private readonly IWarehouse<Item> _items;
    private readonly IWarehouse<Inventory> _inventories;
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly ServerTimeController _serverTime;
    private readonly CallFactory _calls;
    private readonly Item.Factory _factory;
    private readonly UserController _user;
    private readonly IDynamicIdsSystem _ids;

    public ItemSystem(
        IGameStaticModel staticData,
        IGameDynamicModel dynamicData,
        IWarehouse<Item> items,
        IWarehouse<Inventory> inventories,
        IMessageBusGlobalSubscriber bus,
        ServerTimeController serverTime,
        CallFactory calls,
        Item.Factory factory,
        UserController user,
        IDynamicIdsSystem ids)
    {
        _staticData = staticData;
        _dynamicData = dynamicData;
        _items = items;
        _inventories = inventories;
        _bus = bus;
        _serverTime = serverTime;
        _calls = calls;
        _factory = factory;
        _user = user;
        _ids = ids;
    }

    /// <summary>
    /// The two cases use different calls: CallSwap names one inventory, CallMove names both.
    /// </summary>
    public int MoveOrSwap(string sourceInventoryId, int sourceSlotId, string targetInventoryId, int targetSlotId) =>
        sourceInventoryId == targetInventoryId
            ? Swap(sourceInventoryId, sourceSlotId, targetSlotId)
            : Move(sourceInventoryId, sourceSlotId, targetInventoryId, targetSlotId);

    /// <summary>
    /// The source slot must hold an item with a quantity of at least 1, while the target slot may
    /// be empty.
    /// </summary>
    public int Swap(string inventoryId, int sourceSlotId, int targetSlotId)
    {
        if (_inventories.Find(inventoryId) is not { } inventory)
        {
            return ErrorCodes.InventoryInvalidInstanceId;
        }

        if (inventory.GetItemBySlotPosition(sourceSlotId) is not { } source)
        {
            return ErrorCodes.InventoryInvalidSlot;
        }

        if (source.Quantity < 1)
        {
            return ErrorCodes.ItemsNoQuantity;
        }

        // The target item is read before either slot is written, since its id goes into the source
        // slot. With A in slot 2 and B in slot 5, the result is B in 2 and A in 5; if slot 5 was
        // empty, slot 2 ends up vacant.
        var target = inventory.GetItemBySlotPosition(targetSlotId);
        inventory.SetOrRemoveSlot(sourceSlotId, target?.Id);
        inventory.SetOrRemoveSlot(targetSlotId, source.Id);

        // If no call can be created, nothing is sent and neither reply handler runs, yet the local
        // change stands and ItemsNone is returned. The other operations behave the same way.
        var call = _calls.Create<CallSwap>();
        if (call is not null)
        {
            call.Time = _serverTime.GetServerTimestamp();
            call.SourceInventoryId = inventoryId;
            call.SoruceSlotID = Text(sourceSlotId);
            call.TargetSlotID = Text(targetSlotId);
            // The handlers capture the items found before the exchange, so the reply is checked
            // against the layout this request meant to produce, not against whatever the slots
            // hold by then.
            call.Call(
                done => SyncUnless(ValidateSwap(inventoryId, sourceSlotId, target?.Id, targetSlotId, source.Id), done.errorCode),
                failed => Sync(failed.errorCode));
        }

        return ErrorCodes.ItemsNone;
    }

    public int Move(string sourceInventoryId, int sourceSlotId, string targetInventoryId, int targetSlotId)
    {
        if (_inventories.Find(sourceInventoryId) is not { } from || _inventories.Find(targetInventoryId) is not { } to)
        {
            return ErrorCodes.InventoryInvalidInstanceId;
        }

        if (from.GetItemBySlotPosition(sourceSlotId) is not { } source)
        {
            return ErrorCodes.InventoryInvalidSlot;
        }

        if (source.Quantity < 1)
        {
            return ErrorCodes.ItemsNoQuantity;
        }

        var target = to.GetItemBySlotPosition(targetSlotId);
        // Vacating the source slot first lets a displaced item of another template pass the
        // occupancy test in IsValidSlot. RemoveSlotEntry is used because RemoveSlot would also
        // unregister the item that is about to be placed.
        from.RemoveSlotEntry(sourceSlotId);
        if (target is not null)
        {
            from.AddItemAtSlot(sourceSlotId, target);
        }

        to.AddItemAtSlot(targetSlotId, source);
        // AddItemAtSlot may leave a slot untouched, so both slots are now written outright: the
        // source slot gets the displaced item's id or is cleared, and the target slot gets the
        // moved item's id.
        from.SetOrRemoveSlot(sourceSlotId, target?.Id);
        to.SetOrRemoveSlot(targetSlotId, source.Id);

        var call = _calls.Create<CallMove>();
        if (call is not null)
        {
            call.Time = _serverTime.GetServerTimestamp();
            call.SourceInventoryId = sourceInventoryId;
            call.SoruceSlotID = Text(sourceSlotId);
            call.TargetInventoryId = targetInventoryId;
            call.TargetSlotID = Text(targetSlotId);
            call.Call(
                done => SyncUnless(ValidateMove(sourceInventoryId, sourceSlotId, target?.Id, targetInventoryId, targetSlotId, source.Id), done.errorCode),
                failed => Sync(failed.errorCode));
        }

        return ErrorCodes.ItemsNone;
    }

    /// <summary>
    /// Takes part or all of a stack. The quantity must lie between 1 and the amount held, otherwise
    /// ItemsNoQuantity is returned and nothing changes.
    /// </summary>
    public int Remove(string inventoryId, int slotId, int quantity)
    {
        if (_inventories.Find(inventoryId) is not { } inventory)
        {
            return ErrorCodes.InventoryInvalidInstanceId;
        }

        if (inventory.GetItemBySlotPosition(slotId) is not { } item)
        {
            return ErrorCodes.InventoryInvalidSlot;
        }

        if (quantity < 1 || item.Quantity < quantity)
        {
            return ErrorCodes.ItemsNoQuantity;
        }

        int left;
        // Taking the whole stack discards the item through RemoveSlot, while a part only lowers
        // the quantity in its record. From a stack of 5, removing 5 leaves 0 and a vacant slot;
        // removing 2 leaves 3. The remainder is kept for checking the reply.
        if (quantity == item.Quantity)
        {
            inventory.RemoveSlot(slotId);
            left = 0;
        }
        else
        {
            item.Quantity -= quantity;
            left = item.Quantity;
        }

        var call = _calls.Create<CallRemove>();
        if (call is not null)
        {
            call.Time = _serverTime.GetServerTimestamp();
            call.SourceInventoryId = inventoryId;
            call.ItemId = item.Id;
            call.Quantity = quantity;
            call.Call(
                done => SyncUnless(ValidateRemove(inventoryId, slotId, item.Id, left), done.errorCode),
                failed => Sync(failed.errorCode));
        }

        return ErrorCodes.ItemsNone;
    }

    /// <summary>
    /// Spends the materials listed in the item's own definition and raises its level at once. The
    /// callback runs only when the server answers, so a refusal is reported solely by the returned
    /// code.
    /// </summary>
    public int ImproveItem(string itemId, Inventory resourcesInventory, Action<bool>? callback)
    {
        if (_items.Find(itemId) is not { } item)
        {
            return ErrorCodes.ItemsInvalidInstanceId;
        }

        var check = CheckMaterials(item, resourcesInventory);
        if (check != ErrorCodes.ItemsNone)
        {
            return check;
        }

        // Stacks used up here keep their slots with quantity 0, and GetitemByTemplate can still
        // find them.
        SpendMaterials(item, resourcesInventory, removeEmpty: false);
        item.LevelUp();
        var call = _calls.Create<CallImproveItem>();
        if (call is not null)
        {
            call.Time = _serverTime.GetServerTimestamp();
            call.DynamicItemId = itemId;
            call.Call(
                _ => callback?.Invoke(true),
                failed =>
                {
                    // The caller hears of the failure before the sync error is posted; crafting
                    // does these two steps in the opposite order.
                    callback?.Invoke(false);
                    Sync(failed.errorCode);
                });
        }

        return ErrorCodes.ItemsNone;
    }

    /// <summary>
    /// A null item is passed on as a null id with an empty template id, so the outcome is decided
    /// by the definition lookup in doCraftItem.
    /// </summary>
    public int CraftItem(Item item, Inventory resourcesInventory, Action<bool>? OnFinish, int quantity) =>
        doCraftItem(item?.Id, item?.TemplateId ?? string.Empty, resourcesInventory, OnFinish, quantity);

    /// <summary>
    /// If the inventory already holds an item of the template, its id is passed along and that
    /// instance is used instead of a new one. A null inventory gets past the lookup here and is
    /// rejected by doCraftItem with an ArgumentNullException.
    /// </summary>
    public int CraftItem(string templateId, Inventory resourcesInventory, Action<bool>? OnFinish, int quantity) =>
        doCraftItem(resourcesInventory?.GetitemByTemplate(templateId)?.Id, templateId, resourcesInventory!, OnFinish, quantity);

    /// <summary>
    /// Every check runs before an instance is made, so that a refused craft leaves no item behind that the server
    /// never heard of; only an accepted craft registers the new instance.
    /// </summary>
    protected virtual int doCraftItem(string? itemId, string templateId, Inventory resourcesInventory, Action<bool>? OnFinish, int quantity)
    {
        ArgumentNullException.ThrowIfNull(resourcesInventory);
        // A null or unregistered id is not an error: the definition is then looked up by template
        // id, and a new instance is made later.
        var existing = itemId is null ? null : _items.Find(itemId);
        var template = existing?.Template ?? _staticData.GetItem(templateId);
        if (template is null)
        {
            return ErrorCodes.ItemsInvalidInstanceId;
        }

        if (_user.GetResourceAmount(template.crafting_currency) < template.crafting_cost)
        {
            return ErrorCodes.ItemsCraftingNotEnoughResources;
        }

        var check = CheckMaterials(template, resourcesInventory);
        if (check != ErrorCodes.ItemsNone)
        {
            return check;
        }

        // The result cannot be null here: without an existing item, the template above came from
        // the same definition lookup that CreateNewItem makes.
        var item = existing ?? CreateNewItem(templateId)!;
        if (existing is null)
        {
            // The new item goes into the player's data and the warehouse before it is stored,
            // because an inventory finds its items only through the warehouse.
            _dynamicData.SetItem(item.Id, item.Data);
            _items.Register(item.Id, item);
        }

        _user.AddResourceAmount(template.crafting_currency, -template.crafting_cost);
        // Materials are spent before the item is stored, so that a stack used up completely frees
        // its slot. With a single slot holding 3 units and a cost of 3, the crafted item can take
        // that slot if its category fits.
        SpendMaterials(template, resourcesInventory, removeEmpty: true);
        if (resourcesInventory.CanStoreItem(item))
        {
            resourcesInventory.AddItem(item);
        }

        var call = _calls.Create<CallCraftItem>();
        if (call is not null)
        {
            call.Time = _serverTime.GetServerTimestamp();
            call.StaticItemId = template.id;
            call.DynamicItemId = item.Id;
            call.TargetInventory = resourcesInventory.Id;
            call.Quantity = quantity;
            call.Call(
                _ => OnFinish?.Invoke(true),
                failed =>
                {
                    Sync(failed.errorCode);
                    OnFinish?.Invoke(false);
                });
        }

        return ErrorCodes.ItemsNone;
    }

    /// <summary>
    /// Makes an item of quantity 1 without registering it anywhere; the caller has to do that, as
    /// doCraftItem does. Returns null when the template is unknown.
    /// </summary>
    public Item? CreateNewItem(string templateId)
    {
        if (_staticData.GetItem(templateId) is not { } template)
        {
            return null;
        }

        string id;
        // Ids are drawn until one has no record in the player's data, so a new item cannot take
        // over an existing item's record.
        do
        {
            id = _ids.GenerateId(templateId);
        }
        while (_dynamicData.GetItem(id) is not null);

        var data = new ItemDynamicModel { id = id, templateId = templateId, stats_modified = [], stats_modified_values = [] };
        var item = _factory.Create(template, data);
        item.Quantity = 1;
        return item;
    }

    /// <summary>
    /// True when the source slot now holds the former target item, or is vacant if there was none,
    /// and the target slot holds the source item. An unknown inventory counts as a mismatch.
    /// </summary>
    public bool ValidateSwap(string inventoryId, int sourceSlotId, string? targetItemId, int targetSlotId, string sourceItemId)
    {
        if (_dynamicData.GetInventory(inventoryId) is not { } inventory)
        {
            return false;
        }

        return Holds(inventory, sourceSlotId, targetItemId) && Holds(inventory, targetSlotId, sourceItemId);
    }

    public bool ValidateMove(string sourceInventoryId, int sourceSlotId, string? targetItemId, string targetInventoryId, int targetSlotId, string sourceItemId) =>
        _dynamicData.GetInventory(sourceInventoryId) is { } from
        && _dynamicData.GetInventory(targetInventoryId) is { } to
        && Holds(from, sourceSlotId, targetItemId)
        && Holds(to, targetSlotId, sourceItemId);

    /// <summary>
    /// When nothing should be left, the slot must be vacant. Otherwise it must still name the item
    /// and the record must show the expected quantity: after 2 of 5 are removed, that is 3.
    /// </summary>
    public bool ValidateRemove(string inventoryId, int slotId, string itemId, int expectedLeft)
    {
        if (_dynamicData.GetInventory(inventoryId) is not { } inventory)
        {
            return false;
        }

        var slot = inventory.GetSlotByPosition(slotId);
        if (expectedLeft == 0)
        {
            return slot.position < 0;
        }

        return slot.itemId == itemId && _dynamicData.GetItem(itemId)?.quantity == expectedLeft;
    }

    /// <summary>
    /// A null id means the slot is expected to be vacant, which the model reports as a negative
    /// position.
    /// </summary>
    private static bool Holds(InventoryDynamicModel inventory, int position, string? itemId)
    {
        var slot = inventory.GetSlotByPosition(position);
        return itemId is null ? slot.position < 0 : slot.itemId == itemId;
    }

    private int CheckMaterials(Item item, Inventory resources) => CheckMaterials(item.Template, resources);

    /// <summary>
    /// Changes nothing and stops at the first material that fails. GetitemByTemplate falls back to
    /// an empty stack, so a used-up material with a positive amount gives
    /// ItemsCraftingInsufficientItems, while one with no stack at all gives
    /// ItemsSourceItemNotFound.
    /// </summary>
    private static int CheckMaterials(ItemStaticModel template, Inventory resources)
    {
        var materials = template.crafting_materials ?? [];
        var amounts = template.crafting_amount ?? [];
        // An empty list, or a first entry containing "none" in any letter case, marks an item that
        // has no recipe.
        if (materials.Length == 0 || materials[0].Contains("none", StringComparison.OrdinalIgnoreCase))
        {
            return ErrorCodes.ItemsInvalidOperation;
        }

        for (var i = 0; i < materials.Length; i++)
        {
            if (resources.GetitemByTemplate(materials[i]) is not { } material)
            {
                return ErrorCodes.ItemsSourceItemNotFound;
            }

            // A material without a matching amount needs 0, so it only has to be present:
            // materials A, B with the single amount 2 require 2 of A and any stack of B, even an
            // empty one.
            if (material.Quantity < (i < amounts.Length ? amounts[i] : 0))
            {
                return ErrorCodes.ItemsCraftingInsufficientItems;
            }
        }

        return ErrorCodes.ItemsNone;
    }

    private void SpendMaterials(Item item, Inventory resources, bool removeEmpty) => SpendMaterials(item.Template, resources, removeEmpty);

    /// <summary>
    /// Call this only after CheckMaterials has returned ItemsNone for the same template and
    /// inventory, with no change in between; the lookup below relies on each material being found.
    /// A missing amount counts as 0, as it does in the check.
    /// </summary>
    private static void SpendMaterials(ItemStaticModel template, Inventory resources, bool removeEmpty)
    {
        var materials = template.crafting_materials ?? [];
        var amounts = template.crafting_amount ?? [];
        for (var i = 0; i < materials.Length; i++)
        {
            var material = resources.GetitemByTemplate(materials[i])!;
            material.Quantity -= i < amounts.Length ? amounts[i] : 0;
            if (removeEmpty && material.Quantity == 0)
            {
                // This only vacates the slot; the emptied item stays in the warehouse and in the
                // player's data.
                resources.Remove(material);
            }
        }
    }

    /// <summary>
    /// Used on replies that arrived as successes: the call's own code is passed on even though the
    /// mismatch was found locally.
    /// </summary>
    private void SyncUnless(bool matches, int errorCode)
    {
        if (!matches)
        {
            Sync(errorCode);
        }
    }

    private void Sync(int errorCode) => _bus.Notify(new SyncErrorEvent(errorCode));

    /// <summary>
    /// The invariant culture keeps the slot numbers sent to the server independent of the device's
    /// language settings.
    /// </summary>
    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
