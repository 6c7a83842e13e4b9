using BenchmarkDotNet.Attributes;
using Cafe.Desktop.Tests.WholeCafe;

namespace Cafe.WholeCafe.Benchmarks;

/// <summary>
/// A client and a car put into the whole cafe at work and taken out again, each with the frame that completes its
/// removal (a client leaves the people's registry on their next tick, a car's objects are destroyed at the end of
/// the frame), measured after ten simulated minutes. The spawn and removal cost the difference from the frame alone.
/// </summary>
[MemoryDiagnoser]
public class SpawnBenchmarks
{
    private const double WarmUpSeconds = 10 * 60;

    private Desktop.Tests.WholeCafe.WholeCafe _cafe = null!;
    private SpawnCycles _cycles = null!;

    [GlobalSetup]
    public void Setup()
    {
        _cafe = new Desktop.Tests.WholeCafe.WholeCafe();
        for (var seconds = 0d; seconds < WarmUpSeconds; seconds += _cafe.StepSeconds)
        {
            _cafe.Step();
        }

        _cycles = new SpawnCycles(_cafe);
    }

    [GlobalCleanup]
    public void Cleanup() => _cafe.Dispose();

    [Benchmark(Baseline = true, Description = "the frame alone")]
    public void Frame() => _cycles.Frame();

    [Benchmark(Description = "a client's spawn, removal and frame")]
    public void Client() => _cycles.Client();

    [Benchmark(Description = "a car's spawn, removal and frame")]
    public void Car() => _cycles.Car();
}
