/*
 * Builds a cafe whose garden and two plots are ready for production tests. The constructor
 * registers the fakes first, then initializes the generators, and only then raises the room,
 * garden and plots to level 1. The fakes stay reachable as properties, so a test changes farmers
 * or locks after construction and reads back what the zones reported.
 */
using Autofac;
using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Production.Garden.Secondary;
using Cafe.Domains.Production.Oven.Secondary;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Production.Tests.Kitchen;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Decks;
using Cafe.Modules.Save;

namespace Cafe.Domains.Production.Tests.Garden;

/// <summary>The first city with the garden and its two plots built, farmers set by hand, crops unlocked.</summary>
public sealed class TestGarden : IDisposable
{
    public TestGarden()
    {
        // The callback can use Side, Farmers, Problems and Unlocks because property initializers
        // run before the constructor body.
        Cafe = TestKitchen.Create(new SettableBonuses(), builder =>
        {
            // No cards are laid, so a draw from any deck gives null until a test resolves the
            // decks and scripts them.
            builder.RegisterInstance(new ScriptedDecks()).As<IDeckSystem>();
            builder.RegisterInstance(Side.Save).As<ISaveService>();
            // One instance serves all five ports, which keeps their calls in a single ordered
            // record.
            builder.RegisterInstance(Side).As<IUpdateQuestsService>().As<INotificationsService>()
                .As<IUIOvenEventsListener>().As<IOvenWorkersService>().As<IZoneEmployeesBonuses>();
            builder.RegisterInstance(Farmers).As<IGardenFarmersProvider>();
            builder.RegisterInstance(Problems).As<IProblemNotificationsService>();
            builder.RegisterInstance(Unlocks).As<IGeneratorsUnlockService>();
        });
        Generators = Cafe.Resolve<IGeneratorsSystem>();
        Generators.Initialize();
        // Raises an unbuilt room to 1 but keeps a higher level: 0 becomes 1, 3 stays 3.
        Cafe.Zone("ROOM").Model.level = Math.Max(1, Cafe.Zone("ROOM").Model.level);
        Garden = Assert.IsAssignableFrom<EmployeeZoneController>(Assert.IsAssignableFrom<IGardenZone>(Cafe.Zone("GARDEN")));
        Garden.Model.level = 1;
        Plot1 = Build("PLOT_1");
        Plot2 = Build("PLOT_2");
    }

    public TestZones Cafe { get; }

    public RecordingOvenSide Side { get; } = new();

    public FakeFarmers Farmers { get; } = new();

    public CountingProblems Problems { get; } = new();

    public FakeUnlocks Unlocks { get; } = new();

    public IGeneratorsSystem Generators { get; }

    public EmployeeZoneController Garden { get; }

    public PlotZoneController Plot1 { get; }

    public PlotZoneController Plot2 { get; }

    public PlotZoneController Build(string id)
    {
        var plot = Assert.IsType<PlotZoneController>(Cafe.Zone(id));
        plot.Model.level = 1;
        // The level must be set before this call, since the refresh works from the model as it
        // stands.
        plot.RefreshZoneLogic();
        return plot;
    }

    public void Dispose() => Cafe.Dispose();

    public sealed class FakeFarmer(int employeeId) : IGardenFarmer
    {
        public int EmployeeId { get; } = employeeId;

        public string UniqueId => "FARMER_" + EmployeeId;

        public string? PlotId { get; set; }

        public bool HasAssociatedZone { get; set; } = true;

        public bool IsFree { get; set; } = true;

        public int IdleCalls { get; private set; }

        public void SetIdle() => IdleCalls++;
    }

    public sealed class FakeFarmers : IGardenFarmersProvider
    {
        public List<IGardenFarmer> List { get; } = [];

        /// <summary>
        /// The same list the test fills, so a farmer added later is seen without registering again.
        /// </summary>
        public IReadOnlyList<IGardenFarmer> Farmers => List;

        /// <summary>
        /// The new farmer starts free and with an associated zone; a null plot leaves it assigned
        /// to none.
        /// </summary>
        public FakeFarmer Add(int id, string? plot = null)
        {
            var farmer = new FakeFarmer(id) { PlotId = plot };
            List.Add(farmer);
            return farmer;
        }
    }

    public sealed class FakeUnlocks : IGeneratorsUnlockService
    {
        public HashSet<string> Locked { get; } = [];

        /// <summary>
        /// Matches on the generator's item id, and the set is read at each call, so locking or
        /// unlocking takes effect at once. A locked generator is still visible.
        /// </summary>
        public bool IsAvailable(GeneratorStaticModel generator) => !Locked.Contains(generator.ItemId);

        public bool IsVisible(GeneratorStaticModel generator) => true;
    }

    public sealed class CountingProblems : IProblemNotificationsService
    {
        public int Refreshes { get; private set; }

        public void RefreshNotifications() => Refreshes++;
    }
}
