/*
 * Assembles the VIP popup from scene objects and fills the fields through which VipPopup later
 * writes its content. Popup makes the frame, then one area per kind of offer, then the buttons,
 * and returns the whole hidden. The areas share one rectangle, which works because
 * VipPopup.SetData shows only the one whose Id fits the offer. Item lists get the Item method as a
 * template, to be called when an offer needs more widgets than were made so far.
 */
using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Text;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Vips;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Services;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Vips;

/// <summary>
/// Builds the VIP popup in code: the visitor's picture, name and offer, one area per kind of offer (only the
/// offer's own shows), the video button and the no-adverts panel. Object names are stable for scripts and tests.
/// </summary>
public sealed class VipScreenViews
{
    public const string VipPopupName = "VipPopup";
    public const string VideoButtonName = "VideoButton";
    public const string CloseButtonName = "CloseButton";
    public const string NoAdsShopButtonName = "NoAdsShopButton";
    /// <summary>
    /// Several widths below are derived from this one, so a change here moves their right edges
    /// along with the panel's.
    /// </summary>
    private const float Width = 620f;
    private const float Height = 420f;

    private readonly UIBuilder _ui;
    private readonly IUIEventsListener _events;
    private readonly IButtonShouldSendEventsService _shouldSend;
    private readonly IUIVideosService _videos;
    private readonly IVipsUIModelsService _models;
    private readonly IPrettifierService _prettifier;

