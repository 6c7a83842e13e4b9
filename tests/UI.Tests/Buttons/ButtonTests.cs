/*
 * Drives the button kinds through simulated touches: plain, repeatable, tab and toggle buttons.
 * Each test builds its own TestUIWorld, places the buttons it needs, lays the world out, and then
 * mixes Press, MoveTo and Release with stepped time before reading clicks, sounds, colours or
 * state. Layout has to come before a centre is measured, and animations advance only as the world
 * is stepped. Several tests also change the world's input filter while a finger is down, to see
 * how a press ends.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Scroll;
using Cafe.UI.Buttons;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Views;

namespace Cafe.UI.Tests.Buttons;

public class ButtonTests
{
    /// <summary>
    /// Zero anchors and a zero pivot make x and y an offset from the parent's corner, so tests can
    /// work out which points lie inside a button. Returning the button keeps its own type for calls
    /// that wrap the builder.
    /// </summary>
    private static T Place<T>(T button, float x, float y, float width = 150f, float height = 60f)
        where T : ButtonBase
    {
        RectTransform.Require(button.SceneObject).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        return button;
    }

    [Fact]
    public void A_tap_clicks_with_the_click_sound_and_sliding_off_before_release_does_not()
    {
        using var world = new TestUIWorld();
        var button = Place(world.Builder.Button(world.Root, "Buy", "Buy", UIPalette.Leaf), 100f, 100f);
        var clicks = 0;
        button.onClick.Add(() => clicks++);

        world.Tap(button.SceneObject);
        var centre = world.CentreOf(button.SceneObject);
        world.Press(centre);
        // The button covers 100 to 250 across and 100 to 160 up, so (900, 600) lies far outside
        // it. Only the earlier tap may count, which is why a single click and a single sound are
        // expected.
        world.MoveTo(new Vector2(900f, 600f));
        world.Release(new Vector2(900f, 600f));

        Assert.Equal(1, clicks);
        Assert.Equal(["ui_button_click"], world.Sound.Played);
    }

    [Fact]
    public void Every_press_and_release_scales_and_fades_the_button_the_same_way_frame_by_frame()
    {
        using var world = new TestUIWorld();
        var button = Place(world.Builder.Button(world.Root, "Buy", "Buy", UIPalette.Leaf), 100f, 100f);
        world.Layout();
        var background = Assert.IsType<Cafe.Engine.UI.Graphics.Image>(button._background);
        var releases = new List<int>();
        var frame = 0;
        button.onClickReleased.Add(() => releases.Add(frame));

        // Records scale and colour after each of 40 frames, with the release sent just before
        // frame 15 is stepped. Entries 0 to 14 therefore show the held button and the rest show it
        // recovering. The loop uses the outer frame variable so that the release handler can note
        // the frame it ran in.
        List<(float Scale, Color Color)> Cycle()
        {
            var trace = new List<(float, Color)>();
            var centre = world.CentreOf(button.SceneObject);
            world.Press(centre);
            for (frame = 0; frame < 40; frame++)
            {
                if (frame == 15)
                {
                    world.Release(centre);
                }

                world.Step();
                trace.Add((RectTransform.Require(button.SceneObject).LocalScale.X, background.Color));
            }

            return trace;
        }

        var first = Cycle();
        // The second cycle starts from whatever the first one left behind, so equal traces show
        // that no scale, colour or timing carries over from one press to the next.
        var second = Cycle();

        Assert.Equal(first, second);
        Assert.Contains(first, step => step.Scale < 0.95f && step.Color != button.RestingColor);
        // Skipping 16 entries drops the held frames and the release frame. A scale above 1 in what
        // is left means the button overshoots its resting size before it settles at exactly 1 in
        // the last entry.
        Assert.Contains(first.Skip(16), step => step.Scale > 1f);
        Assert.Equal((1f, button.RestingColor), first[^1]);
        Assert.Equal(2, releases.Count);
        // Each entry is the frame number at which the release event fired, so this compares timing
        // within the cycle and not just the number of events.
        Assert.Equal(releases[0], releases[1]);
    }

    [Fact]
    public void A_button_given_another_background_fades_that_one_and_leaves_the_old_at_rest()
    {
        using var world = new TestUIWorld();
        var button = Place(world.Builder.Button(world.Root, "Buy", "Buy", UIPalette.Leaf), 100f, 100f);
        world.Layout();
        var centre = world.CentreOf(button.SceneObject);

        void PressAndRelease(Action<int> eachFrame)
        {
            world.Press(centre);
            for (var frame = 0; frame < 40; frame++)
            {
                if (frame == 15)
                {
                    world.Release(centre);
                }

                world.Step();
                eachFrame(frame);
            }
        }

        var old = button._background!;
        // A whole cycle runs on the old background first, so the swap is made on a button that has
        // already faded that graphic once.
        PressAndRelease(_ => { });
        var replacement = world.Builder.Rectangle(button.SceneObject, "Other", UIPalette.Leaf);
        button._background = replacement;
        var oldColours = new HashSet<Color>();
        var pressedNew = false;
        PressAndRelease(frame =>
        {
            oldColours.Add(old.Color);
            // Only frames 0 to 14, while the finger is down, may set this flag. The colour fading
            // back after the release cannot satisfy the check by itself.
            pressedNew |= frame < 15 && replacement.Color != button.RestingColor;
        });

        // The set gathers each distinct colour the old graphic had over 40 frames. A single
        // resting colour means it did not move in any of them.
        Assert.Equal([button.RestingColor], oldColours);
        Assert.True(pressedNew);
        Assert.Equal(button.RestingColor, replacement.Color);
    }

    [Fact]
    public void Inside_a_scroll_view_half_an_inch_of_drag_scrolls_instead_of_clicking()
    {
        using var world = new TestUIWorld();
        var view = UIBuilder.Node(world.Root, "List").Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f), new Vector2(300f, 300f));
        view.SceneObject.AddComponent<RectClip>();
        world.Builder.Rectangle(view.SceneObject, "Hit", Color.White, raycastTarget: true).RectTransform.Stretch();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        // The content is 900 tall in a view 300 tall, which leaves 600 units to scroll.
        var content = UIBuilder.Node(view.SceneObject, "Content").Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 900f));
        scroll.Content = content;
        scroll.Horizontal = false;
        var button = world.Builder.Button(content.SceneObject, "Row", "Row", UIPalette.Leaf);
        RectTransform.Require(button.SceneObject).Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(200f, 200f));
        button.Initialize();
        var clicks = 0;
        button.onClick.Add(() => clicks++);
        var taps = 0;
        // The filter lets the row through and counts the touches it handles, so the test can also
        // tell that a drag is not reported as a handled tap.
        world.Filter.clickableObject = "Row";
        world.Filter.onTouchHandled = () => taps++;
        world.Layout();
        var start = world.CentreOf(button.SceneObject);

        world.Press(start);
        for (var i = 1; i <= 10; i++)
        {
            // Ten moves of 8 units end 80 above the centre. The row is 200 tall, so even without
            // scrolling that point is inside it, and a missing click is due to the drag and not to
            // leaving the button.
            world.MoveTo(start + new Vector2(0f, 8f * i));
        }

        world.Release(start + new Vector2(0f, 80f));

        Assert.Equal(0, clicks);
        Assert.Equal(0, taps);
        Assert.True(content.AnchoredPosition.Y > 10f, $"the list scrolled ({content.AnchoredPosition.Y})");
    }

    [Fact]
    public void Outside_a_scroll_view_a_drag_is_ignored_and_the_release_clicks()
    {
        using var world = new TestUIWorld();
        var button = Place(world.Builder.Button(world.Root, "Big", "Big", UIPalette.Leaf), 100f, 100f, 400f, 300f);
        var clicks = 0;
        button.onClick.Add(() => clicks++);
        world.Layout();
        var start = world.CentreOf(button.SceneObject);

        world.Press(start);
        // The button is 400 wide, so 90 units from its centre is still inside it. No ScrollRect is
        // set up above it to take the drag, and the release counts as a click.
        world.MoveTo(start + new Vector2(90f, 0f));
        world.Release(start + new Vector2(90f, 0f));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void With_colour_swap_a_disabled_button_fades_to_its_disabled_colour_and_rests_there()
    {
        using var world = new TestUIWorld();
        var button = world.Builder.Button(world.Root, "Swap", "Swap", UIPalette.Leaf);
        button._changeColor = true;
        button._enabledColor = UIPalette.Leaf;
        button._disabledColor = UIPalette.Disabled;
        button.Initialize();

        button.Interactable = false;
        // Running slightly past the fade's length makes sure the colour is read after the fade has
        // ended, not during it.
        world.RunFor(ButtonBase.COLOR_FADE_DURATION + 0.05);

        Assert.Equal(UIPalette.Disabled, button._background!.Color);
        // The resting colour must change along with the drawn one, because a press and release
        // brings the background back to RestingColor.
        Assert.Equal(UIPalette.Disabled, button.RestingColor);
    }

    [Fact]
    public void A_repeatable_button_held_for_a_second_clicks_faster_and_faster()
    {
        using var world = new TestUIWorld();
        var button = Place(world.Builder.Button(world.Root, "More", "+", UIPalette.Leaf, static s => new ButtonRepeatable(s)), 100f, 100f);
        var times = new List<double>();
        var start = 0.0;
        button.onClick.Add(() => times.Add(world.Host.Loop.Time - start));
        world.Layout();

        world.Press(world.CentreOf(button.SceneObject));
        // The handler subtracts the value start has when it runs, so clicks from here on are timed
        // from one step before the clock's reading after the press.
        start = world.Host.Loop.Time - world.Host.StepSeconds;
        world.RunFor(1.0);
        world.Release(world.CentreOf(button.SceneObject));

        Assert.True(times.Count >= 4, $"{times.Count} clicks");
        Assert.InRange(times[0], 0.0, 0.02);
        // The second click comes about 0.5 seconds after the press, the third about 0.2 seconds
        // later, and the next gap must lie between 0.17 and 0.21 seconds. The ranges leave room
        // for clicks landing on whole frames.
        Assert.InRange(times[1], 0.48, 0.54);
        Assert.InRange(times[2], 0.68, 0.74);
        Assert.InRange(times[3] - times[2], 0.17, 0.21);
        var count = times.Count;
        // Half a second is longer than the gaps just measured, so a repeat still running after the
        // release would add a click here.
        world.RunFor(0.5);
        Assert.Equal(count, times.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_repeatable_button_held_while_a_filter_moves_on_stops_repeating_when_the_finger_lifts(bool mouseHovers)
    {
        using var world = new TestUIWorld();
        world.UI.Input.HoverWithoutPress = mouseHovers;
        var button = Place(world.Builder.Button(world.Root, "More", "+", UIPalette.Leaf, static s => new ButtonRepeatable(s)), 100f, 100f);
        var clicks = 0;
        // As a guided step does: the first purchase moves the guide on to another object before the finger lifts.
        button.onClick.Add(() =>
        {
            clicks++;
            // Changing the filter inside the click handler means the finger lifts while another
            // object is the one allowed, and the release has to end the hold all the same.
            world.Filter.clickableObject = "Elsewhere";
        });
        world.Filter.clickableObject = "More";
        world.Layout();

        var at = world.CentreOf(button.SceneObject);
        world.Press(at);
        // The 0.15-second hold is shorter than the wait of about half a second before the first
        // repeat, so it gives one click. The two seconds after the release are long enough to
        // expose a repeat that was not stopped.
        world.RunFor(0.15);
        world.Release(at);
        world.RunFor(2.0);

        Assert.Equal(1, clicks);
        Assert.False(button.IsPressedDown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_release_that_a_filter_blocks_ends_the_press_without_a_click(bool mouseHovers)
    {
        using var world = new TestUIWorld();
        world.UI.Input.HoverWithoutPress = mouseHovers;
        var button = Place(world.Builder.Button(world.Root, "Buy", "Buy", UIPalette.Leaf), 100f, 100f);
        var clicks = 0;
        button.onClick.Add(() => clicks++);
        world.Filter.clickableObject = "Buy";
        world.Layout();

        var at = world.CentreOf(button.SceneObject);
        world.Press(at);
        // The press was let through and only the release meets the changed filter. The button must
        // drop its pressed state without counting a click, with or without mouse hover.
        world.Filter.clickableObject = "Elsewhere";
        world.Release(at);
        world.Step();

        Assert.Equal(0, clicks);
        Assert.False(button.IsPressedDown);
    }

    [Fact]
    public void A_repeatable_button_made_non_interactable_while_held_is_released_next_frame()
    {
        using var world = new TestUIWorld();
        var button = Place(world.Builder.Button(world.Root, "More", "+", UIPalette.Leaf, static s => new ButtonRepeatable(s)), 100f, 100f);
        world.Layout();
        world.Press(world.CentreOf(button.SceneObject));

        button.Interactable = false;
        // No release is sent in this test. One stepped frame after Interactable turns false has to
        // be enough to clear the pressed state.
        world.Step();

        Assert.False(button.IsPressedDown);
    }

    [Fact]
    public void Tabs_select_one_at_a_time_and_block_the_others_while_they_change()
    {
        using var world = new TestUIWorld();
        var row = UIBuilder.Node(world.Root, "Tabs").Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100f, 400f), new Vector2(600f, 60f));
        var tabs = new TabButton[3];
        for (var i = 0; i < 3; i++)
        {
            // Tabs 180 wide are placed 200 apart, leaving a gap of 20, so a tap at one tab's
            // centre cannot touch its neighbour.
            tabs[i] = Place(world.Builder.Button(row.SceneObject, "Tab" + i, "Tab " + i, UIPalette.Caramel, static s => new TabButton(s)), 200f * i, 0f, 180f);
        }

        var group = row.SceneObject.AddComponent(new TabButtonsGroup(world.Services)) as TabButtonsGroup;
        group!.Initialize();
        var selected = new List<int>();
        // The handler is added after Initialize has selected tab 0, so that first selection is not
        // in the list.
        group.onTabSelected.Add(selected.Add);
        Assert.Equal(0, group.SelectedTabButtonIndex);
        // The first selection has to finish changing before a tap, since tabs are not interactable
        // while a change runs.
        world.RunFor(0.3);

        world.Tap(tabs[0].SceneObject);
        // Tapping the tab that is already selected raises no event.
        Assert.Empty(selected);
        world.Tap(tabs[2].SceneObject);
        world.Step();

        Assert.Equal([2], selected);
        Assert.False(tabs[0].IsSelected);
        // One step into the change, a tab that is neither the old nor the new selection is blocked
        // too. It is usable again 0.3 seconds later.
        Assert.False(tabs[1].Interactable);
        world.RunFor(0.3);
        Assert.True(tabs[1].Interactable);
        // There are three tabs, so index 5 is out of range. The call must leave the selection at 2
        // and must not throw.
        group.Select(5);
        Assert.Equal(2, group.SelectedTabButtonIndex);

        // A press that slides off before its release is no click, so it selects nothing.
        var centre = world.CentreOf(tabs[1].SceneObject);
        world.Press(centre);
        world.MoveTo(new Vector2(1200f, 700f));
        world.Release(new Vector2(1200f, 700f));
        Assert.False(tabs[1].IsSelected);
        Assert.Equal([2], selected);
    }

    [Fact]
    public void A_toggle_switched_off_reports_false()
    {
        using var world = new TestUIWorld();
        var toggleObject = new SceneObject(world.Root, "Toggle");
        RectTransform.Require(toggleObject);
        var toggle = new ButtonToggle(world.Services);
        toggleObject.AddComponent(toggle);
        toggle.Initialize();
        var reports = new List<(string, bool)>();
        // Each report is tagged with the event it came from, so the final comparison covers the
        // order, the event and the value. The deselect event passes the new state, false, and not
        // a plain "it happened" true.
        toggle.onSelected.Add(v => reports.Add(("on", v)));
        toggle.onDeselected.Add(v => reports.Add(("off", v)));

        toggle.Select();
        toggle.Deselect();

        Assert.Equal([("on", true), ("off", false)], reports);
    }
}
