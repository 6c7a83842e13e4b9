/*
 * Pins the inventory's rules on size, slot categories, stacking and removal, and how an item turns
 * its stat lines into modifiers. Tests on a bag build an InventoryFixture, seat items with Put and
 * use Make for items that are in no slot yet, then question the inventory.
 */
using Cafe.Template.Items;

namespace Cafe.Template.Tests.Items;

public class InventoryTests
{
    [Fact]
    public void Size_follows_the_level_and_categories_cover_the_largest_size()
    {
        // Level 0 picks the first size, 4, but the categories span the largest, 8: slot 0 is
        // WEAPON and the last group, ALL, fills slots 1 to 7.
        var bag = new InventoryFixture([4, 6, 8], ["WEAPON", "ALL"]);
        Assert.Equal(4, bag.Inventory.Size);
        Assert.Equal(8, bag.Inventory.CategoriesAllowed.Length);
        Assert.Equal(ItemCategory.WEAPON, bag.Inventory.CategoriesAllowed[0]);
        Assert.All(bag.Inventory.CategoriesAllowed[1..], c => Assert.Equal(ItemCategory.ALL, c));
    }

    [Fact]
    public void A_slot_takes_its_category_and_only_the_template_it_holds()
    {
        var bag = new InventoryFixture([3], ["WEAPON", "ALL"]);
        var helmet = bag.Make("h1", "helmet", 1, "HEAD");
        var sword = bag.Put(1, "s1", "sword", 1, "WEAPON");
        var axe = bag.Make("a1", "axe", 1, "WEAPON");

        Assert.False(bag.Inventory.IsValidSlot(0, helmet));
        Assert.True(bag.Inventory.IsValidSlot(0, sword));
        // Slot 1 is open to ALL categories, so the axe is refused because the slot already holds
        // the sword template; another sword is accepted there.
        Assert.False(bag.Inventory.IsValidSlot(1, axe));
        Assert.True(bag.Inventory.IsValidSlot(1, bag.Make("s2", "sword", 1, "WEAPON")));
        // Slot 0 refuses a HEAD item and slot 1 holds a sword, which leaves slot 2.
        Assert.Equal(2, bag.Inventory.FindFreeValidSlotForItem(helmet));
    }

    [Fact]
    public void Adding_an_item_of_a_template_held_grows_that_stack()
    {
        var bag = new InventoryFixture([4], ["ALL"]);
        var held = bag.Put(0, "s1", "sword", 2, "WEAPON");

        // The quantity joins the held stack, 2 + 1 = 3 and then 3 + 4 = 7, while the count of used
        // slots stays at 1.
        Assert.True(bag.Inventory.AddItem(bag.Make("s2", "sword", 1, "WEAPON")));
        Assert.Equal(3, held.Quantity);
        Assert.True(bag.Inventory.AddItem(bag.Make("s3", "sword", 4, "WEAPON")));
        Assert.Equal(7, held.Quantity);
        Assert.Equal(1, bag.Data.Count);
        // An item already in the bag is refused, so a stack cannot be added to itself.
        Assert.False(bag.Inventory.AddItem(held));
    }

    [Fact]
    public void The_stack_of_a_template_prefers_one_with_quantity_and_else_the_last_empty_one()
    {
        var bag = new InventoryFixture([4], ["ALL"]);
        // The empty stack sits in the earlier slot, yet the one with quantity 5 must win over it.
        bag.Put(0, "e1", "iron", 0);
        var full = bag.Put(1, "f1", "iron", 5);
        Assert.Same(full, bag.Inventory.GetitemByTemplate("iron"));

        var empties = new InventoryFixture([4], ["ALL"]);
        empties.Put(0, "e1", "iron", 0);
        var last = empties.Put(2, "e2", "iron", 0);
        Assert.Same(last, empties.Inventory.GetitemByTemplate("iron"));
        Assert.Null(empties.Inventory.GetitemByTemplate("gold"));
    }

    [Fact]
    public void Slots_beyond_the_current_level_are_not_offered()
    {
        // At level 0 the bag has one slot and the sword fills it; the size of 4 belongs to level 1
        // and must not count.
        var bag = new InventoryFixture([1, 4], ["ALL"]);
        bag.Put(0, "s1", "sword", 1);
        Assert.False(bag.Inventory.CanStoreItem(bag.Make("h1", "helmet", 1)));
    }

    [Fact]
    public void Removing_a_slot_removes_its_item_everywhere()
    {
        var bag = new InventoryFixture([4], ["ALL"]);
        bag.Put(0, "s1", "sword", 1);
        // Put leaves the dynamic model alone, so the record is added here; without it the last
        // check would pass with nothing removed.
        bag.Dynamic.SetItem("s1", bag.Items.Find("s1")!.Data);

        bag.Inventory.RemoveSlot(0);
        Assert.Null(bag.Inventory.GetItemBySlotPosition(0));
        Assert.Null(bag.Items.Find("s1"));
        Assert.Null(bag.Dynamic.GetItem("s1"));
    }

    [Fact]
    public void An_item_turns_its_own_stat_lines_into_modifiers()
    {
        var log = new RecordingLog();
        // The item's own record carries four stat lines, yet two modifiers result: a multiplier
        // for "*1" and the shared null modifier. Text that is no number, like "abc", must not
        // throw.
        var item = new Item(
            new Cafe.Server.Template.ItemStaticModel { id = "sword", type = "ITEM", stats_modified = ["HP"], stats_modified_values = ["1"] },
            new Cafe.Server.Template.ItemDynamicModel { id = "s1", templateId = "sword", stats_modified = ["MAX_HP", "LUCK", "HP", ""], stats_modified_values = ["*1", "5", "abc", "3"] },
            log);

        Assert.Equal(2, item.Modifiers.Count);
        Assert.IsType<Cafe.Template.Stats.MultiplyStatModifier>(item.Modifiers[0]);
        Assert.Same(Cafe.Template.Stats.StatModifier.NullModifier, item.Modifiers[1]);
        // Neither model sets a level here, and the item still reads as level 1.
        Assert.Equal(1, item.Level);
    }
}
