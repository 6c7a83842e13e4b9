/*
 * Builds a running city for tests: the constructor loads game data, composes the container,
 * instantiates the city's templates and then creates the zones from the scene. Tests advance it
 * with Step or RunUntil, which move the host, the zones and the timed jobs together. Zone state
 * can be taken out as JSON and loaded back through the persistence service. Disposing ends the
 * zones before the host and the container they were built on.
 */
using Autofac;
using Cafe.Core.Boot;
using Cafe.Core.Content;
using Cafe.Core.Installers;
using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Installer;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;
using Cafe.Game.Ports.Scripting;
using Cafe.Game.Ports.UI;
using Cafe.Game.Ports.Zones;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Game.TimedJobs;
using Cafe.Modules.TemplateCollections;
using Cafe.Modules.TimedJobs;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json;

namespace Cafe.Domains.Zones.Tests.Fixtures;

/// <summary>
/// The first city's zones built from the content set in the headless host: its game data, its scene layout
/// and level templates, and the zones' real installers. Time is simulated; each frame ticks the zones and
/// the timed jobs as the main loop does.
/// </summary>
public sealed class TestZones : IDisposable
{
    public const string City = "CAFE_01";
    public static readonly string[] GameDataFiles = ["zones.json", "zoneAttributes.json", "storages.json", "shelfInfos.json", "decorations.json"];

    private readonly IContainer _container;

