/*
 * Composes the city systems in one Autofac container and starts them, so that a test has a working
 * scene once the constructor returns. The constructor fills the game data, registers the
 * installers and the test doubles, builds the container, registers a scene builder for each city
 * and then initialises zones, timed jobs and cities. Tests drive the result through the host and
 * the resolved systems, and read the effects from the grid and the tip jars, which are the same
 * instances the container hands out. Disposing ends the container before the host.
 */
using Autofac;
using Cafe.Core.Boot;
using Cafe.Core.Content;
using Cafe.Core.Globals;
using Cafe.Core.Installers;
using Cafe.Core.Localization;
using Cafe.Domains.Cities.Installer;
using Cafe.Domains.Cities.Module.Primary;
using Cafe.Domains.Cities.Services;
using Cafe.Domains.Economy.Bonuses.Installer;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Views;
using Cafe.Domains.People.Walk;
using Cafe.Domains.Production.Installer;
using Cafe.Domains.Zones.Installer;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.Templates;
using Cafe.Engine.Tweens;
using Cafe.Game.Composition.Defaults;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports;
using Cafe.Game.Ports.Cities;
using Cafe.Game.Ports.Clients;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Game.TimedJobs;
using Cafe.Modules.Decks;
using Cafe.Modules.Save;
using Cafe.Modules.Selection;
using Cafe.Modules.Statistics;
using Cafe.Modules.TemplateCollections;
using Cafe.Modules.Time;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Domains.Cities.Tests;

/// <summary>
/// The game scene's zones and the cities domain over the real content, in the headless host on a fake clock:
/// what the cafe scene composes for its cities, without the server link.
/// </summary>
public sealed class TestCityScene : IDisposable
{
    private readonly IContainer _container;

