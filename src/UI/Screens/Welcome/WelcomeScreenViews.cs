/*
 * Assembles the welcome menu's scene objects in code and returns the controller that runs it. Menu
 * creates the root, panel, texts and buttons and assigns the changing ones to the WelcomeMenu
 * properties that Refresh later writes to; AwayTime does the same for the time bar, using Bar and
 * TimeLabel. Fixed texts are looked up once, during the build, while amounts and times start empty
 * and are filled when the controller shows the menu.
 */
using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Text;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Services;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Welcome;

/// <summary>Builds the welcome-back menu in code; its buttons are "ClaimButton" and "DuplicateButton".</summary>
public static class WelcomeScreenViews
{
    public const string MenuName = "WelcomeMenu";
    public const string ClaimButtonName = "ClaimButton";
    public const string VideoButtonName = "DuplicateButton";
    public const string ShopButtonName = "GoToShopButton";
    public const string LimitMarkerIcon = "limit_marker";

    /// <summary>
    /// The last three arguments may be left out. Without eventModels the menu has no event offer,
    /// and without pass the controller ignores clicks that would buy one.
    /// </summary>
    public static WelcomeMenuController Menu(
        UIBuilder ui, CafeUISystem system, SceneObject parent, IPrettifierService prettifier, IUIVideosService videos, IUIEventsListener events, IButtonShouldSendEventsService shouldSend, Icons.IIconSprites? icons = null,
        Models.RotatingEvents.IRotatingEventsScreenUIModelService? eventModels = null, Models.RotatingEvents.EventPassServices? pass = null)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var root = new SceneObject(parent, MenuName);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        // The backdrop covers the whole root and takes raycasts, so taps beside the panel do not
        // reach what lies beneath.
        ui.Rectangle(root, "Backdrop", UIPalette.Dim, raycastTarget: true).RectTransform.Stretch();
        var panel = ui.Panel(root, "Panel", UIPalette.Cream);
        panel.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(640f, 540f));
        var content = panel.SceneObject;
        var menu = new WelcomeMenu(ui.Services, prettifier);
        root.AddComponent(menu);
        ZoneViewParts.Text(content, "Title", ui.Services.Text("UI_WELCOME_TITLE", "UI"), 32f, 20f, 20f, 600f, 48f, TextAnchor.MiddleCenter, FontStyle.Bold);
        // DefaultContent and EventContent are stretched over the same area and their captions
        // share one line; Refresh keeps just one of them active, depending on the event city.
        var defaults = UIBuilder.Node(content, "DefaultContent");
        defaults.Stretch();
        menu._defaultContent = defaults.SceneObject;
        ZoneViewParts.Text(defaults.SceneObject, "Earned", ui.Services.Text("UI_WELCOME_EARNED", "UI"), 20f, 20f, 80f, 600f, 30f, TextAnchor.MiddleCenter, FontStyle.Regular, UIPalette.Muted);
        var events2 = UIBuilder.Node(content, "EventContent");
        events2.Stretch();
        menu._eventContent = events2.SceneObject;
        ZoneViewParts.Text(events2.SceneObject, "PointsCaption", ui.Services.Text("RE_WELCOME_POINTS", "ROTATING_EVENTS"), 20f, 20f, 80f, 300f, 30f, TextAnchor.MiddleLeft, FontStyle.Regular, UIPalette.Muted);
        menu._eventPointsGenerated = ZoneViewParts.Text(events2.SceneObject, "Points", string.Empty, 24f, 330f, 80f, 280f, 30f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Leaf);
        menu._moneyGeneratedLabel = ZoneViewParts.Text(content, "Money", string.Empty, 56f, 20f, 120f, 600f, 80f, TextAnchor.MiddleCenter, FontStyle.Bold, UIPalette.Leaf);
        // This line and the next share one spot: the first is active before the video is watched,
        // the second after.
        menu._doubleLabelObject = ZoneViewParts.Text(content, "Double", ui.Services.Text("UI_WELCOME_DOUBLE", "UI"), 18f, 20f, 206f, 600f, 28f, TextAnchor.MiddleCenter, FontStyle.Regular, UIPalette.Caramel).SceneObject;
        menu._doubledLabelObject = ZoneViewParts.Text(content, "Doubled", ui.Services.Text("UI_WELCOME_DOUBLED", "UI"), 18f, 20f, 206f, 600f, 28f, TextAnchor.MiddleCenter, FontStyle.Bold, UIPalette.Leaf).SceneObject;
        menu._awayWidget = AwayTime(ui, content, icons);
        if (eventModels is not null)
        {
            // The offer is placed at 40, 372 inside the event content, the same figures as the
            // shop panel below. They do not collide, since Refresh hides the shop panel in the
            // event city.
            menu._eventOfferWidget = RotatingEvents.RotatingEventsScreenViews.Offer(ui, events2.SceneObject, pass, events, shouldSend, 40f, 372f);
            menu.EventMenuModel = eventModels.GetMenuUIModel;
        }

        var offer = ui.Panel(content, "OfferPanel", UIPalette.Paper, raycastTarget: false);
        offer.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(40f, -372f), new Vector2(560f, 60f));
        menu._offerPanel = offer.SceneObject;
        ZoneViewParts.Text(offer.SceneObject, "OfferText", ui.Services.Text("UI_WELCOME_SHOP_OFFER", "UI"), 16f, 14f, 6f, 380f, 48f, TextAnchor.MiddleLeft, FontStyle.Regular, UIPalette.Espresso);
        var shop = ui.Button(offer.SceneObject, ShopButtonName, ui.Services.Text("UI_WELCOME_SHOP", "UI"), UIPalette.Caramel);
        RectTransform.Require(shop.SceneObject).Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-10f, 0f), new Vector2(140f, 44f));
        menu._shopButton = shop;
        // The shop controller is looked up at the click, not now, so it may be registered after
        // this menu is built. If there is none, or it has another type, the click does nothing.
        menu.OpenShop = () => (system.Controllers.shopMenuController as Shop.ShopMenuController)?.ShowMenu(Buttons.Cafe.eShopCategoryType.SALES);
        // The factory argument makes the builder create a VideoButton, which needs the video and
        // event services that a plain button does without.
        var video = ui.Button(content, VideoButtonName, ui.Services.Text("UI_WELCOME_WATCH_VIDEO", "UI"), UIPalette.Caramel, s => new VideoButton(s, events, shouldSend, videos));
        // The two buttons stand side by side in the 640-wide panel: this one runs from 60 to 310,
        // the claim button from 330 to 580, leaving 20 between them and 60 at either edge.
        RectTransform.Require(video.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(60f, -452f), new Vector2(250f, 64f));
        menu._duplicateButton = video;
        var claim = ui.Button(content, ClaimButtonName, ui.Services.Text("UI_WELCOME_CLAIM", "UI"), UIPalette.Leaf);
        RectTransform.Require(claim.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(330f, -452f), new Vector2(250f, 64f));
        menu._claimButton = claim;
        // The menu starts hidden and is opened through the returned controller.
        root.SetActive(false);
        return new WelcomeMenuController(system, menu, pass);
    }

    /// <summary>
    /// The away-time bar: a split track whose left part fills with the time away and whose right part is what the
    /// managers could still add, a pointer where the limit stands, and the full bar shown instead with every manager.
    /// </summary>
    private static AwayTimeWidget AwayTime(UIBuilder ui, SceneObject content, Icons.IIconSprites? icons)
    {
        var root = UIBuilder.Node(content, "AwayTime");
        // Runs from 236 to 366 below the panel's top, ending just above the offer panel at 372.
        root.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(40f, -236f), new Vector2(560f, 130f));
        var widget = new AwayTimeWidget(ui.Services);
        root.SceneObject.AddComponent(widget);
        var container = UIBuilder.Node(root.SceneObject, "SliderContainer");
        // A zero width delta between the side anchors keeps the parent's 560. Starting 14 down and
        // 52 tall, it ends at 66, above the description at 72.
        container.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(0f, 52f));
        widget._sliderContainer = container.SceneObject;

        var left = UIBuilder.Node(container.SceneObject, "Left");
        // The 0.5 boundary holds only until the widget's first split refresh, which moves this
        // right anchor and the right part's left anchor to Split. With offsets and size deltas at
        // zero the anchors alone give the widths: a Split of 0.75 makes 420 and 140 of the 560.
        left.Place(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        widget._leftLayout = left;
        (widget._leftSlider, widget._leftSliderFill) = Bar(ui, left.SceneObject, "LeftSlider", 2f);
        widget._leftTimeLabel = TimeLabel(left.SceneObject, "LeftTime", TextAnchor.MiddleLeft);

        var right = UIBuilder.Node(container.SceneObject, "Right");
        right.Place(new Vector2(0.5f, 0f), Vector2.One, new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        widget._rightLayout = right;
        var locked = ui.Panel(right.SceneObject, "Locked", UIPalette.Muted.WithAlpha(0.35f), raycastTarget: false);
        // The width is cut by 4 and the centre moved right by 1, which insets the left end by 3
        // and the right end by 1. Together with the left bar's 2 that leaves 5 between the tracks.
        locked.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(1f, 0f), new Vector2(-4f, 22f));
        var rightTime = UIBuilder.Node(right.SceneObject, "RightTimeLayout");
        rightTime.Stretch();
        widget._rightTimeLayout = rightTime.SceneObject;
        widget._rightTimeLabel = TimeLabel(rightTime.SceneObject, "RightTime", TextAnchor.MiddleRight);
        widget._rightTimeLabel.Color = UIPalette.Muted;

        var triangle = UIBuilder.Node(container.SceneObject, "Triangle").SceneObject.AddComponent<Image>();
        // Without a given icon set, a library is made here from the builder's own sprites.
        triangle.Sprite = (icons ?? new Icons.IconLibrary(ui.Sprites, ui.Services.Log)).GetOrUnknown(LimitMarkerIcon);
        triangle.RaycastTarget = false;
        // The pivot is at the icon's bottom centre, so it stands 3 above the container's top edge.
        // The widget later changes only the x anchors, which keeps this height.
        triangle.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0f), new Vector2(0f, 3f), new Vector2(22f, 22f));
        widget._triangleIcon = triangle;

        // Lies over the same area as the two parts; the widget shows either this bar or the split,
        // so it needs no gap.
        var full = UIBuilder.Node(container.SceneObject, "Full");
        full.Stretch();
        var (fullSlider, fullFill) = Bar(ui, full.SceneObject, "FullSlider", 0f);
        widget._fullSlider = fullSlider;
        widget._fullSliderFill = fullFill;
        widget._fullTimeLabel = TimeLabel(full.SceneObject, "FullTime", TextAnchor.MiddleLeft);

        widget._awayDescriptionLabel = ZoneViewParts.Text(root.SceneObject, "AwayDescription", string.Empty, 17f, 0f, 72f, 560f, 56f, TextAnchor.UpperCenter, FontStyle.Regular, UIPalette.Muted);
        return widget;
    }

    private static (Slider Slider, Image Fill) Bar(UIBuilder ui, SceneObject parent, string name, float gap)
    {
        var track = ui.Panel(parent, name, UIPalette.Paper, raycastTarget: false);
        // The gap is taken from the right end alone: a gap of 2 narrows the track by 2 and shifts
        // its centre left by 1, leaving the left end in place. A gap of 0 spans the parent.
        track.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(-gap / 2f, 0f), new Vector2(-gap, 22f));
        var fill = ui.Panel(track.SceneObject, "Fill", UIPalette.Caramel, raycastTarget: false);
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        var slider = track.SceneObject.AddComponent<Slider>();
        // The bar only displays a value set by the widget; the player cannot drag it.
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        return (slider, fill);
    }

    private static Label TimeLabel(SceneObject parent, string name, TextAnchor alignment)
    {
        var label = UIBuilder.Label(parent, name, string.Empty, 15f, UIPalette.Espresso, alignment, FontStyle.Bold);
        // A strip along the parent's bottom edge, 4 narrower on each side. In the 52-tall
        // container it covers 2 to 26 from the bottom, while the 22-tall track covers 30 to 52, so
        // text and bar do not overlap.
        label.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 2f), new Vector2(-8f, 24f));
        return label;
    }
}
