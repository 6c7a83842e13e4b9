/*
 * Exercises moving, removing, crafting and improving items through the server's inventory and item
 * commands. The tests build on the starter set in TemplateServer: sword "s1" in bag slot 0, three
 * iron as "i1" in slot 1, and a "hands" inventory that takes weapons. Each test has its own server
 * and player, and its calls run in sequence, so the amounts expected later depend on what earlier
 * calls spent. Replies carry the resulting inventories and items, which the helpers read by slot
 * position.
 */
using Cafe.LocalServer.Tests.Support;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Template;

/// <summary>The inventory and item services over HTTP: the server keeps slots and quantities and refuses what does not fit.</summary>
public class ItemCallTests
{
    private static JArray Slots(JObject reply, string inventory) => (JArray)reply["dynamicData"]!["inventories"]![inventory]!["slots"]!;

    /// <summary>
    /// Looks the slot up by its position field and not by array index. Null can mean that the slot
    /// is not listed or that it holds no item; the tests treat both as empty.
    /// </summary>
    private static string? ItemAt(JObject reply, string inventory, int position) =>
        Slots(reply, inventory).FirstOrDefault(s => s.Value<int>("position") == position)?.Value<string>("itemId");

    [Fact]
    public async Task Swaps_and_moves_exchange_slots_and_check_the_slot_category()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        // Slot 3 is empty, so swapping with it amounts to moving the sword there and leaving slot
        // 0 empty.
        var swapped = await server.CallAsync(player, "InventoryService/Swap", ("time", "0"), ("dynamicInventoryId", "bag"), ("sourceSlotId", "0"), ("targetSlotId", "3"));
        Replies.AssertOk(swapped);
        Assert.Null(ItemAt(swapped, "bag", 0));
        Assert.Equal("s1", ItemAt(swapped, "bag", 3));

        // Slot 1 holds iron, whose category is CRAFTING, while the slot in "hands" takes WEAPON.
        Replies.AssertFailure(ErrorCodes.InventoryInvalidSlot, await server.CallAsync(
            player, "InventoryService/Move", ("time", "0"), ("dynamicInventoryId", "bag"), ("sourceSlotId", "1"), ("targetInventoryId", "hands"), ("targetSlotId", "0")));
        // The bag has 4 slots, so position 9 lies outside it.
        Replies.AssertFailure(ErrorCodes.InventoryInvalidSlot, await server.CallAsync(
            player, "InventoryService/Swap", ("time", "0"), ("dynamicInventoryId", "bag"), ("sourceSlotId", "3"), ("targetSlotId", "9")));

        // The sword is still in slot 3, where the first swap put it, since the two refused calls
        // moved nothing.
        var moved = await server.CallAsync(
            player, "InventoryService/Move", ("time", "0"), ("dynamicInventoryId", "bag"), ("sourceSlotId", "3"), ("targetInventoryId", "hands"), ("targetSlotId", "0"));
        Replies.AssertOk(moved);
        Assert.Equal("s1", ItemAt(moved, "hands", 0));
        Assert.Null(ItemAt(moved, "bag", 3));
    }

    /// <summary>
    /// The player holds 3 iron: taking 2 leaves 1, taking 3 leaves 0, and taking 4 is refused. A
    /// left value of -1 stands for that refusal and is not a quantity.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    [InlineData(4, -1)]
    public async Task Removing_takes_a_quantity_held_and_drops_an_emptied_item(int quantity, int left)
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.CallAsync(player, "InventoryService/Remove", ("time", "0"), ("dynamicInventoryId", "bag"), ("dynamicItemId", "i1"), ("quantity", quantity.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        if (left < 0)
        {
            Replies.AssertFailure(ErrorCodes.ItemsNoQuantity, reply);
            return;
        }

        Replies.AssertOk(reply);
        var item = reply["dynamicData"]!["items"]!["i1"];
        // An item used up may be missing from the reply, which counts as 0 here.
        Assert.Equal(left, item?.Value<int>("quantity") ?? 0);
        // Slot 1 must be empty exactly when nothing is left; with 1 iron remaining it must still
        // hold the item.
        Assert.Equal(left == 0, ItemAt(reply, "bag", 1) is null);
    }

    [Fact]
    public async Task Crafting_spends_materials_and_coins_and_stacks_or_places_the_item()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var crafted = await server.CallAsync(player, "Item/Craft", ("Time", "0"), ("item", "sword"), ("dynamic_id", "s2"), ("craft_inventory", "bag"), ("quantity", 1));
        Replies.AssertOk(crafted);
        // One sword costs 30 coins and 2 iron: 100 - 30 = 70 coins and 3 - 2 = 1 iron.
        Assert.Equal(70, crafted["model"]!["resources"]!.Value<int>("coins"));
        Assert.Equal(1, crafted["dynamicData"]!["items"]!["i1"]!.Value<int>("quantity"));
        // The request named "s2", but the bag already holds a sword, so the new one raises the
        // quantity of "s1" to 2.
        Assert.Equal(2, crafted["dynamicData"]!["items"]!["s1"]!.Value<int>("quantity"));

        // The 70 coins left would cover another sword; the single iron left does not cover the 2
        // needed.
        Replies.AssertFailure(ErrorCodes.ItemsCraftingInsufficientItems, await server.CallAsync(
            player, "Item/Craft", ("Time", "0"), ("item", "sword"), ("dynamic_id", "s3"), ("craft_inventory", "bag"), ("quantity", 1)));
        // Iron has "none" as its crafting material, so it cannot be crafted and is refused as an
        // invalid operation, not as a shortage.
        Replies.AssertFailure(ErrorCodes.ItemsInvalidOperation, await server.CallAsync(
            player, "Item/Craft", ("Time", "0"), ("item", "iron"), ("dynamic_id", "x"), ("craft_inventory", "bag"), ("quantity", 1)));
    }

    [Fact]
    public async Task Improving_raises_the_level_and_spends_materials_from_the_items_inventory()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var improved = await server.CallAsync(player, "ItemService/ImproveItem", ("Time", "0"), ("Id", "s1"));
        Replies.AssertOk(improved);
        Assert.Equal(1, improved["dynamicData"]!["items"]!["s1"]!.Value<int>("level"));
        // Improving takes the same 2 iron as crafting, out of the bag where the sword lies, so the
        // second attempt below finds 1 and is refused.
        Assert.Equal(1, improved["dynamicData"]!["items"]!["i1"]!.Value<int>("quantity"));
        Replies.AssertFailure(ErrorCodes.ItemsCraftingInsufficientItems, await server.CallAsync(player, "ItemService/ImproveItem", ("Time", "0"), ("Id", "s1")));
        Replies.AssertFailure(ErrorCodes.ItemsInvalidInstanceId, await server.CallAsync(player, "ItemService/ImproveItem", ("Time", "0"), ("Id", "nothing")));
    }
}
