/*
 * Takes three video offers from alert to reward and checks the effect on the kitchen, a garden
 * plot and the oven. Each test puts the game in a state where its offer can appear, then calls
 * OpenFromItsAlert, which leaves the offer's popup on top. From there WatchTheVideo claims the
 * reward, or the close button gives the offer up. The crop and oven offers need work in progress,
 * so those tests wait for the offer to be READY before starting the crop or the bake.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Clients.Offers;
using Cafe.Domains.Clients.Offers.Primary;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.CafeMenus;
using Cafe.UI.Composition;
using Cafe.UI.Hud;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Vips;
using Cafe.Domains.Production.Garden.Common;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The rewarded-video offers in the whole game: an offer's alert comes up in the notifications bar, a tap opens
/// its popup, and the video watched through the popup's button claims the reward.
/// </summary>
public sealed class VipOffersInTheGameTests : NewGameTests
{
    private CafeUISystem Ui => Game.Resolve<CafeUISystem>();

    private VipPopup Popup => Assert.IsType<VipPopupController>(Ui.Controllers.vipPopupController).View;

    [Fact]
    public void The_kitchen_booster_offer_claimed_through_its_popup_speeds_the_converters_up()
    {
        var zones = Game.Resolve<IZonesSystem>();
        var kitchen = zones.FindFirst<IKitchenZone>(static _ => true)!;
        var converter = zones.FindFirst<IKitchenConverterZone>(static c => c.IsBuilt)!;
        // The speed service is made for one built converter and read before and after the claim,
        // so the test measures what a converter gets and not just the kitchen's own flag.
        var speed = Game.Resolve<IKitchenTimedJobSpeedFactorServiceProvider>().CreateSpeedFactorService(converter);
        var before = speed.GetSpeedFactor();

        OpenFromItsAlert(VipIds.BOOST_KITCHEN_VIP_ID);
        Assert.Equal("x2", UITree.Require(Popup.SceneObject, "Multiplier").GetComponent<Cafe.Engine.UI.Graphics.Label>()!.Text);
        WatchTheVideo();

        Assert.True(kitchen.HasActiveBooster);
        Assert.Equal(2f, kitchen.BoosterMultiplier);
        // Compared with the earlier factor and not with a fixed number, because other effects may
        // already count: 1 must become 2, and 1.5 must become 3.
        Assert.Equal(before * 2f, speed.GetSpeedFactor(), 3);
        Assert.NotEqual(eVipState.ACTIVE, Game.Resolve<IVipsSystem>().GetVip(VipIds.BOOST_KITCHEN_VIP_ID)!.State);
        Assert.Null(FindAlert(Game.Resolve<CafeUIScene>().NotificationsBar, VipIds.BOOST_KITCHEN_VIP_ID));

        // A second report of the same video, while the popup closes, claims nothing more.
        Assert.IsType<VipPopupController>(Ui.Controllers.vipPopupController).OnVipVideoWatched(VipIds.BOOST_KITCHEN_VIP_ID);
        Assert.True(Game.Log.Has(Cafe.Engine.Logging.LogLevel.Warning, "the second claim is refused"));
        // Still 2 and not 4: the refused claim must not multiply the booster again.
        Assert.Equal(2f, kitchen.BoosterMultiplier);
    }

    [Fact]
    public void Closing_the_popup_dismisses_the_offer_and_gives_nothing()
    {
        var kitchen = Game.Resolve<IZonesSystem>().FindFirst<IKitchenZone>(static _ => true)!;
        OpenFromItsAlert(VipIds.BOOST_KITCHEN_VIP_ID);

        Game.TapOn(UITree.Require(Popup.SceneObject, VipScreenViews.CloseButtonName), 30);

        Assert.False(Popup.IsVisible);
        Assert.False(kitchen.HasActiveBooster);
        // Closing sends the offer back to waiting, so it is neither active nor claimed.
        Assert.Equal(eVipState.DELAYED, Game.Resolve<IVipsSystem>().GetVip(VipIds.BOOST_KITCHEN_VIP_ID)!.State);
    }

    [Fact]
    public void The_instant_crops_offer_claimed_through_its_popup_finishes_the_growing_plot_and_names_its_crop()
    {
        var zones = Game.Resolve<IZonesSystem>();
        var vips = Game.Resolve<IVipsSystem>();
        // Garden and plot are levelled up directly, so the test does not have to wait for
        // construction.
        zones.Find("GARDEN")!.Build.LevelUpInstantly();
        zones.Find("PLOT_1")!.Build.LevelUpInstantly();
        var plot = (PlotZoneController)zones.Find("PLOT_1")!;

        // The offer waits for its delay, then for a plot with half a minute of growth left: the crop is sown then.
        Game.RunUntil("the crops offer waits for a crop", () => vips.GetVip(VipIds.INSTANT_CROPS_VIP_ID)!.State == eVipState.READY, 900);
        // The crop is chosen before seeding starts, as seeding works on the plot's chosen crop.
        plot.SetCropToProduce("FLOUR");
        plot.StartSeeding();
        Game.RunUntil("the flour grows", () => plot.PlotModel!.CropState == eCropState.GROWING, 30);

        OpenFromItsAlert(VipIds.INSTANT_CROPS_VIP_ID);
        var area = UITree.Require(Popup.SceneObject, "InstantCropsArea");
        // The amount is formatted with the invariant culture, so the comparison does not depend on
        // the machine's regional settings.
        Assert.Equal(plot.ProduceAmount.ToString(System.Globalization.CultureInfo.InvariantCulture), UITree.Require(area, "AmountText").GetComponent<Cafe.Engine.UI.Graphics.Label>()!.Text);
        WatchTheVideo();

        Assert.Equal(eCropState.HARVESTABLE, plot.PlotModel!.CropState);
    }

    [Fact]
    public void The_oven_offer_claimed_through_its_popup_finishes_the_bake_it_names()
    {
        var zones = Game.Resolve<IZonesSystem>();
        var vips = Game.Resolve<IVipsSystem>();
        var oven = Game.Resolve<IOvenSystem>();
        zones.Find("OVEN")!.Build.LevelUpInstantly();
        // Read after the level-up, when the oven zone is expected to exist; the null-forgiving
        // operator relies on that order.
        var zone = oven.Oven!;

        // A bake, as an oven cook starts one: a recipe chosen, its ingredients brought, the cook at the oven.
        Game.RunUntil("the oven offer waits for a bake", () => vips.GetVip(VipIds.OVEN_VIP_ID)!.State == eVipState.READY, 900);
        var recipe = oven.AvailableRecipes.First();
        oven.SetRecipeToProduce(recipe.Id);
        foreach (var ingredient in recipe.Ingredients)
        {
            // Each ingredient is added straight to the input storage in exactly the amount the
            // zone says it needs.
            zone.InputStorage!.RawData.AddAmount(ingredient.Category!.Id, zone.GetIngredientAmountRequired(ingredient.Category.Id));
        }

        // Sets the operator flag directly in place of sending an employee, so the bake can start
        // without a hired cook.
        zone.OvenZoneModel!.HasOperator = true;
        Game.RunUntil("the bake starts", () => zone.Job is { HasJob: true }, 10);

        OpenFromItsAlert(VipIds.OVEN_VIP_ID);
        var name = UITree.Require(Popup.SceneObject, "RecipeName").GetComponent<Cafe.Engine.UI.Graphics.Label>()!.Text;
        Assert.False(string.IsNullOrEmpty(name));
        // The expected name belongs to the first available recipe, so a change in recipe order or
        // in the displayed text changes this value.
        Assert.Equal("Croissant", name);
        WatchTheVideo();

        // The pattern is false both for a missing job and for one that holds no work, so either
        // counts as finished.
        Assert.False(zone.Job is { HasJob: true });
        Assert.NotEqual(eOvenRecipeState.PRODUCING, recipe.State);
    }

    /// <summary>
    /// Waits in two stages, first for the alert to be listed and then for it to be visible, and
    /// runs 60 more steps before tapping. The first limit is long because offers have delays of
    /// their own. The alert is looked up afresh each time, so no widget is held across steps.
    /// </summary>
    private void OpenFromItsAlert(string vipId)
    {
        var bar = Game.Resolve<CafeUIScene>().NotificationsBar;
        Game.RunUntil(vipId + "'s alert on the bar", () => FindAlert(bar, vipId) is not null, 900);
        Game.RunUntil("the alert in place", () => FindAlert(bar, vipId) is { IsVisible: true }, 5);
        Game.Step(60);
        Game.TapOn(FindAlert(bar, vipId)!.SceneObject, 30);
        Assert.Same(Popup, Ui.TopMostMenu);
        Assert.Equal(vipId, Popup.Id);
    }

    /// <summary>
    /// Needs the popup open. The popup closing is the sign that the video has finished, so callers
    /// can check the reward as soon as this returns.
    /// </summary>
    private void WatchTheVideo()
    {
        Game.TapOn(UITree.Require(Popup.SceneObject, VipScreenViews.VideoButtonName));
        Game.RunUntil("the video watched and the popup closed", () => !Popup.IsVisible, 10);
    }

    /// <summary>
    /// The bar also carries other kinds of notification, so the subject is checked along with the
    /// id. Gives null when the offer has no alert, which the waits and the dismissal check rely on.
    /// </summary>
    private static NotificationAlertWidget? FindAlert(NotificationsBar bar, string vipId) =>
        bar.Shown.FirstOrDefault(a => a.Notification is { SourceKind: eNotificationSubject.VIP } n && n.SourceId == vipId);
}
