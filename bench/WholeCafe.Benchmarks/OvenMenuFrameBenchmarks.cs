using BenchmarkDotNet.Attributes;
using Cafe.Game.Ports.UI;
using Cafe.UI.Screens.Oven;

namespace Cafe.WholeCafe.Benchmarks;

/// <summary>
/// One frame of the whole cafe at work with the oven's menu open over it, a bake under way: the menu's panel reads
/// the oven's state, bar, time and gem price every frame. Time and bytes per frame, after ten simulated minutes;
/// the menu's share of the bytes is meant to be 0, so the frame allocates no more than the cafe alone
/// (<see cref="WholeCafeFrameBenchmarks"/>).
/// </summary>
[MemoryDiagnoser]
public class OvenMenuFrameBenchmarks
{
    private const double WarmUpSeconds = 10 * 60;

    private Desktop.Tests.WholeCafe.WholeCafe _cafe = null!;

    [GlobalSetup]
    public void Setup()
    {
        _cafe = new Desktop.Tests.WholeCafe.WholeCafe();
        for (var seconds = 0d; seconds < WarmUpSeconds; seconds += _cafe.StepSeconds)
        {
            _cafe.Step();
        }

        // The player stops baking on a schedule and opens the oven, as one does to watch a bake.
        var ui = _cafe.Cafe.Resolve<ICafeUISystem>();
        while (ui.TopMostMenu != null || _cafe.Oven.ActiveRecipe == null)
        {
            _cafe.Step();
        }

        _cafe.Taps.TapZone(_cafe.OvenZone);
        if (ui.TopMostMenu is not OvenMenu { IsVisible: true })
        {
            throw new InvalidOperationException("tapping the oven opened " + ui.TopMostMenu);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _cafe.Dispose();

    [Benchmark]
    public void FrameWithOvenMenu() => _cafe.Cafe.Step();
}
