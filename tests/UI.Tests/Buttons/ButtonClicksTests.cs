/*
 * Exercises ButtonClicks, which pairs a function that finds a button with an action to run on its
 * click. The tests register pairs with Add, call Initialize and then Subscribe, and tap through
 * the test world to see which actions run.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.UI;
using Cafe.UI.Buttons;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Views;

namespace Cafe.UI.Tests.Buttons;

public class ButtonClicksTests
{
    private static ButtonBase PlacedButton(TestUIWorld world, float x)
    {
        var button = world.Builder.Button(world.Root, "B" + x, "B", UIPalette.Leaf);
        RectTransform.Require(button.SceneObject).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(x, 100f), new Vector2(150f, 60f));
        return button;
    }

    [Fact]
    public void A_button_handed_over_after_the_bindings_were_made_is_wired_and_a_missing_one_is_skipped()
    {
        using var world = new TestUIWorld();
        ButtonBase? first = null;
        ButtonBase? second = null;
        var taps = new List<string>();
        // The lambdas read the locals when they are called, not when Add runs, so first may be
        // assigned further down. second is still null during Initialize and Subscribe, which must
        // pass over it without throwing.
        var clicks = new ButtonClicks().Add(() => first, () => taps.Add("first")).Add(() => second, () => taps.Add("second"));
        first = PlacedButton(world, 100f);

        clicks.Initialize();
        clicks.Subscribe();
        world.Tap(first.SceneObject);

        Assert.Equal(["first"], taps);
    }

    [Fact]
    public void After_unsubscribing_a_tap_does_nothing_and_subscribing_again_wires_each_click_once()
    {
        using var world = new TestUIWorld();
        var button = PlacedButton(world, 100f);
        var taps = 0;
        var clicks = new ButtonClicks().Add(() => button, () => taps++);
        clicks.Initialize();
        clicks.Subscribe();
        clicks.UnSubscribe();

        world.Tap(button.SceneObject);
        Assert.Equal(0, taps);

        clicks.Subscribe();
        // The count must be exactly 1: a handler left from the first Subscribe would make this tap
        // count twice.
        world.Tap(button.SceneObject);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_binding_without_a_button_or_an_action_is_refused()
    {
        var clicks = new ButtonClicks();
        Assert.Throws<ArgumentNullException>(() => clicks.Add(null!, () => { }));
        Assert.Throws<ArgumentNullException>(() => clicks.Add(() => null, null!));
    }
}
