using System.Collections;
using Autofac;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Walk;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Animation;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.People;
using Cafe.Game.StaticData;

namespace Cafe.Domains.People.Tests.Fixtures;

/// <summary>
/// The first city's zones from the content set with the cafe's people in it, all through the real installers
/// (people, randomizer, walk and path finding, animators) in the headless host on a simulated clock. A frame
/// runs the host (path answers, animators), then the people, the zones and their jobs, then the walk step, in
/// the main loop's order.
/// </summary>
public sealed class PeopleCafe : IDisposable
{
    private readonly TestZones _zones;
    private readonly List<CoroutineProbe> _probes = [];

    private PeopleCafe(Action<ContainerBuilder>? extra)
    {
        _zones = TestZones.Create(builder =>
        {
            builder.Register(c => c.Resolve<SceneWorld>().Loop).As<FrameLoop>().SingleInstance();
            builder.Register(c => c.Resolve<SceneWorld>().FindScene(TestZones.City)
                    ?? throw new InvalidOperationException("the city scene is not loaded"))
                .As<LoadedScene>().ExternallyOwned();
            new AnimationInstaller().Install(builder);
            new TweensInstaller().Install(builder);
            new UnitWalkInstaller().Install(builder);
            new PeopleRandomizerInstaller().Install(builder);
            new PeopleInstaller().Install(builder);
            extra?.Invoke(builder);
        });
        var peopleRecords = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", "people.json"));
        if (!_zones.GameData.Model.Set(_zones.GameData.Model, peopleRecords))
        {
            throw new InvalidDataException("content/gamedata/people.json did not read");
        }

        Walk = Resolve<UnitWalkSystem>();
        Walk.Initialize(0);
        Resolve<IPathfindingSystem>().Rebuild();
        Resolve<IPeopleRandomizerGameService>().Initialize();
        People = Resolve<ICafePeopleSystem>();
        People.Initialize();
    }

    public TestZones Zones => _zones;

    public Cafe.TestSupport.RecordingLog Log => _zones.Log;

    public ICafePeopleSystem People { get; }

    public UnitWalkSystem Walk { get; }

    public LoadedScene Scene => _zones.Scene;

    public static PeopleCafe Create(Action<ContainerBuilder>? extra = null) => new(extra);

    public T Resolve<T>()
        where T : notnull => _zones.Resolve<T>();

    public CafePeopleController Spawn(eCafePeopleType type)
    {
        var person = People.CreateController(type) ?? throw new InvalidOperationException("no person of kind " + type);
        person.SpawnInWorld();
        return person;
    }

    /// <summary>A free slot of a built zone, one of <paramref name="types"/>, that no one holds yet.</summary>
    public CafeSlotController FreeSlot(params eSlotType[] types)
    {
        foreach (var zone in _zones.Zones.Zones)
        {
            if (!zone.IsBuilt)
            {
                continue;
            }

            foreach (var slot in zone.Slots.Slots)
            {
                if (slot is CafeSlotController { IsFree: true, View: { } view } cafeSlot && Array.IndexOf(types, view.SlotType) >= 0)
                {
                    return cafeSlot;
                }
            }
        }

        throw new InvalidOperationException("no free slot of " + string.Join(", ", types));
    }

    /// <summary>Runs a command's routine on the frame loop, as a worker's state would.</summary>
    public CoroutineProbe Run(IEnumerator routine)
    {
        var probe = Scene.CreateObject("Routine " + _probes.Count).AddComponent<CoroutineProbe>();
        probe.Begin(routine);
        _probes.Add(probe);
        return probe;
    }

    /// <summary>One frame; without <paramref name="zones"/> the zones and their jobs are not ticked.</summary>
    public void Frame(bool zones = true)
    {
        var host = _zones.Host;
        host.Step();
        var dt = (float)host.StepSeconds;
        People.Tick(dt);
        if (zones)
        {
            _zones.Zones.Tick(dt);
            _zones.Jobs.Tick(dt);
        }

        Walk.EndJob();
        Walk.ProcessEvents();
        Walk.StartJob(dt);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    public void RunUntil(string label, Func<bool> condition, double maxSeconds)
    {
        var frames = (int)Math.Ceiling(maxSeconds / _zones.Host.StepSeconds);
        for (var i = 0; i < frames && !condition(); i++)
        {
            Frame();
        }

        Assert.True(condition(), $"'{label}' did not happen within {maxSeconds} s of game time");
    }

    public void Dispose()
    {
        People.Dispose();
        Resolve<IPeopleRandomizerGameService>().Dispose();
        Walk.Dispose();
        _zones.Dispose();
    }

    /// <summary>A scene component that runs one routine, so a test can wait for its end.</summary>
    public sealed class CoroutineProbe : Component
    {
        private Routine? _routine;

        public bool IsDone => _routine?.IsDone ?? false;

        public void Begin(IEnumerator routine) => _routine = StartRoutine(routine);
    }
}
