/*
 * Composes the city's services in a headless host, with real content, a fake clock and a fixed
 * random seed, for tests that need working zones. The constructor loads the game data, fills and
 * builds the Autofac container, registers the builder of the city's scene, and then initializes
 * the zones followed by the timed jobs. Tests reach the result through the properties or Resolve,
 * and must dispose the object to release the container and the host.
 */
using Autofac;
using Cafe.Core.Boot;
using Cafe.Core.Content;
using Cafe.Core.Installers;
using Cafe.Core.Localization;
using Cafe.Domains.People.Walk;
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
using Cafe.Game.Composition.Cities;
using Cafe.Game.Composition.Defaults;
using Cafe.Game.Ports;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Game.TimedJobs;
using Cafe.Modules.Decks;
using Cafe.Modules.Save;
using Cafe.Modules.Selection;
using Cafe.Modules.TemplateCollections;
using Cafe.Modules.Time;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Game.Composition.Tests;

/// <summary>
/// The game scene's zones and the first-city stand-in over the real content, in the headless host on a fake clock:
/// what the cafe scene composes for the city, without the server link.
/// </summary>
public sealed class TestCafeScene : IDisposable
{
    private readonly IContainer _container;

    public TestCafeScene()
    {
        Clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 9, 0, 0, TimeSpan.Zero));
        // Log is set by its property initializer, which runs before the constructor body, but
        // Clock has to be assigned first. Passing Clock.Advance lets the host move the fake time,
        // so that frames and timers share one clock.
        Host = new HeadlessHost(Log, Clock, advanceTime: Clock.Advance);
        var content = CoreContent.NextToProgram();
        GameData = new TestGameData();
        foreach (var file in Directory.GetFiles(content.Resolve("gamedata"), "*.json"))
        {
            // File after file goes into the one Model instance that is registered below, so
            // services that take it from the container see the combined data.
            GameData.Model.Set(GameData.Model, File.ReadAllText(file));
        }

        var builder = new ContainerBuilder();
        new EngineInstaller(Host.Loop, Host.World, Host.Scenes, Log, Clock).Install(builder);
        new ContentInstaller(content).Install(builder);
        new LocalizationInstaller(TextTablesLoader.Load(content.RootPath, CoreBoot.Language)).Install(builder);
        new PrettyNumbersModuleInstaller().Install(builder);
        builder.RegisterInstance(new TweenManager(Log)).AsSelf();
        // The fixed seed makes random choices repeat from run to run, as long as they are drawn in
        // the same order.
        builder.RegisterInstance<IRandom>(new SeededRandom(1));
        builder.RegisterInstance(GameData.Model).AsSelf();
        // Autofac takes the last plain registration of a service as its default. The null ports
        // therefore come before the modules that supply working versions; installed after them,
        // they would take over the ports both register.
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
        builder.RegisterType<FirstCityService>().AsSelf().SingleInstance();
        // Build also starts components registered as startable, so the loaded data and the engine
        // objects must be ready by now.
        _container = builder.Build();

        // The city's scene as the core builds it: its layout's templates, in order.
        var layout = content.Read<SceneLayout>(CoreSceneBuilder.LayoutPath(City));
        var templates = _container.Resolve<TemplateInstantiator>();
        // Templates go into the scene in the layout's order. The registration precedes the use of
        // FirstCityService, so the scene's builder is known before a test asks for the city.
        Host.Scenes.Register(City, scene =>
        {
            foreach (var template in layout.templates)
            {
                templates.Instantiate(template, scene);
            }
        });

        Zones = _container.Resolve<IZonesSystem>();
        Zones.Initialize();
        _container.Resolve<Cafe.Modules.TimedJobs.ITimedJobsSystem>().Initialize();
        Cities = _container.Resolve<FirstCityService>();
    }

    /// <summary>
    /// One name selects the layout, registers the scene and finds it again, so the three must stay
    /// in step.
    /// </summary>
    public const string City = "CAFE_01";

    public RecordingLog Log { get; } = new();

    public FakeTimeProvider Clock { get; }

    public HeadlessHost Host { get; }

    public TestGameData GameData { get; }

    public IZonesSystem Zones { get; }

    public FirstCityService Cities { get; }

    /// <summary>
    /// Looked up on each read, and null while the host has no scene of that name.
    /// </summary>
    public LoadedScene? CityScene => Host.Scenes.GetScene(City);

    public T Resolve<T>()
        where T : notnull => _container.Resolve<T>();

    public void Dispose()
    {
        // The container goes first because its services were built over the host's loop, world and
        // scenes.
        _container.Dispose();
        Host.Dispose();
    }
}
