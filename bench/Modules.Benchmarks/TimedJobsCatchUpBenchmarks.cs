using BenchmarkDotNet.Attributes;
using Cafe.Modules.TimedJobs;

namespace Cafe.Modules.Benchmarks;

/// <summary>
/// The time away caught up: 200 repeating jobs of 10 s to 10 min ticked through 8 simulated hours
/// in half-second steps, each finished job starting its successor from inside the tick.
/// </summary>
[MemoryDiagnoser]
public class TimedJobsCatchUpBenchmarks
{
    private const int JobCount = 200;
    private const float Step = 0.5f;
    private const int Steps = (int)(8 * 3600 / Step);

    [Benchmark]
    public int CatchUpEightHours()
    {
        var system = Jobs.Create();
        var listener = new RepeatingJobListener(system);
        var effects = Array.Empty<ITimedJobEffect>();
        for (var i = 0; i < JobCount; i++)
        {
            system.Create(10f + i * 3f, effects, listener).Start();
        }

        for (var s = 0; s < Steps; s++)
        {
            system.Tick(Step);
        }

        return listener.Finished;
    }
}
