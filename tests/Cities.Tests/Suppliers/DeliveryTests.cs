/*
 * Tests deliveries in two halves. The truck tests drive a DeliverySystem with fake views, add
 * packages and raise the commit through the view's listener, then look at what reached the fake
 * solver and statistics. The solver tests run the DeliverySolverService itself against FakeMoney
 * and fake shelves, and check that stock and charge agree. Prices are passed in as functions, so
 * each test states its own arithmetic.
 */
using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Cities.Truck;
using Cafe.Domains.Cities.Truck.Primary;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Tests.Suppliers;

public sealed class DeliveryTests
{
    /// <summary>
    /// A truck without movement: Begin sets it to COMING, and every later state is set by the test.
    /// </summary>
    private sealed class View : IDelivererView
    {
        public eDelivererState State { get; set; }

        public bool CanBegin => State == eDelivererState.IDLE;

        public bool IsIncoming => State == eDelivererState.COMING;

        /// <summary>
        /// Throws so that a test fails if the delivery code asks a truck for its place;
        /// NoSpawnPoint gives it none to be put at.
        /// </summary>
        public Transform Transform => throw new NotSupportedException();

        public IDelivererViewEventListener? Listener { get; private set; }

        public void SetListener(IDelivererViewEventListener listener) => Listener = listener;

        public void Begin() => State = eDelivererState.COMING;
    }

    private sealed class Pool : IDelivererViewsPool
    {
        /// <summary>
        /// Keeps the views in the order they were spawned, and Despawn does not remove them, so the
        /// count is the number of trucks ever made.
        /// </summary>
        public List<View> Made { get; } = [];

        public IDelivererView Spawn()
        {
            var view = new View();
            Made.Add(view);
            return view;
        }

        public void Despawn(IDelivererView view)
        {
        }
    }

    private sealed class NoSpawnPoint : IDeliverySuppliersService
    {
        public Transform? GetDeliverySpawnPoint() => null;
    }

    private sealed class Solver(double money, Func<string, int, double> price) : IDeliverySolverService
    {
        public List<PackageModel> Committed { get; } = [];

        /// <summary>
        /// The balance stays the same whatever is committed, so the truck has to keep track of what
        /// its earlier packages use up.
        /// </summary>
        public double GetAvailableMoney() => money;

        public double GetCostForSupplierAmount(string product, int amount) => price(product, amount);

        public void CommitDelivery(IReadOnlyList<PackageModel> packages) => Committed.AddRange(packages);
    }

    private sealed class Stats : IDeliveryStatisticsService
    {
        public List<PackageModel> Counted { get; } = [];

        public void AddSoldPackages(IReadOnlyList<PackageModel> packages) => Counted.AddRange(packages);
    }

    private sealed class Costs(Func<string, int, double> price) : ISupplierCostCalculator
    {
        public double GetCostForAmount(string itemId, int amount) => price(itemId, amount);
    }

    private sealed class Shelves : IDeliveryShelves
    {
        public Dictionary<string, int> Free { get; } = [];

        public Dictionary<string, int> Stored { get; } = [];

        /// <summary>
        /// Null means there is no shelf for the product, which is not the same as 0, a full shelf.
        /// </summary>
        public int? GetFreeSpace(string product) => Free.TryGetValue(product, out var free) ? free : null;

        /// <summary>
        /// Takes the whole amount without looking at Free, so an excess shows up in Stored if the
        /// caller fails to limit it.
        /// </summary>
        public int Add(string product, int amount)
        {
            Stored[product] = Stored.GetValueOrDefault(product) + amount;
            return amount;
        }
    }

    private readonly RecordingLog _log = new();
    private readonly Pool _pool = new();

    private (DeliverySystem System, Solver Solver, Stats Stats) Trucks(double money, Func<string, int, double> price)
    {
        var solver = new Solver(money, price);
        var stats = new Stats();
        // Each truck gets its own controller, but all share the pool, solver and statistics, so a
        // test sees every truck's commits in one place.
        var system = new DeliverySystem(model => new DelivererController(model, _pool, new NoSpawnPoint(), solver, stats, _log), _log);
        system.Initialize();
        return (system, solver, stats);
    }

