using Cafe.Desktop.Tests.Support;
using Cafe.Engine.UI;
using Cafe.UI.Composition;
using Cafe.UI.SafeArea;

namespace Cafe.Desktop.Tests.Scene;

/// <summary>The cafe's HUD fitted to the screen's safe area, and its canvas's choice of width or height, in the running cafe.</summary>
public sealed class SafeAreaInTheCafeTests : NewGameTests
{
    [Fact]
    public void The_hud_is_fitted_to_the_safe_area_and_the_canvas_matches_the_height_of_a_landscape_screen()
    {
        var ui = Game.Resolve<CafeUIScene>();
        var hud = ui.System.SceneObject;
        var fitter = hud.GetComponent<SafeAreaFitter>();
        var canvas = hud.Parent!;
        var scaler = canvas.GetComponent<CanvasScaler>()!;

        Assert.NotNull(fitter);
        Assert.True(fitter.FitCount >= 1, "The fitter should have fitted the HUD once it started.");
        var rect = RectTransform.Require(hud);
        Assert.Equal((System.Numerics.Vector2.Zero, System.Numerics.Vector2.One), (rect.AnchorMin, rect.AnchorMax));
        Assert.True(canvas.GetComponent<iPadCanvasScaler>()?.IsSetup);
        Assert.Equal(1f, scaler.MatchWidthOrHeight);
    }
}
