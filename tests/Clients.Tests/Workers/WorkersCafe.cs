/*
 * Builds a cafe in which hired workers can be watched at work. The constructor registers the
 * services, reads the game data while the container is built, starts the generators and the oven,
 * raises the listed zones and then picks out the ones tests use, in that order. Tests hire with
 * Hire, fill shelves with Stock and let time pass with RunUntil or Seconds, which tick the oven
 * along with the frames. Dispose hands the teardown to the staff's cafe.
 */
using Autofac;
using Cafe.Core.Assets;
using Cafe.Core.Tests.Fixtures;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.Economy.Products.Installer;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Production.Oven.Secondary;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Production.Tests.Garden;
using Cafe.Domains.Production.Tests.Kitchen;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.StaticData;
using Cafe.Modules.Decks;
using Cafe.Modules.Save;

namespace Cafe.Domains.Clients.Tests.Workers;

/// <summary>
/// The staff's cafe with the kitchen catalogue read, every recipe and crop open, and the production zones and
/// both warehouse shelves built, so that hired workers can be assigned and watched at work.
/// </summary>
internal sealed class WorkersCafe : IDisposable
{
    public const string Crop = "COFFEE_BEANS";

    private static readonly string[] GameDataFiles = ["kitchen.json", "production.json"];
    /// <summary>
    /// The constructor raises these zones in this order; the zones behind the typed properties are
    /// all among them.
    /// </summary>
    private static readonly string[] Built = ["KITCHEN", "COFFEE_MACHINE", "OVEN", "GARDEN", "PLOT_1", "PLOT_2", "WAREHOUSE", "SHELF_1", "SHELF_2"];

