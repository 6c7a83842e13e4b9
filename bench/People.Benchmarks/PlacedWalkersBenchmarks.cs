using System.Numerics;
using BenchmarkDotNet.Attributes;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Hosting;
using Cafe.Engine.Scene;

namespace Cafe.People.Benchmarks;

/// <summary>
/// 10,000 walkers placed as the cafe places its people: each under a pool's holder (turned and moved off the
/// origin, so its world-to-local mapping is not the identity) with a model below it, whose world the renderer reads
/// every frame. A whole walk frame (publishing the job's poses, the event pass, the next job, and the reads of every
/// 97th model, each of which makes its walker take its pose), beside the bare struct-array loop measured in the same
/// run; the frame's goal is within 3x of the loop.
/// </summary>
[MemoryDiagnoser]
public class PlacedWalkersBenchmarks
{
    private const int Walkers = 10_000;

    private BareWalker[] _bare = [];
    private Vector3[] _bareOut = [];
    private Transform[] _models = [];
    private HeadlessHost _host = null!;
    private UnitWalkSystem _system = null!;
    private double _time;

    [GlobalSetup]
    public void Setup()
    {
        _bare = new BareWalker[Walkers];
        _bareOut = new Vector3[Walkers];
        for (var i = 0; i < Walkers; i++)
        {
            _bare[i] = new BareWalker { Start = new Vector3(i % 100, 0f, i / 100), Displacement = new Vector3(5f, 0f, 3f), StartTime = i % 7, Duration = 10 };
        }

        var log = new SilentLog();
        _host = new HeadlessHost(log, TimeProvider.System);
        var scene = _host.Scenes.CreateScene("Walk");
        var container = scene.CreateObject("People");
        container.Transform.Position = new Vector3(3f, 0f, -2f);
        container.Transform.EulerAngles = new Vector3(0f, 30f, 0f);
        var holder = new SceneObject(container, "Client_Pool");
        _system = new UnitWalkSystem(log, new UnitWalkJobRunner(), Walkers);
        _system.Initialize(0);
        _models = new Transform[Walkers];
        for (var i = 0; i < Walkers; i++)
        {
            var body = new SceneObject(holder, "Walker " + i);
            _models[i] = new SceneObject(body, "Model").Transform;
            var unit = new BenchUnit(body, 1f + (i % 3));
            var walk = new UnitWalkController(null, unit, unit, (i & 1) == 0, log);
            unit.Walk = walk;
            walk.Initialize(_system);
            var start = new Vector3(i % 100, 0f, i / 100);
            Vector3[] path = [start, start + new Vector3(4f, 0f, 0f), start + new Vector3(4f, 0f, 4f), start];
            unit.Path = path;
            walk.MoveWithPath(path);
        }

        for (var i = 0; i < 120; i++)
        {
            Walk_frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _system.Dispose();
        _host.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void Bare_struct_array_loop()
    {
        _time += 1.0 / 60.0;
        BareWalker.Advance(_bare, _bareOut, _time % 20);
    }

    /// <summary>One walk frame as the main loop runs it; the models' worlds are read first, as the last frame's drawing left them.</summary>
    [Benchmark]
    public Vector3 Walk_frame()
    {
        var sum = Vector3.Zero;
        var models = _models;
        for (var i = 0; i < models.Length; i += 97)
        {
            sum += models[i].Position;
        }

        _system.EndJob();
        _system.ProcessEvents();
        _system.StartJob(1f / 60f);
        return sum;
    }
}
