/*
 * Builds the event menu's scene tree, gives the view and its widgets the parts they update, and
 * returns the controller. Menu lays out the whole screen and calls Offer for the pass, which can
 * also be called alone to place the same offer elsewhere. Goals are not built up front: the reward
 * track receives a function that calls Reward whenever its pool is empty. Positions are measured
 * from the parent's top left corner, with y growing downwards in most helper calls and negated
 * where Place is used directly.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Text;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Buttons;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.CafeMenus;
using Cafe.UI.Models.RotatingEvents;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Services;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.RotatingEvents;

/// <summary>Builds the event menu in code; its buttons are "EnterEventButton", "ExitEventButton" and, per goal, "ClaimRewardButton".</summary>
public static class RotatingEventsScreenViews
{
    public const string MenuName = "RotatingEventsMenu";
    public const string EnterButtonName = "EnterEventButton";
    public const string ExitButtonName = "ExitEventButton";
    public const string ClaimButtonName = "ClaimRewardButton";
    public const string PassButtonName = "PassButton";
    /// <summary>
    /// Parts on the right are placed from this width, such as the close button at 1040 - 64 = 976,
    /// which ends 16 short of the edge. The texts and icons on the left use fixed numbers and do
    /// not move with it.
    /// </summary>
    private const float PanelWidth = 1040f;
    private const float PanelHeight = 500f;

    public static RotatingEventsMenuController Menu(
        UIBuilder ui, CafeUISystem system, SceneObject parent, IRotatingEventsScreenUIModelService models, ITravelUIService travel, IRotatingEventsClaimRewardsUIService claims,
        EventPassServices? pass = null, IUIEventsListener? events = null, IButtonShouldSendEventsService? shouldSend = null)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var root = new SceneObject(parent, MenuName);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        // Covers the screen behind the panel and catches presses, so they do not reach what lies
        // underneath.
        ui.Rectangle(root, "Backdrop", UIPalette.Dim, raycastTarget: true).RectTransform.Stretch();
        var panel = ui.Panel(root, "Panel", new Color(0.93f, 0.96f, 0.94f, 1f));
        panel.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, 14f), new Vector2(PanelWidth, PanelHeight));
        var content = panel.SceneObject;
        var menu = new RotatingEventsMenu(ui.Services, models) { _showHeader = true, _showFooter = true };
        root.AddComponent(menu);
        var header = ui.Rectangle(content, "Header", new Color(0.13f, 0.37f, 0.25f, 1f));
        header.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), Vector2.Zero, new Vector2(PanelWidth, 80f));
        ZoneViewParts.Text(content, "Title", ui.Services.Text("RE_TITLE", RotatingEventsMenu.SHEET), 30f, 24f, 18f, 500f, 44f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Cream);
        menu._headerDeco = ui.Rectangle(content, "HeaderDeco", Color.White);
        menu._headerDeco.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(540f, -10f), new Vector2(60f, 60f));
        var time = ZoneViewParts.At(content, "Time", 620f, 10f, 300f, 60f).SceneObject;
        menu._timeContainer = time;
        // Parented to the content and not to the time container, so the title stays visible when
        // the menu hides the countdown of a finished event.
        menu._startEndsLabel = ZoneViewParts.Text(content, "StartsEnds", string.Empty, 18f, 620f, 8f, 300f, 28f, TextAnchor.MiddleLeft, FontStyle.Regular, UIPalette.Cream);
        // Placed inside the container, which starts at 10, so the offset of 30 puts it 40 below
        // the panel's top, just under the title that ends at 36.
        menu._timeLeftLabel = ZoneViewParts.Text(time, "TimeLeft", string.Empty, 24f, 0f, 30f, 300f, 30f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Cream);
        menu.closeButton = Button(ui, content, "CloseButton", "X", UIPalette.Berry, PanelWidth - 64f, 18f, 48f, 44f);

        ZoneViewParts.Text(content, "PointsCaption", ui.Services.Text("RE_POINTS", RotatingEventsMenu.SHEET), 18f, 24f, 96f, 200f, 28f, TextAnchor.MiddleLeft, FontStyle.Regular, UIPalette.Muted);
        var points = ZoneViewParts.Text(content, "Points", "0", 30f, 24f, 124f, 200f, 40f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Leaf);
        var track = ui.Panel(content, "Track", UIPalette.Paper, raycastTarget: false);
        // Lined up with the points number: that label spans 124 to 164 and the bar 136 to 152, so
        // both are centred on 144. The width of 1040 - 280 = 760 ends the bar at 1000.
        track.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(240f, -136f), new Vector2(PanelWidth - 280f, 16f));
        var fill = ui.Panel(track.SceneObject, "Fill", UIPalette.Leaf, raycastTarget: false);
        // With a size of zero the anchors alone set the extent, here the left half of the track at
        // full height. The slider below takes this rectangle as its fill.
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        var slider = track.SceneObject.AddComponent<Slider>();
        // The bar only displays progress; the player cannot drag it.
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        // The row is 1040 - 48 = 992 wide. Goals are 180 wide, so five take 900 before any gaps,
        // while six would need 1080 and no longer fit.
        var row = ZoneViewParts.Row(content, "Rewards", 24f, 176f, PanelWidth - 48f, 220f, 12f);
        // The function keeps hold of the builder and the row, so goals spawned later still land in
        // this row.
        var rewards = new RotatingEventRewardsWidget(models, () => Reward(ui, row)) { _pointsLabel = points, _progressSlider = slider };
        // The track becomes a component of the row itself, the same object that its goals are
        // parented to.
        row.AddComponent(rewards);
        menu._rewardsWidget = rewards;

        menu._offerWidget = Offer(ui, content, pass, events, shouldSend, 24f, 412f);
        // Enter and exit share one rectangle, from 756 to 1016, because the menu activates only
        // one of them at a time.
        menu._enterEventButton = Button(ui, content, EnterButtonName, ui.Services.Text("RE_ENTER", RotatingEventsMenu.SHEET), UIPalette.Leaf, PanelWidth - 284f, 412f, 260f, 64f);
        menu._exitEventButton = Button(ui, content, ExitButtonName, ui.Services.Text("RE_EXIT", RotatingEventsMenu.SHEET), UIPalette.Berry, PanelWidth - 284f, 412f, 260f, 64f);
        // Deactivated once everything is attached, so the menu stays out of sight until it is
        // opened.
        root.SetActive(false);
        return new RotatingEventsMenuController(system, menu, travel, claims, pass);
    }

    /// <summary>The event pass: what it gives, its price button while it can be bought, and a word once it is owned.</summary>
    public static RotatingEventOfferWidget Offer(
        UIBuilder ui, SceneObject parent, EventPassServices? pass, IUIEventsListener? events, IButtonShouldSendEventsService? shouldSend, float x, float y)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var offer = ZoneViewParts.At(parent, "Offer", x, y, 560f, 70f).SceneObject;
        var widget = new RotatingEventOfferWidget(pass);
        offer.AddComponent(widget);
        ui.Panel(offer, "Background", UIPalette.Caramel, raycastTarget: false).RectTransform.Stretch();
        widget._titleLabel = ZoneViewParts.Text(offer, "Text", ui.Services.Text("RE_PASS_OFFER", RotatingEventsMenu.SHEET), 18f, 16f, 8f, 360f, 54f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Cream);
        // The price button needs both services. Without either of them none is built, and the
        // widget's null checks let it work with the bought content alone.
        if (events is not null && shouldSend is not null)
        {
            var button = ui.Button(offer, PassButtonName, string.Empty, UIPalette.Leaf, s => new PurchaseButton(s, events, shouldSend));
            RectTransform.Require(button.SceneObject).Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-10f, 0f), new Vector2(170f, 52f));
            // The button's caption doubles as its price label, so it is enlarged and handed over
            // as the label for the price.
            if (UIBuilder.CaptionOf(button) is { } price)
            {
                price.FontSize = 22f;
                button._priceLabels = [price];
            }

            widget._purchaseButton = button;
        }

        // Occupies the same place as the price button: 170 wide and 10 from the right edge of 560
        // gives 380 to 550 for both. The widget never shows the two together.
        var bought = ZoneViewParts.Text(offer, "Bought", ui.Services.Text("RE_PASS_OWNED", RotatingEventsMenu.SHEET), 20f, 380f, 8f, 170f, 54f, TextAnchor.MiddleCenter, FontStyle.Bold, UIPalette.Cream);
        widget._boughtContent = bought.SceneObject;
        return widget;
    }

    private static RotatingEventRewardWidget Reward(UIBuilder ui, SceneObject row)
    {
        var root = UIBuilder.Node(row, "RewardGoal");
        // Only the size is set here, at 210 high to fit the row's 220; the goal's place in the row
        // is not given.
        root.SizeDelta = new Vector2(180f, 210f);
        var widget = new RotatingEventRewardWidget { _achievedColor = UIPalette.Leaf, _unachievedColor = UIPalette.Muted };
        // Attached before the track uses the widget, which reaches the goal's scene object through
        // it to show, hide and reorder the goal.
        root.SceneObject.AddComponent(widget);
        ui.Panel(root.SceneObject, "Background", UIPalette.Cream, raycastTarget: false).RectTransform.Stretch();
        widget._amountLabel = ZoneViewParts.Text(root.SceneObject, "Goal", string.Empty, 20f, 10f, 6f, 130f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // The colour is only a start value; each Refresh sets it to the achieved or unachieved
        // colour.
        widget._checkIcon = ui.Dot(root.SceneObject, "Check", UIPalette.Muted, 20f);
        widget._checkIcon.RectTransform.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-10f, -10f), new Vector2(20f, 20f));
        widget._rewardIcon = ui.Rectangle(root.SceneObject, "Icon", Color.White);
        widget._rewardIcon.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(64f, 64f));
        widget._rewardNameLabel = ZoneViewParts.Text(root.SceneObject, "Name", string.Empty, 16f, 8f, 108f, 164f, 48f, TextAnchor.MiddleCenter, FontStyle.Bold);
        widget._claimButton = Button(ui, root.SceneObject, ClaimButtonName, ui.Services.Text("RE_CLAIM", RotatingEventsMenu.SHEET), UIPalette.Leaf, 20f, 160f, 140f, 40f);
        // Lies over the claim button's area, 164 to 196 within 160 to 200, since a claimed goal
        // hides that button.
        var claimed = ZoneViewParts.Text(root.SceneObject, "Claimed", ui.Services.Text("RE_CLAIMED", RotatingEventsMenu.SHEET), 18f, 20f, 164f, 140f, 32f, TextAnchor.MiddleCenter, FontStyle.Bold, UIPalette.Leaf);
        widget._claimedContent = claimed.SceneObject;
        // Starts hidden; the track activates the goal when it assigns a reward to it.
        root.SceneObject.SetActive(false);
        return widget;
    }

    private static ButtonBase Button(UIBuilder ui, SceneObject parent, string name, string caption, Color color, float x, float y, float width, float height)
    {
        var button = ui.Button(parent, name, caption, color);
        // Anchors and pivot all sit at the top left, so y is negated to let callers count
        // downwards: y = 412 becomes -412.
        RectTransform.Require(button.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, height));
        return button;
    }
}
