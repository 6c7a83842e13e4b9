/*
 * Runs the five inventory and item commands through one shared frame. Run seeds the player, loads
 * a PlayerItems working copy and hands it to the operation, which changes only that copy and
 * returns a code. On ItemsNone, Run writes the copy back, takes the recorded cost, builds the
 * reply and commits; any other code returns before Commit. Swap and Move share Exchange, while
 * Improve and Craft share SpendMaterials. Operations therefore need no database access, but must
 * record deletions in Removed and costs in Spent to have them carried out.
 */
using Cafe.LocalServer.Commands;
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;

namespace Cafe.LocalServer.Template;

/// <summary>
/// The inventory and item services. The server holds the slots and quantities and refuses what the client could
/// not have done: a slot outside the inventory's current size or of another category, a quantity not held,
/// materials or coins missing.
/// </summary>
internal sealed class ItemCommands : ICommandGroup
{
    private const int MaxIdLength = 100;

    private readonly ServerDatabase _database;
    private readonly TemplateCatalog _catalog;
    private readonly InventoryStore _store;
    private readonly ResourceStore _resources;
    private readonly PlayerViews _views;

    public ItemCommands(ServerDatabase database, TemplateCatalog catalog, InventoryStore store, ResourceStore resources, PlayerViews views)
    {
        _database = database;
        _catalog = catalog;
        _store = store;
        _resources = resources;
        _views = views;
    }

    public void AddTo(CommandTable table)
    {
        table.Add("InventoryService/Swap", SessionRule.Required, c => Run(c, Swap));
        table.Add("InventoryService/Move", SessionRule.Required, c => Run(c, Move));
        table.Add("InventoryService/Remove", SessionRule.Required, c => Run(c, Remove));
        table.Add("ItemService/ImproveItem", SessionRule.Required, c => Run(c, Improve));
        table.Add("Item/Craft", SessionRule.Required, c => Run(c, Craft));
    }

    /// <summary>
    /// Seeding comes first so that the later writes and deletes act on stored rows, not on a
    /// starter set that is merely shown.
    /// </summary>
    private ServerReply Run(CommandContext context, Func<CommandContext, PlayerItems, int> operation)
    {
        using var work = _database.Begin();
        _store.Seed(work, context.IdUser);
        var items = new PlayerItems(_store.Inventories(work, context.IdUser), _store.Items(work, context.IdUser));
        var code = operation(context, items);
        if (code != ErrorCodes.ItemsNone)
        {
            return ServerReply.Failure(code);
        }

        // Put only inserts or updates, so deleted items need this separate pass. They have also
        // left Items, or the next loop would insert them again.
        foreach (var removed in items.Removed)
        {
            _store.Remove(work, context.IdUser, removed);
        }

        foreach (var item in items.Items.Values)
        {
            _store.Put(work, context.IdUser, item);
        }

        // The cost is taken after the item writes; if the player cannot pay, returning here skips
        // the Commit and those writes with it.
        if (items.Spent is { } spent && !_resources.TrySpend(work, context.IdUser, spent.Resource, spent.Amount))
        {
            return ServerReply.Failure(ErrorCodes.ItemsCraftingNotEnoughResources);
        }

        var reply = ServerReply.Ok()
            .With("message", "")
            .With("inventoryId", context.Parameters.OptionalString("dynamicInventoryId", MaxIdLength) ?? "")
            .With("model", _views.Player(work, context.IdUser))
            .With("dynamicData", _views.DynamicData(work, context.IdUser, context.UnixNow));
        work.Commit();
        return reply;
    }

    private int Swap(CommandContext context, PlayerItems items)
    {
        var inventory = Inventory(items, Text(context, "dynamicInventoryId"));
        var from = Slot(context, "sourceSlotId");
        var to = Slot(context, "targetSlotId");
        if (inventory is null)
        {
            return ErrorCodes.InventoryInvalidInstanceId;
        }

        // A swap is an exchange with the same inventory on both sides.
        return Exchange(items, inventory, from, inventory, to);
    }

    private int Move(CommandContext context, PlayerItems items)
    {
        var source = Inventory(items, Text(context, "dynamicInventoryId"));
        var target = Inventory(items, Text(context, "targetInventoryId"));
        var from = Slot(context, "sourceSlotId");
        var to = Slot(context, "targetSlotId");
        if (source is null || target is null)
        {
            return ErrorCodes.InventoryInvalidInstanceId;
        }

        return Exchange(items, source, from, target, to);
    }

