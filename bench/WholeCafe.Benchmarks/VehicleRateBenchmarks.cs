using BenchmarkDotNet.Attributes;
using Cafe.Domains.Cities.Vehicles.Primary;

namespace Cafe.WholeCafe.Benchmarks;

/// <summary>
/// One read of the car rate in the whole cafe at work, as the car spawner reads it every frame: the city's base
/// rate, its statistics' thresholds and the client bonuses of the global store, every zone and the staff.
/// </summary>
[MemoryDiagnoser]
public class VehicleRateBenchmarks
{
    private Desktop.Tests.WholeCafe.WholeCafe _cafe = null!;
    private IVehiclesSystem _rate = null!;

    [GlobalSetup]
    public void Setup()
    {
        _cafe = new Desktop.Tests.WholeCafe.WholeCafe();
        for (var seconds = 0d; seconds < 60; seconds += _cafe.StepSeconds)
        {
            _cafe.Step();
        }

        _rate = _cafe.Cafe.Resolve<IVehiclesSystem>();
        if (_rate.CarsPerMinute <= 0f)
        {
            throw new InvalidOperationException("the cafe has no car rate after the warm-up");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _cafe.Dispose();

    [Benchmark]
    public float Rate() => _rate.CarsPerMinute;
}
