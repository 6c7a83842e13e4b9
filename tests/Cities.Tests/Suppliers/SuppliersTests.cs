/*
 * Tests a supplier's order, timer and maximum, the price calculation, and the system that holds
 * the suppliers. Supplier() builds single controllers over the real bonus system and a fake
 * research service, and they report to the Events recorder. The tests drive them with Configure,
 * Load and Tick and read the results from the model or the recorder. The last test builds a
 * SuppliersSystem from data rows instead, to cover locking and saving.
 */
using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Cities.Suppliers.Secondary;
using Cafe.Domains.Economy.Bonuses;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Cities.Tests.Suppliers;

public sealed class SuppliersTests
{
    /// <summary>
    /// Copies product and amount at the moment of the call, so a later Configure on the same
    /// supplier can't change what was recorded.
    /// </summary>
    private sealed class Events : ISuppliersEventsEmitter
    {
        public List<(string Product, int Amount)> Ready { get; } = [];

        public int Configured { get; private set; }

        public void OnSupplierReady(SupplierController supplier) => Ready.Add((supplier.Product, supplier.Amount));

        public void OnSupplierConfigured(SupplierController supplier) => Configured++;
    }

    private readonly RecordingLog _log = new();
    private readonly Events _events = new();
    private readonly IBonusesSystem _bonuses;
    private readonly FakeResearch _research = new();

    public SuppliersTests() => _bonuses = RealBonuses.Create(_log);

    /// <summary>
    /// The controller and its model are new on each call, but bonuses, research, events and log are
    /// the test's own fields, so a bonus granted beforehand reaches it.
    /// </summary>
    private SupplierController Supplier(int maxAmount = 5, int duration = 10, string unlockedBy = "") =>
        new(new SupplierModel(new SupplierStaticModel(new GameSupplierStaticModel { id = "S", item = "MILK", price = 10, priceGrowth = 0.5f, maxAmount = maxAmount, duration = duration, unlockedBy = unlockedBy })),
            _events, new SuppliersBonusService(_bonuses), new SuppliersValidationService(_research), _log);

    /// <summary>
    /// The halves decide the rounding: 5 * 1.5 = 7.5 goes to 8, but 3 * 1.5 = 4.5 goes to 4 and 2 *
    /// 1.25 = 2.5 to 2. Rounding halves up would give 5 and 3 for the last two.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, 8)]
    [InlineData(3, 0.5f, 4)]
    [InlineData(2, 0.25f, 2)]
    [InlineData(4, 0f, 4)]
    public void The_maximum_grows_with_the_capacity_bonus_rounding_halves_to_even(int baseMax, float bonus, int max)
    {
        _bonuses.UpdateGlobalBonus(SuppliersBonusService.SUPPLIERS_CAPACITY, "TEST", bonus);

        Assert.Equal(max, Supplier(baseMax).MaxAmount);
    }

    [Theory]
    [InlineData(10, 5)]
    [InlineData(-3, 0)]
    [InlineData(3, 3)]
    public void An_order_is_kept_between_nothing_and_the_maximum(int asked, int ordered)
    {
        var supplier = Supplier(maxAmount: 5);

        supplier.Configure(asked);

        Assert.Equal(ordered, supplier.Amount);
    }

