using BenchmarkDotNet.Attributes;
using Cafe.Game.Ports.UI;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Screens.Oven;

namespace Cafe.WholeCafe.Benchmarks;

/// <summary>
/// The oven's menu open over the whole cafe at work, a bake chosen on its screens and cooking: the menu's panel
/// reads the oven's state, bar, time and gem price every frame. Measured after ten simulated minutes, once the
/// cafe has filled. The UI's frame (the menu stack with the HUD and the oven's menu) is meant to allocate nothing;
/// the whole frame adds the cafe's own work (<see cref="WholeCafeFrameBenchmarks"/>).
/// </summary>
[MemoryDiagnoser]
public class OvenMenuFrameBenchmarks
{
    private const double WarmUpSeconds = 10 * 60;
    private const float FrameSeconds = 1f / 60f;

    private Desktop.Tests.WholeCafe.WholeCafe _cafe = null!;
    private IUIGameService _ui = null!;

    [GlobalSetup]
    public void Setup()
    {
        _cafe = new Desktop.Tests.WholeCafe.WholeCafe();
        for (var seconds = 0d; seconds < WarmUpSeconds; seconds += _cafe.StepSeconds)
        {
            _cafe.Step();
        }

        var stack = _cafe.Cafe.Resolve<ICafeUISystem>();
        _cafe.Cafe.RunUntil("the player's last bake has been started and its menus closed", () => stack.TopMostMenu == null, 60);
        _cafe.Cafe.RunUntil("the oven is free", () => _cafe.Oven.ActiveRecipe == null, 600);
        _cafe.Taps.TapZone(_cafe.OvenZone);
        var menu = stack.TopMostMenu as OvenMenu ?? throw new InvalidOperationException("tapping the oven opened " + stack.TopMostMenu);
        var prepare = (menu._recipeWidget?.CurrentState as OvenRecipeWidgetNoRecipeState)?._prepareButton ?? throw new InvalidOperationException("the oven is not free");
        _cafe.Taps.TapButton(prepare.SceneObject);
        var popup = stack.TopMostMenu as OvenChangeRecipePopup ?? throw new InvalidOperationException("the oven's recipe choice did not open");
        _cafe.Taps.TapButton(popup.Buttons[0]._button!.SceneObject, 10);
        _cafe.Taps.TapButton(popup._selectedRecipeInfoWidget!._prepareButton!.SceneObject);
        _cafe.Cafe.RunUntil("the bake is cooking", () => menu._recipeWidget!.CurrentState?.StateID == nameof(UI.Models.Oven.eOvenActiveRecipeWidgetState.COOKING), 120);
        _ui = _cafe.Cafe.Resolve<IUIGameService>();
    }

    [GlobalCleanup]
    public void Cleanup() => _cafe.Dispose();

    [Benchmark]
    public void UIFrameWithOvenMenu() => _ui.Tick(FrameSeconds);
}
