/*
 * Exercises the item inventory through its public calls: units are added under an item id, taken
 * by an owner id and returned, transferred, saved or forgotten. Availability is the total amount
 * minus the number of owners, and most checks compare those two counts before and after a call.
 * Refused calls are judged by their return value and by the errors in the recording log, and
 * statistic writes by the recording service at the end of the class. The constructor initializes
 * the inventory, so a test starts from an empty one.
 */
using Cafe.Domains.Clients.Staff.Items;
using Cafe.Domains.Clients.Staff.Items.Common;
using Cafe.Domains.Clients.Staff.Items.Primary;

namespace Cafe.Domains.Clients.Tests.Staff.Items;

public sealed class ItemInventorySystemTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the log, the statistics and the
    /// inventory carry nothing over from one test to the next.
    /// </summary>
    private readonly RecordingLog _log = new();
    private readonly RecordingStatistics _statistics = new();
    private readonly ItemInventorySystem _inventory;

    public ItemInventorySystemTests()
    {
        // The emitter writes into the recorded statistics, which lets a test see whether adding an
        // item raised an event.
        _inventory = new ItemInventorySystem(new ItemInventoryEventsEmitter(_statistics), _log);
        _inventory.Initialize();
    }

    private static InventoryItemModel Skin(string id) => new(id, InventoryItemTypes.Skin);

    [Fact]
    public void Taking_a_unit_twice_for_one_owner_uses_only_one()
    {
        _inventory.AddItem(Skin("SK_A"), 2);
        Assert.Equal(2, _inventory.GetTotalItemCount("SK_A"));
        Assert.Equal(2, _inventory.GetAvailableItemCount("SK_A"));

        Assert.True(_inventory.TakeOne("SK_A", "E1"));
        Assert.Equal(1, _inventory.GetAvailableItemCount("SK_A"));
        // The second take by E1 succeeds because E1 already holds a unit, but it uses no further
        // one: of 2 units, 1 stays available after both calls.
        Assert.True(_inventory.TakeOne("SK_A", "E1"));
        Assert.Equal(1, _inventory.GetAvailableItemCount("SK_A"));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Taking_an_unknown_item_or_one_whose_units_are_all_used_is_refused_with_its_own_error()
    {
        _inventory.AddItem(Skin("SK_A"), 1);
        Assert.True(_inventory.TakeOne("SK_A", "E1"));

        // The two refusals have different causes: SK_NONE was never added, while the single unit
        // of SK_A is already with E1. The order of these calls fixes the order of the expected
        // errors.
        Assert.False(_inventory.TakeOne("SK_NONE", "E2"));
        Assert.False(_inventory.TakeOne("SK_A", "E2"));

        Assert.Equal(
            new[]
            {
                "could not take one item with id = SK_NONE, its not in the inventory",
                "could not take one item with id = SK_A, it is not available",
            },
            _log.Errors);
        Assert.Equal(0, _inventory.GetAvailableItemCount("SK_A"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void A_zero_or_negative_amount_is_refused_and_changes_nothing(int amount)
    {
        _inventory.AddItem(Skin("SK_A"), 1);
        // The setup add has already written the skin statistic, so it is cleared to let the later
        // check cover only the refused adds.
        _statistics.Sets.Clear();

        _inventory.AddItem(Skin("SK_A"), amount);
        // An id that is not yet present is tried as well, because a refused add must not leave an
        // empty entry behind; the type listing below would show it.
        _inventory.AddItem(Skin("SK_NEW"), amount);

        Assert.Equal(1, _inventory.GetTotalItemCount("SK_A"));
        Assert.Equal(new[] { "SK_A" }, _inventory.GetItemsOfType(InventoryItemTypes.Skin));
        Assert.Empty(_statistics.Sets);
        // One error for each of the two refused adds.
        Assert.Equal(2, _log.Errors.Count());
    }

    [Fact]
    public void Returning_gives_the_unit_back_and_an_owner_without_one_is_logged()
    {
        _inventory.AddItem(Skin("SK_A"), 1);
        _inventory.TakeOne("SK_A", "E1");

        Assert.True(_inventory.ReturnToInventory("SK_A", "E1"));
        Assert.Equal(1, _inventory.GetAvailableItemCount("SK_A"));
        // E1 gave its unit back above, so a second return finds no such owner; the next call fails
        // earlier, on the item itself. Each case has its own message.
        Assert.False(_inventory.ReturnToInventory("SK_A", "E1"));
        Assert.False(_inventory.ReturnToInventory("SK_NONE", "E1"));

        Assert.Equal(
            new[]
            {
                "could not return item with id = SK_A and owner = E1",
                "could not return item with id = SK_NONE to inventory because it is not in the inventory",
            },
            _log.Errors);
    }

    [Fact]
    public void Returning_all_frees_every_unit_of_the_owner_and_logs_nothing_for_an_owner_without_any()
    {
        _inventory.AddItem(Skin("SK_A"), 1);
        _inventory.AddItem(Skin("SK_B"), 1);
        _inventory.TakeOne("SK_A", "E1");
        _inventory.TakeOne("SK_B", "E1");

        _inventory.ReturnAllToInventory("E2");
        // The call for E2, who holds nothing, must leave the unit of E1 in use.
        Assert.Equal(0, _inventory.GetAvailableItemCount("SK_A"));
        _inventory.ReturnAllToInventory("E1");

        Assert.True(_inventory.IsAvailable("SK_A"));
        Assert.True(_inventory.IsAvailable("SK_B"));
        // Checks entries of every level, not only errors, so even a warning about E2 would fail
        // the test.
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void Transferring_moves_the_units_to_the_new_owner()
    {
        _inventory.AddItem(Skin("SK_A"), 1);
        _inventory.TakeOne("SK_A", "E1");

        _inventory.TransferItems("E1", "E9");

        // The old owner is tried first: its refusal shows that the unit moved and was not merely
        // shared, and it leaves the unit in place for E9 to return.
        Assert.False(_inventory.ReturnToInventory("SK_A", "E1"));
        Assert.True(_inventory.ReturnToInventory("SK_A", "E9"));
    }

    [Fact]
    public void The_first_skin_sets_the_statistic_and_other_types_do_not()
    {
        _inventory.AddItem(new InventoryItemModel("HAT", "hat"), 1);
        Assert.Empty(_statistics.Sets);

        _inventory.AddItem(Skin("SK_A"), 1);
        _inventory.AddItem(Skin("SK_B"), 3);

        // Both skin adds write the value 1, so the statistic is a flag and not a count: adding 3
        // units of SK_B still gives one write of 1, for two writes in all.
        Assert.All(_statistics.Sets, s => Assert.Equal((ItemInventoryEventsEmitter.HAS_OBTAINED_ANY_SKIN, 1), s));
        Assert.Equal(2, _statistics.Sets.Count);
        Assert.True(_inventory.HasAnyOfType(InventoryItemTypes.Skin));
        Assert.False(_inventory.HasAnyOfType("chest"));
    }

    [Fact]
    public void An_item_keeps_the_type_it_was_first_added_with()
    {
        _inventory.AddItem(Skin("SK_A"), 1);
        _inventory.AddItem(new InventoryItemModel("SK_A", "hat"), 1);

        // The second add gives the type hat for a known id. Its unit is counted, 1 + 1 = 2, but
        // the type stays skin.
        Assert.Equal(new[] { "SK_A" }, _inventory.GetItemsOfType(InventoryItemTypes.Skin));
        Assert.Empty(_inventory.GetItemsOfType("hat"));
        Assert.Equal(2, _inventory.GetTotalItemCount("SK_A"));
    }

    [Fact]
    public void The_save_round_trips_amounts_owners_and_order_without_raising_added_events()
    {
        // SK_B is added before SK_A so that the order check below can tell insertion order from
        // alphabetical order.
        _inventory.AddItem(Skin("SK_B"), 2);
        _inventory.AddItem(Skin("SK_A"), 1);
        _inventory.TakeOne("SK_B", "E1");
        var record = _inventory.GenerateSaveModel();
        // Clears the writes made by the setup adds; anything found at the end would come from
        // loading.
        _statistics.Sets.Clear();

        var loaded = new ItemInventorySystem(new ItemInventoryEventsEmitter(_statistics), _log);
        loaded.Initialize();
        loaded.LoadSaveModel(record);

        Assert.Equal(new[] { "SK_B", "SK_A" }, loaded.GetItemsOfType(InventoryItemTypes.Skin));
        Assert.Equal(1, loaded.GetAvailableItemCount("SK_B"));
        Assert.Equal(2, loaded.GetTotalItemCount("SK_B"));
        // The return succeeds only if the owner list was restored with the amounts; a total of 2
        // with 1 available would not show who holds the unit.
        Assert.True(loaded.ReturnToInventory("SK_B", "E1"));
        Assert.Empty(_statistics.Sets);
    }

    [Fact]
    public void A_saved_item_with_more_owners_than_units_refuses_takes_until_enough_return()
    {
        var record = new ItemInventorySaveModel
        {
            inventoryItems = [new InventoryItemSaveModel { id = "SK_A", type = "skin", totalAmount = 1, owners = ["E1", "E2"] }],
        };
        _inventory.LoadSaveModel(record);

        // One unit minus two owners gives -1: the count is not raised to zero.
        Assert.Equal(-1, _inventory.GetAvailableItemCount("SK_A"));
        Assert.False(_inventory.TakeOne("SK_A", "E3"));
        _inventory.ReturnToInventory("SK_A", "E1");
        // After E1 returns, 1 - 1 = 0 units are available, so E3 is still refused. Only the return
        // by E2 brings the count to 1.
        Assert.False(_inventory.TakeOne("SK_A", "E3"));
        _inventory.ReturnToInventory("SK_A", "E2");
        Assert.True(_inventory.TakeOne("SK_A", "E3"));
    }

    [Fact]
    public void A_record_that_repeats_an_id_keeps_the_first_and_logs_the_second()
    {
        var record = new ItemInventorySaveModel
        {
            inventoryItems =
            [
                new InventoryItemSaveModel { id = "SK_A", type = "skin", totalAmount = 1 },
                new InventoryItemSaveModel { id = "SK_A", type = "skin", totalAmount = 5 },
            ],
        };

        _inventory.LoadSaveModel(record);

        // The first amount is kept; the second is neither taken over, which would give 5, nor
        // added, which would give 6.
        Assert.Equal(1, _inventory.GetTotalItemCount("SK_A"));
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void Dispose_forgets_every_item()
    {
        _inventory.AddItem(Skin("SK_A"), 1);

        // The inventory still answers queries after Dispose, with zero and false.
        _inventory.Dispose();

        Assert.Equal(0, _inventory.GetTotalItemCount("SK_A"));
        Assert.False(_inventory.HasAnyOfType(InventoryItemTypes.Skin));
    }

    /// <summary>
    /// Keeps each write in call order, repeated ones included, so tests can check the number of
    /// writes as well as their values.
    /// </summary>
    private sealed class RecordingStatistics : People.Secondary.IStatisticsService
    {
        public List<(string Name, int Value)> Sets { get; } = [];

        public void SetInt(string id, int value) => Sets.Add((id, value));
    }
}
