/*
 * Builds a complete headless cafe from the content next to the program and leaves it playing,
 * ready for its host to be stepped. The constructor loads the game data first, then composes the
 * container, attaches the game system to a scene, creates the zones, adds the walkers and only
 * then starts the game. The host's loop, world and scenes are handed to the container, so services
 * and scene objects run on the same frame. Dispose takes both down again.
 */
using System.Numerics;
using Autofac;
using Cafe.Core.Boot;
using Cafe.Core.Content;
using Cafe.Core.Localization;
using Cafe.Core.Installers;
using Cafe.Domains.People.Walk;
using Cafe.Domains.Zones.Installer;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Rendering;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Engine.Tweens;
using Cafe.Game.Composition;
using Cafe.Game.Ports;
using Cafe.Game.Composition.Defaults;
using Cafe.Game.MainLoop;
using Cafe.Game.StaticData;
using Cafe.Game.TimedJobs;
using Cafe.Modules.Decks;
using Cafe.Modules.Save;
using Cafe.Modules.Selection;
using Cafe.Modules.TemplateCollections;
using Cafe.Modules.Time;
using Cafe.Server.GameData;
using Cafe.Server.Json;
using Cafe.Server.Networking;
using Cafe.People.Benchmarks;

namespace Cafe.Game.Benchmarks;

/// <summary>
/// A busy cafe for the main loop: the content's zone rows copied into the given number of built zones, and the
/// given number of walkers going round their squares, all ticked by the real main loop.
/// </summary>
public sealed class BusyCafe : IDisposable
{
    private readonly IContainer _container;

    public BusyCafe(int zones, int walkers)
    {
        var log = new SilentLog();
        Host = new HeadlessHost(log, TimeProvider.System);
        var content = CoreContent.NextToProgram();
        var gameData = new CafeGameStaticModel(new StaticModelServices(new JsonSystem(), new CallSecuritySigner(new CoreServerSettings()), new NoAnalytics(), new NoKeyValues(), log));
        // Every JSON file is applied to the one model, which must be filled before the zone
        // templates are read from it further down.
        foreach (var file in Directory.GetFiles(content.Resolve("gamedata"), "*.json"))
        {
            gameData.Set(gameData, File.ReadAllText(file));
        }

        var builder = new ContainerBuilder();
        new EngineInstaller(Host.Loop, Host.World, Host.Scenes, log, TimeProvider.System).Install(builder);
        new ContentInstaller(content).Install(builder);
        new LocalizationInstaller(TextTablesLoader.Load(content.RootPath, CoreBoot.Language)).Install(builder);
        new PrettyNumbersModuleInstaller().Install(builder);
        builder.RegisterInstance(new TweenManager(log)).AsSelf();
        // A fixed seed repeats the same random sequence from run to run.
        builder.RegisterInstance<IRandom>(new SeededRandom(1));
        builder.RegisterInstance(gameData).AsSelf();
        // The null ports are registered before the concrete services, because Autofac lets the
        // latest registration of a service win.
        new NullPortsInstaller().Install(builder);
        builder.RegisterType<NullSaveService>().As<ISaveService>().SingleInstance();
        builder.RegisterType<NullSelectService>().As<ISelectService>().SingleInstance();
        builder.Register(_ => new TimeSettings()).SingleInstance();
        builder.RegisterType<FixedServerTime>().As<IServerTimeService>().SingleInstance();
        builder.RegisterType<NoCountryCode>().As<ICountryCodeSource>().SingleInstance();
        builder.RegisterType<ShaderGlobals>().As<IShaderGlobals>().SingleInstance();
        builder.RegisterType<TimeService>().As<ITimeService>().SingleInstance();
        builder.RegisterType<DecksFactory>().As<IDecksFactory>().SingleInstance();
        new DeckGameInstaller().Install(builder);
        new TimedJobsInstaller().Install(builder);
        new PrefabCollectionLoaderModuleInstaller().Install(builder);
        new UnitWalkInstaller().Install(builder);
        new ZonesInstaller().Install(builder);
        new TransfersInstaller().Install(builder);
        builder.RegisterType<GameSystemServices>().SingleInstance();
        _container = builder.Build();

        var scene = Host.Scenes.CreateScene("Cafe");
        // The injector is set before any object is created in the scene, so it is already in place
        // when the game system is added as a component.
        scene.Injector = new ScopeInjector(_container);
        Game = new GameSystem(_container.Resolve<GameSystemServices>(), Host.Loop);
        scene.CreateObject("GameSystem").AddComponent(Game);
        // Initialize runs before zones and walkers are added, while StartGame waits until both
        // exist.
        Game.Initialize();

        var system = _container.Resolve<IZonesSystem>();
        var templates = gameData.zones.Keys.ToArray();
        for (var i = 0; i < zones; i++)
        {
            // Templates are reused in turn: with 3 zone rows, zones 0 to 4 take rows 0, 1, 2, 0,
            // 1. The index keeps each id distinct. At least one row is needed when zones is above
            // zero, since the remainder is taken by the row count.
            system.Create("BENCH_" + i, templates[i % templates.Length]);
        }

        AddWalkers(scene, walkers, _container.Resolve<UnitWalkSystem>(), log);
        Game.StartGame();
        // Counted from the zone system rather than copied from the argument, so it tells how many
        // zones really exist. It is read once and does not follow later changes.
        Zones = system.Zones.Count;
    }

    public HeadlessHost Host { get; }

    public GameSystem Game { get; }

    public int Zones { get; }

    /// <summary>A service of the cafe's container, for benchmarks that drive a domain directly.</summary>
    public T Resolve<T>()
        where T : notnull => _container.Resolve<T>();

    /// <summary>
    /// The container goes first, because its services were composed over the host's loop, world and
    /// scenes.
    /// </summary>
    public void Dispose()
    {
        _container.Dispose();
        Host.Dispose();
    }

    private static void AddWalkers(Cafe.Engine.Scene.LoadedScene scene, int walkers, UnitWalkSystem walk, ILog log)
    {
        for (var i = 0; i < walkers; i++)
        {
            // Speeds cycle through 1, 2 and 3, so walkers do not all arrive on the same frame.
            var unit = new BenchUnit(scene.CreateObject("Walker " + i), 1f + (i % 3));
            // The controller takes the unit in its constructor, so the unit's Walk can only be
            // filled in afterwards. The flag alternates, true for even indexes and false for odd
            // ones.
            var controller = new UnitWalkController(null, unit, unit, (i & 1) == 0, log);
            unit.Walk = controller;
            controller.Initialize(walk);
            // Starts lie on a grid of 20 per row, one unit apart; the integer division picks the
            // row. Walker 25 starts at (5, 0, 1).
            var start = new Vector3(i % 20, 0f, i / 20);
            // Three legs of 3, 3 and about 4.24 units that end where they began, so the path can
            // be repeated without a jump.
            Vector3[] path = [start, start + new Vector3(3f, 0f, 0f), start + new Vector3(3f, 0f, 3f), start];
            // Path and Walk are both stored on the unit before the first move begins.
            unit.Path = path;
            controller.MoveWithPath(path);
        }
    }
}