    // The source slot's item goes to the target slot and the target's, if any, comes back; each must fit where it lands.
    private int Exchange(PlayerItems items, InventoryRecord source, int from, InventoryRecord target, int to)
    {
        // An empty source slot is refused, whereas an empty target slot simply receives the item.
        if (items.At(source.Id, from) is not { } moving)
        {
            return ErrorCodes.InventoryInvalidSlot;
        }

        if (moving.Quantity < 1)
        {
            return ErrorCodes.ItemsNoQuantity;
        }

        var other = items.At(target.Id, to);
        // Both directions are checked before either record changes, so a refusal leaves the
        // working copy as it was. The item coming back is tested against the source slot, which
        // may take another category.
        if (!Fits(target, to, moving) || (other is not null && !Fits(source, from, other)))
        {
            return ErrorCodes.InventoryInvalidSlot;
        }

        // Whole records change place; stacks of the same template are not merged. For a slot
        // exchanged with itself, both records are the same item and it stays where it was.
        items.Items[moving.Id] = moving with { Inventory = target.Id, Slot = to };
        if (other is not null)
        {
            items.Items[other.Id] = other with { Inventory = source.Id, Slot = from };
        }

        return ErrorCodes.ItemsNone;
    }

    private int Remove(CommandContext context, PlayerItems items)
    {
        var inventory = Inventory(items, Text(context, "dynamicInventoryId"));
        var itemId = Text(context, "dynamicItemId");
        var quantity = context.Parameters.Int("quantity");
        if (inventory is null)
        {
            return ErrorCodes.InventoryInvalidInstanceId;
        }

        // The item must lie in the named inventory; holding it elsewhere is not enough.
        if (!items.Items.TryGetValue(itemId, out var item) || item.Inventory != inventory.Id)
        {
            return ErrorCodes.InventoryInvalidSlot;
        }

        if (quantity < 1 || item.Quantity < quantity)
        {
            return ErrorCodes.ItemsNoQuantity;
        }

        // Removing 5 of 5 drops the item and lists it in Removed so that Run deletes its row;
        // removing 2 of 5 keeps it with 3.
        if (quantity == item.Quantity)
        {
            items.Items.Remove(itemId);
            items.Removed.Add(itemId);
        }
        else
        {
            items.Items[itemId] = item with { Quantity = item.Quantity - quantity };
        }

        return ErrorCodes.ItemsNone;
    }

    private int Improve(CommandContext context, PlayerItems items)
    {
        var itemId = Text(context, "Id");
        if (!items.Items.TryGetValue(itemId, out var item) || !_catalog.Items.TryGetValue(item.TemplateId, out var definition))
        {
            return ErrorCodes.ItemsInvalidInstanceId;
        }

        if (!definition.IsCraftable)
        {
            return ErrorCodes.ItemsInvalidOperation;
        }

        // The materials come from the inventory the item lies in; an item in none looks in every inventory.
        var code = SpendMaterials(items, definition, item.Inventory.Length > 0 ? item.Inventory : null, removeEmpty: false);
        if (code != ErrorCodes.ItemsNone)
        {
            return code;
        }

        // The record is read again because SpendMaterials may have replaced it, when the item is
        // itself one of its materials; using the earlier copy would undo that deduction.
        items.Items[itemId] = items.Items[itemId] with { Level = item.Level + 1 };
        return ErrorCodes.ItemsNone;
    }

    private int Craft(CommandContext context, PlayerItems items)
    {
        var templateId = Text(context, "item");
        var itemId = Text(context, "dynamic_id");
        var inventory = Inventory(items, Text(context, "craft_inventory"));
        context.Parameters.Int("quantity");
        if (!_catalog.Items.TryGetValue(templateId, out var definition) || inventory is null)
        {
            return ErrorCodes.ItemsInvalidInstanceId;
        }

        // A sent id the player already holds is accepted only for the same template, so crafting
        // cannot turn one item into another.
        if (items.Items.TryGetValue(itemId, out var existing) && existing.TemplateId != templateId)
        {
            return ErrorCodes.ItemsInvalidInstanceId;
        }

        if (!definition.IsCraftable)
        {
            return ErrorCodes.ItemsInvalidOperation;
        }

        // Runs before FreeSlot, and with removeEmpty, so a material used up here gives its slot to
        // the crafted item.
        var code = SpendMaterials(items, definition, inventory.Id, removeEmpty: true);
        if (code != ErrorCodes.ItemsNone)
        {
            return code;
        }

        // Only recorded here; Run takes the amount once the operation has succeeded.
        if (definition.Cost > 0)
        {
            items.Spent = (definition.Currency, definition.Cost);
        }

        // As on the client: a stack of the template in the inventory grows; otherwise the item takes the first free
        // slot it may use, or lies in no inventory when there is none.
        var stack = items.Items.Values.FirstOrDefault(i => i.Inventory == inventory.Id && i.TemplateId == templateId && i.Id != itemId);
        // Checked before the other stack: when the sent id already lies in this inventory, that
        // record grows even if another stack of the template is there.
        if (existing is not null && existing.Inventory == inventory.Id)
        {
            // Crafting more of a stack the inventory holds: the client leaves the count to this reply.
            items.Items[itemId] = items.Items[itemId] with { Quantity = items.Items[itemId].Quantity + 1 };
            return ErrorCodes.ItemsNone;
        }

        if (stack is not null)
        {
            items.Items[stack.Id] = stack with { Quantity = stack.Quantity + Math.Max(1, existing?.Quantity ?? 1) };
            return ErrorCodes.ItemsNone;
        }

        // An existing record reaching this line lies outside the crafting inventory, so
        // SpendMaterials, limited to that inventory, has not changed it. A new item starts at
        // level 0 with quantity 1, in no inventory and at slot -1, and stays so when FreeSlot
        // finds nothing.
        var made = existing ?? new ItemRecord(itemId, templateId, 0, 1, [], [], "", -1);
        var slot = FreeSlot(items, inventory, made);
        items.Items[itemId] = slot >= 0 ? made with { Inventory = inventory.Id, Slot = slot } : made;
        return ErrorCodes.ItemsNone;
    }

