/*
 * Checks small interface pieces one at a time: tooltip, progress bar, black overlay, safe-area
 * fitting, canvas scaling, notch detection, menu layout and background tiling. Most tests build a
 * node in a fresh TestUIWorld, set the component's fields before attaching it, trigger it once and
 * compare the resulting geometry or flags. Screen-dependent code receives a FixedScreen, so
 * results don't depend on the machine running the tests. Where a piece animates or listens to
 * input, the test must advance the world before asserting.
 */
using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Animation;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Animations;
using Cafe.UI.Backgrounds;
using Cafe.UI.Buttons;
using Cafe.UI.Menus;
using Cafe.UI.Progress;
using Cafe.UI.SafeArea;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Tooltips;
using Cafe.UI.Views;

namespace Cafe.UI.Tests.Widgets;

public class SmallPiecesTests
{
    /// <summary>
    /// Reports a constant size and safe rectangle. The rectangle is x, y, width, height measured
    /// from the bottom left, so (0, 100, 1080, 2180) has its top at 2280.
    /// </summary>
    private sealed class FixedScreen(int width, int height, PixelRect safe) : IScreen
    {
        public int Width => width;

        public int Height => height;

        public float Dpi => 300f;

        public PixelRect FullRect => new(0, 0, width, height);

        public PixelRect SafeArea => safe;

        /// <summary>
        /// Insets are the distances from each screen edge to the safe rectangle. On a 2400-high
        /// screen with a safe top of 2280 and a y of 100, that gives 120 at the top and 100 at the
        /// bottom.
        /// </summary>
        public ScreenInsets SafeAreaInsets => new(safe.X, height - safe.Top, width - safe.Right, safe.Y);
    }