    [Fact]
    public void A_saved_order_below_zero_loads_as_no_order()
    {
        var supplier = Supplier();

        // Loading is a second way in for an amount, so it has to enforce the lower bound just as
        // Configure does.
        supplier.Load(-4, 3f);

        Assert.Equal(0, supplier.Amount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_supplier_time_of_zero_or_less_counts_as_one_second(int duration)
    {
        var supplier = Supplier(duration: duration);
        supplier.Configure(2);

        supplier.Tick(0.5f);
        Assert.Empty(_events.Ready);
        // Two halves make exactly 1 in floating point, so this tick reaches the one-second limit
        // without a tolerance, and the timer then starts over at 1.
        supplier.Tick(0.5f);

        Assert.Single(_events.Ready);
        Assert.Equal(1f, supplier.Model.RemainingTime);
        Assert.Equal(1f, supplier.Model.StaticModel.Time);
    }

    [Fact]
    public void A_ready_supplier_restarts_at_its_full_time_and_a_new_positive_order_keeps_the_time_run()
    {
        var supplier = Supplier(duration: 10);
        supplier.Configure(5);
        supplier.Tick(7f);
        // 7 of 10 seconds have run; changing the order from 5 to 2 leaves the remaining 3 alone.
        supplier.Configure(2);
        Assert.Equal(3f, supplier.Model.RemainingTime, 4);

        // This overshoots the remaining 3 s by 0.5 s. The timer restarts at 10 and not 9.5, so the
        // excess is dropped.
        supplier.Tick(3.5f);
        Assert.Equal([("MILK", 2)], _events.Ready);
        Assert.Equal(10f, supplier.Model.RemainingTime);

        supplier.Tick(4f);
        // An order of zero does reset the timer: 6 s were left and it goes back to 10.
        supplier.Configure(0);
        Assert.Equal(10f, supplier.Model.RemainingTime);
        // Configure was called with 5, 2 and 0, and each call is reported, the empty order
        // included.
        Assert.Equal(3, _events.Configured);
    }

    [Fact]
    public void The_price_grows_with_the_amount_and_an_empty_order_costs_nothing()
    {
        // Three units cost more than 3 * 10 = 30 because of the growth, while a single unit costs
        // the plain price.
        Assert.Equal(42.5f, SupplierCostCalculator.CalculateCost(10f, 0.5f, 3), 4);
        Assert.Equal(10f, SupplierCostCalculator.CalculateCost(10f, 0.5f, 1), 4);
        Assert.True(SupplierCostCalculator.CalculateCost(10f, 0.5f, 0) <= 0f);
    }

    [Fact]
    public void Only_available_suppliers_run_save_and_take_orders_and_a_locked_one_is_refused()
    {
        var model = new Cafe.Game.Tests.Fixtures.TestGameData().Model;
        model.suppliers["A"] = new GameSupplierStaticModel { id = "A", item = "MILK", price = 5, maxAmount = 5, duration = 10 };
        model.suppliers["B"] = new GameSupplierStaticModel { id = "B", item = "FRUIT", price = 5, maxAmount = 5, duration = 10, unlockedBy = "INV_FRUIT" };
        model.suppliers["C"] = new GameSupplierStaticModel { id = "C", item = "", price = 5, maxAmount = 5, duration = 10 };
        var system = new SuppliersSystem(new SuppliersRepository(model),
            m => new SupplierController(m, _events, new SuppliersBonusService(_bonuses), new SuppliersValidationService(_research), _log), _log);

        // Refused because INV_FRUIT is not yet among the unlocked research; the refusal is logged
        // and does not throw.
        system.MakeOrUpdateRequest("FRUIT", 2);
        system.MakeOrUpdateRequest("MILK", 3);

        // Three rows give two suppliers: the row without an item gets none, while the locked FRUIT
        // still counts.
        Assert.Equal(2, system.Suppliers.Count);
        Assert.Contains(_log.Entries, e => e.Message == "#SUPPLIERS# Trying to make a request of an unavailable supplier FRUIT. Still locked.");
        Assert.Equal(["MILK"], system.GenerateSaveModel().Select(r => r.productId));

        // The same system instance must notice the unlock, so that the saved order of B is
        // accepted when loaded.
        _research.Unlocked.Add("INV_FRUIT");
        system.LoadSaveModel([new SupplierSaveModel { supplierId = "B", amount = 4, remainingTime = 2f }]);
        Assert.Equal(4, system.GetSupplierForItemId("FRUIT")!.Amount);
        Assert.Equal(2f, system.GetSupplierForItemId("FRUIT")!.Model.RemainingTime);
    }
}
