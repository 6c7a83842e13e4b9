/*
 * Entry point for the production screens: it builds the kitchen converter's menu, its recipe popup
 * and the popup for a finished building, and owns the builders for oven, garden, warehouse and
 * decorations. All of these share one ProductionViewParts. The oven, garden and decoration
 * builders also call back into this class for the close button and the hidden start, and the first
 * two for texts of the UI sheet. Popups follow one order: make root and panel, attach the
 * component, fill its fields, then hide it. The improvements menu is instead framed by the shared
 * zone views.
 */
using System.Numerics;
using Cafe.Core.Localization;
using Cafe.Core.PrettyNumbers;
using Cafe.Core.Pools;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Text;
using Cafe.UI.Screens.Kitchen;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Production;

/// <summary>
/// Builds the production screens in code on the zone screens' layout: a zone's own panel sits on top of its
/// improvements menu's top left edge, clear of the alerts down the right, the choice popups in the middle of the screen. Object names are stable:
/// scripts and tests find the buttons by them.
/// </summary>
public sealed class ProductionScreenViews
{
    public const string KitchenConverterMenuName = "KitchenConverterMenu";
    public const string KitchenConverterChangePopupName = "KitchenConverterChangePopup";
    public const string ChangeButtonName = "ChangeButton";
    public const string PrepareButtonName = "PrepareButton";
    public const string UISheet = "UI";
    public const string ZoneBuildingFinishedPopupName = "ZoneBuildingFinishedPopup";
    public const string GoButtonName = "GoButton";

    private readonly UIBuilder _ui;
    private readonly ZoneScreens _zones;
    private readonly ProductionScreensServices _services;
    private readonly ProductionViewParts _parts;
    private readonly IPrettifierService _prettifier;