    /// <summary>
    /// One 300 by 80 holder serves as size limit, background and visuals, so a shift of the
    /// background can be read from a single rectangle. Fields are filled before the component is
    /// attached and initialized.
    /// </summary>
    private static TooltipWidget Tooltip(TestUIWorld world)
    {
        var ui = world.Canvas.RectTransform;
        var tooltipRect = UIBuilder.Node(world.Root, "Tooltip").Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(10f, 10f));
        var holder = UIBuilder.Node(tooltipRect.SceneObject, "Holder").Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(300f, 80f));
        var tooltip = new TooltipWidget(world.Services, world.Input) { UIRect = ui, _rect = tooltipRect, _bgMaxSizeRect = holder, _bgRect = holder, _visuals = holder.SceneObject };
        tooltipRect.SceneObject.AddComponent(tooltip);
        tooltip.Initialize();
        // The tooltip's Tick is hooked to the Update phase by hand; this is what makes Step and
        // RunFor advance it.
        world.Host.Loop.Add(Engine.Loop.FramePhase.Update, new Engine.Loop.FrameCallbackListener((in Engine.Loop.FrameTime t) => tooltip.Tick(t.DeltaTime)));
        return tooltip;
    }

    /// <summary>
    /// Screen x 1200 lies 560 right of the centre 640. Half the 300-wide holder adds 150, giving
    /// 710, which is 70 beyond the half width; with the padding of 50 the background moves left by
    /// 120. At x 80 the same sum mirrors to +120, and at the centre nothing moves.
    /// </summary>
    [Theory]
    [InlineData(640f, 0f)]
    [InlineData(1200f, -(560f + 150f - 640f + 50f))]
    [InlineData(80f, 560f + 150f - 640f + 50f)]
    public void A_tooltip_near_an_edge_moves_its_background_inside_by_the_padding(float screenX, float expectedShift)
    {
        using var world = new TestUIWorld();
        var tooltip = Tooltip(world);
        world.Layout();

        tooltip.Show("Hello", new Vector2(screenX, 360f));
        world.RunFor(0.3);

        Assert.Equal(expectedShift, tooltip._bgMaxSizeRect!.AnchoredPosition.X, 2);
    }

    [Fact]
    public void The_release_that_opened_a_tooltip_does_not_close_it_and_the_next_one_does()
    {
        using var world = new TestUIWorld();
        var tooltip = Tooltip(world);
        world.Press(new Vector2(10f, 10f));

        // Releases the pointer without running a frame, so the tooltip is shown while that release
        // is still to be processed. The following Step must not treat it as a tap that closes the
        // tooltip.
        world.Input.ReleasePointer();
        tooltip.Show("Tip", new Vector2(640f, 360f));
        world.Step();
        Assert.True(tooltip.IsShown);
        // Gives the tooltip time to finish opening, so the next press and release is a separate,
        // complete tap.
        world.RunFor(0.3);
        world.Press(new Vector2(10f, 10f));
        world.Release(new Vector2(10f, 10f));
        // The visuals are switched off once hiding has finished, so time must pass before
        // ActiveSelf is checked.
        world.RunFor(0.3);

        Assert.False(tooltip.IsShown);
        Assert.False(tooltip._visuals!.ActiveSelf);
    }

    [Fact]
    public void A_progress_bar_clamps_and_only_flags_progress_when_the_value_moves()
    {
        using var world = new TestUIWorld();
        var bar = UIBuilder.Node(world.Root, "Progress");
        var slider = bar.SceneObject.AddComponent<Slider>();
        var animator = bar.SceneObject.AddComponent<UIStateAnimator>();
        var label = UIBuilder.Label(bar.SceneObject, "Time", string.Empty, 16f, Color.White);
        var progress = new ProgressSlider(world.Texts) { _timeSlider = slider, _buildTimeLabel = label };
        bar.SceneObject.AddComponent(progress);

        // 1.4 is clamped to 1, and the bar moved there from 0, so the progressing flag is set.
        // Refreshing with 1 again changes nothing and clears it.
        progress.Refresh(1.4f, "done");
        Assert.Equal(1f, slider.Value);
        Assert.True(animator.GetBool(ProgressSlider.ProgressingFlag));
        progress.Refresh(1f, "done");
        Assert.False(animator.GetBool(ProgressSlider.ProgressingFlag));
        progress.Reset(90f);
        Assert.Equal(0f, slider.Value);
        // Only the minute text key is looked for, so the check holds however the rest of the
        // 90-second label is laid out.
        Assert.Contains("CM_MINUTE_SHORT", label.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_black_overlay_swallows_taps_only_while_shown()
    {
        using var world = new TestUIWorld();
        var button = world.Builder.Button(world.Root, "Under", "Under", UIPalette.Leaf);
        var clicks = 0;
        button.onClick.Add(() => clicks++);
        var overlayObject = new Engine.Scene.SceneObject(world.Root, "BlackOverlay");
        RectTransform.Require(overlayObject).Stretch();
        var (surface, group) = UIBuilder.Surface(overlayObject, 500);
        // The full-size raycast target is what catches taps while the overlay is up; its surface
        // is given order 500 so that it lies over the button.
        world.Builder.Rectangle(overlayObject, "Black", Color.Black, raycastTarget: true).RectTransform.Stretch();
        var overlay = new BlackOverlay(world.Services) { _canvas = surface, _raycaster = overlayObject.GetComponent<UIRaycaster>(), _canvasGroup = group };
        overlayObject.AddComponent(overlay);
        overlay.Initialize();

        // The tap is made three times: before showing, while shown and after hiding. Only the
        // middle one is swallowed, hence two clicks. Each wait of 0.3 seconds outlasts the
        // 0.2-second sequence before it.
        world.Tap(button.SceneObject);
        overlay.ShowSequence(0.2f);
        world.RunFor(0.3);
        world.Tap(button.SceneObject);
        overlay.HideSequence(0.2f);
        world.RunFor(0.3);
        world.Tap(button.SceneObject);

        Assert.Equal(2, clicks);
        Assert.Equal(0f, group.Alpha);
    }

    /// <summary>
    /// The safe area leaves 100 free at the bottom and 120 at the top. Without symmetry the anchors
    /// follow it exactly; with symmetry the larger inset is used on both ends, so the bottom rises
    /// to 120 while the top stays at 2280.
    /// </summary>
    [Theory]
    [InlineData(false, 100f, 2280f)]
    [InlineData(true, 120f, 2280f)]
    public void A_portrait_phone_fits_its_safe_area_with_or_without_symmetry(bool symmetry, float bottom, float top)
    {
        using var world = new TestUIWorld();
        var screen = new FixedScreen(1080, 2400, new PixelRect(0, 100, 1080, 2180));
        var node = UIBuilder.Node(world.Root, "Safe");
        var fitter = new SafeAreaFitter(screen, world.Log) { _ensureNotchSymmetry = symmetry };
        node.SceneObject.AddComponent(fitter);

        fitter.FitToSafeArea();

        Assert.Equal(bottom / 2400f, node.AnchorMin.Y, 4);
        Assert.Equal(top / 2400f, node.AnchorMax.Y, 4);
        // One frame lets the fitter settle. Two more on an unchanged screen must not raise
        // FitCount, so the fit isn't repeated every frame.
        world.Step();
        var fits = fitter.FitCount;
        world.Step(2);
        Assert.Equal(fits, fitter.FitCount);
    }

    /// <summary>
    /// 54 of 1080 is 0.05, taken from both sides. 1200 is wider than the screen, so each anchor is
    /// clamped to the 0 to 1 range by itself, giving a minimum of 1 and a maximum of 0.
    /// </summary>
    [Theory]
    [InlineData(54f, 0.05f, 0.95f)]
    [InlineData(1200f, 1f, 0f)]
    public void An_offset_insets_the_fitted_area_and_clamps_to_the_screen(float offset, float min, float max)
    {
        using var world = new TestUIWorld();
        var screen = new FixedScreen(1080, 2400, new PixelRect(0, 0, 1080, 2400));
        var node = UIBuilder.Node(world.Root, "Safe");
        var fitter = new SafeAreaFitter(screen, world.Log) { _applyOffset = true, _offset = new Vector2(offset, 0f) };
        node.SceneObject.AddComponent(fitter);

        fitter.FitToSafeArea();

        Assert.Equal(min, node.AnchorMin.X, 4);
        Assert.Equal(max, node.AnchorMax.X, 4);
    }

    /// <summary>
    /// Width divided by height is about 0.46 and 0.45 for the phones and 0.75 and 0.8 for the
    /// tablets. The cases fix both sides but not the exact ratio where the match flips.
    /// </summary>
    [Theory]
    [InlineData(1125, 2436, 0f)]
    [InlineData(1536, 2048, 1f)]
    [InlineData(1080, 2400, 0f)]
    [InlineData(1600, 2000, 1f)]
    public void The_tablet_scaler_matches_width_on_phones_and_height_on_tablets(int width, int height, float match) =>
        Assert.Equal(match, iPadCanvasScaler.MatchFor(width, height));

    /// <summary>
    /// A safe height of 2300 loses 100 of 2400, about 4.2 percent, and counts as a notch; 2340
    /// loses 60, which is 2.5 percent, and does not.
    /// </summary>
    [Theory]
    [InlineData(2300, true)]
    [InlineData(2340, false)]
    public void A_screen_has_a_notch_when_its_insets_take_more_than_three_percent(int safeHeight, bool notch)
    {
        var screen = new FixedScreen(1080, 2400, new PixelRect(0, 0, 1080, safeHeight));

        Assert.Equal(notch, NotchDetection.HasNotch(screen, new RecordingLog()));
    }

    [Fact]
    public void Without_a_notch_the_header_and_menus_sit_higher_and_the_container_is_taller()
    {
        using var world = new TestUIWorld();
        var header = UIBuilder.Node(world.Root, "Header");
        var menus = UIBuilder.Node(world.Root, "Menus");
        // Starting from a zero size delta lets the added height be read directly as 80.
        menus.SizeDelta = new Vector2(0f, 0f);
        var systemObject = new SceneObject(world.Root, "Stack");
        // The safe rectangle equals the full screen, so there are no insets and the layout for
        // screens without a notch applies.
        var stack = new UISystem(world.Services, world.Filter, null, new FixedScreen(1080, 2400, new PixelRect(0, 0, 1080, 2400)))
        {
            _topBarRect = header,
            _menusContainer = menus,
        };
        systemObject.AddComponent(stack);

        stack.Initialize();

        Assert.Equal(new Vector2(0f, 80f), header.AnchoredPosition);
        Assert.Equal(new Vector2(0f, 40f), menus.AnchoredPosition);
        Assert.Equal(80f, menus.SizeDelta.Y);
    }

    [Fact]
    public void The_background_drift_wraps_into_the_unit_range()
    {
        using var world = new TestUIWorld();
        var node = UIBuilder.Node(world.Root, "Pattern");
        var picture = node.SceneObject.AddComponent<RawImage>();
        var parallax = new BackgroundParallax(new FixedScreen(1280, 720, new PixelRect(0, 0, 1280, 720))) { Picture = picture, _offsetSpeed = new Vector2(-0.25f, 0f) };
        node.SceneObject.AddComponent(parallax);

        // One second at -0.25 per second would give -0.25; wrapping into the range from 0 to 1
        // turns it into 0.75.
        parallax.Tick(1f);

        Assert.Equal(0.75f, picture.UVRect.X, 4);
    }

    [Fact]
    public void A_wide_screen_matching_height_gets_a_proportionally_wider_tiling()
    {
        using var world = new TestUIWorld();
        var node = UIBuilder.Node(world.Root, "Pattern");
        var picture = node.SceneObject.AddComponent<RawImage>();
        var scaler = node.SceneObject.AddComponent<CanvasScaler>();
        // A match of 1 means the canvas scales by height, the case in which extra screen width has
        // to be filled with more tiles. It must be set before Initialize computes the tiling.
        scaler.MatchWidthOrHeight = 1f;
        var parallax = new BackgroundParallax(new FixedScreen(2160, 1080, new PixelRect(0, 0, 2160, 1080)))
        {
            Picture = picture,
            Scaler = scaler,
            _baseResolution = new Vector2(1080f, 1080f),
            _baseTile = new Vector2(2f, 3f),
        };
        node.SceneObject.AddComponent(parallax);

        parallax.Initialize();

        // The screen's aspect is 2 and the base aspect is 1, so the base tile width of 2 doubles
        // to 4 while the height stays 3.
        Assert.Equal(4f, picture.UVRect.Width, 4);
        Assert.Equal(3f, picture.UVRect.Height, 4);
    }
}
