using Autofac;
using Cafe.Core.Globals;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.LiveOps.Away;
using Cafe.Domains.LiveOps.Away.Common;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Game.Composition.LiveOps;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.Modules.Managers;
using Cafe.Modules.TimedJobs;
using Cafe.TestSupport;

namespace Cafe.Game.Benchmarks;

/// <summary>
/// The time away over a large cafe: the busy cafe's real zones (each with its timed jobs) ticked by the away
/// simulation, 6 converters with products, 100 seats over 25 tables, 20 parking spots whose cars bring two
/// clients each, and 60 employees walking. Domains not in the game yet (research, videos, influencers) tick nothing.
/// </summary>
public sealed class LargeAwayCafe : IDisposable
{
    public const int Seats = 100;
    public const int ParkingSpots = 20;

    private readonly IContainer _away;

    public LargeAwayCafe(int zones = 40, int employees = 60)
    {
        Busy = new BusyCafe(zones, employees);

        // The time away as LiveOps installs it, over stand-ins for the rest of the game; the money is never paid here.
        var builder = new ContainerBuilder();
        // The installers go first because Autofac resolves a service to its latest default
        // registration: where an installer and a line below register the same service, the line
        // below wins.
        new SimulationModuleInstaller().Install(builder);
        new AwayInstaller().Install(builder);
        // The zones and the jobs system come out of the busy cafe itself, so the simulation
        // changes the state of that cafe and not of a copy.
        builder.RegisterInstance<IAwayCafe>(new ZonesAwayCafe(Busy.Resolve<IZonesSystem>(), Busy.Resolve<ITimedJobsSystem>()));
        // The property's initializer has run before the constructor body, so the simulation and
        // the outside caller see the same dining room.
        builder.RegisterInstance<IAwayDiningRoom>(DiningRoom);
        builder.RegisterType<NoAwayTime>().As<IAwayTimeService>().SingleInstance();
        // One object answers for both services, since both ask only for empty lifecycle and tick
        // methods.
        builder.RegisterType<NoTicks>().As<IVideosGameService>().As<IInfluencersGameService>().SingleInstance();
        builder.RegisterType<BenchProducts>().As<Cafe.Domains.Economy.Products.Primary.IProductsService>().SingleInstance();
        builder.RegisterType<BenchGlobals>().As<IGlobalsSystem>().SingleInstance();
        builder.RegisterInstance<ICurrencyService>(new MoneyCurrency());
        builder.RegisterType<NoTutorials>().As<ITutorialProgressService>().SingleInstance();
        builder.RegisterType<NoEvents>().As<IRotatingEventsUseCases>().SingleInstance();
        builder.RegisterType<NoManagerMultipliers>().As<IManagerMultipliersService>().SingleInstance();
        builder.RegisterInstance(new AwaySettings());
        // A fixed seed keeps the random choices, such as the first seat tried, repeatable between
        // runs.
        builder.RegisterInstance<IRandom>(new SeededRandom(1));
        builder.RegisterType<SilentLog>().As<ILog>().SingleInstance();
        _away = builder.Build();
        Simulation = _away.Resolve<IAwaySimulation>();
    }

    public BusyCafe Busy { get; }

    public IAwaySimulation Simulation { get; }

    public BenchDiningRoom DiningRoom { get; } = new();

    /// <summary>
    /// Read from the live zones system on each call, not remembered from construction.
    /// </summary>
    public int ZonesSimulated => Busy.Resolve<IZonesSystem>().Zones.Count;

    public void Dispose()
    {
        // The away container goes first, because its services hold zones and jobs that belong to
        // the busy cafe.
        _away.Dispose();
        Busy.Dispose();
    }

    /// <summary>
    /// Adapts the busy cafe to what the simulation asks for: client and car rates are constants,
    /// while zones and timed jobs are the real ones.
    /// </summary>
    private sealed class ZonesAwayCafe(IZonesSystem zones, ITimedJobsSystem jobs) : IAwayCafe
    {
        /// <summary>
        /// Five products and one null; the interface's string? element type allows an entry without
        /// a product.
        /// </summary>
        private static readonly string?[] Products = ["LATTE", "ESPRESSO", "JUICE", "CAKE", null, "TEA"];
        private readonly List<IAwayZone> _found = [];

        public float ClientsPerMinute => 6f;

        public float CarsPerMinute => 2f;

        public IReadOnlyList<IAwayZone> GetZonesToSimulate()
        {
            // The same list is refilled and returned on each call, so a result kept from an
            // earlier call changes with the next one. The CafeAwayZone wrappers are new each time
            // and add to the measured allocations.
            _found.Clear();
            foreach (var zone in zones.Zones)
            {
                // Zones of another type, or not yet initialized, are left out, because the wrapper
                // takes a CafeZoneController.
                if (zone is CafeZoneController cafeZone && zone.IsInitialized)
                {
                    _found.Add(new CafeAwayZone(cafeZone));
                }
            }

            return _found;
        }

        public void TickResearch(float seconds)
        {
        }

        /// <summary>
        /// Passes the simulated seconds to the real jobs system, so the zones' jobs advance by
        /// simulated time and not by host frames.
        /// </summary>
        public void TickTimedJobs(float seconds) => jobs.Tick(seconds);

        public IReadOnlyList<string?> GetBuiltConverterProducts() => Products;
    }

    /// <summary>
    /// A dining room reduced to a list of clients and an array of taken seats. Seated equals the
    /// number of true entries in that array; FillParking resets both together and TrySeat raises
    /// both together.
    /// </summary>
    public sealed class BenchDiningRoom : IAwayDiningRoom
    {
        private readonly List<IAwayClient> _clients = [];
        private readonly bool[] _seats = new bool[Seats];

