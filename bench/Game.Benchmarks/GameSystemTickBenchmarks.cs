using BenchmarkDotNet.Attributes;
using Cafe.Modules.TimedJobs;

namespace Cafe.Game.Benchmarks;

/// <summary>One frame of the cafe's main loop with the services that exist; the steady state should allocate nothing.</summary>
[MemoryDiagnoser]
public class GameSystemTickBenchmarks
{
    private BenchCafe cafe = null!;

    /// <summary>Running timed jobs, standing in for the zones' jobs until the zones tick through the loop.</summary>
    [Params(0, 100)]
    public int Jobs { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        cafe = new BenchCafe();
        var listener = new NoJobListener();
        for (var i = 0; i < Jobs; i++)
        {
            // Long enough that no job finishes while the benchmark runs.
            cafe.TimedJobs.Create(1e9f, [], listener).Start();
        }

        cafe.Game.Tick(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => cafe.Dispose();

    [Benchmark]
    public void Tick() => cafe.Game.Tick(1f / 60f);
}
