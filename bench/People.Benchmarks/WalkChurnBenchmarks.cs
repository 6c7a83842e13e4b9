using BenchmarkDotNet.Attributes;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Hosting;
using Cafe.Engine.Scene;

namespace Cafe.People.Benchmarks;

/// <summary>
/// A walk frame of 1,000 live walkers after <see cref="Gone"/> others came and went, half of them leaving (their
/// controller disposed) and half destroyed with their object, as a long day's clients and cars do. With no slot
/// given back, every frame also walks the slots of all who went; with slots reused, the frame costs what the live
/// walkers cost, as in the run where nobody went.
/// </summary>
[MemoryDiagnoser]
public class WalkChurnBenchmarks
{
    private const int Live = 1_000;

    private HeadlessHost _host = null!;
    private UnitWalkSystem _system = null!;

    [Params(0, 9_000)]
    public int Gone { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var log = new SilentLog();
        _host = new HeadlessHost(log, TimeProvider.System);
        var scene = _host.Scenes.CreateScene("Walk");
        _system = new UnitWalkSystem(log, new UnitWalkJobRunner(), Live + 9_000);
        _system.Initialize(0);
        var gone = new List<BenchUnit>();
        for (var i = 0; i < Gone; i++)
        {
            gone.Add(BenchUnit.Walking(scene, _system, i, log));
        }

        Walk_system_frame();
        for (var i = 0; i < gone.Count; i++)
        {
            if ((i & 1) == 0)
            {
                gone[i].Walk.Dispose();
            }
            else
            {
                gone[i].Transform.SceneObject.Destroy();
            }
        }

        _host.Step();
        for (var i = 0; i < Live; i++)
        {
            BenchUnit.Walking(scene, _system, i, log);
        }

        for (var i = 0; i < 240; i++)
        {
            Walk_system_frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _system.Dispose();
        _host.Dispose();
    }

    /// <summary>One frame as the main loop runs it; the live walkers loop their square.</summary>
    [Benchmark]
    public void Walk_system_frame()
    {
        _system.EndJob();
        _system.ProcessEvents();
        _system.StartJob(1f / 60f);
    }
}
