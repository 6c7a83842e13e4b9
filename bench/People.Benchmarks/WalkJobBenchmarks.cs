using System.Numerics;
using BenchmarkDotNet.Attributes;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Hosting;
using Cafe.Engine.Scene;

namespace Cafe.People.Benchmarks;

/// <summary>
/// The walk job at 1,000 and 10,000 walkers, serial and in partitions on the pool (scheduled and landed by a walk
/// system whose segments never end, so that it does nothing else), beside a bare loop over a struct array doing the
/// same interpolation; and a whole walk frame of the system (publishing the previous
/// job's poses for the transforms to take when read, the event pass, scheduling the next job). Where serial and parallel cross is
/// where <see cref="UnitWalkJobRunner.DefaultParallelThreshold"/> belongs. Every method should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class WalkJobBenchmarks
{
    private BareWalker[] _bare = [];
    private Vector3[] _bareOut = [];
    private UnitWalkJobRunner _serialRunner = null!;
    private UnitWalkJobRunner _parallelRunner = null!;
    private UnitWalkSystem _serial = null!;
    private UnitWalkSystem _parallel = null!;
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
        var log = new SilentLog();
        _host = new HeadlessHost(log, TimeProvider.System);
        var scene = _host.Scenes.CreateScene("Walk");
        _serialRunner = new UnitWalkJobRunner(parallelThreshold: int.MaxValue);
        _parallelRunner = new UnitWalkJobRunner(parallelThreshold: 0);
        _serial = new UnitWalkSystem(log, _serialRunner, Walkers);
        _parallel = new UnitWalkSystem(log, _parallelRunner, Walkers);
        _serial.Initialize(0);
        _parallel.Initialize(0);
        for (var i = 0; i < Walkers; i++)
        {
            var start = new Vector3(i % 100, 0f, i / 100);
            var displacement = new Vector3(5f, 0f, 3f);
            _bare[i] = new BareWalker { Start = start, Displacement = displacement, StartTime = i % 7, Duration = 10 };

            // Long enough never to end while the benchmark runs: every frame interpolates every walker.
            var segment = new UnitWalkSegment
            {
                inUse = 1,
                StartTime = i % 7,
                Start = start,
                End = start + displacement,
                Displacement = displacement,
                Direction = Vector3.Normalize(displacement),
                MaxTimeToReachEnd = 1e7,
                EndTime = (i % 7) + 1e7,
            };
            _serial.SetSegment(_serial.AddNewUnit(scene.CreateObject("Serial " + i).Transform), segment);
            _parallel.SetSegment(_parallel.AddNewUnit(scene.CreateObject("Parallel " + i).Transform), segment);
        }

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
        _serialRunner.Dispose();
        _parallelRunner.Dispose();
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
        _serial.StartJob(1f / 60f);
        _serial.EndJob();
    }

    [Benchmark]
    public void Walk_job_parallel()
    {
        _parallel.StartJob(1f / 60f);
        _parallel.EndJob();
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