        public int Seated { get; private set; }

        public int CountUnlockedSeats() => Seats;

        public int CountParkingSpots() => ParkingSpots;

        /// <summary>
        /// Starts a fresh visit: old clients and taken seats are dropped before the new clients
        /// come, so repeated simulations do not run into a full room.
        /// </summary>
        public void FillParking(int vehicles)
        {
            _clients.Clear();
            Array.Clear(_seats);
            Seated = 0;
            // Two clients per vehicle: 20 vehicles give 40 clients with ids 0 to 39, and 0
            // vehicles give an empty list.
            for (var i = 0; i < vehicles * 2; i++)
            {
                _clients.Add(new Client(i));
            }
        }

        /// <summary>
        /// Hands out the live list, which the next FillParking clears and refills.
        /// </summary>
        public IReadOnlyList<IAwayClient> GetClients() => _clients;

        public bool TrySeat(IAwayClient client, IRandom random)
        {
            // Must stay ahead of the search: with all seats taken, the loop below would find no
            // free one and never end.
            if (Seated >= Seats)
            {
                return false;
            }

            // Starts at a random seat and walks on to the first free one, wrapping at the end.
            // With seats 98 and 99 taken, a draw of 98 goes to 99 and then to seat 0. The draw has
            // to be below Seats to index the array.
            var seat = random.Next(0, Seats);
            while (_seats[seat])
            {
                seat = (seat + 1) % Seats;
            }

            _seats[seat] = true;
            Seated++;
            return true;
        }

        /// <summary>
        /// The queue accepts each client and records nothing, so it has no limit here.
        /// </summary>
        public bool TrySendToQueue(IAwayClient client) => true;

        public void SendToParking(IAwayClient client)
        {
        }

        private sealed record Client(int Id) : IAwayClient;
    }

    private sealed class BenchGlobals : IGlobalsSystem
    {
        public bool HasKey(string id) => true;

        public int GetInt(string id) => GetInt(id, 0);

        /// <summary>
        /// Only the away limit has a value of its own; other keys return the caller's default,
        /// which is 0 through the overload above.
        /// </summary>
        public int GetInt(string id, int defaultValue) => id == AwayGlobals.TIME_AWAY_LIMIT ? 7200 : defaultValue;

        public float GetFloat(string id) => GetFloat(id, 0f);

        /// <summary>
        /// The caller's default is ignored: a key without its own arm gives 0.5, whatever was
        /// passed.
        /// </summary>
        public float GetFloat(string id, float defaultValue) => id switch
        {
            AwayGlobals.AWAY_FILL_FACTOR => 0.6f,
            AwayGlobals.SEATED_CLIENTS_PERCENT => 0.6f,
            AwayGlobals.QUEUE_CLIENTS_PERCENT => 0.25f,
            _ => 0.5f,
        };

        public string? GetString(string id) => null;

        public bool GetBool(string id) => false;
    }

    private sealed class BenchProducts : Cafe.Domains.Economy.Products.Primary.IProductsService
    {
        public IEnumerable<Cafe.Domains.Economy.Products.Primary.RecipeStaticModel> Recipes => [];

        public IEnumerable<Cafe.Domains.Economy.Products.Primary.CategoryStaticModel> Categories => [];

        public IEnumerable<Cafe.Domains.Economy.Products.Primary.RecipeStaticModel> GetAvailableRecipesForCategoryId(string categoryId) => [];

        /// <summary>
        /// The price is the length of the id, which gives differing non-zero prices without a
        /// table: "TEA" costs 3, "CAKE" 4 and "ESPRESSO" 8.
        /// </summary>
        public double GetItemPrice(string itemId) => itemId.Length;

        public double GetItemEventPoints(string itemId) => 1;

        public Cafe.Domains.Economy.Products.Primary.CafeItemStaticModel? GetItem(string itemId) => null;

        public bool IsRecipeVisible(string recipeId) => true;

        public Cafe.Domains.Economy.Products.Primary.CategoryStaticModel? GetCategory(string categoryId) => null;

        public Cafe.Domains.Economy.Products.Primary.RecipeStaticModel? GetRecipeForItem(string itemId) => null;

        public Cafe.Domains.Economy.Products.Primary.RecipeStaticModel? GetRecipe(string recipeId) => null;
    }

    private sealed class NoTicks : IVideosGameService, IInfluencersGameService
    {
        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public void Tick(float deltaTime)
        {
        }
    }

    /// <summary>
    /// The current time and the start of the time away are the same number, so their difference is
    /// 0. The limits repeat the 7200 that BenchGlobals gives for TIME_AWAY_LIMIT; change them
    /// together.
    /// </summary>
    private sealed class NoAwayTime : IAwayTimeService
    {
        public long GetCurrentTime() => 1_700_000_000;

        public int GetBaseTimeAwayLimit() => 7200;

        public long CalculateTimeAwayStartTime() => 1_700_000_000;

        public int CalculateTimeAwayLimit() => 7200;

        public int CalculateMaxTimeAwayLimit() => 7200;
    }

    private sealed class NoTutorials : ITutorialProgressService
    {
        public bool IsCompleted(string tutorialId) => true;
    }

    // No event runs during the benchmark, so its points count nothing.
    private sealed class NoEvents : IRotatingEventsUseCases
    {
        public bool HasAnyActiveEvent => false;

        public bool IsEventCity => false;

        public bool IsValidEventCity => false;

        /// <summary>
        /// Zero goes with HasAnyActiveEvent being false: points multiplied by it come to nothing.
        /// </summary>
        public float EventPointsMultiplier => 0f;

        public void AddBaseEventPoints(int amount)
        {
        }
    }
}
