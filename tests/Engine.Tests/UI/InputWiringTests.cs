/*
 * Drives a PointerInputModule from an InputState, with the frame loop stepping both. The
 * constructor puts the state in the Input phase and the module in the Tickables phase. A test then
 * queues raw input on the state, calls Step so that the loop carries it to the module, and reads
 * the outcome from the module or from the widget it reached.
 */
using System.Numerics;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Scroll;
using Cafe.Engine.UI.Widgets;

namespace Cafe.Engine.Tests.UI;

/// <summary>The input module fed by the engine's latched input, as in a running game, rather than by samples.</summary>
public class InputWiringTests
{
    private readonly TestUI _ui = new();
    private readonly InputState _input = new();
    private readonly PointerInputModule _module;

    public InputWiringTests()
    {
        _ui.Loop.Add(FramePhase.Input, _input);
        _module = new PointerInputModule(_ui.Root, _ui.Log, _input);
        _ui.Loop.Add(FramePhase.Tickables, _module);
    }

    [Fact]
    public void A_quick_click_fed_through_the_input_state_reaches_a_button_once_its_release_is_latched()
    {
        var button = _ui.Add<Button>(_ui.Panel(_ui.CanvasRect, "button", 0f, 0f, 100f, 100f).RectTransform);
        var clicks = 0;
        button.Clicked += () => clicks++;
        _ui.Step();

        _input.SetPointerPosition(new Vector2(50f, 50f));
        _input.PressPointer();
        _input.ReleasePointer();
        _ui.Step();
        var afterPress = clicks;
        _ui.Step();

        Assert.Equal(0, afterPress); // the latch shows a press and release of one frame as down, then up
        Assert.Equal(1, clicks);
        Assert.False(_module.Pointer.IsPressed);
    }

    [Fact]
    public void Escape_is_the_back_key_for_exactly_the_frame_it_goes_down()
    {
        // The key is not released again, so the second step sees it still held; BackKeyDown must
        // report the change, not the state.
        _input.PressKey(Key.Escape);
        _ui.Step();
        var first = _module.BackKeyDown;
        _ui.Step();
        var held = _module.BackKeyDown;

        Assert.True(first);
        Assert.False(held);
    }

    [Fact]
    public void The_wheel_over_a_list_scrolls_it_and_its_normalised_position_follows()
    {
        var view = _ui.Box(_ui.CanvasRect, "view", 0f, 0f, 100f, 100f);
        // The content is a bare node, so this image is the graphic that the pointer's ray cast can
        // hit at (50, 50).
        _ui.Add<Image>(view);
        var scroll = _ui.Add<ScrollRect>(view);
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Clamped;
        scroll.ScrollSensitivity = 50f;
        // Anchored along the view's top edge with a size delta of (0, 300): as wide as the view
        // and 300 high, which leaves 300 - 100 = 200 units hidden.
        var content = _ui.Node(view, "content").Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 300f));
        scroll.Content = content;
        _ui.Step();
        var atTop = scroll.VerticalNormalizedPosition;

        _input.SetPointerPosition(new Vector2(50f, 50f));
        // One notch times the sensitivity of 50 moves the content 50 units, so the position falls
        // from 1 to 1 - 50/200.
        _input.AddWheel(-1f);
        _ui.Step();
        var afterWheel = scroll.VerticalNormalizedPosition;
        scroll.VerticalNormalizedPosition = 0f;
        var atBottom = content.AnchoredPosition.Y;

        Assert.Equal(1f, atTop);
        Assert.Equal(0.75f, afterWheel, 3); // 50 of the 200 hidden units
        Assert.Equal(200f, atBottom);
    }
}
