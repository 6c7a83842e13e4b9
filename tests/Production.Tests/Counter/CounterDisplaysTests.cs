/*
 * Exercises the counter's product displays: how many are shown, how batches fill them, how clients
 * reserve and take units, and how displays are saved and loaded. The tests build a
 * CounterProductsDisplaySubController over a FakeCounter with three views and a bonus of two slots
 * unless changed, and most call RefreshDisplays first, since that creates the displays. A display
 * keeps its own amount and reservations while the units also sit in the counter's storage, so the
 * two must be kept in step.
 */
using Cafe.Core.Ids;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Engine.Randomness;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Domains.Production.Tests.Counter;

public class CounterDisplaysTests
{
    private const string GameData = """{ "kitchenItems": { "CROISSANT": { "id": "CROISSANT", "category": "PASTRY" } } }""";

    private readonly RecordingLog _log = new();
    private readonly FakeCounter _counter = new FakeCounter().WithViews(3);
    private readonly SettableBonuses _bonuses = new() { DisplaySlots = 2 };

    private static CounterProductModel Croissants(string id = "CROISSANT_7", float demand = 0.5f) =>
        new() { Id = id, ItemId = "CROISSANT", CategoryId = "PASTRY", SellCost = 12, Demand = demand, SatisfactionMultiplier = 1.5f };

    /// <summary>
    /// The controller shares the test's bonuses and counter objects, so a change made to the bonus
    /// after this call is picked up by the next refresh. The random seed is fixed, which keeps
    /// rolls repeatable.
    /// </summary>
    private CounterProductsDisplaySubController Displays() =>
        new(_counter, _bonuses, new TestGameData(GameData).Model, new DynamicIdsGeneratorUseCases(new CountingIds()), new SeededRandom(3), _log);

    [Fact]
    public void Refresh_shows_as_many_displays_as_the_bonus_and_the_list_only_grows()
    {
        var displays = Displays();

        displays.RefreshDisplays();
        Assert.Equal(2, displays.DisplaySlots.Count);
        Assert.Equal([true, true, false], _counter.Views.Select(v => v.Shown));

        displays.AssignProductToFirstEmptySlot(Croissants("A"), 2);
        displays.AssignProductToFirstEmptySlot(Croissants("B"), 2);
        // Lowering the bonus hides the second view but keeps its slot: the list stays at 2, so
        // batch B can still be found.
        _bonuses.DisplaySlots = 1;
        displays.RefreshDisplays();

        Assert.Equal(2, displays.DisplaySlots.Count);
        Assert.Equal([true, false, false], _counter.Views.Select(v => v.Shown));
        Assert.Same(displays.DisplaySlots[1], displays.FindDisplay("B"));
    }

