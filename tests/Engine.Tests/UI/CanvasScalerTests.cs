/*
 * Checks the factor a CanvasScaler computes for a screen, and what is drawn once a canvas is
 * switched off. The factor tests call ComputeScaleFactor directly with a size and a density, so
 * they need no layout pass. The drawing test must rebuild the root before it reads the draw order.
 */
using System.Numerics;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Engine.Tests.UI;

public class CanvasScalerTests
{
    [Theory]
    [InlineData(2160f, 1080f, 0f, 2f)]    // follows the width
    [InlineData(2160f, 1080f, 1f, 1f)]    // follows the height
    [InlineData(2160f, 1080f, 0.5f, 1.41421f)] // halfway in log space: the geometric mean
    [InlineData(540f, 540f, 0f, 0.5f)]
    public void Scale_with_screen_size_blends_width_and_height_by_the_match_factor(float width, float height, float match, float expected)
    {
        var ui = new TestUI();
        var scaler = ui.Add<CanvasScaler>(ui.CanvasRect);
        scaler.ReferenceResolution = new Vector2(1080f, 1080f);
        scaler.MatchWidthOrHeight = match;

        // ScaleMode is left alone, so this covers the default mode. For 2160 by 1080 the ratios
        // are 2 and 1, and a match of 0.5 gives 2^0.5 * 1^0.5 = 1.41421.
        Assert.Equal(expected, scaler.ComputeScaleFactor(new Vector2(width, height), 96f), 4);
    }

    [Theory]
    [InlineData(UIScaleMode.ConstantPixelSize, 3f, 96f, 3f)]
    [InlineData(UIScaleMode.ConstantPhysicalSize, 1f, 288f, 3f)]
    [InlineData(UIScaleMode.ConstantPhysicalSize, 1f, 0f, 1f)] // an unknown density keeps one pixel a unit
    public void Constant_modes_use_the_factor_or_the_screen_density(UIScaleMode mode, float factor, float dpi, float expected)
    {
        var ui = new TestUI();
        var scaler = ui.Add<CanvasScaler>(ui.CanvasRect);
        scaler.ScaleMode = mode;
        scaler.ScaleFactor = factor;

        // A density of 288 gives 288 / 96 = 3.
        Assert.Equal(expected, scaler.ComputeScaleFactor(new Vector2(800f, 600f), dpi));
    }

    [Fact]
    public void A_switched_off_canvas_draws_nothing_of_its_own_but_an_overriding_canvas_inside_it_still_draws()
    {
        var ui = new TestUI();
        ui.Panel(ui.CanvasRect, "own", 0f, 0f, 10f, 10f);
        var popupNode = ui.Box(ui.CanvasRect, "popup", 0f, 0f, 10f, 10f);
        var popup = ui.Add<Canvas>(popupNode);
        // Without this the popup would count as part of the outer canvas and would not draw by
        // itself.
        popup.OverrideSorting = true;
        ui.Add<Image>(popupNode);

        ui.Canvas.Enabled = false;
        ui.Root.Rebuild();

        Assert.Single(ui.Root.DrawOrder);
        Assert.Same(popup, ui.Root.DrawOrder[0]);
        Assert.Single(popup.DrawItems);
    }
}
