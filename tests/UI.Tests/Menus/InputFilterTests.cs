/*
 * Checks which taps the input filter lets through to buttons and what its two callbacks report.
 * The tests place two buttons apart from each other, set the filter's fields directly and send
 * taps or raw pointer moves through the world. One test also asks the UI whether a point lies over
 * it, as world input does.
 */
using System.Numerics;
using Cafe.Engine.UI;
using Cafe.UI.Buttons;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Views;

namespace Cafe.UI.Tests.Menus;

public class InputFilterTests
{
    private static (ButtonBase A, ButtonBase B) TwoButtons(TestUIWorld world)
    {
        var a = world.Builder.Button(world.Root, "A", "A", UIPalette.Leaf);
        // The two positions are 300 apart and each button is 150 wide, so they cannot overlap and
        // a tap meets only one of them.
        RectTransform.Require(a.SceneObject).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f), new Vector2(150f, 60f));
        var b = world.Builder.Button(world.Root, "B", "B", UIPalette.Caramel);
        RectTransform.Require(b.SceneObject).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(400f, 100f), new Vector2(150f, 60f));
        return (a, b);
    }

    /// <summary>
    /// Each row taps A and then B. With no filter both click and count as handled. With "A" the tap
    /// on B is blocked and unhandled. With "A|B" both click, but only A, the expected one, reports
    /// a handled tap.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 1, 2, 0)]
    [InlineData("A", 1, 0, 1, 1)]
    [InlineData("A|B", 1, 1, 1, 0)]
    public void Only_the_allowed_button_clicks_and_the_callbacks_tell_the_expected_tap(string? filter, int aClicks, int bClicks, int handled, int unhandled)
    {
        using var world = new TestUIWorld();
        var (a, b) = TwoButtons(world);
        var clicks = new int[2];
        a.onClick.Add(() => clicks[0]++);
        b.onClick.Add(() => clicks[1]++);
        var calls = new int[2];
        world.Filter.onTouchHandled = () => calls[0]++;
        world.Filter.onTouchUnhandled = () => calls[1]++;
        var parts = filter?.Split('|');
        // The first name becomes the expected object and the rest may click without a callback:
        // "A|B" gives "A" and ["B"]. A null filter leaves both fields null, which restricts
        // nothing.
        world.Filter.clickableObject = parts?[0];
        world.Filter.clickableWithoutCallbackObjects = parts?.Length > 1 ? parts[1..] : null;

        world.Tap(a.SceneObject);
        world.Tap(b.SceneObject);

        Assert.Equal([aClicks, bClicks], clicks);
        Assert.Equal([handled, unhandled], calls);
    }

    [Fact]
    public void A_press_released_over_another_object_gives_no_click()
    {
        using var world = new TestUIWorld();
        var (a, b) = TwoButtons(world);
        var clicks = 0;
        a.onClick.Add(() => clicks++);
        b.onClick.Add(() => clicks++);
        // The centres are read by hand below, so the layout has to be up to date first.
        world.Layout();

        world.Press(world.CentreOf(a.SceneObject));
        world.MoveTo(world.CentreOf(b.SceneObject));
        world.Release(world.CentreOf(b.SceneObject));

        Assert.Equal(0, clicks);
        // The release over B must also end the press on A, or A would stay drawn as held down.
        Assert.False(a.IsPressedDown);
    }

    [Fact]
    public void The_lock_blocks_every_tap_until_unlocked()
    {
        using var world = new TestUIWorld();
        var (a, _) = TwoButtons(world);
        var clicks = 0;
        a.onClick.Add(() => clicks++);

        world.Filter.Lock();
        world.Tap(a.SceneObject);
        world.Filter.Unlock();
        world.Tap(a.SceneObject);

        // Both taps are the same; the single click belongs to the one after Unlock.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void World_input_asks_the_same_tree_whether_the_pointer_is_over_the_UI()
    {
        using var world = new TestUIWorld();
        var (a, _) = TwoButtons(world);
        world.Layout();

        Assert.True(world.UI.IsPointerOverUi(world.CentreOf(a.SceneObject)));
        // This point is far to the right of both buttons, which end well before 600.
        Assert.False(world.UI.IsPointerOverUi(new Vector2(1200f, 700f)));
    }
}