    [Fact]
    public void The_truck_keeps_the_most_units_the_balance_pays_for()
    {
        // Three units cost 5 + 75 = 80, and four would cost 105, over the balance of 100; so 3 of
        // the 5 are kept.
        var (system, solver, stats) = Trucks(100d, (_, n) => 5 + (25 * n));
        system.AddPackage("MILK", 5);

        _pool.Made[0].Listener!.OnCurrentDeliveryCommit();

        var kept = Assert.Single(solver.Committed);
        Assert.Equal(3, kept.Amount);
        Assert.Equal(3, Assert.Single(stats.Counted).Amount);
    }

    [Fact]
    public void A_package_that_empties_the_balance_drops_the_ones_after_it()
    {
        // A costs 100 in any amount and leaves 0, so not even one unit of B, at 1, can be paid.
        var (system, solver, _) = Trucks(100d, (p, n) => p == "A" ? 100d : n);
        system.AddPackage("A", 2);
        system.AddPackage("B", 2);

        _pool.Made[0].Listener!.OnCurrentDeliveryCommit();

        Assert.Equal(["A"], solver.Committed.Select(p => p.Product));
        // Both packages rode on one truck, so B was dropped by the balance and not left for
        // another trip.
        Assert.Single(_pool.Made);
    }

    [Fact]
    public void A_package_ready_while_the_only_truck_leaves_comes_on_a_new_truck()
    {
        var (system, _, _) = Trucks(100d, (_, n) => n);
        system.AddPackage("A", 1);
        // A leaving truck is neither idle nor incoming, so it cannot take the next package.
        _pool.Made[0].State = eDelivererState.LEAVING;

        system.AddPackage("B", 1);

        Assert.Equal(2, _pool.Made.Count);
        Assert.Equal(2, system.Deliverers.Count);
        Assert.Equal("B", system.Deliverers[1].Model.Packages.Single().Product);
    }

    [Fact]
    public void Only_the_units_that_fit_on_the_shelf_are_priced_and_paid()
    {
        var money = new FakeMoney { Amount = 1000d };
        // Room for 2 of the 5 units: the charge is 2 × 10 = 20, not 50.
        var shelves = new Shelves { Free = { ["MILK"] = 2 } };
        var solver = new DeliverySolverService(money, new Costs((_, n) => 10d * n), shelves, _log);

        solver.CommitDelivery([new PackageModel("MILK", 5)]);

        Assert.Equal(20d, money.Spent);
        Assert.Equal(2, shelves.Stored["MILK"]);
    }

    [Fact]
    public void A_missing_shelf_skips_the_delivery_without_charging()
    {
        var money = new FakeMoney { Amount = 1000d };
        var shelves = new Shelves { Free = { ["MILK"] = 10 } };
        var solver = new DeliverySolverService(money, new Costs((_, n) => 10d * n), shelves, _log);

        // The product without a shelf comes first, to show that skipping it does not stop the one
        // after it; only the milk's 10 is charged.
        solver.CommitDelivery([new PackageModel("FLOUR", 3), new PackageModel("MILK", 1)]);

        Assert.Equal(10d, money.Spent);
        Assert.False(shelves.Stored.ContainsKey("FLOUR"));
        Assert.Equal(1, shelves.Stored["MILK"]);
    }

    [Fact]
    public void Stock_arrives_only_when_it_was_paid()
    {
        var money = new FakeMoney { Amount = 15d };
        var shelves = new Shelves { Free = { ["MILK"] = 10 } };
        var solver = new DeliverySolverService(money, new Costs((_, n) => 10d * n), shelves, _log);

        // Three units cost 30 against a balance of 15. The package is refused whole, although one
        // unit could be paid, because cutting it down to the balance is the truck's part.
        solver.CommitDelivery([new PackageModel("MILK", 3)]);

        Assert.Equal(0d, money.Spent);
        Assert.Empty(shelves.Stored);
    }
}
