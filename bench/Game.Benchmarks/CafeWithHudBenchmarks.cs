using BenchmarkDotNet.Attributes;

namespace Cafe.Game.Benchmarks;

/// <summary>
/// One steady frame of a cafe with its HUD on top: the busy cafe's main loop (40 zones, 100 walkers) and the
/// HUD with its red dots and two alerts, in one host step. Time and bytes per frame; the HUD's share of the bytes
/// is meant to be 0, so the frame allocates no more than the cafe alone (<see cref="BusyCafeTickBenchmarks"/>).
/// </summary>
[MemoryDiagnoser]
public class CafeWithHudBenchmarks
{
    private BusyCafe _cafe = null!;
    private CafeHud _hud = null!;

    [GlobalSetup]
    public void Setup()
    {
        _cafe = new BusyCafe(zones: 40, walkers: 100);
        _hud = new CafeHud(_cafe.Host, new SilentLog());

        // Past the alerts' appearance and the walkers' first segments.
        _cafe.Host.Step(120);
        if (!_hud.AlertsHaveIcons)
        {
            throw new InvalidOperationException("The HUD's alerts show no icons.");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _hud.Dispose();
        _cafe.Dispose();
    }

    [Benchmark]
    public void CafeFrameWithHud() => _cafe.Host.Step();
}