    [Fact]
    public void A_bonus_beyond_the_views_enables_every_view_and_logs_once_per_refresh()
    {
        // Five slots are asked for but three views exist, so the count is capped at 3 and the
        // refresh logs one error, not one per lacking view.
        _bonuses.DisplaySlots = 5;
        var displays = Displays();

        displays.RefreshDisplays();

        Assert.Equal(3, displays.DisplaySlots.Count);
        Assert.Single(_log.Errors, e => e.Contains("trying to enable 5 displayers but only $3", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_counter_view_there_are_no_displays()
    {
        _counter.IsCounterView = false;
        var displays = Displays();

        displays.RefreshDisplays();

        Assert.Empty(displays.DisplaySlots);
        Assert.False(displays.HasFreeSlots());
    }

    [Fact]
    public void A_batch_on_show_puts_its_units_in_the_storage_and_a_full_counter_refuses_more()
    {
        var displays = Displays();
        displays.RefreshDisplays();
        // Nine units left over under id A must be replaced, not added to: after a batch of 3 the
        // storage holds 3, not 12.
        _counter.Units["A"] = 9;

        displays.AssignProductToFirstEmptySlot(Croissants("A"), 3);
        displays.AssignProductToFirstEmptySlot(Croissants("B"), 4);
        displays.AssignProductToFirstEmptySlot(Croissants("C"), 4);

        Assert.Equal(3, _counter.Units["A"]);
        Assert.Equal(4, _counter.Units["B"]);
        // C found both slots taken, so none of it reaches the storage; a refused batch leaves no
        // units without a display.
        Assert.False(_counter.Units.ContainsKey("C"));
        Assert.Equal("CROISSANT", _counter.Views[0].ShownItem);
        Assert.False(displays.HasFreeSlots());
        Assert.Contains(_log.Entries, e => e.Message.Contains("no free slots", StringComparison.Ordinal));
    }

    [Fact]
    public void Reservations_are_bounded_by_the_units_and_cancelled_per_client()
    {
        var displays = Displays();
        displays.RefreshDisplays();
        displays.AssignProductToFirstEmptySlot(Croissants("A"), 3);
        var display = displays.FindDisplay("A")!;

        Assert.NotNull(display.ReserveOne(1));
        Assert.NotNull(display.ReserveOne(2));
        Assert.NotNull(display.ReserveOne(3));
        // Three units carry three reservations, so the fourth client gets null and an error is
        // logged. AvailableAmount is the total less the reservations, here 3 - 3 = 0.
        Assert.Null(display.ReserveOne(4));
        Assert.Equal(0, display.AvailableAmount);
        Assert.Contains("product amount should not be zero", _log.Errors);

        // Only client 2 loses its reservation, so availability goes from 0 to 1 and the other two
        // stay in order.
        displays.CancelReservations(2);
        Assert.Equal(1, display.AvailableAmount);
        Assert.Equal([1, 3], display.Model.Reservations);
    }

    [Fact]
    public void Taking_needs_a_reservation_and_the_last_unit_empties_the_display()
    {
        var displays = Displays();
        displays.RefreshDisplays();
        displays.AssignProductToFirstEmptySlot(Croissants("A"), 2);
        var display = displays.FindDisplay("A")!;
        display.ReserveOne(1);
        display.ReserveOne(2);

        // Client 99 holds no reservation, so the call returns null and leaves the amount at 2.
        Assert.Null(display.TakeOne(99));
        Assert.Equal(2, display.Model.TotalAmount);
        Assert.Contains("tried to grab a product that was not reserved for this client", _log.Errors);

        // The waiter's transfer takes each unit out of the storage before the display hands it over.
        _counter.Units["A"]--;
        Assert.Equal("A", display.TakeOne(1)!.Id);
        _counter.Units["A"]--;
        Assert.Equal("A", display.TakeOne(2)!.Id);

        Assert.False(display.HasProduct);
        Assert.Empty(display.Model.Reservations);
        Assert.Null(_counter.Views[0].ShownItem);
        Assert.True(displays.HasFreeSlots());
        // Storage and display went down in step, 2 to 1 to 0, so emptying the display finds no
        // leftover units to report.
        Assert.DoesNotContain(_log.Errors, e => e.Contains("inconsistency", StringComparison.Ordinal));
    }

    [Fact]
    public void Emptying_a_display_clears_units_left_in_the_storage()
    {
        var displays = Displays();
        displays.RefreshDisplays();
        displays.AssignProductToFirstEmptySlot(Croissants("A"), 1);
        var display = displays.FindDisplay("A")!;
        display.ReserveOne(1);

        // The storage is not lowered first here, so the display reaches 0 while one unit of A
        // remains. That unit is removed and reported as an error.
        display.TakeOne(1);

        Assert.False(_counter.Units.ContainsKey("A"));
        Assert.Contains(_log.Errors, e => e.Contains("should be empty, instead found 1 units", StringComparison.Ordinal));
    }

    [Fact]
    public void Demand_rolls_follow_the_product_s_demand()
    {
        var displays = Displays();
        displays.RefreshDisplays();
        displays.AssignProductToFirstEmptySlot(Croissants("never", demand: 0f), 1);
        displays.AssignProductToFirstEmptySlot(Croissants("always", demand: 1f), 1);

        // Demand works as a probability, so 0 must fail and 1 must pass on all 50 rolls, whatever
        // the seed.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.False(displays.FindDisplay("never")!.RollDemand()));
        Assert.All(Enumerable.Range(0, 50), _ => Assert.True(displays.FindDisplay("always")!.RollDemand()));
    }

    [Fact]
    public void The_save_round_trips_batches_without_reservations_and_refills_the_storage()
    {
        var displays = Displays();
        displays.RefreshDisplays();
        displays.AssignProductToFirstEmptySlot(Croissants("A"), 3);
        displays.FindDisplay("A")!.ReserveOne(5);
        var records = displays.GenerateSaveModel();
        // The empty second display still gets a record, with a null product, so that records keep
        // matching displays by position.
        Assert.Null(records[1].product);
        Assert.Equal(3, records[0].product!.amount);

        var loadedCounter = new FakeCounter().WithViews(3);
        var loaded = new CounterProductsDisplaySubController(loadedCounter, _bonuses, new TestGameData(GameData).Model, new DynamicIdsGeneratorUseCases(new CountingIds()), new SeededRandom(3), _log);
        loaded.LoadSaveModel(records);

        var display = loaded.FindDisplay("A")!;
        // All 3 units are free again although client 5 had reserved one before the save.
        Assert.Equal(3, display.AvailableAmount);
        Assert.Equal(12, display.Model.Product!.SellCost);
        Assert.Equal(1.5f, display.Model.Product.SatisfactionMultiplier);
        Assert.Equal(3, loadedCounter.Units["A"]);
        Assert.Equal("CROISSANT", loadedCounter.Views[0].ShownItem);
    }

    [Fact]
    public void Loading_gives_missing_ids_drops_extra_records_and_refuses_unknown_items()
    {
        var displays = Displays();
        CounterProductDisplaySaveModel Record(string? id, string item) =>
            new() { product = new CounterProductSaveModel { id = id, itemId = item, amount = 2, categoryId = "PASTRY", demand = 1 } };

        // Records match displays by position. The first names an item absent from GameData and
        // leaves slot 0 empty, without shifting the next one down. The second goes to slot 1 under
        // a generated id, CROISSANT_1. The third has no display, as the bonus allows two, so X
        // never reaches the storage.
        displays.LoadSaveModel([Record(null, "../../secrets"), Record("", "CROISSANT"), Record("X", "CROISSANT")]);

        Assert.False(displays.DisplaySlots[0].HasProduct);
        Assert.Contains(_log.Errors, e => e.Contains("unknown item '../../secrets'", StringComparison.Ordinal));
        Assert.Equal("CROISSANT_1", displays.DisplaySlots[1].ProductId);
        Assert.Equal(2, _counter.Units["CROISSANT_1"]);
        Assert.Contains("trying to load more product displays than available", _log.Errors);
        Assert.False(_counter.Units.ContainsKey("X"));
    }
}
