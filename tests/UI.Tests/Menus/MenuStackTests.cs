/*
 * Checks the menu stack: drawing order, focus, input locking, the back key and ticking. Menus are
 * opened through the world's System, which gives each its sorting order by depth, starting at 100,
 * and gives focus to the top one. Showing and hiding take several steps, so a test waits for the
 * menu to settle before it looks at the stack or sends input. The filter on the world is shared
 * with the stack, which locks it while a menu moves.
 */
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.UI.Input;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Menus;

public class MenuStackTests
{
    [Fact]
    public void Menus_stack_their_drawing_orders_and_give_focus_to_the_top_only()
    {
        using var world = new TestUIWorld();
        var first = world.Open(world.Menu("First"));
        var second = world.Open(world.Menu("Second"));

        Assert.Equal(100, first.SortingOrder);
        Assert.Equal(101, second.SortingOrder);
        Assert.False(first.HasFocus);
        Assert.True(second.HasFocus);
        // Losing focus is not the same as being hidden: the lower menu stays on screen.
        Assert.True(first.IsVisible);

        world.System.HideMenu(second);
        world.RunUntil("the second menu hidden", () => !second.IsVisible, 2);
        Assert.True(first.HasFocus);
        Assert.False(second.SceneObject.ActiveSelf);

        var third = world.Open(world.Menu("Third"));
        // The third menu gets 101 again, because the order comes from the depth in the stack and
        // not from the number of menus opened so far.
        Assert.Equal(101, third.SortingOrder);
    }

