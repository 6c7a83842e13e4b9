/*
 * Builds a complete first city for tests, exposes the fakes that steer it and advances its time.
 * Create runs the constructor, whose order matters: default globals, the caller's setUp, the
 * container, the supply table, the extra model rows, and the vehicles last. setUp runs before
 * Cafe, Vehicles and Parking are assigned, so it may use the properties with initialisers but not
 * Resolve, Build or the frame methods. Afterwards a test moves time with Frame, RunUntil or
 * RunSeconds, the latter two being loops over Frame, and disposes the instance.
 */
using System.Numerics;
using Autofac;
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Parking.Services;
using Cafe.Domains.Cities.Vehicles;
using Cafe.Domains.Cities.Vehicles.Primary;
using Cafe.Domains.Clients.Installer;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Game.Composition.Defaults;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.StaticData;
using Cafe.Modules.Statistics;

namespace Cafe.Domains.Cities.Tests;

/// <summary>
/// The first city's zones with its people and clients, and the parking and cars over them, through the real
/// installers in the headless host. A frame ticks the cars before the zones, as the main loop does.
/// </summary>
public sealed class TestParking : IDisposable
{
    /// <summary>
    /// Feeds the Affluence row below, so a test can work out expected arrivals from the same
    /// number.
    /// </summary>
    public const float CarsPerMinute = 6f;

    private TestParking(Action<TestParking>? setUp)
    {
        // These defaults are written before setUp is invoked, so the callback can overwrite them.
        Globals.Ints[ParkingZoneController.PARKING_INITIAL_SLOTS] = 2;
        Globals.Floats[ParkingPaymentService.PARKING_PAYMENT_INTERVAL] = 10f;
        Globals.Floats[ParkingPaymentService.PARKING_BASE_PAYMENT] = 5f;
        Globals.Floats["CLIENT_MOVEMENT_SPEED"] = 2f;
        Globals.Floats["CLIENT_PER_MINUTE"] = 0f;
        setUp?.Invoke(this);
        Cafe = PeopleCafe.Create(builder => TestCounterSide.Register(builder, Bonuses, Globals, b =>
        {
            new ClientsInstaller().Install(b);
            // With Autofac the last registration of a service is the one resolved, so this must
            // stay after the clients installer for the recording orders to take precedence.
            if (Orders != null)
            {
                b.RegisterInstance(Orders).As<IClientsOrderService>();
            }

            new ParkingInstaller().Install(b);
            new VehiclesInstaller().Install(b);
            b.RegisterInstance(City).As<IVehiclesCityService>();
            b.RegisterInstance(TipJars).As<ITipJarSystem>();
            b.RegisterType<UnsavedStatistics>().As<IStatisticsPersistentDataService>().SingleInstance();
            // Resolves the listener to the same singleton as the persistent data service, so
            // events and data meet in one object. The cast makes resolving fail if that type does
            // not implement both interfaces.
            b.Register(c => (IStatisticsEventsListener)c.Resolve<IStatisticsPersistentDataService>()).SingleInstance();
            b.RegisterType<StatisticsSystem>().As<IStatisticsSystem>().SingleInstance();
            b.RegisterType<GameSystemHolder>().SingleInstance();
            // Registered as instances, so the systems work on the very objects that tests change
            // and read through the Research and Money properties.
            b.RegisterInstance(Research).As<Cafe.Domains.Cities.Suppliers.Secondary.ISuppliersResearchService>();
            b.RegisterInstance(Money).As<Cafe.Domains.Cities.Money.ICityMoneyService>();
            new Cafe.Domains.Cities.Suppliers.SuppliersInstaller().Install(b);
            new Cafe.Domains.Cities.Truck.DeliveryInstaller().Install(b);
            b.RegisterType<NullCafeManagerMultipliersService>().As<ICafeManagerMultipliersService>().SingleInstance();
            b.RegisterType<NullUpdateQuestsService>().As<IUpdateQuestsService>().SingleInstance();
            b.RegisterType<NullAnalyticsService>().As<IAnalyticsService>().SingleInstance();
        }));
        var model = Resolve<CafeGameStaticModel>();
        // Read from the test output directory, so the content file has to be copied there by the
        // build; a missing file throws here.
        var supply = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", "supply.json"));
        // Set reports unreadable data by returning false. Throwing stops the set-up at the cause,
        // where otherwise a test would fail later for lack of suppliers.
        if (!Cafe.Zones.GameData.Model.Set(Cafe.Zones.GameData.Model, supply))
        {
            throw new InvalidDataException("content/gamedata/supply.json did not read");
        }

        // The dock asked for the suppliers when the zones came up, before their table was read: start them afresh.
        Resolve<Cafe.Domains.Cities.Suppliers.Primary.ISuppliersSystem>().Dispose();

        model.affluence["AFFLUENCE_CAFE_01"] = Affluence;
        // The passengers are clients: they start from the city's satisfaction range, as in the content.
        model.satisfactionParameters["CAFE_01"] = new SatisfactionParametersGameStaticModel
        {
            id = "CAFE_01", cityId = "CAFE_01", min = 0, max = 100, minInitial = 45, maxInitial = 61, angry = 25, happy = 70,
        };
        // The spawn point gets its object and position before Vehicles.Initialize, so the vehicles
        // system never starts without one.
        City.VehiclesSpawnPoint = Cafe.Scene.CreateObject("VehiclesSpawnPoint").Transform;
        City.VehiclesSpawnPoint.Position = new Vector3(-16f, 0f, -10.7f);
        Vehicles = Resolve<IVehiclesSystem>();
        Vehicles.Initialize();
        // A missing parking ends the set-up at once, which keeps the property non-null for the
        // tests.
        Parking = Cafe.Zones.Zones.FindFirst<ParkingZoneController>(static _ => true) ?? throw new InvalidOperationException("the first city has no parking");
    }