    /// <summary>
    /// Rejects null arguments first, because the builders created below rely on them; the oven's
    /// constructor, for instance, reads the UI services straight away.
    /// </summary>
    public ProductionScreenViews(UIBuilder ui, ZoneScreens zones, ProductionScreensServices services, IPrettifierService prettifier)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        // Has to exist before the four builders, which receive it together with this instance.
        _parts = new ProductionViewParts(ui);
        Oven = new OvenScreenViews(ui, zones, _parts, this, services.Oven);
        Garden = new GardenScreenViews(ui, zones, _parts, this, services);
        Warehouse = new WarehouseScreenViews(ui, zones, _parts, this, services.Warehouse);
        Decorations = new DecorationScreenViews(ui, zones, _parts, this);
    }

    internal DecorationScreenViews Decorations { get; }

    internal WarehouseScreenViews Warehouse { get; }

    internal GardenScreenViews Garden { get; }

    internal OvenScreenViews Oven { get; }

    private ILocalizationService Texts => _zones.Services.Texts;

    public KitchenConverterMenu KitchenConverter(SceneObject parent)
    {
        var zones = _zones.Services;
        // The zone views call the factory for the menu and pass the menu and its panel to the
        // callback, which adds the product panel and stores its widget.
        return _zones.Views.Improvements(
            parent,
            KitchenConverterMenuName,
            () => new KitchenConverterMenu(_ui.Services, zones.Camera, zones.Notifications, zones.Zones, zones.Improvements, _services.Kitchen),
            (menu, panel) => menu._recipeWidget = RecipeProgress(panel));
    }

    /// <summary>
    /// Lays out the row of recipes, the details of the chosen one and the prepare button from top
    /// to bottom. The details end 340 down and the button starts at 356, as it stands 24 above the
    /// bottom of a 440 high panel.
    /// </summary>
    public KitchenConverterChangeRecipePopup KitchenConverterChangeRecipe(SceneObject parent)
    {
        var (root, panel) = _parts.Popup(parent, KitchenConverterChangePopupName, new Vector2(760f, 440f));
        var popup = new KitchenConverterChangeRecipePopup(_ui.Services, _services.Kitchen);
        root.AddComponent(popup);
        ZoneViewParts.Text(panel, "Title", Text("UI_CHANGE_RECIPE_TITLE"), 28f, 24f, 18f, 600f, 36f, TextAnchor.MiddleLeft, FontStyle.Bold);
        var buttons = ZoneViewParts.Row(panel, "Recipes", 24f, 70f, 712f, 124f, 12f);
        popup._container = buttons.Transform;
        popup._prefab = new DelegateSceneObjectTemplate(_parts.RecipeButton);
        var detail = ZoneViewParts.At(panel, "SelectedRecipe", 24f, 210f, 712f, 130f).SceneObject;
        // Attached to the detail node rather than to the popup's root, so the name, price and
        // ingredients form one unit that the popup reaches through _recipeWidget.
        var widget = new RecipeIngredientsWidget(_prettifier);
        detail.AddComponent(widget);
        widget._nameLabel = ZoneViewParts.Text(detail, "Name", string.Empty, 24f, 0f, 0f, 440f, 32f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // Right-aligned and ending at 580, while the price is left-aligned from 590, so the two
        // read as a pair whatever the length of the price.
        ZoneViewParts.Text(detail, "PriceCaption", Text("UI_RECIPE_PRICE"), 18f, 460f, 0f, 120f, 32f, TextAnchor.MiddleRight, color: UIPalette.Muted);
        widget._priceLabel = ZoneViewParts.Text(detail, "Price", string.Empty, 24f, 590f, 0f, 120f, 32f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Leaf);
        widget._widgetsDisplayer = _parts.Ingredients(detail, "Ingredients", 0f, 44f, 712f);
        popup._recipeWidget = widget;
        popup._prepareButton = _ui.Button(panel, PrepareButtonName, Text("UI_PREPARE"), UIPalette.Leaf);
        RectTransform.Require(popup._prepareButton.SceneObject).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(240f, 60f));
        // The same 760 as in the Popup call; the two have to change together.
        popup.closeButton = Close(panel, 760f);
        return Hidden(popup);
    }

    /// <summary>
    /// Shows the zone's icon and name above its old and new level, with a button to go there. Icon,
    /// name and levels are empty here and are the popup's to fill; only the captions are fixed at
    /// build time.
    /// </summary>
    public ZoneBuildingFinishedPopup ZoneBuildingFinished(SceneObject parent)
    {
        var (root, panel) = _parts.Popup(parent, ZoneBuildingFinishedPopupName, new Vector2(560f, 360f));
        var popup = new ZoneBuildingFinishedPopup(_ui.Services, _zones.Services.Navigation, _services.Icons);
        root.AddComponent(popup);
        ZoneViewParts.Text(panel, "Title", Text("UI_BUILDING_FINISHED_TITLE"), 28f, 24f, 18f, 440f, 36f, TextAnchor.MiddleLeft, FontStyle.Bold);
        popup._icon = _parts.Icon(panel, "ZoneIcon", 24f, 70f, 120f);
        popup._nameLabel = ZoneViewParts.Text(panel, "Name", string.Empty, 26f, 164f, 70f, 370f, 36f, TextAnchor.MiddleLeft, FontStyle.Bold);
        var old = ZoneViewParts.At(panel, "OldLevel", 164f, 120f, 150f, 70f).SceneObject;
        ZoneViewParts.Text(old, "Caption", Text("UI_BUILDING_FINISHED_FROM"), 16f, 0f, 0f, 150f, 24f, TextAnchor.MiddleLeft, color: UIPalette.Muted);
        // The popup gets the whole area besides the label, so that caption and number can be
        // hidden together, for example when there is no earlier level to show.
        popup._oldLevelArea = old;
        popup._oldLevelLabel = ZoneViewParts.Text(old, "Level", string.Empty, 30f, 0f, 26f, 150f, 40f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Muted);
        // Starts at 330, 16 units after the old level's area ends at 314, so both levels sit side
        // by side.
        var level = ZoneViewParts.At(panel, "NewLevel", 330f, 120f, 200f, 70f).SceneObject;
        ZoneViewParts.Text(level, "Caption", Text("UI_BUILDING_FINISHED_LEVEL"), 16f, 0f, 0f, 200f, 24f, TextAnchor.MiddleLeft, color: UIPalette.Leaf);
        popup._newLevelArea = level;
        popup._newLevelLabel = ZoneViewParts.Text(level, "Level", string.Empty, 30f, 0f, 26f, 200f, 40f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Leaf);
        popup._goButton = _ui.Button(panel, GoButtonName, Text("UI_BUILDING_FINISHED_GO"), UIPalette.Leaf);
        RectTransform.Require(popup._goButton.SceneObject).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(240f, 60f));
        popup.closeButton = Close(panel, 560f);
        return Hidden(popup);
    }

    /// <summary>
    /// Last step of each popup builder. The menu must already be attached to its scene object,
    /// since that object is what gets switched off. It returns the same instance with its own type,
    /// so a builder can end with this call.
    /// </summary>
    internal static T Hidden<T>(T menu)
        where T : Menus.Menu
    {
        menu.SceneObject.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Bound to the UI sheet, so a key from another sheet needs a direct call to the localization
    /// service.
    /// </summary>
    internal string Text(string key) => Texts.GetText(key, UISheet);

    internal Buttons.ButtonBase Close(SceneObject panel, float panelWidth)
    {
        var close = _ui.Button(panel, ZoneScreenViews.CloseButtonName, "X", UIPalette.Berry);
        // Measured from the left edge, hence the width parameter: a panel of 760 puts the 48 wide
        // button at 696 to 744, which leaves 16 to the right edge.
        RectTransform.Require(close.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(panelWidth - 64f, -12f), new Vector2(48f, 44f));
        return close;
    }

    /// <summary>The converter's product panel, a card standing on the menu's top edge at its left.</summary>
    private KitchenRecipeProgressWidget RecipeProgress(SceneObject panel)
    {
        var card = _ui.Panel(panel, "RecipeProgress", UIPalette.Cream);
        // The pivot at the bottom left on an anchor at the top left makes the card grow upwards
        // from the panel, starting 8 units above its edge, so it covers nothing inside the menu.
        card.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 0f), new Vector2(24f, 8f), new Vector2(560f, 150f));
        var root = card.SceneObject;
        var widget = new KitchenRecipeProgressWidget(_services.Kitchen, Texts);
        root.AddComponent(widget);
        widget._recipeIcon = _parts.Icon(root, "RecipeIcon", 14f, 14f, 72f);
        widget._preparingLabel = ZoneViewParts.Text(root, "Preparing", string.Empty, 20f, 100f, 10f, 300f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold);
        widget._ingredientsDisplayer = _parts.Ingredients(root, "Ingredients", 100f, 40f, 300f);
        widget._progressSlider = _zones.Views.Parts.Progress(root, "Progress", 100f, 104f, 300f, Texts);
        // Overlaps the strip of the progress slider, which starts at 104, so the warning is meant
        // to take its place. The container stays active here and the widget has to switch it.
        var stopped = ZoneViewParts.At(root, "Stopped", 100f, 100f, 300f, 44f).SceneObject;
        widget._stoppedContainer = stopped;
        widget._warningLabel = ZoneViewParts.Text(stopped, "Warning", string.Empty, 17f, 0f, 0f, 300f, 44f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Berry);
        widget._changeButton = _ui.Button(root, ChangeButtonName, Text("UI_CHANGE_RECIPE"), UIPalette.Caramel);
        // Spans 420 to 544 of the 560 wide card, beside the labels and ingredients, which end at
        // 400.
        RectTransform.Require(widget._changeButton.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(420f, -46f), new Vector2(124f, 56f));
        return widget;
    }
}