    public WorkersCafe()
    {
        Staff = StaffCafe.Create(builder =>
        {
            builder.RegisterInstance(new TestGarden.FakeUnlocks()).As<IGeneratorsUnlockService>();
            new ProductsInstaller().Install(builder);
            builder.RegisterType<AllRecipesVisible>().As<IRecipesAvailabilityService>().SingleInstance();
            builder.RegisterType<NullCafeManagerMultipliersService>().As<ICafeManagerMultipliersService>().SingleInstance();
            builder.RegisterType<NoAssets>().As<IAssetProvider>().SingleInstance();
            // Decks and Side have property initialisers, which run before the constructor body, so
            // both exist when this callback registers them.
            builder.RegisterInstance(Decks).As<IDeckSystem>();
            builder.RegisterInstance(Side.Save).As<ISaveService>();
            builder.RegisterInstance(Side).As<INotificationsService>().As<IUIOvenEventsListener>().As<IZoneEmployeesBonuses>();
            new KitchenInstaller().Install(builder);

            // Before the city's zones are made: a converter takes its category from the game data when it is made.
            builder.RegisterBuildCallback(static scope =>
            {
                var model = scope.Resolve<CafeGameStaticModel>();
                foreach (var file in GameDataFiles)
                {
                    // An unreadable file stops the fixture here and names itself, instead of
                    // surfacing later as a puzzling zone failure.
                    if (!model.Set(model, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", file))))
                    {
                        throw new InvalidDataException("content/gamedata/" + file + " did not read");
                    }
                }
            });
        });

        Staff.Cafe.Resolve<IGeneratorsSystem>().Initialize();
        Oven = Staff.Cafe.Resolve<IOvenSystem>();
        Oven.Initialize();
        foreach (var id in Built)
        {
            var zone = Staff.Cafe.Zones.Zone(id);
            // A zone at level 0 is raised to 1, while one already at 3 stays at 3. The level is
            // set first so that the view and the logic refresh both run with it.
            zone.Model.level = Math.Max(1, zone.Model.level);
            zone.ShowViewCurrentLevel();
            zone.RefreshZoneLogic();
        }

        // IsType demands the exact class and IsAssignableFrom accepts any implementation, so a
        // zone of the wrong kind fails here, before a test starts.
        Plot1 = Assert.IsType<PlotZoneController>(Staff.Cafe.Zones.Zone("PLOT_1"));
        Plot2 = Assert.IsType<PlotZoneController>(Staff.Cafe.Zones.Zone("PLOT_2"));
        Beans = Assert.IsAssignableFrom<IWarehouseShelfZone>(Staff.Cafe.Zones.Zone("SHELF_1"));
        Milk = Assert.IsAssignableFrom<IWarehouseShelfZone>(Staff.Cafe.Zones.Zone("SHELF_2"));
        Converter = Assert.IsAssignableFrom<IKitchenConverterZone>(Staff.Cafe.Zones.Zone("COFFEE_MACHINE"));
        OvenZone = Assert.IsType<OvenZoneController>(Staff.Cafe.Zones.Zone("OVEN"));
    }

    public StaffCafe Staff { get; }

    /// <summary>
    /// The oven traits count is scripted before the container is built, so it is in place for
    /// whatever asks during setup.
    /// </summary>
    public ScriptedDecks Decks { get; } = new ScriptedDecks().Script(OvenDecks.OVEN_TRAITS_COUNT, "0");

    /// <summary>
    /// One object is registered as notifications, oven listener and employee bonuses, and its Save
    /// as the save service, so a test finds what they recorded in one place.
    /// </summary>
    public RecordingOvenSide Side { get; } = new();

    public IOvenSystem Oven { get; }

    public PlotZoneController Plot1 { get; }

    public PlotZoneController Plot2 { get; }

    public IWarehouseShelfZone Beans { get; }

    public IWarehouseShelfZone Milk { get; }

    public IKitchenConverterZone Converter { get; }

    public OvenZoneController OvenZone { get; }

    /// <summary>
    /// Read afresh from SHELF_1 at each call; the milk shelf is not counted.
    /// </summary>
    public int Stocked => Beans.Amount;

    /// <summary>A new hire assigned to the zone, placed in the world as that zone's worker kind.</summary>
    public T Hire<T>(string zoneId)
        where T : EmployeeController
    {
        // The person is looked up by the id that AssociateToZone returns, not by the hire's own
        // id, so keep using the returned controller. IsType fails when nobody is found or the
        // worker is not exactly T.
        var hired = Staff.Hire();
        var id = Staff.Employees.AssociateToZone(hired.Id, zoneId);
        return Assert.IsType<T>(Staff.Employees.Find(id));
    }

    public Clients.Workers.Farmers.FarmerController HireFarmer() => Hire<Clients.Workers.Farmers.FarmerController>("GARDEN");

    /// <summary>
    /// Adds to the storage directly, under the shelf's own item id; a shelf without storage throws.
    /// </summary>
    public void Stock(IWarehouseShelfZone shelf, int amount) => shelf.Storage!.RawData.AddAmount(shelf.ItemId!, amount);

    /// <summary>Frames with the oven ticked too, as the main loop does.</summary>
    public void RunUntil(string label, Func<bool> condition, double maxSeconds) =>
        Staff.Cafe.RunUntil(label, () =>
        {
            // The tick comes before the condition, which therefore sees what the oven has just
            // done. It passes zero elapsed time, unlike Seconds, which passes the frame step.
            Oven.Tick(0f);
            return condition();
        }, maxSeconds);

    /// <summary>Game seconds of frames, the oven ticked in each as the main loop does.</summary>
    public void Seconds(double seconds)
    {
        // Rounds up to whole frames: with a step of 0.02, 0.05 seconds is 2.5 steps and runs 3
        // frames. Zero or less runs none.
        var frames = (int)Math.Ceiling(seconds / Staff.Cafe.Zones.Host.StepSeconds);
        for (var i = 0; i < frames; i++)
        {
            Staff.Cafe.Frame();
            Oven.Tick((float)Staff.Cafe.Zones.Host.StepSeconds);
        }
    }

    public void Dispose() => Staff.Dispose();
}