    /// <summary>
    /// Works in two passes: the first picks a record for each material and returns on the first
    /// shortage, the second subtracts. Nothing is spent when a later material is missing. A null
    /// inventoryId searches all the player's items.
    /// </summary>
    private int SpendMaterials(PlayerItems items, ItemDefinition definition, string? inventoryId, bool removeEmpty)
    {
        var picked = new List<(ItemRecord Item, int Amount)>();
        for (var i = 0; i < definition.Materials.Count; i++)
        {
            // A material with no amount at its index needs 0: with three materials and two
            // amounts, the third must be present but loses nothing.
            var amount = i < definition.Amounts.Count ? definition.Amounts[i] : 0;
            var candidates = items.Items.Values.Where(m => m.TemplateId == definition.Materials[i] && (inventoryId is null || m.Inventory == inventoryId)).ToList();
            if (candidates.Count == 0)
            {
                return ErrorCodes.ItemsSourceItemNotFound;
            }

            // Records with something left are preferred over emptied ones. One record must cover
            // the amount, as stacks are not added together: two stacks of 3 do not pay for 5.
            var material = candidates.FirstOrDefault(m => m.Quantity > 0) ?? candidates[^1];
            if (material.Quantity < amount)
            {
                return ErrorCodes.ItemsCraftingInsufficientItems;
            }

            picked.Add((material, amount));
        }

        foreach (var (material, amount) in picked)
        {
            var left = material with { Quantity = items.Items[material.Id].Quantity - amount };
            // Crafting takes an emptied material out of its slot but keeps the record at quantity
            // 0; improving leaves it in place.
            if (removeEmpty && left.Quantity == 0)
            {
                items.Items[material.Id] = left with { Inventory = "", Slot = -1 };
            }
            else
            {
                items.Items[material.Id] = left;
            }
        }

        return ErrorCodes.ItemsNone;
    }

    /// <summary>
    /// With a size of 6, slots 0 to 5 are valid. The range is tested before GroupOf, which caps
    /// only the upper end and would fail on a negative slot. A slot of group "ALL" takes even an
    /// item whose template the catalog lacks.
    /// </summary>
    private bool Fits(InventoryRecord inventory, int slot, ItemRecord item)
    {
        if (!_catalog.Inventories.TryGetValue(inventory.TemplateId, out var definition) || slot < 0 || slot >= definition.SizeAt(inventory.Level))
        {
            return false;
        }

        var group = definition.GroupOf(slot);
        return group == "ALL" || (_catalog.Items.TryGetValue(item.TemplateId, out var itemDefinition) && itemDefinition.Categories.Contains(group));
    }

    /// <summary>
    /// Returns the lowest empty slot whose category suits the item, or -1 when there is none or the
    /// inventory's template is unknown.
    /// </summary>
    private int FreeSlot(PlayerItems items, InventoryRecord inventory, ItemRecord item)
    {
        if (!_catalog.Inventories.TryGetValue(inventory.TemplateId, out var definition))
        {
            return -1;
        }

        for (var slot = 0; slot < definition.SizeAt(inventory.Level); slot++)
        {
            if (items.At(inventory.Id, slot) is null && Fits(inventory, slot, item))
            {
                return slot;
            }
        }

        return -1;
    }

    private static InventoryRecord? Inventory(PlayerItems items, string id) => items.Inventories.FirstOrDefault(i => i.Id == id);

    private static int Slot(CommandContext context, string name) => context.Parameters.Int(name);

    /// <summary>
    /// Throws instead of returning a code, so a bad value leaves through Run without reaching
    /// Commit.
    /// </summary>
    private static string Text(CommandContext context, string name)
    {
        var value = context.Parameters.String(name);
        if (value.Length == 0 || value.Length > MaxIdLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"\"{name}\" must be 1 to {MaxIdLength} characters");
        }

        return value;
    }
}
