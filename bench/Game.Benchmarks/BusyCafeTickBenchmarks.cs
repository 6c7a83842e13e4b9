using BenchmarkDotNet.Attributes;

namespace Cafe.Game.Benchmarks;

/// <summary>
/// One frame of a busy cafe's main loop: 100 zones and 300 walkers. Time and bytes per frame; the goal is 0 bytes.
/// The frame is the host's whole step, so the walk job and the zones' slower ticks are inside it.
/// </summary>
[MemoryDiagnoser]
public class BusyCafeTickBenchmarks
{
    private BusyCafe cafe = null!;

    [GlobalSetup]
    public void Setup()
    {
        cafe = new BusyCafe(zones: 100, walkers: 300);
        if (cafe.Zones < 100)
        {
            throw new InvalidOperationException("The busy cafe made only " + cafe.Zones + " zones.");
        }

        // Past the first frames, where the walkers' first segments are written.
        cafe.Host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => cafe.Dispose();

    [Benchmark]
    public void Frame() => cafe.Host.Step();
}
