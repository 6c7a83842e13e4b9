using BenchmarkDotNet.Attributes;

namespace Cafe.WholeCafe.Benchmarks;

/// <summary>
/// One frame of the whole cafe at work in the real program: the truck and the garden supplying, the cook and the
/// oven cook making, the barista and the waiters serving the clients. Time and bytes per frame, measured after ten
/// simulated minutes, once the cafe has filled and every worker has had work. The cafe is the hour test's own.
/// </summary>
[MemoryDiagnoser]
public class WholeCafeFrameBenchmarks
{
    private const double WarmUpSeconds = 10 * 60;

    private Desktop.Tests.WholeCafe.WholeCafe _cafe = null!;

    [GlobalSetup]
    public void Setup()
    {
        _cafe = new Desktop.Tests.WholeCafe.WholeCafe(log: BenchmarkLog.Create());
        for (var seconds = 0d; seconds < WarmUpSeconds; seconds += _cafe.StepSeconds)
        {
            _cafe.Step();
        }

        if (_cafe.Clients.Clients.Count == 0)
        {
            throw new InvalidOperationException("no client is in the cafe after the warm-up");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _cafe.Dispose();

    [Benchmark]
    public void Frame() => _cafe.Step();
}
