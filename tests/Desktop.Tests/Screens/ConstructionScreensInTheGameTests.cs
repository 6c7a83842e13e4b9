/*
 * Plays one construction from the zone's menu to the finished zone, acting through taps and
 * reading the outcome from the zone, the menus and the notifications bar. The constructor starts a
 * cafe on its own temporary folder, and the test then prepares the preconditions directly in the
 * systems: the second table's level and enough money. From there each screen leads to the next:
 * build menu, alert, finished popup, improvements menu.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.UI;
using Cafe.UI.Composition;
using Cafe.UI.Hud;
using Cafe.Game.Composition.UI;
using Cafe.UI.Screens.Zones;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// A construction from start to end in the whole game: a zone not built yet is built through its menu, its
/// "build finished" alert opens the building-finished popup, and the popup's button navigates to the zone.
/// </summary>
public sealed class ConstructionScreensInTheGameTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;
    private readonly ScreenTaps _taps;

    public ConstructionScreensInTheGameTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"));
        _cafe.RunUntilPlaying();
        _taps = new ScreenTaps(_cafe);
    }

    public void Dispose()
    {
        // The cafe goes first because its data lies in the folder that is removed next.
        _cafe.Dispose();
        _temp.Dispose();
    }

    private ICafeUISystem Ui => _cafe.Resolve<ICafeUISystem>();

    [Fact]
    public void A_zone_built_through_its_menu_shows_the_building_finished_popup_whose_button_navigates_to_the_zone()
    {
        var zones = _cafe.Resolve<IZonesSystem>();

        // The third table needs the second at level 2; the cafe has grown that far.
        zones.Find("TABLE_2")!.Build.LevelUpInstantly();
        var zone = (CafeZoneController)zones.Find("TABLE_3")!;
        // Sets the balance outright, so the build is affordable whatever the cafe started with: a
        // cost of 500 would give 600.
        _cafe.Resolve<ICurrencyService>().MoneyController.SetAmount((double)zone.Cost + 100);

        _taps.TapZone(zone);
        var build = Assert.IsType<NotBuiltZoneMenu>(Ui.TopMostMenu);
        _taps.TapButton(build._moneyButton!.SceneObject);
        Assert.True(zone.Build.IsBuilding);
        _taps.TapButton(build.closeButton!.SceneObject);
        // With no menu left open, the popup found on top later must have been opened by the tap on
        // the alert.
        Assert.Null(Ui.TopMostMenu);

        var bar = _cafe.Resolve<CafeUIScene>().NotificationsBar;
        _cafe.RunUntil("the table is built and its alert shows", () => zone.IsBuilt && Alert(bar) != null, 600);
        // Lets the new alert settle before the tap; it is then looked up again rather than kept
        // from the wait.
        _cafe.Step(90);
        var alert = Alert(bar)!;
        _taps.TapButton(alert.SceneObject);

        var popup = Assert.IsType<ZoneBuildingFinishedPopup>(Ui.TopMostMenu);
        Assert.Equal(zone.Model.id, popup.Zone?.Id);
        Assert.Equal("1", popup._newLevelLabel!.Text);
        // A first build reaches level 1 from nothing, so the popup has no old level to show.
        Assert.False(popup._oldLevelArea!.ActiveSelf);

        _taps.TapButton(popup._goButton!.SceneObject);
        _cafe.RunUntil("the navigation opens the table's menu", () => Ui.TopMostMenu is ImprovementsZoneMenu { ZoneId: "TABLE_3", IsVisible: true }, 10);
        Assert.False(popup.IsVisible);
        // One menu on the stack proves that the finished popup was removed and not merely covered
        // by the zone's menu.
        Assert.Single(Ui.MenusStack);
    }

    /// <summary>
    /// An alert matches when it carries a notification, its event name maps to the build-finished
    /// event and its source is the third table. The result is null while none does, which the wait
    /// relies on.
    /// </summary>
    private static NotificationAlertWidget? Alert(NotificationsBar bar) =>
        bar.Shown.FirstOrDefault(static a => a.Notification is { } n && NotificationEvents.Zone(n.EventName) == NotificationEvents.BuildFinished && n.SourceId == "TABLE_3");
}