    public VipScreenViews(UIBuilder ui, IUIEventsListener events, IButtonShouldSendEventsService shouldSend, IUIVideosService videos, IVipsUIModelsService models, IPrettifierService prettifier)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _shouldSend = shouldSend ?? throw new ArgumentNullException(nameof(shouldSend));
        _videos = videos ?? throw new ArgumentNullException(nameof(videos));
        _models = models ?? throw new ArgumentNullException(nameof(models));
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
    }

    public VipPopup Popup(SceneObject parent)
    {
        var root = new SceneObject(parent, VipPopupName);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        // The backdrop takes raycasts, so taps beside the panel do not reach what lies behind.
        _ui.Rectangle(root, "Backdrop", UIPalette.Dim, raycastTarget: true).RectTransform.Stretch();
        var panel = _ui.Panel(root, "Panel", UIPalette.Cream);
        panel.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(Width, Height));
        var content = panel.SceneObject;
        var popup = new VipPopup(_ui.Services, _videos, _models);
        root.AddComponent(popup);

        var frame = _ui.Panel(content, "IconFrame", UIPalette.Paper, raycastTarget: false);
        frame.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(24f, -24f), new Vector2(120f, 120f));
        popup._icon = _ui.Rectangle(frame.SceneObject, "Icon", Color.White);
        popup._icon.RectTransform.Stretch(12f, 12f, 12f, 12f);
        // The title ends at 164 + 380 = 544, short of the close button, whose left edge is at 620
        // - 12 - 48 = 560.
        popup._titleText = ZoneViewParts.Text(content, "Title", string.Empty, 28f, 164f, 24f, Width - 240f, 40f, TextAnchor.MiddleLeft, FontStyle.Bold);
        popup._descriptionText = ZoneViewParts.Text(content, "Description", string.Empty, 19f, 164f, 70f, Width - 188f, 74f);

        // The areas lie below the icon frame, which ends at 24 + 120 = 144, and reach down to 280;
        // the video button starts at 336.
        var areas = ZoneViewParts.At(content, "Areas", 24f, 160f, Width - 48f, 120f).SceneObject;
        var money = new MoneyVipAreaWidget(_models, _prettifier);
        money._moneyLabel = Big(Area(areas, "MoneyArea", money), UIPalette.Leaf);
        var employees = new MoreEmployeesVipAreaWidget(_models);
        employees._employeesAmount = Big(Area(areas, "MoreCandidatesArea", employees), UIPalette.Espresso);
        var oven = new OvenVipAreaWidget(_models);
        var ovenArea = Area(areas, "OvenArea", oven);
        oven._recipeImage = _ui.Rectangle(ovenArea, "RecipeImage", Color.White);
        oven._recipeImage.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(80f, 80f));
        oven._recipeName = ZoneViewParts.Text(ovenArea, "RecipeName", string.Empty, 24f, 110f, 40f, 400f, 40f, TextAnchor.MiddleLeft, FontStyle.Bold);
        var crops = new InstantCropsVipAreaWidget(_models, Item);
        crops._widgetsContainer = ItemsRow(Area(areas, "InstantCropsArea", crops));
        var supplies = new InstantSuppliersVipAreaWidget(_models, Item);
        supplies._widgetsContainer = ItemsRow(Area(areas, "InstantSuppliersArea", supplies));
        var boost = new BoostKitchenVipAreaWidget(_models, _ui.Services.Texts, new SafeFormat(_ui.Services.Log));
        var boostArea = Area(areas, "BoostKitchenArea", boost);
        boost._multiplierLabel = ZoneViewParts.Text(boostArea, "Multiplier", string.Empty, 44f, 12f, 20f, 130f, 80f, TextAnchor.MiddleCenter, FontStyle.Bold, UIPalette.Berry);
        boost._descriptionLabel = ZoneViewParts.Text(boostArea, "BoostDescription", string.Empty, 18f, 150f, 20f, Width - 220f, 80f, TextAnchor.MiddleLeft);
        // The popup initializes, subscribes and switches the areas in this list; one left out
        // would stay hidden, since Area creates it inactive. The order has no effect on which one
        // is shown.
        popup._customAreaWidgets.AddRange([money, employees, oven, crops, supplies, boost]);

        // The last argument makes the builder create a VideoButton, with the services it needs, in
        // place of a plain button.
        var video = _ui.Button(content, VideoButtonName, _ui.Services.Text("UI_VIP_WATCH", "UI"), UIPalette.Leaf, s => new VideoButton(s, _events, _shouldSend, _videos));
        RectTransform.Require(video.SceneObject).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(280f, 60f));
        popup._videoButton = video;

        var noAds = _ui.Panel(content, "NoAdsPanel", UIPalette.Paper);
        // Set against the right edge, the panel covers 474 to 604, beside the video button's 170
        // to 450.
        noAds.RectTransform.Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-16f, 24f), new Vector2(130f, 60f));
        popup._noAdsPanel = noAds.SceneObject;
        popup._noAdsShopButton = _ui.Button(noAds.SceneObject, NoAdsShopButtonName, _ui.Services.Text("UI_VIP_NO_ADS", "UI"), UIPalette.Caramel);
        RectTransform.Require(popup._noAdsShopButton.SceneObject).Stretch(4f, 4f, 4f, 4f);
        // Off until VipPopup.Refresh switches it by HasNoAdsVisible.
        noAds.SceneObject.SetActive(false);

        var close = _ui.Button(content, CloseButtonName, "X", UIPalette.Berry);
        RectTransform.Require(close.SceneObject).Place(Vector2.One, Vector2.One, Vector2.One, new Vector2(-12f, -12f), new Vector2(48f, 44f));
        popup.closeButton = close;
        // Hidden once complete; the controller's ShowMenu brings it up.
        root.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Makes a node over the full areas rectangle and puts the widget on it, so that
    /// widget.SceneObject is the node VipPopup turns on and off. It starts inactive.
    /// </summary>
    private static SceneObject Area(SceneObject areas, string name, VipCustomAreaWidget widget)
    {
        var area = UIBuilder.Node(areas, name);
        area.Stretch();
        area.SceneObject.AddComponent(widget);
        area.SceneObject.SetActive(false);
        return area.SceneObject;
    }

    /// <summary>
    /// One large centred label across the full 572 of the area's width.
    /// </summary>
    private static Label Big(SceneObject area, Color color) =>
        ZoneViewParts.Text(area, "Amount", string.Empty, 48f, 0f, 20f, Width - 48f, 80f, TextAnchor.MiddleCenter, FontStyle.Bold, color);

    /// <summary>
    /// The row starts 12 in and is 620 - 72 = 548 wide, which leaves 12 on the right of the 572
    /// wide area.
    /// </summary>
    private static SceneObject ItemsRow(SceneObject area) => ZoneViewParts.Row(area, "Items", 12f, 16f, Width - 72f, 90f, 12f);

    /// <summary>
    /// Makes one item for VipItemsAreaWidget.Show. That method shows and hides an item through the
    /// image's Parent, so the picture must stay a direct child of the item node; put deeper, hiding
    /// it would leave the amount visible.
    /// </summary>
    private (Image Image, Label Amount) Item(SceneObject row)
    {
        var item = UIBuilder.Node(row, "Item");
        item.SizeDelta = new Vector2(90f, 90f);
        var image = _ui.Rectangle(item.SceneObject, "Image", Color.White);
        // A picture of 56 at the top and a text of 30 at the bottom leave 4 between them in the
        // item's height of 90.
        image.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(56f, 56f));
        var amount = UIBuilder.Label(item.SceneObject, "AmountText", string.Empty, 22f, UIPalette.Espresso, TextAnchor.MiddleCenter, FontStyle.Bold);
        amount.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(90f, 30f));
        return (image, amount);
    }
}
