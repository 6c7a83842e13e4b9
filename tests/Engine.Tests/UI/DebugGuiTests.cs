/*
 * Drives DebugGui through scripted frames and checks what its controls return and which commands
 * it emits. A frame is BeginFrame with the input, then the control calls, then EndFrame. Values
 * such as text, scroll and toggle state belong to the caller and are passed in again each frame,
 * while the gui remembers between frames what was pressed or focused. Expected positions follow
 * from 10 units a character, 20 a line, 4 of padding on each side and gaps of 2.
 */
using System.Numerics;
using Cafe.Engine.UI.Debug;

namespace Cafe.Engine.Tests.UI;

public class DebugGuiTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no press or focus carries over
    /// from one test to another.
    /// </summary>
    private readonly DebugGui _gui = new(new FixedWidthMeasurer());

    /// <summary>
    /// Builds one frame's input. A press is passed as down and held together, a drag as held alone,
    /// and a release as up alone.
    /// </summary>
    private static DebugGuiInput Pointer(float x, float y, bool down = false, bool held = false, bool up = false, float wheel = 0f, string typed = "", bool backspace = false) =>
        new(new Vector2(x, y), down, held, up, wheel, typed, backspace);

    /// <summary>An area at (10, 10), 200 wide, with a button "A" then a button "B" below it (each 28 high: 20 + padding).</summary>
    private (bool A, bool B) TwoButtons(DebugGuiInput input)
    {
        _gui.BeginFrame(input, 800f, 600f);
        _gui.BeginArea(new GuiRect(10f, 10f, 200f, 300f));
        // A covers y from 10 to 38 and B from 40 to 68, so a pointer at 20 is on A and one at 50
        // on B.
        var a = _gui.Button("A");
        var b = _gui.Button("B");
        _gui.EndArea();
        _gui.EndFrame();
        return (a, b);
    }

    [Fact]
    public void A_button_clicks_when_pressed_and_released_on_it_and_not_when_released_elsewhere()
    {
        TwoButtons(Pointer(20f, 20f, down: true, held: true));
        // The click is reported in the frame of the release, so the result of the press frame is
        // ignored.
        var onA = TwoButtons(Pointer(20f, 20f, up: true));
        TwoButtons(Pointer(20f, 20f, down: true, held: true));
        var slidOff = TwoButtons(Pointer(20f, 50f, up: true)); // released over B

        Assert.Equal((true, false), onA);
        Assert.Equal((false, false), slidOff);
    }

    [Fact]
    public void Controls_flow_down_a_vertical_area_and_across_a_horizontal_group()
    {
        _gui.BeginFrame(Pointer(0f, 0f), 800f, 600f);
        _gui.BeginArea(new GuiRect(10f, 10f, 200f, 300f));
        _gui.Label("x");
        _gui.BeginHorizontal();
        _gui.Button("ab");
        _gui.Button("c");
        _gui.EndHorizontal();
        _gui.Label("y");
        _gui.EndArea();
        _gui.EndFrame();

        var fills = new List<GuiRect>();
        var texts = new List<GuiRect>();
        foreach (var command in _gui.Commands)
        {
            (command.Kind == DebugGuiCommandKind.Fill ? fills : texts).Add(command.Rect);
        }

        // "ab" is 2 * 10 + 8 = 28 wide and "c" 18. The second button starts at 10 + 28 + 2 = 40,
        // and the row at 10 + 28 + 2 = 40 below the first label.
        Assert.Equal([new GuiRect(10f, 40f, 28f, 28f), new GuiRect(40f, 40f, 18f, 28f)], fills);
        // The text sits 4 inside its control, and the row ends at 68, so the label starts at 70.
        Assert.Equal(70f, texts[^1].Y - 4f); // the label after the row starts below it
    }

    [Fact]
    public void A_text_field_takes_typed_characters_and_backspace_only_while_focused()
    {
        string Field(string value, DebugGuiInput input)
        {
            _gui.BeginFrame(input, 800f, 600f);
            var result = _gui.TextField(value, 100f);
            _gui.EndFrame();
            return result;
        }

        var unfocused = Field("12", Pointer(500f, 500f, typed: "x"));
        // This press gives the field focus, which has to last into the next two frames, where
        // nothing is pressed.
        Field("12", Pointer(5f, 5f, down: true, held: true));
        var typed = Field("12", Pointer(5f, 5f, typed: "3a"));
        var erased = Field(typed, Pointer(5f, 5f, backspace: true));

        Assert.Equal("12", unfocused);
        Assert.Equal("123a", typed);
        Assert.Equal("123", erased);
    }

    [Fact]
    public void A_scroll_view_scrolls_with_the_wheel_no_further_than_its_content()
    {
        Vector2 Frame(Vector2 scroll, float wheel)
        {
            _gui.BeginFrame(Pointer(50f, 50f, wheel: wheel), 800f, 600f);
            scroll = _gui.BeginScrollView(scroll, 200f, 100f);
            for (var i = 0; i < 10; i++)
            {
                _gui.Label("row"); // 28 high and 2 apart: 298 in all
            }

            _gui.EndScrollView();
            _gui.EndFrame();
            return scroll;
        }

        // A frame without the wheel comes first: the rows are laid out only after BeginScrollView
        // has returned, so a limit on the scroll can rest only on an earlier frame.
        var scroll = Frame(Vector2.Zero, 0f);
        scroll = Frame(scroll, -2f);
        var afterTwo = scroll;
        for (var i = 0; i < 20; i++)
        {
            scroll = Frame(scroll, -2f);
        }

        // Two wheel steps of 20 each.
        Assert.Equal(40f, afterTwo.Y);
        // 298 of content less the 100 in view leaves 198, where the 20 further frames stop.
        Assert.Equal(198f, scroll.Y);
        Assert.Equal(DebugGuiCommandKind.PushClip, _gui.Commands[0].Kind);
    }

    [Fact]
    public void A_toggle_flips_on_a_click_and_a_slider_follows_the_pointer_while_held()
    {
        (bool On, float Value) Frame(bool on, float value, DebugGuiInput input)
        {
            _gui.BeginFrame(input, 800f, 600f);
            _gui.BeginArea(new GuiRect(0f, 0f, 200f, 300f));
            on = _gui.Toggle(on, "Sound");                 // 0..28 high
            value = _gui.HorizontalSlider(value, 0f, 10f);  // 30..58 high
            _gui.EndArea();
            _gui.EndFrame();
            return (on, value);
        }

        var state = Frame(false, 2f, Pointer(10f, 10f, down: true, held: true));
        state = Frame(state.On, state.Value, Pointer(10f, 10f, up: true));
        var toggled = state.On;
        // The drag must begin with a press on the slider itself, here at y 40.
        state = Frame(state.On, state.Value, Pointer(50f, 40f, down: true, held: true));
        state = Frame(state.On, state.Value, Pointer(150f, 40f, held: true));
        state = Frame(state.On, state.Value, Pointer(150f, 40f, up: true));
        var released = Frame(state.On, state.Value, Pointer(20f, 40f));

        Assert.True(toggled);
        // 150 of 200 across a range of 0 to 10.
        Assert.Equal(7.5f, state.Value);
        Assert.Equal(7.5f, released.Value); // no longer held: the pointer moving away changes nothing
    }

    [Fact]
    public void A_frame_ended_with_a_group_still_open_is_reported()
    {
        _gui.BeginFrame(Pointer(0f, 0f), 800f, 600f);
        _gui.BeginVertical(box: true);

        Assert.Throws<InvalidOperationException>(_gui.EndFrame);
    }
}
