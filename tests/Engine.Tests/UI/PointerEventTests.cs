/*
 * Plays pointer gestures on a small UI and checks which objects get events, in what order, and
 * whether a press ends as a click, a drag or a double tap. TwoButtons sets up two panels whose
 * recorders write to one shared journal, so a test can compare a whole sequence across both. Other
 * tests count how often a Button raises Clicked. The UI is stepped once after its panels are
 * built, so that they are laid out before the first gesture.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Scroll;
using Cafe.Engine.UI.Widgets;

namespace Cafe.Engine.Tests.UI;

public class PointerEventTests
{
    private readonly TestUI _ui = new();
    /// <summary>
    /// Entries have the form name:event, in the order in which the events arrive.
    /// </summary>
    private readonly List<string> _journal = new();

    /// <summary>Buttons A at (0..100, 0..100) and B at (200..300, 0..100), each recording its events.</summary>
    private (Image A, Image B) TwoButtons()
    {
        var a = _ui.Panel(_ui.CanvasRect, "A", 0f, 0f, 100f, 100f);
        var b = _ui.Panel(_ui.CanvasRect, "B", 200f, 0f, 100f, 100f);
        _ui.Add<EventRecorder>(a.RectTransform).Journal = _journal;
        _ui.Add<EventRecorder>(b.RectTransform).Journal = _journal;
        _ui.Step();
        return (a, b);
    }

    [Fact]
    public void A_tap_enters_presses_releases_clicks_and_exits_in_that_order()
    {
        TwoButtons();

        _ui.Tap(50f, 50f);

        // The pointer has not moved when the exit comes: letting go is enough to leave the object.
        Assert.Equal(["A:enter", "A:down", "A:up", "A:click", "A:exit"], _journal);
    }

    [Fact]
    public void A_press_released_over_another_object_gives_up_to_the_pressed_one_and_no_click()
    {
        TwoButtons();

        _ui.Press(50f, 50f);
        _ui.MoveTo(250f, 50f);
        _ui.Release(250f, 50f);

        // The up event belongs to the object that took the press, even with the pointer over B. B
        // was entered but never pressed, so it gets neither up nor click.
        Assert.Equal(["A:enter", "A:down", "A:exit", "B:enter", "A:up", "B:exit"], _journal);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_ancestor_that_handles_them()
    {
        var button = _ui.Box(_ui.CanvasRect, "button", 0f, 0f, 100f, 100f);
        _ui.Add<EventRecorder>(button).Journal = _journal;
        _ui.Panel(button, "icon", 10f, 10f, 20f, 20f); // the icon is hit, the button handles
        _ui.Step();

        // The point lies inside the icon, which spans 10 to 30 both ways and has no handler of its
        // own.
        _ui.Tap(15f, 15f);

        Assert.Contains("button:click", _journal);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_inside_a_scroll_view_scrolls_it_and_does_not_click()
    {
        var scrollNode = _ui.Box(_ui.CanvasRect, "scroll", 0f, 0f, 200f, 200f);
        var scroll = _ui.Add<ScrollRect>(scrollNode);
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Unrestricted;
        scroll.Inertia = false;
        var content = _ui.Box(scrollNode, "content", 0f, -400f, 200f, 600f);
        scroll.Content = content;
        // At 450 inside content that is offset by -400, the button covers 50 to 100 in the view,
        // so the press at 75 lands on it.
        var buttonImage = _ui.Panel(content, "button", 0f, 450f, 200f, 50f);
        var button = _ui.Add<Button>(buttonImage.RectTransform);
        var clicks = 0;
        button.Clicked += () => clicks++;
        _ui.Step();

        _ui.Press(100f, 75f);
        _ui.MoveTo(100f, 95f);  // 20 px: past the 10 px threshold at 100 dpi
        // Only this move scrolls the content, by 125 - 95 = 30; the 20 before it went into
        // starting the drag.
        _ui.MoveTo(100f, 125f);
        _ui.Release(100f, 125f);

        // The button has moved along to 80..130, so the release at 125 is still over it. It is the
        // drag that cancels the click, not leaving the button.
        Assert.Equal(0, clicks);
        Assert.Equal(-400f + 30f, content.AnchoredPosition.Y, 3); // follows the pointer from where the drag began
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_short_wobble_below_the_drag_threshold_still_clicks_the_button()
    {
        var scrollNode = _ui.Box(_ui.CanvasRect, "scroll", 0f, 0f, 200f, 200f);
        var scroll = _ui.Add<ScrollRect>(scrollNode);
        scroll.Content = _ui.Box(scrollNode, "content", 0f, 0f, 200f, 200f);
        var button = _ui.Add<Button>(_ui.Panel(scroll.Content, "button", 0f, 0f, 200f, 50f).RectTransform);
        var clicks = 0;
        button.Clicked += () => clicks++;
        _ui.Step();

        _ui.Press(100f, 25f);
        // A move of (4, 3) is 5 px long, half the threshold, and ends on the button.
        _ui.MoveTo(104f, 28f);
        _ui.Release(104f, 28f);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_non_interactable_group_above_a_button_keeps_it_from_clicking()
    {
        var menu = _ui.Box(_ui.CanvasRect, "menu", 0f, 0f, 300f, 300f);
        var group = _ui.Add<CanvasGroup>(menu);
        var button = _ui.Add<Button>(_ui.Panel(menu, "button", 0f, 0f, 100f, 100f).RectTransform);
        var clicks = 0;
        button.Clicked += () => clicks++;
        _ui.Step();

        // The flag is read from the button's ancestor, and the one click counted belongs to the
        // second tap, after the flag is set back.
        group.Interactable = false;
        _ui.Tap(50f, 50f);
        group.Interactable = true;
        _ui.Tap(50f, 50f);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Two_quick_presses_on_the_same_object_count_as_a_double_tap()
    {
        TwoButtons();

        _ui.Tap(50f, 50f);
        // Left pressed on purpose: the count already goes up on the second press, without waiting
        // for its release.
        _ui.Press(50f, 50f);

        Assert.Equal(2, _ui.Input.Pointer.ClickCount);
    }

    [Fact]
    public void The_filter_lets_only_the_named_object_be_tapped_and_is_told_of_every_tap()
    {
        TwoButtons();
        var filter = new OnlyNamed("A");
        _ui.Input.Filter = filter;

        _ui.Tap(250f, 50f);
        _ui.Tap(50f, 50f);

        // A blocked object is still entered and left, but gets no down, up or click.
        Assert.Equal(["B:enter", "B:exit", "A:enter", "A:down", "A:up", "A:click", "A:exit"], _journal);
        Assert.Equal([("B", false), ("A", true)], filter.Taps);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_run()
    {
        var (a, _) = TwoButtons();
        // This handler sits on the same object as the recorder and takes the same down event, so
        // its exception could cut off the rest of the gesture.
        _ui.Add<Throwing>(a.RectTransform);

        _ui.Tap(50f, 50f);

        Assert.Contains("A:click", _journal);
        Assert.Contains(_ui.Log.Entries, e => e.Exception is InvalidOperationException);
    }

    /// <summary>
    /// Lets through the one object with the given name and keeps each tap it is told of, with
    /// whether it was allowed.
    /// </summary>
    private sealed class OnlyNamed(string name) : IPointerEventFilter
    {
        public List<(string, bool)> Taps { get; } = new();

        /// <summary>
        /// A null target is blocked as well, and the press and release flags play no part.
        /// </summary>
        public PointerFilterVerdict Check(SceneObject? target, bool pressedThisFrame, bool releasedThisFrame) =>
            target is not null && target.Name == name ? PointerFilterVerdict.Open : PointerFilterVerdict.Blocked;

        public void OnTap(SceneObject target, PointerFilterVerdict verdict) => Taps.Add((target.Name, verdict.Allowed));
    }

    private sealed class Throwing : Component, IPointerDownHandler
    {
        public void OnPointerDown(PointerEventData eventData) => throw new InvalidOperationException("broken handler");
    }
}