    /// <summary>
    /// The steps depend on each other: the data must be in the model before the cities are listed,
    /// the container must be built before templates can be made, and the scenes must be registered
    /// before the city system starts.
    /// </summary>
    public TestCityScene()
    {
        // This clock moves only when it is advanced. The host gets Clock.Advance as well, so the
        // time it steps through is the time the services read.
        Clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 9, 0, 0, TimeSpan.Zero));
        Host = new HeadlessHost(Log, Clock, advanceTime: Clock.Advance);
        var content = CoreContent.NextToProgram();
        GameData = new TestGameData();
        foreach (var file in Directory.GetFiles(content.Resolve("gamedata"), "*.json"))
        {
            // Each file is read into the same model, so their contents gather in the one instance
            // that is registered below.
            GameData.Model.Set(GameData.Model, File.ReadAllText(file));
        }

        var builder = new ContainerBuilder();
        new EngineInstaller(Host.Loop, Host.World, Host.Scenes, Log, Clock).Install(builder);
        new ContentInstaller(content).Install(builder);
        new LocalizationInstaller(TextTablesLoader.Load(content.RootPath, CoreBoot.Language)).Install(builder);
        new PrettyNumbersModuleInstaller().Install(builder);
        builder.RegisterInstance(new TweenManager(Log)).AsSelf();
        // The fixed seed makes the random draws repeat from one run to the next.
        builder.RegisterInstance<IRandom>(new SeededRandom(1));
        builder.RegisterInstance(GameData.Model).AsSelf();
        new NullPortsInstaller().Install(builder);
        builder.RegisterType<NullSaveService>().As<ISaveService>().SingleInstance();
        builder.RegisterType<NullSelectService>().As<ISelectService>().SingleInstance();
        builder.RegisterType<DecksFactory>().As<IDecksFactory>().SingleInstance();
        new DeckGameInstaller().Install(builder);
        new TimedJobsInstaller().Install(builder);
        new PrefabCollectionLoaderModuleInstaller().Install(builder);
        new UnitWalkInstaller().Install(builder);
        new ZonesInstaller().Install(builder);
        new TransfersInstaller().Install(builder);
        new CitiesInstaller().Install(builder);
        new Cafe.Game.Composition.Cities.CitiesAdaptersInstaller().Install(builder);
        // Autofac resolves a service to its last registration, so a double registered after the
        // installers wins over a default one of them may have made.
        builder.RegisterInstance(Grid).As<IPathfindingSystem>();
        // What the parking zone of the first city asks of the layers below: the globals, bonuses, statistics and jars.
        builder.Register(_ => (IReadOnlyDictionary<string, GlobalStaticModel>)GameData.Model.globals).SingleInstance();
        new GlobalsServiceInstaller().Install(builder);
        new GlobalsModuleInstaller().Install(builder);
        new BonusesInstaller().Install(builder);
        builder.RegisterInstance(TipJars).As<ITipJarSystem>();
        builder.RegisterType<UnsavedStatistics>().As<IStatisticsPersistentDataService>().SingleInstance();
        // Casts the persistence singleton instead of making a second object. This holds only while
        // the registered type implements both interfaces, as UnsavedStatistics does.
        builder.Register(c => (IStatisticsEventsListener)c.Resolve<IStatisticsPersistentDataService>()).SingleInstance();
        builder.RegisterType<StatisticsSystem>().As<IStatisticsSystem>().SingleInstance();
        builder.RegisterType<GameSystemHolder>().SingleInstance();
        builder.RegisterInstance(Research).As<Cafe.Domains.Cities.Suppliers.Secondary.ISuppliersResearchService>();
        // The first city also holds the tip jars, which the economy's installer makes known to the templates.
        builder.RegisterBuildCallback(scope => scope.Resolve<ComponentTypeRegistry>().Register<TipJarView>().Register<Cafe.Game.Utilities.AnimationOperations>());
        // Its tables and counter are the counter side's views, which the production installer makes known.
        builder.RegisterBuildCallback(scope => ProductionInstaller.RegisterComponents(scope.Resolve<ComponentTypeRegistry>()));
        // Build also runs the build callbacks, so the component types they register are known
        // before the first template is instantiated.
        _container = builder.Build();

        // Each city's scene as the core builds it: its layout's templates, in order.
        var templates = _container.Resolve<TemplateInstantiator>();
        foreach (var city in GameData.Model.cities.Values)
        {
            var layout = content.Read<SceneLayout>(CoreSceneBuilder.LayoutPath(city.sceneName));
            // The layout is read now, but its templates are made only when the host runs this
            // callback with the scene. The scene name both finds the layout and registers the
            // scene, so the two cannot drift apart.
            Host.Scenes.Register(city.sceneName, scene =>
            {
                foreach (var template in layout.templates)
                {
                    templates.Instantiate(template, scene);
                }
            });
        }

        // Zones and timed jobs are initialised first, so the city system starts with both already
        // running.
        Zones = _container.Resolve<IZonesSystem>();
        Zones.Initialize();
        _container.Resolve<Cafe.Modules.TimedJobs.ITimedJobsSystem>().Initialize();
        System = _container.Resolve<ICityModuleSystem>();
        System.Initialize();
        Persistence = _container.Resolve<ICityPersistenceService>();
        Events = _container.Resolve<ICityEventService>();
    }

    /// <summary>
    /// Property initialisers run before the constructor body, which already passes this log to the
    /// host and the installers; the grid, tip jars and research rely on the same order.
    /// </summary>
    public RecordingLog Log { get; } = new();

    public FakeTimeProvider Clock { get; }

    public HeadlessHost Host { get; }

    public TestGameData GameData { get; }

    public IZonesSystem Zones { get; }

    public ICityModuleSystem System { get; }

    public ICityPersistenceService Persistence { get; }

    public ICityEventService Events { get; }

    public CountingGrid Grid { get; } = new();

    public RecordingTipJars TipJars { get; } = new();

    /// <summary>
    /// Both sets are still empty while the constructor initialises the systems. A test fills them
    /// afterwards, and the next question sees the change, since each one looks in the set again.
    /// </summary>
    public FakeResearch Research { get; } = new();

    public LoadedScene? SceneOf(string sceneName) => Host.Scenes.GetScene(sceneName);

    public T Resolve<T>()
        where T : notnull => _container.Resolve<T>();

    public void Dispose()
    {
        // The container goes first because its services were given the host's loop, world and
        // scenes, and may still use them while being disposed.
        _container.Dispose();
        Host.Dispose();
    }
}
