/*
 * Checks the menu for a zone that has still to be built: its price, requirements, build progress,
 * and its effect on the camera and on notices. Each test gets its own ZoneScreensWorld, sets up
 * money, requirements or notices, and opens the menu on TABLE_3. Later changes to the models are
 * followed by a call to the menu's handler for that event. Camera moves are compared as a full
 * list of recorded calls, so an extra or missing move fails the test.
 */
namespace Cafe.UI.Tests.Screens.Zones;

/// <summary>The menu of a zone not built yet, on the cafe's menu stack over the first city's zones.</summary>
public sealed class NotBuiltZoneMenuTests : IDisposable
{
    private readonly ZoneScreensWorld _world = new();

    public void Dispose() => _world.Dispose();

    private Cafe.UI.Screens.Zones.NotBuiltZoneMenu Menu => _world.NotBuilt.View;

    [Fact]
    public void It_shows_the_zone_its_price_and_build_time_and_the_camera_centres_on_the_zone()
    {
        // Only this title text is registered, so the detail title further down is expected to read
        // as its key.
        _world.Models.Texts.Add("NOT_BUILT_ZONE_TABLE_TITLE", "Build a table");

        _world.OpenNotBuilt("TABLE_3");

        Assert.Equal("Build a table", Menu._titleLabel!.Text);
        Assert.Equal("ZONE_TABLE_NAME", Menu._detailTitleLabel!.Text);
        Assert.Equal("60", Menu._moneyButton!._costLabel!.Text);
        Assert.True(Menu._moneyButton.SceneObject.ActiveSelf);
        Assert.True(Menu._moneyButton.Interactable);
        Assert.False(Menu._gemsButton!.SceneObject.ActiveSelf);
        Assert.False(Menu._requirementsContainer!.ActiveSelf);
        Assert.Equal(["centre TABLE_3"], _world.Camera.Calls);
    }

    /// <summary>
    /// The missing requirement alone blocks the purchase, since the same zone can be bought in the
    /// test above with the same starting money. Meeting it in the model comes first, because the
    /// handler that follows is where the menu reads the state again.
    /// </summary>
    [Fact]
    public void A_first_level_with_pending_requirements_lists_them_and_cannot_be_bought_until_they_are_met()
    {
        var row = _world.Models.Requirements.Add("TABLE_3", 1, "Research", "INV_TABLES");

        _world.OpenNotBuilt("TABLE_3");

        Assert.False(Menu._moneyButton!.Interactable);
        Assert.True(Menu._requirementsContainer!.ActiveSelf);
        Assert.Single(Menu._requirementsWidget!.Widgets);

        _world.Models.Requirements.Satisfy(row);
        Menu.OnInvestigationFinished("INV_TABLES", "Recipe");

        Assert.True(Menu._moneyButton.Interactable);
    }

    /// <summary>
    /// The gems button takes the place of the money button once the build runs. Waiting until less
    /// than 5 remains and expecting about half the bar puts the whole build at about 10.
    /// </summary>
    [Fact]
    public void Pressing_build_starts_the_build_and_the_gems_button_follows_the_time_left()
    {
        _world.OpenNotBuilt("TABLE_3");

        _world.World.Tap(Menu._moneyButton!.SceneObject);

        Assert.True(_world.Models.Zone("TABLE_3").Build.IsBuilding);
        Assert.False(Menu._moneyButton.SceneObject.ActiveSelf);
        Assert.True(Menu._gemsButton!.SceneObject.ActiveSelf);
        Assert.Equal("1", Menu._gemsButton._costLabel!.Text);
        _world.World.RunUntil("time passes", () => _world.Models.Zone("TABLE_3").Build.RemainingTime < 5f, 10);
        Assert.InRange(Menu._progress!.Value, 0.45f, 0.6f);
    }

    /// <summary>
    /// The price is 60: with 10 the button is off, and with 100 it comes on after the money event,
    /// without reopening the menu.
    /// </summary>
    [Fact]
    public void Without_money_the_build_button_cannot_be_pressed()
    {
        _world.Models.Money.Money = 10;

        _world.OpenNotBuilt("TABLE_3");

        Assert.False(Menu._moneyButton!.Interactable);
        _world.Models.Money.Money = 100;
        Menu.OnMoneyUpdated();
        Assert.True(Menu._moneyButton.Interactable);
    }

    /// <summary>
    /// The camera starts at 0.7 and is set to 0.2 while the menu is open. The recorded "zoom 0.7"
    /// shows that the menu kept the earlier value and did not read the camera again on hiding.
    /// </summary>
    [Fact]
    public void Hiding_returns_to_the_zoom_read_when_the_menu_began_to_show_even_after_a_manual_zoom()
    {
        _world.OpenNotBuilt("TABLE_3");
        _world.Camera.ZoomFactor = 0.2f;

        _world.NotBuilt.HideMenu();
        _world.World.RunUntil("the menu hides", () => !Menu.IsVisible, 2);

        Assert.Equal(["centre TABLE_3", "zoom 0.7"], _world.Camera.Calls);
    }

    /// <summary>
    /// Three notices separate the two conditions for clearing: one matches zone and type, one has
    /// another zone, and one has another type. After the event for TABLE_4 all three remain, which
    /// also shows that opening the menu clears none. The event for TABLE_3 centres the camera a
    /// second time and removes only its own BuildFinished notice.
    /// </summary>
    [Fact]
    public void A_finished_build_of_another_zone_leaves_the_camera_and_notices_alone_and_its_own_clears_only_its_notices()
    {
        _world.Notifications.Raise(Cafe.Game.Ports.LiveOps.NotificationSubject.Zone("TABLE_3"), "BuildFinished");
        _world.Notifications.Raise(Cafe.Game.Ports.LiveOps.NotificationSubject.Zone("TABLE_4"), "BuildFinished");
        _world.Notifications.Raise(Cafe.Game.Ports.LiveOps.NotificationSubject.Zone("TABLE_3"), "EmployeeMissing");
        _world.OpenNotBuilt("TABLE_3");

        Menu.OnZoneBuildFinished("TABLE_4", "Table");
        Assert.Equal(["centre TABLE_3"], _world.Camera.Calls);
        Assert.Equal(3, _world.Notifications.Live.Count);

        Menu.OnZoneBuildFinished("TABLE_3", "Table");
        Assert.Equal(["centre TABLE_3", "centre TABLE_3"], _world.Camera.Calls);
        Assert.Equal(["TABLE_4 BuildFinished", "TABLE_3 EmployeeMissing"], _world.Notifications.Live.Select(n => n.Source + " " + n.EventType));
    }

    /// <summary>
    /// Building the world has already initialized the menus, so an empty list means that
    /// initializing them in the hidden state made no camera call.
    /// </summary>
    [Fact]
    public void Starting_hidden_does_not_move_the_camera()
    {
        Assert.Empty(_world.Camera.Calls);
    }
}