    public SettableGlobals Globals { get; } = new();

    /// <summary>The zones' bonuses; no seats at the tables unless set while setting up.</summary>
    public SettableBonuses Bonuses { get; } = new();

    /// <summary>Set while setting up to sell the clients one drink and record what they pay; else the content's orders.</summary>
    public RoadCafe.RecordingOrders? Orders { get; set; }

    public FakeVehiclesCity City { get; } = new();

    public RecordingTipJars TipJars { get; } = new();

    public FakeResearch Research { get; } = new();

    public FakeMoney Money { get; } = new();

    public VehicleAffluenceStaticModel Affluence { get; } = new() { id = "AFFLUENCE_CAFE_01", city = "CAFE_01", clients_per_minute = CarsPerMinute };

    public PeopleCafe Cafe { get; }

    public IVehiclesSystem Vehicles { get; }

    public ParkingZoneController Parking { get; }

    public Cafe.TestSupport.RecordingLog Log => Cafe.Log;

    public static TestParking Create(Action<TestParking>? setUp = null) => new(setUp);

    public T Resolve<T>()
        where T : notnull => Cafe.Resolve<T>();

    /// <summary>Builds the parking to a level and shows it, as a finished construction does.</summary>
    public TestParking Build(int level = 1)
    {
        // The level goes into the model first, because the call after it shows the view for the
        // model's current level.
        Parking.Model.level = level;
        Parking.ShowViewCurrentLevel();
        return this;
    }

    public void SetGlobalBonus(string bonusId, float value) => Resolve<IBonusesSystem>().UpdateGlobalBonus(bonusId, "TEST", value);

    public void Frame()
    {
        // Uses the host's own step, so the vehicles advance by the same time as the zones in
        // Cafe.Frame.
        Vehicles.Tick((float)Cafe.Zones.Host.StepSeconds);
        Cafe.Frame();
    }

    /// <summary>
    /// Reads the condition before each frame, so one that already holds costs no simulated time.
    /// The limit is in simulated seconds, not wall-clock time, and running out of frames fails the
    /// test with the label.
    /// </summary>
    public void RunUntil(string label, Func<bool> condition, double maxSeconds)
    {
        // Rounded up to whole frames: with a step of 0.25 s, 1.1 s would be 4.4 and so takes 5
        // frames.
        var frames = (int)Math.Ceiling(maxSeconds / Cafe.Zones.Host.StepSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return;
            }

            Frame();
        }

        Assert.Fail("not within " + maxSeconds + " s: " + label);
    }

    /// <summary>
    /// Runs at least the time asked for, overshooting by less than one step; zero or negative
    /// seconds run no frame.
    /// </summary>
    public void RunSeconds(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / Cafe.Zones.Host.StepSeconds);
        for (var i = 0; i < frames; i++)
        {
            Frame();
        }
    }

    public void Dispose()
    {
        // The vehicles go first, while the café whose container they were resolved from still
        // exists.
        Vehicles.Dispose();
        Cafe.Dispose();
    }
}
