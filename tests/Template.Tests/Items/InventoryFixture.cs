/*
 * Builds the inventory that the item tests work on and exposes its record, warehouse, dynamic
 * model and log, so a test can arrange and inspect them separately. Make registers an item in the
 * warehouse alone, while Put also writes its id into a slot of the record, past the inventory's
 * own rules.
 */
using Cafe.Server.DynamicData;
using Cafe.Server.Template;
using Cafe.Template.Inventories;
using Cafe.Template.Items;

namespace Cafe.Template.Tests.Items;

/// <summary>An inventory over a real item warehouse and dynamic model, without a server.</summary>
internal sealed class InventoryFixture
{
    public InventoryFixture(int[] size, string[] groups, int level = 0, bool affectOwner = false)
    {
        Data = new InventoryDynamicModel { id = "inv", templateId = "BAG", level = level };
        Inventory = new Inventory(new InventoryStaticModel { id = "BAG", size = size, slot_groups = groups, affect_owner = affectOwner }, Data, Items, Dynamic, Log);
    }

    public RecordingLog Log { get; } = new();

    /// <summary>
    /// Created on first read, because a property initializer cannot use the instance's Log; the
    /// constructor's read makes it and later reads share it.
    /// </summary>
    public ItemsWarehouse Items => _items ??= new ItemsWarehouse(Log);

    public TemplateDynamicModel Dynamic { get; } = new(new Cafe.Server.Json.JsonSystem());

    public InventoryDynamicModel Data { get; }

    public Inventory Inventory { get; }

    private ItemsWarehouse? _items;

    public Item Make(string id, string template, int quantity, params string[] categories) => Make(id, template, quantity, categories, [], []);

    public Item Make(string id, string template, int quantity, string[] categories, string[] stats, string[] values)
    {
        var item = new Item(
            new ItemStaticModel { id = template, type = "ITEM", categories = categories },
            new ItemDynamicModel { id = id, templateId = template, quantity = quantity, stats_modified = stats, stats_modified_values = values },
            Log);
        // Registered under the instance id, which is what a slot stores, so the inventory can
        // resolve a slot to this item.
        Items.Register(id, item);
        return item;
    }

    public Item Put(int slot, string id, string template, int quantity, params string[] categories)
    {
        var item = Make(id, template, quantity, categories);
        // Written without a validity check, which lets a test set up cases such as a stack of
        // quantity 0.
        Data.SetSlot(slot, id);
        return item;
    }
}
