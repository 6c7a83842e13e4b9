/*
 * Wraps a player's inventory record and its definition so that slots can be queried and filled by
 * rule. Slots store only item ids; the Item objects come from the shared warehouse, so an id not
 * registered there reads as no item. Adding an item goes through FindFreeValidSlotForItem and
 * IsValidSlot to DoAddItemAtSlot, which prefers merging into a stack over using a slot. Changes
 * are written straight into the record and nothing is sent to the server from here.
 */
using Cafe.Core.Enums;
using Cafe.Engine.Logging;
using Cafe.Server.DynamicData;
using Cafe.Server.Template;
using Cafe.Template.Items;

namespace Cafe.Template.Inventories;

/// <summary>
/// Numbered slots over the player's inventory record: each occupied slot names an item instance found in the item
/// warehouse, and each slot takes only items of its category. The slot map is the server data object itself.
/// </summary>
public class Inventory
{
    private readonly IWarehouse<Item> _items;
    private readonly IGameDynamicModel _dynamicData;
    private readonly ILog _log;

    public Inventory(InventoryStaticModel template, InventoryDynamicModel data, IWarehouse<Item> items, IGameDynamicModel dynamicData, ILog log)
    {
        _items = items;
        _dynamicData = dynamicData;
        _log = log;
        // The fields are set first because Init parses with the log. Init is virtual, so an
        // override runs before the derived constructor's body.
        Init(template, data);
    }

    public InventoryStaticModel Template { get; private set; } = null!;

    public InventoryDynamicModel Data { get; private set; } = null!;

    public ItemCategory[] CategoriesAllowed { get; private set; } = [];

    public virtual string Id
    {
        get => Data.id;
        set => Data.id = value;
    }

    public string TemplateId => Template.id;

    public int Level => Data.level;

    /// <summary>
    /// The stored level, counted from 0, indexes the size table: with sizes 4, 6, 8, level 1 gives
    /// 6. A level outside the table throws.
    /// </summary>
    public int Size => Template.size![Data.level];

    public int UpgradeCost => Template.upgrade_cost![Data.level];

    public bool IsOwnerAffected => Template.affect_owner;

    public virtual void Init(InventoryStaticModel template, InventoryDynamicModel data)
    {
        Template = template ?? throw new ArgumentNullException(nameof(template));
        Data = data ?? throw new ArgumentNullException(nameof(data));
        if (template.size is not { Length: > 0 } sizes || template.slot_groups is not { Length: > 0 } groups)
        {
            throw new InvalidDataException($"Inventory definition {template.id}: \"size\" and \"slot_groups\" need at least one entry each.");
        }

        var parsed = EnumBaseType.Parse<ItemCategory>(groups, _log);
        // There is one entry per slot of the last size, not of the current level's, and the last
        // group repeats for the remaining slots. Sizes 4, 6, 8 with groups WEAPON, ALL give 8
        // entries: slot 0 is WEAPON, slots 1 to 7 are ALL.
        CategoriesAllowed = new ItemCategory[sizes[^1]];
        for (var i = 0; i < CategoriesAllowed.Length; i++)
        {
            CategoriesAllowed[i] = parsed[Math.Min(i, parsed.Length - 1)];
        }
    }

    /// <summary>
    /// A vacant slot is reported with a negative position, which the pattern turns into null.
    /// </summary>
    public Item? GetItemBySlotPosition(int position) =>
        Data.GetSlotByPosition(position) is { position: >= 0 } slot ? _items.Find(slot.itemId) : null;

    public Item? GetItemById(string itemId) => Contains(itemId) ? _items.Find(itemId) : null;

    /// <summary>The first item of the template with some quantity; failing that, the last empty stack of it.</summary>
    public Item? GetitemByTemplate(string templateId)
    {
        Item? empty = null;
        foreach (var slot in Data.SlotMap.Values)
        {
            if (_items.Find(slot.itemId) is not { } item || item.TemplateId != templateId)
            {
                continue;
            }

            if (item.Quantity > 0)
            {
                return item;
            }

            empty = item;
        }

        return empty;
    }

    /// <summary>
    /// Ids without a registered item are skipped, so the list can be shorter than Data.Count.
    /// </summary>
    public List<Item> GetItems()
    {
        var items = new List<Item>(Data.Count);
        foreach (var slot in Data.SlotMap.Values)
        {
            if (_items.Find(slot.itemId) is { } item)
            {
                items.Add(item);
            }
        }

        return items;
    }

    public bool Contains(string itemId) => Data.GetSlotByItemId(itemId).position >= 0;

