using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Clients.Offers;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Zones.Primary;
using Cafe.UI.CafeMenus;
using Cafe.UI.Composition;
using Cafe.UI.Hud;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Vips;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The rewarded-video offers in the whole game: an offer's alert comes up in the notifications bar, a tap opens
/// its popup, and the video watched through the popup's button claims the reward.
/// </summary>
public sealed class VipOffersInTheGameTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;

    public VipOffersInTheGameTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"));
        _cafe.RunUntilPlaying();
    }

    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    private CafeUISystem Ui => _cafe.Resolve<CafeUISystem>();

    private VipPopup Popup => Assert.IsType<VipPopupController>(Ui.Controllers.vipPopupController).View;

    [Fact]
    public void The_kitchen_booster_offer_claimed_through_its_popup_speeds_the_converters_up()
    {
        var zones = _cafe.Resolve<IZonesSystem>();
        var kitchen = zones.FindFirst<KitchenZoneController>(static _ => true)!;
        var converter = zones.FindFirst<KitchenConverterZoneController>(static c => c.IsBuilt)!;
        var speed = _cafe.Resolve<IKitchenTimedJobSpeedFactorServiceProvider>().CreateSpeedFactorService(converter);
        var before = speed.GetSpeedFactor();

        OpenFromItsAlert(VipIds.BOOST_KITCHEN_VIP_ID);
        Assert.Equal("x2", UITree.Require(Popup.SceneObject, "Multiplier").GetComponent<Cafe.Engine.UI.Graphics.Label>()!.Text);
        WatchTheVideo();

        Assert.True(kitchen.HasActiveBooster);
        Assert.Equal(2f, kitchen.BoosterMultiplier);
        Assert.Equal(before * 2f, speed.GetSpeedFactor(), 3);
        Assert.NotEqual(eVipState.ACTIVE, _cafe.Resolve<IVipsSystem>().GetVip(VipIds.BOOST_KITCHEN_VIP_ID)!.State);
        Assert.Null(FindAlert(_cafe.Resolve<CafeUIScene>().NotificationsBar, VipIds.BOOST_KITCHEN_VIP_ID));
    }

    [Fact]
    public void Closing_the_popup_dismisses_the_offer_and_gives_nothing()
    {
        var kitchen = _cafe.Resolve<IZonesSystem>().FindFirst<KitchenZoneController>(static _ => true)!;
        OpenFromItsAlert(VipIds.BOOST_KITCHEN_VIP_ID);

        _cafe.TapOn(UITree.Require(Popup.SceneObject, VipScreenViews.CloseButtonName), 30);

        Assert.False(Popup.IsVisible);
        Assert.False(kitchen.HasActiveBooster);
        Assert.Equal(eVipState.DELAYED, _cafe.Resolve<IVipsSystem>().GetVip(VipIds.BOOST_KITCHEN_VIP_ID)!.State);
    }

    private void OpenFromItsAlert(string vipId)
    {
        var bar = _cafe.Resolve<CafeUIScene>().NotificationsBar;
        _cafe.RunUntil(vipId + "'s alert on the bar", () => FindAlert(bar, vipId) is not null, 900);
        _cafe.RunUntil("the alert in place", () => FindAlert(bar, vipId) is { IsVisible: true }, 5);
        _cafe.Step(60);
        _cafe.TapOn(FindAlert(bar, vipId)!.SceneObject, 30);
        Assert.Same(Popup, Ui.TopMostMenu);
        Assert.Equal(vipId, Popup.Id);
    }

    private void WatchTheVideo()
    {
        _cafe.TapOn(UITree.Require(Popup.SceneObject, VipScreenViews.VideoButtonName));
        _cafe.RunUntil("the video watched and the popup closed", () => !Popup.IsVisible, 10);
    }

    private static NotificationAlertWidget? FindAlert(NotificationsBar bar, string vipId) =>
        bar.Shown.FirstOrDefault(a => a.Notification is { SourceKind: eNotificationSource.VIP } n && n.SourceId == vipId);
}
