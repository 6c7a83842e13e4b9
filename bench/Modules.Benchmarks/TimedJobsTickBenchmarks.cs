using BenchmarkDotNet.Attributes;
using Cafe.Modules.TimedJobs;

namespace Cafe.Modules.Benchmarks;

/// <summary>One frame's tick of 1,000 running jobs; the steady state should allocate nothing.</summary>
[MemoryDiagnoser]
public class TimedJobsTickBenchmarks
{
    private const int JobCount = 1_000;

    private TimedJobsSystem system = null!;

    [GlobalSetup]
    public void Setup()
    {
        system = Jobs.Create();
        var listener = new NoJobListener();
        var effects = Array.Empty<ITimedJobEffect>();
        for (var i = 0; i < JobCount; i++)
        {
            // Long enough that no job finishes while the benchmark runs.
            system.Create(1e9f, effects, listener).Start();
        }

        system.Tick(1f / 60f);
    }

    [Benchmark]
    public void Tick() => system.Tick(1f / 60f);
}