    public bool IsValidSlot(int slotIndex, Item item)
    {
        if (item is null || slotIndex < 0 || slotIndex >= CategoriesAllowed.Length)
        {
            return false;
        }

        var category = CategoriesAllowed[slotIndex];
        if (category != ItemCategory.ALL && Array.IndexOf(item.Categories, category) < 0)
        {
            return false;
        }

        // An occupied slot stays valid for an item of the same template, because the two can be
        // merged. A slot whose id finds no item counts as free.
        return GetItemBySlotPosition(slotIndex) is not { } held || held.TemplateId == item.TemplateId;
    }

    /// <summary>
    /// The lowest valid slot the current level offers. Slots past <see cref="Size"/> belong to levels not reached
    /// yet, which the inventory screen does not show; an item placed there would be out of the player's reach.
    /// </summary>
    public int FindFreeValidSlotForItem(Item item)
    {
        // The minimum keeps the search within the category table even if an earlier level is
        // larger than the last: sizes 8, 6 at level 0 search 6 slots.
        var usable = Math.Min(Size, CategoriesAllowed.Length);
        for (var i = 0; i < usable; i++)
        {
            if (IsValidSlot(i, item))
            {
                return i;
            }
        }

        return -1;
    }

    public bool CanStoreItem(Item item) => FindFreeValidSlotForItem(item) >= 0;

    /// <summary>
    /// Returns false for a null item or when no slot is valid, without changing anything.
    /// </summary>
    public bool AddItem(Item item)
    {
        var slot = FindFreeValidSlotForItem(item);
        return slot >= 0 && DoAddItemAtSlot(slot, item);
    }

    /// <summary>
    /// An invalid position is ignored silently; a caller that needs to know the outcome must check
    /// IsValidSlot first.
    /// </summary>
    public void AddItemAtSlot(int position, Item item)
    {
        if (IsValidSlot(position, item))
        {
            DoAddItemAtSlot(position, item);
        }
    }

    /// <summary>
    /// Does not check the slot's category or occupancy, so callers do that first. Returns false if
    /// this very item is already held. If a stack of the template exists, even an empty one, its
    /// quantity grows and the position is not used: a stack of 3 given an item of quantity 0
    /// becomes 4, as at least 1 is added.
    /// </summary>
    public bool DoAddItemAtSlot(int position, Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (Contains(item.Id))
        {
            return false;
        }

        if (GetitemByTemplate(item.TemplateId) is { } stack)
        {
            stack.Quantity += Math.Max(item.Quantity, 1);
            return true;
        }

        Data.SetSlot(position, item.Id);
        return true;
    }

    public void SetOrRemoveSlot(int position, string? itemId) => Data.SetOrRemoveSlot(position, itemId);

    /// <summary>Empties a slot and leaves its item registered, as a move does before the item lands elsewhere.</summary>
    public void RemoveSlotEntry(int position) => Data.RemoveSlot(position);

    /// <summary>
    /// Discards the item altogether: its slot, its warehouse entry and its record in the player's
    /// data go. The slot is looked up first because its item id is needed for the later steps; a
    /// vacant position does nothing.
    /// </summary>
    public void RemoveSlot(int position)
    {
        var slot = Data.GetSlotByPosition(position);
        if (slot.position < 0)
        {
            return;
        }

        Data.RemoveSlot(position);
        if (_items.Find(slot.itemId) is not null)
        {
            _items.Unregister(slot.itemId);
        }

        _dynamicData.RemoveItem(slot.itemId);
    }

    /// <summary>
    /// Only vacates the slot, unlike RemoveSlot: the item stays in the warehouse and in the
    /// player's data. An item not held here is ignored.
    /// </summary>
    public void Remove(Item item)
    {
        var slot = Data.GetSlotByItemId(item.Id);
        if (slot.position >= 0)
        {
            Data.RemoveSlot(slot.position);
        }
    }

    public void Remove(Slot slot) => Data.RemoveSlot(slot);

    /// <summary>
    /// Negative when the item is not in this inventory.
    /// </summary>
    public int GetSlotPostion(string itemId) => Data.GetSlotByItemId(itemId).position;

    public override string ToString() => Id + "[" + TemplateId + "]";

    public sealed class Factory
    {
        private readonly IWarehouse<Item> _items;
        private readonly IGameDynamicModel _dynamicData;
        private readonly ILog _log;

        public Factory(IWarehouse<Item> items, IGameDynamicModel dynamicData, ILog log)
        {
            _items = items;
            _dynamicData = dynamicData;
            _log = log;
        }

        public Inventory Create(InventoryStaticModel template, InventoryDynamicModel data) => new(template, data, _items, _dynamicData, _log);
    }
}
