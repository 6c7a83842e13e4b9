/*
 * Tests sliders, toggles, typewriter labels and a root bound to a screen service. Where a pointer
 * is involved, the test first steps one frame so that the nodes have rectangles, then presses,
 * moves or taps at screen positions. Listeners collect the values into lists, which shows both
 * what was reported and how often.
 */
using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Widgets;

namespace Cafe.Engine.Tests.UI;

public class WidgetTests
{
    private readonly TestUI _ui = new();

    [Fact]
    public void A_slider_follows_the_pointer_along_its_width_and_moves_its_fill_and_handle()
    {
        var node = _ui.Box(_ui.CanvasRect, "slider", 100f, 100f, 200f, 20f);
        _ui.Add<Image>(node);
        var slider = _ui.Add<Slider>(node);
        slider.MinValue = 10f;
        slider.MaxValue = 20f;
        slider.FillRect = _ui.Node(node, "fill");
        slider.HandleRect = _ui.Node(node, "handle");
        var changes = new List<float>();
        slider.ValueChanged += changes.Add;
        _ui.Step();

        // (150 - 100) / 200 is 0.25, and 10 + 0.25 x 10 gives 12.5.
        _ui.Press(150f, 110f);     // a quarter of the way
        _ui.MoveTo(400f, 110f);    // past the end: clamped
        _ui.Release(400f, 110f);

        // The release happens at the same clamped position, so it adds no third change.
        Assert.Equal([12.5f, 20f], changes);
        Assert.Equal(1f, slider.FillRect.AnchorMax.X);
        Assert.Equal(1f, slider.HandleRect.AnchorMin.X);
    }

    [Fact]
    public void Whole_number_sliders_round_and_values_outside_the_range_are_clamped()
    {
        // This slider has neither fill nor handle, and its minimum stays at the default, which the
        // clamp of -5 to 0 shows.
        var slider = _ui.Add<Slider>(_ui.Node(_ui.CanvasRect, "slider"));
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;

        slider.Value = 3.6f;
        var rounded = slider.Value;
        slider.Value = -5f;

        Assert.Equal(4f, rounded);
        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void A_toggle_flips_on_click_shows_its_checkmark_and_tells_listeners_only_of_changes()
    {
        var node = _ui.Box(_ui.CanvasRect, "toggle", 0f, 0f, 50f, 50f);
        _ui.Add<Image>(node);
        var toggle = _ui.Add<Toggle>(node);
        toggle.Checkmark = _ui.Add<Image>(_ui.Box(node, "check", 10f, 10f, 30f, 30f));
        // The tap at (25, 25) falls on the checkmark, which spans 10 to 40; with its hits off, the
        // toggle beneath is the target.
        toggle.Checkmark.RaycastTarget = false;
        var values = new List<bool>();
        toggle.ValueChanged += values.Add;
        _ui.Step();

        _ui.Tap(25f, 25f);
        var checkShown = toggle.Checkmark.Enabled;
        toggle.SetIsOnWithoutNotify(false);
        // The silent call has already turned the toggle off, so this assignment changes nothing
        // and raises no event. The checkmark follows the state in either case.
        toggle.IsOn = false;

        Assert.Equal([true], values);
        Assert.True(checkShown);
        Assert.False(toggle.Checkmark.Enabled);
    }

    /// <summary>
    /// The text without tags has 11 characters, the space included. A limit of -1 means no limit,
    /// and one above the length is cut to 11.
    /// </summary>
    [Theory]
    [InlineData(-1, 11)]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(50, 11)]
    public void A_typewriter_label_shows_only_its_first_characters_of_the_text_without_markup(int maxVisible, int visible)
    {
        var label = _ui.Add<Label>(_ui.Box(_ui.CanvasRect, "label", 0f, 0f, 400f, 40f));
        label.Text = "<b>Hello</b> <color=#FF0000>there</color>";
        label.MaxVisibleCharacters = maxVisible;

        _ui.Root.Rebuild();

        Assert.Equal("Hello there", label.Parsed.PlainText);
        Assert.Equal(visible, label.VisibleCharacterCount);
    }

    [Fact]
    public void The_root_reads_the_screen_service_at_every_pass()
    {
        var screen = new Screen(640, 480, 192f);
        var root = new UIRoot(new FixedWidthMeasurer(), screen);
        var canvas = _ui.Add<Canvas>(_ui.Node(_ui.CanvasRect, "unused"));
        // Detached from the test canvas, this one is laid out only by the second root.
        canvas.SceneObject.Transform.SetParent(null);
        var scaler = _ui.Add<CanvasScaler>(canvas.RectTransform);
        scaler.ScaleMode = UIScaleMode.ConstantPhysicalSize;
        root.AddCanvas(canvas);

        // The second root is not in the frame loop, so each pass is asked for by hand. At 192 dots
        // per inch the physical scale is 2.
        root.Rebuild();
        var first = canvas.RectTransform.WorldRect;
        screen.SetSize(1280, 960);
        root.Rebuild();

        Assert.Equal(new UIRect(0f, 0f, 640f, 480f), first);
        Assert.Equal(2f, canvas.ScaleFactor);
        Assert.Equal(new Vector2(640f, 480f), canvas.RectTransform.Rect.Size); // 1280 pixels at two per unit
    }
}
