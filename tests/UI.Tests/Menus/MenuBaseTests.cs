/*
 * Checks the behaviour of a single menu when it is driven directly and not through the menu stack.
 * Show and Hide only start a transition, so the tests step the world until IsVisible and
 * IsTransitioning have settled before they go on. Commands that do not fit the current state must
 * be ignored with a warning, and the tests read those warnings from the world's log.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Menus;

public class MenuBaseTests
{
    [Fact]
    public void Show_while_hiding_and_the_repeated_commands_are_ignored_with_their_warnings()
    {
        using var world = new TestUIWorld();
        var menu = world.Menu("Popup");
        menu.SceneObject.SetActive(true);

        menu.Show();
        world.RunUntil("shown", () => menu.IsVisible && !menu.IsTransitioning, 2);
        // The menu is fully shown, so this call gives the "already visible" warning.
        menu.Show();
        menu.Hide();
        // The hide has only just begun, so this show meets a transition and is dropped; the menu
        // still ends up hidden.
        menu.Show();
        world.RunUntil("hidden", () => !menu.IsVisible && !menu.IsTransitioning, 2);
        // Nothing is left to hide, which gives the third warning.
        menu.Hide();
        world.Step();

        Assert.True(world.Log.Has(LogLevel.Warning, "#UI# Element Popup is already visible. Show operation ignored."));
        Assert.True(world.Log.Has(LogLevel.Warning, "#UI# Element Popup is transitioning. Show operation ignored."));
        Assert.True(world.Log.Has(LogLevel.Warning, "#UI# Element Popup is already hidden. Hide operation ignored."));
    }

    [Fact]
    public void Initialize_runs_once_and_a_hidden_menu_does_not_tick()
    {
        using var world = new TestUIWorld();
        var menu = world.Menu("Popup");
        menu.Initialize();

        // The menu was never shown, so a full second passed in here must add neither a tick nor
        // visible time.
        menu.Tick(1f);

        Assert.Equal(1, menu.Initialized);
        Assert.Equal(0, menu.Ticks);
        Assert.Equal(0f, menu.VisibleElapsedTime);
    }

    [Fact]
    public void Changing_the_sort_order_keeps_nested_surfaces_at_their_offsets()
    {
        using var world = new TestUIWorld();
        var menu = world.Menu("Popup");
        menu.Surface!.SortingOrder = 100;
        var nestedObject = new SceneObject(menu.SceneObject, "Nested");
        RectTransform.Require(nestedObject);
        var nested = nestedObject.AddComponent<Canvas>();
        nested.OverrideSorting = true;
        // The nested canvas sits 5 above its menu's 100. When the menu moves to 101, that distance
        // has to be kept, which gives 106; otherwise nested parts could end up drawn behind their
        // own menu.
        nested.SortingOrder = 105;

        menu.ChangeSortOrder("UI", 101);

        Assert.Equal(101, menu.SortingOrder);
        Assert.Equal("UI", menu.Surface.SortingLayerName);
        Assert.Equal(106, nested.SortingOrder);
    }

    [Fact]
    public void The_back_key_clicks_the_close_button_or_else_asks_to_close()
    {
        using var world = new TestUIWorld();
        var withButton = world.Menu("WithButton");
        var clicks = 0;
        withButton.closeButton!.onClick.Add(() => clicks++);
        var without = world.Menu("Without");
        // Without a button there is nothing to click, so the back key has to raise
        // onCloseButtonClicked itself.
        without.closeButton = null;
        var asked = 0;
        without.onCloseButtonClicked.AddListener(_ => asked++);

        withButton.OnAndroidBackButtonClicked();
        without.OnAndroidBackButtonClicked();

        Assert.Equal(1, clicks);
        Assert.Equal(1, asked);
    }

    [Fact]
    public void Show_instantly_sets_the_flags_at_once_and_raises_no_event()
    {
        using var world = new TestUIWorld();
        var menu = world.Menu("Popup");
        var shown = 0;
        // The listener is there to count an event that must not come: ShowInstantly sets the state
        // and skips onShow.
        menu.onShow.AddListener(_ => shown++);

        menu.ShowInstantly();

        Assert.True(menu.IsVisible);
        Assert.True(menu.SceneObject.ActiveSelf);
        Assert.Equal(0, shown);
    }
}