    private TestZones(Action<ContainerBuilder>? extra)
    {
        // A fixed start, so each run sees the same times. The clock must exist before the next
        // line, which hands its Advance method to the host as the way to move time.
        Clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 9, 0, 0, TimeSpan.Zero));
        Host = new HeadlessHost(Log, Clock, advanceTime: Clock.Advance);
        GameData = new TestGameData();
        foreach (var file in GameDataFiles)
        {
            var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", file));
            // Each file is read into the same model. A failed read stops construction with the
            // logged errors, so a test never runs on partly loaded data.
            if (!GameData.Model.Set(GameData.Model, text))
            {
                throw new InvalidDataException("content/gamedata/" + file + " did not read: " + string.Join("; ", GameData.Log.Errors));
            }
        }

        var content = CoreContent.NextToProgram();
        Scene = Host.World.AddScene(City);
        var builder = new ContainerBuilder();
        // Externally owned, so disposing the container does not dispose the scene, which was added
        // to the host's world.
        builder.RegisterInstance(Scene).ExternallyOwned();
        builder.RegisterInstance(Log).As<ILog>();
        // A constant seed makes the random sequence the same in each run.
        builder.RegisterInstance(new SeededRandom(1)).As<IRandom>();
        builder.RegisterInstance(Host.World).AsSelf();
        builder.RegisterInstance(GameData.Model).AsSelf();
        builder.RegisterInstance(Tutorials).As<ITutorialProgressService>();
        builder.RegisterType<IdentityPrettifier>().As<IPrettifierService>().SingleInstance();
        builder.RegisterType<NullUIStorageEventsListener>().As<IUIStorageEventsListener>().SingleInstance();
        new ContentInstaller(content).Install(builder);
        new PrefabCollectionLoaderModuleInstaller().Install(builder);
        new TimedJobsInstaller().Install(builder);
        new ZonesInstaller().Install(builder);
        new TransfersInstaller().Install(builder);
        // Runs after the installers and before the build: with Autofac the last registration of a
        // service is the default, so a test can replace any service registered above.
        extra?.Invoke(builder);
        _container = builder.Build();
        // Done before any template is instantiated, so that the registry is complete when the
        // layout's templates are read.
        CounterSideViewStandIns.RegisterMissing(_container.Resolve<ComponentTypeRegistry>());

        // Set before the loop below, so that components instantiated into the scene can get their
        // services from the container.
        Scene.Injector = new ScopeInjector(_container);
        var layout = content.Read<SceneLayout>(CoreSceneBuilder.LayoutPath(City));
        var instantiator = _container.Resolve<TemplateInstantiator>();
        foreach (var template in layout.templates)
        {
            // The city's grounds (where clients on foot appear) and the zones' own part of it; what other domains place
            // there (the tip jars) needs their installers.
            if (template.StartsWith("templates/grounds/", StringComparison.Ordinal) || template.StartsWith("templates/zones/", StringComparison.Ordinal))
            {
                instantiator.Instantiate(template, Scene);
            }
        }

        Zones = _container.Resolve<IZonesSystem>();
        Jobs = _container.Resolve<ITimedJobsSystem>();
        Zones.Initialize();
        Jobs.Initialize();
        _container.Resolve<ITransferContainerSystem>().Initialize();
        // Comes last: the templates are in the scene and the zone, job and transfer systems are
        // initialized by the time zones are created.
        _container.Resolve<IZonesSceneSetup>().CreateZonesOfScene();
    }

    public RecordingLog Log { get; } = new();

    public FakeTimeProvider Clock { get; }

    public HeadlessHost Host { get; }

    public TestGameData GameData { get; }

    public SettableTutorials Tutorials { get; } = new();

    public LoadedScene Scene { get; }

    public IZonesSystem Zones { get; }

    public ITimedJobsSystem Jobs { get; }

    public IZonesPersistenceService<ZoneSaveModel> Persistence => _container.Resolve<IZonesPersistenceService<ZoneSaveModel>>();

    public static TestZones Create(Action<ContainerBuilder>? extra = null) => new(extra);

    public T Resolve<T>()
        where T : notnull => _container.Resolve<T>();

    /// <summary>
    /// Throws for an unknown id and also for a zone that is of another controller type.
    /// </summary>
    public CafeZoneController Zone(string id) =>
        Zones.Find(id) as CafeZoneController ?? throw new InvalidOperationException("no cafe zone " + id);

    /// <summary>The name of the level template a zone's view shows, or none.</summary>
    public string? Shown(string id) => Zone(id).CafeView?.SceneInstance?.Name;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The host steps first, so the zones and then the jobs tick after the frame's host
            // work, with the same step length.
            Host.Step();
            var dt = (float)Host.StepSeconds;
            Zones.Tick(dt);
            Jobs.Tick(dt);
        }
    }

    /// <summary>Steps until <paramref name="condition"/> holds; fails naming <paramref name="what"/> past <paramref name="maxSeconds"/>.</summary>
    public void RunUntil(string what, Func<bool> condition, double maxSeconds)
    {
        // Rounded up so the limit is fully covered: with a step of 0.25 s, a limit of 1.1 s gives
        // 5 frames. A condition that already holds runs none.
        var frames = (int)Math.Ceiling(maxSeconds / Host.StepSeconds);
        for (var i = 0; i < frames && !condition(); i++)
        {
            Step();
        }

        // Asked once more after the loop, so a condition met by the very last frame still passes.
        // The condition should therefore be free of side effects.
        Assert.True(condition(), $"'{what}' did not happen within {maxSeconds} s of game time");
    }

    /// <summary>The zones' save record as the save writes it: JSON text.</summary>
    public string SaveText() => JsonConvert.SerializeObject(Persistence.GenerateSaveModel(), SaveJson);

    /// <summary>
    /// Feeds saved text back into the current zones, with PostLoad after all records are in. The
    /// text "null" would deserialize to null, so pass a real record object.
    /// </summary>
    public void LoadText(string text)
    {
        var records = JsonConvert.DeserializeObject<Dictionary<string, ZoneSaveModel>>(text, SaveJson)!;
        Persistence.LoadSaveModel(records);
        Persistence.PostLoad();
    }

    /// <summary>
    /// Shared by saving and loading, so both treat the text alike; no type names are written into
    /// it.
    /// </summary>
    public static readonly JsonSerializerSettings SaveJson = new() { TypeNameHandling = TypeNameHandling.None };

    public void Dispose()
    {
        // Ended first, while the host and the container's services are still there.
        Zones.Dispose();
        Host.Dispose();
        _container.Dispose();
    }

    public sealed class SettableTutorials : ITutorialProgressService
    {
        public bool FirstTutorialDone { get; set; } = true;

        /// <summary>
        /// Only the one tutorial id can be complete, and only while the flag is set; any other id
        /// answers false.
        /// </summary>
        public bool IsCompleted(string tutorialId) => FirstTutorialDone && tutorialId == TutorialIds.TUT1E_End;
    }
}