    [Fact]
    public void A_menu_renamed_between_shows_is_logged_by_its_new_name_at_every_step()
    {
        using var world = new TestUIWorld();
        var menu = world.Open(world.Menu("Shop"));
        world.System.HideMenu(menu);
        world.RunUntil("the menu hidden", () => !menu.IsVisible, 2);
        menu.SceneObject.Name = "Market";
        // Remembers where the log ends now, so that lines written under the old name Shop are left
        // out of the comparison.
        var from = world.Log.Entries.Count;

        world.Open(menu);
        world.System.HideMenu(menu);
        world.RunUntil("the menu hidden again", () => !menu.IsVisible, 2);

        // "enu" matches both "Menu" and "menu", and "element" is compared without regard to case.
        // Other log lines are dropped, so the list below must match exactly and in order.
        var lines = world.Log.EntriesFrom(from).Select(entry => entry.Message).Where(line => line.Contains("enu", StringComparison.Ordinal) || line.Contains("element", StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.Equal(
            [
                $"#UI# Added menu Market ({menu.GetType().Name}) into the menus stack.",
                "#UI# Trying to show element Market",
                "#UI# Element Market finished showing.",
                $"#UI# Removed menu Market ({menu.GetType().Name}) from the menus stack",
                "#UI# Trying to hide element Market",
                "#UI# Element Market finished hidding.",
            ],
            lines);
        // TextForm must follow the rename too, so a text kept from the first show would fail here.
        Assert.Equal($"Market ({menu.GetType().Name})", menu.TextForm);
    }

    [Fact]
    public void A_menu_shown_again_at_another_depth_takes_that_depth_s_order_and_focus()
    {
        // The stack keeps each menu's show steps with the menu: each show's place must be its own.
        using var world = new TestUIWorld();
        var shop = world.Open(world.Menu("Shop"));
        Assert.Equal(100, shop.SortingOrder);
        world.System.HideMenu(shop);
        world.RunUntil("the shop hidden", () => !shop.IsVisible, 2);

        var under = world.Open(world.Menu("Under"));
        // The shop was first shown at depth one with order 100; now it lies above another menu and
        // must take 101.
        world.Open(shop);
        Assert.Equal(101, shop.SortingOrder);
        Assert.False(under.HasFocus);
        world.System.HideMenu(shop);
        world.RunUntil("the shop hidden again", () => !shop.IsVisible, 2);

        Assert.True(under.HasFocus);
        world.System.HideMenu(under);
        world.RunUntil("the menu under hidden", () => !under.IsVisible, 2);
        // Back at the bottom of an empty stack, the same menu must return to 100 and not keep 101
        // from its last show.
        world.Open(shop);
        Assert.Equal(100, shop.SortingOrder);
        Assert.True(shop.HasFocus);
    }

    [Fact]
    public void A_menu_shown_twice_is_refused_without_locking_input()
    {
        using var world = new TestUIWorld();
        var menu = world.Open(world.Menu("Shop"));

        world.System.ShowMenu(menu);
        // A refused show starts no transition that would later unlock the input, so a lock set
        // here would stay.
        Assert.Null(world.Filter.clickableObject);
        world.Step();

        Assert.True(world.Log.Has(LogLevel.Info, "Menu is already somewhere in the menus stack"));
        Assert.Equal(1, world.System.StackCount);
    }

    [Fact]
    public void Hiding_a_menu_under_the_top_is_an_error_and_changes_nothing()
    {
        using var world = new TestUIWorld();
        var under = world.Open(world.Menu("Under"));
        var top = world.Open(world.Menu("Top"));

        // Only the top menu may be hidden. This request is logged as an error and both menus stay
        // as they were.
        world.System.HideMenu(under);
        world.Step();

        Assert.True(world.Log.Has(LogLevel.Error, "is not the top most menu"));
        Assert.Same(top, world.System.TopMostMenu);
        Assert.True(under.IsVisible);
    }

    [Fact]
    public void Input_is_locked_while_a_menu_moves_and_a_tap_then_does_nothing()
    {
        using var world = new TestUIWorld();
        var menu = world.Menu("Top");
        var closes = 0;
        menu.onCloseButtonClicked.AddListener(_ => closes++);
        var unhandled = 0;
        world.Filter.onTouchUnhandled = () => unhandled++;

        world.System.ShowMenu(menu);
        // The lock is in place as soon as ShowMenu returns, before the first step, so no tap can
        // slip in between.
        Assert.Equal(FilteredInputModule.LockValue, world.Filter.clickableObject);
        world.Step();
        // The menu is still moving after one step, so this tap counts as unhandled and does not
        // reach the close button.
        world.Tap(menu.closeButton!.SceneObject);

        Assert.True(menu.IsTransitioning);
        Assert.Equal(0, closes);
        Assert.Equal(1, unhandled);
        world.RunUntil("the menu shown", () => menu.IsVisible && !menu.IsTransitioning, 2);
        // The lock must be gone once the menu has settled; the same tap then closes once.
        Assert.Null(world.Filter.clickableObject);
        world.Tap(menu.closeButton.SceneObject);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void The_close_button_hides_the_top_menu_and_the_last_hide_leaves_nobody_focused()
    {
        using var world = new TestUIWorld();
        var menu = world.Open(world.Menu("Settings"));

        world.Tap(menu.closeButton!.SceneObject);
        world.RunUntil("the menu hidden", () => !menu.IsVisible && !menu.IsTransitioning, 2);

        // With the last menu gone there is no menu below to take the focus, so the top is null.
        Assert.Null(world.System.TopMostMenu);
        Assert.False(menu.HasFocus);
        Assert.True(world.Log.Has(LogLevel.Info, "Received close button event from the top most menu"));
    }

    /// <summary>
    /// The back key passes when there is no filter or when the filter names "BackButton". Another
    /// name blocks it, and so does the lock value, and the menu then stays visible.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("BackButton", true)]
    [InlineData("SomethingElse", false)]
    [InlineData(FilteredInputModule.LockValue, false)]
    public void The_back_key_reaches_the_top_menu_only_when_the_filter_allows_it(string? filter, bool hides)
    {
        using var world = new TestUIWorld();
        var menu = world.Open(world.Menu("Quests"));
        world.Filter.clickableObject = filter;

        world.PressKey(Key.Escape);
        // The filter matters only for the key press. It is cleared afterwards, and half a second
        // lets a hide that was started run to its end.
        world.Filter.clickableObject = null;
        world.RunFor(0.5);

        Assert.Equal(!hides, menu.IsVisible);
    }

    [Fact]
    public void Only_the_visible_top_menu_is_ticked()
    {
        using var world = new TestUIWorld();
        var under = world.Open(world.Menu("Under"));
        var top = world.Open(world.Menu("Top"));
        // Taken after the second menu has opened, since the lower one was ticked while it was
        // still on top.
        var underTicks = under.Ticks;

        world.Step(10);

        Assert.Equal(underTicks, under.Ticks);
        Assert.True(top.Ticks >= 10);
    }
}
