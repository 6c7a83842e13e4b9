using System.Numerics;
using BenchmarkDotNet.Attributes;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Hosting;
using Cafe.Engine.Scene;

namespace Cafe.People.Benchmarks;

/// <summary>
/// The walk job at 1,000 and 10,000 walkers, serial and in partitions on the pool, beside a bare loop over
/// a struct array doing the same interpolation; and a whole walk frame of the system (publishing the previous
/// job's poses for the transforms to take when read, the event pass, scheduling the next job). Where serial and parallel cross is
/// where <see cref="UnitWalkJobRunner.DefaultParallelThreshold"/> belongs. Every method should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class WalkJobBenchmarks
{
    private BareWalker[] _bare = [];
    private Vector3[] _bareOut = [];
    private UnitWalkSegment[] _slots = [];
    private UnitWalkPose[] _poses = [];
    private UnitWalkJobRunner _serial = null!;
    private UnitWalkJobRunner _parallel = null!;
    private HeadlessHost _host = null!;
    private UnitWalkSystem _system = null!;
    private double _time;

    [Params(1_000, 10_000)]
    public int Walkers { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _bare = new BareWalker[Walkers];
        _bareOut = new Vector3[Walkers];
        _slots = new UnitWalkSegment[Walkers];
        _poses = new UnitWalkPose[Walkers];
        for (var i = 0; i < Walkers; i++)
        {
            var start = new Vector3(i % 100, 0f, i / 100);
            var displacement = new Vector3(5f, 0f, 3f);
            _bare[i] = new BareWalker { Start = start, Displacement = displacement, StartTime = i % 7, Duration = 10 };
            _slots[i] = new UnitWalkSegment
            {
                inUse = 1,
                StartTime = i % 7,
                Start = start,
                End = start + displacement,
                Displacement = displacement,
                Direction = Vector3.Normalize(displacement),
                MaxTimeToReachEnd = 10,
                EndTime = (i % 7) + 10,
            };
        }

        _serial = new UnitWalkJobRunner(parallelThreshold: int.MaxValue);
        _parallel = new UnitWalkJobRunner(parallelThreshold: 0);
        var log = new SilentLog();
        _host = new HeadlessHost(log, TimeProvider.System);
        var scene = _host.Scenes.CreateScene("Walk");
        _system = new UnitWalkSystem(log, new UnitWalkJobRunner(), Walkers);
        _system.Initialize(0);
        for (var i = 0; i < Walkers; i++)
        {
            BenchUnit.Walking(scene, _system, i, log);
        }

        for (var i = 0; i < 120; i++)
        {
            Walk_system_frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _system.Dispose();
        _serial.Dispose();
        _parallel.Dispose();
        _host.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void Bare_struct_array_loop()
    {
        _time += 1.0 / 60.0;
        BareWalker.Advance(_bare, _bareOut, _time % 20);
    }

    [Benchmark]
    public void Walk_job_serial()
    {
        _time += 1.0 / 60.0;
        _serial.Schedule(_slots, _poses, Walkers, _time % 20);
        _serial.Complete();
    }

    [Benchmark]
    public void Walk_job_parallel()
    {
        _time += 1.0 / 60.0;
        _parallel.Schedule(_slots, _poses, Walkers, _time % 20);
        _parallel.Complete();
    }

    /// <summary>One frame as the main loop runs it, with the runner's default crossover; walkers loop their square.</summary>
    [Benchmark]
    public void Walk_system_frame()
    {
        _system.EndJob();
        _system.ProcessEvents();
        _system.StartJob(1f / 60f);
    }
}
