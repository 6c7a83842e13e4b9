using System.Numerics;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Hosting;
using Cafe.Engine.Navigation;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Tests.Walk;

/// <summary>
/// A scene with a walk system (and a path-finding service on an open 40 x 40 floor), stepped the way the main
/// loop steps it: end the job, run the event pass, schedule the next job.
/// </summary>
public sealed class WalkWorld : IDisposable
{
    public const float Step = 1f / 60f;

    private readonly HeadlessHost _host;
    private readonly LoadedScene _scene;
    private int _names;

    public WalkWorld(double startTime = 0, int capacity = UnitWalkSystem.MAX_SIMULATENOUS_PEOPLE, UnitWalkJobRunner? runner = null)
    {
        Log = new RecordingLog();
        _host = new HeadlessHost(Log, TimeProvider.System);
        _scene = _host.Scenes.CreateScene("Walk");
        System = new UnitWalkSystem(Log, runner ?? new UnitWalkJobRunner(parallelThreshold: int.MaxValue), capacity);
        System.Initialize(startTime);
        Obstacles = new ListObstacles();
        Paths = new PathfindingService(
            new NavigationGridSettings { OriginX = -20f, OriginZ = -20f, CellSize = 0.5f, Width = 80, Depth = 80, AgentRadius = 0f },
            Obstacles,
            Log);
    }

    public RecordingLog Log { get; }

    public UnitWalkSystem System { get; }

    public PathfindingService Paths { get; }

    public ListObstacles Obstacles { get; }

    /// <summary>An object at the top of the scene, to hold walkers.</summary>
    public SceneObject Holder(string name) => _scene.CreateObject(name);

    public TestWalker Walker(float speed = 2f, bool curves = false, bool withSeeker = false, SceneObject? parent = null)
    {
        var name = "Walker " + _names++;
        var sceneObject = parent == null ? _scene.CreateObject(name) : new SceneObject(parent, name);
        var walker = new TestWalker(sceneObject, speed, withSeeker ? Paths.CreateSeeker() : null);
        walker.Walk = new UnitWalkController(walker.PathfindingSeeker, walker, walker, curves, Log);
        walker.Walk.Initialize(System);
        return walker;
    }

    /// <summary>One frame of the walk: the previous job's placements land, segment ends are handled, the next job is scheduled.</summary>
    public void Frame(float deltaTime = Step)
    {
        Paths.ProcessRequests();
        System.EndJob();
        System.ProcessEvents();
        System.StartJob(deltaTime);
    }

    public void Frames(int count, float deltaTime = Step)
    {
        for (var i = 0; i < count; i++)
        {
            Frame(deltaTime);
        }
    }

    /// <summary>Steps until the condition holds, failing with the label after <paramref name="maxSeconds"/> of walk time.</summary>
    public void RunUntil(string label, Func<bool> condition, double maxSeconds)
    {
        for (var elapsed = 0.0; !condition(); elapsed += Step)
        {
            if (elapsed > maxSeconds)
            {
                throw new TimeoutException($"'{label}' did not happen within {maxSeconds} s of walk time");
            }

            Frame();
        }
    }

    /// <summary>Destroys the object as the end of a frame of the scene does.</summary>
    public void Destroy(SceneObject sceneObject)
    {
        sceneObject.Destroy();
        _host.Step();
    }

    /// <summary>Lands the job scheduled last, so that the transforms show it.</summary>
    public void Settle() => System.EndJob();

    public void Dispose()
    {
        System.Dispose();
        _host.Dispose();
    }

    public sealed class ListObstacles : INavigationObstacleSource
    {
        public List<ObstacleFootprint> Footprints { get; } = [];

        public void CollectObstacles(List<ObstacleFootprint> footprints) => footprints.AddRange(Footprints);
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
