/*
 * Builds three garden screens: the plot's improvements menu with its crop card, the crop choice
 * along the bottom, and the notice for a plot without a crop. Plot leaves the frame to the shared
 * zone views and only supplies a factory and the SelectedCrop card. The other two methods create a
 * root and panel, attach the popup component, fill its fields with controls and return it hidden.
 * CropButton serves as the template for the choice buttons, and Stage makes the stacked growth
 * stages of the card.
 */
using System.Numerics;
using Cafe.Core.Localization;
using Cafe.Core.Pools;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Text;
using Cafe.UI.Models.Garden;
using Cafe.UI.Screens.Garden;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Production;

/// <summary>Builds the plot's menu with its crop card, and the crop choice along the bottom of the screen, in code.</summary>
internal sealed class GardenScreenViews
{
    public const string PlotMenuName = "PlotMenu";
    public const string CropSelectPopupName = "CropSelectPopup";
    public const string AcceptButtonName = "AcceptButton";
    public const string PlotCropTypeNotSelectedPopupName = "PlotCropTypeNotSelectedPopup";
    public const string SeedButtonName = "SeedButton";

    private readonly UIBuilder _ui;
    private readonly ZoneScreens _zones;
    private readonly ProductionViewParts _parts;
    private readonly ProductionScreenViews _views;
    private readonly ProductionScreensServices _services;

    public GardenScreenViews(UIBuilder ui, ZoneScreens zones, ProductionViewParts parts, ProductionScreenViews views, ProductionScreensServices services)
    {
        _ui = ui;
        _zones = zones;
        _parts = parts;
        _views = views;
        _services = services;
    }

    /// <summary>
    /// Read through the zone services on each use, so this class holds no second reference to the
    /// localization service.
    /// </summary>
    private ILocalizationService Texts => _zones.Services.Texts;

    public PlotMenu Plot(SceneObject parent)
    {
        var zones = _zones.Services;
        // Improvements gets a factory for the menu and a callback that receives the menu with its
        // panel. The callback is where the garden part joins in: it builds the crop card on that
        // panel and stores it in the menu.
        return _zones.Views.Improvements(
            parent,
            PlotMenuName,
            () => new PlotMenu(_ui.Services, zones.Camera, zones.Notifications, zones.Zones, zones.Improvements, _services.Plots),
            (menu, panel) => menu._selectedCropWidget = SelectedCrop(panel));
    }

    /// <summary>
    /// Builds its own root and backdrop instead of using the centred popup of the shared parts,
    /// because this card sits on the bottom edge.
    /// </summary>
    public CropSelectPopup CropSelect(SceneObject parent)
    {
        var root = new SceneObject(parent, CropSelectPopupName);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        _ui.Rectangle(root, "Backdrop", new Color(0.05f, 0.03f, 0.02f, 0.12f), raycastTarget: true).RectTransform.Stretch();
        var card = _ui.Panel(root, "Panel", UIPalette.Cream);
        card.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, ZoneScreenViews.BottomMargin), new Vector2(900f, 300f));
        var panel = card.SceneObject;
        var zones = _zones.Services;
        // The header and footer flags are set in the initializer, so they already hold when
        // AddComponent attaches the popup.
        var popup = new CropSelectPopup(_ui.Services, zones.Camera, zones.Notifications, _services.Crops, _services.Plots, Texts) { _showHeader = true, _showFooter = true };
        root.AddComponent(popup);
        ZoneViewParts.Text(panel, "Title", _views.Text("UI_PLANT_TITLE"), 28f, 24f, 14f, 700f, 36f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // The card has two columns: buttons from 24 to 444, details from 470 to 870. Three buttons
        // of 120 take 360 of the 420 units; a fourth would need 480 even without gaps.
        var buttons = ZoneViewParts.Row(panel, "Crops", 24f, 60f, 420f, 124f, 12f);
        popup._container = buttons.Transform;
        // The popup gets the builder method rather than a finished button, so each crop can have
        // its own instance under the row.
        popup._prefab = new DelegateSceneObjectTemplate(CropButton);
        popup._detailTitle = ZoneViewParts.Text(panel, "DetailTitle", string.Empty, 24f, 470f, 64f, 400f, 32f, TextAnchor.MiddleLeft, FontStyle.Bold);
        popup._detailDescription = ZoneViewParts.Text(panel, "DetailDescription", string.Empty, 19f, 470f, 100f, 400f, 90f);
        popup._acceptButton = _ui.Button(panel, AcceptButtonName, _views.Text("UI_PLANT_ACCEPT"), UIPalette.Leaf);
        // Ends at 870, the right edge of the detail column, and starts 214 down, below the
        // description that ends at 190.
        RectTransform.Require(popup._acceptButton.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(630f, -214f), new Vector2(240f, 60f));
        popup.closeButton = _views.Close(panel, 900f);
        return ProductionScreenViews.Hidden(popup);
    }

    public PlotCropTypeNotSelectedPopup CropTypeNotSelected(SceneObject parent)
    {
        // The popup component belongs on the root, so hiding it also hides the panel; the visible
        // content goes on the panel.
        var (root, panel) = _parts.Popup(parent, PlotCropTypeNotSelectedPopupName, new Vector2(520f, 280f));
        var popup = new PlotCropTypeNotSelectedPopup(_ui.Services, _zones.Services.Navigation);
        root.AddComponent(popup);
        ZoneViewParts.Text(panel, "Title", _views.Text("UI_PLANT_NOT_SELECTED_TITLE"), 26f, 24f, 18f, 400f, 36f, TextAnchor.MiddleLeft, FontStyle.Bold);
        popup._plotNameLabel = ZoneViewParts.Text(panel, "PlotName", string.Empty, 22f, 24f, 64f, 470f, 32f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Leaf);
        ZoneViewParts.Text(panel, "Message", _views.Text("UI_PLANT_NOT_SELECTED_DESC"), 19f, 24f, 100f, 470f, 70f);
        popup._seedButton = _ui.Button(panel, SeedButtonName, _views.Text("UI_PLANT_NOT_SELECTED_GO"), UIPalette.Leaf);
        RectTransform.Require(popup._seedButton.SceneObject).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(240f, 60f));
        // Must match the 520 width passed to Popup above, since the button is placed from the left
        // edge.
        popup.closeButton = _views.Close(panel, 520f);
        return ProductionScreenViews.Hidden(popup);
    }

    /// <summary>
    /// Makes one crop button and wires its widget. The widget holds the frame as its image along
    /// with the two selection colours, while icon and name sit on the inner button.
    /// </summary>
    private SceneObject CropButton(SceneObject parent)
    {
        var root = UIBuilder.Node(parent, "CropButton");
        root.SizeDelta = new Vector2(120f, 120f);
        var widget = new CropWidget { _colorSelected = UIPalette.Caramel, _colorDeselected = UIPalette.Paper };
        root.SceneObject.AddComponent(widget);
        var frame = _ui.Rectangle(root.SceneObject, "Frame", UIPalette.Paper);
        frame.RectTransform.Stretch();
        widget._buttonImage = frame;
        var button = _ui.Button(root.SceneObject, "Button", string.Empty, UIPalette.Cream);
        // The inset of 6 on each side leaves a 108 by 108 button in the 120 square, so the frame
        // behind shows as a border around it.
        RectTransform.Require(button.SceneObject).Stretch(6f, 6f, 6f, 6f);
        widget._button = button;
        widget._cropIcon = _ui.Rectangle(button.SceneObject, "Icon", Color.White);
        // Hangs 8 below the button's top and is 64 high, so it ends at 72 and leaves 36 of the 108
        // units for the name underneath.
        widget._cropIcon.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(64f, 64f));
        widget._nameLabel = UIBuilder.Label(button.SceneObject, "Name", string.Empty, 15f, UIPalette.Espresso, TextAnchor.LowerCenter, FontStyle.Bold);
        widget._nameLabel.RectTransform.Stretch(2f, 4f, 2f, 0f);
        return root.SceneObject;
    }

    private SelectedCropWidget SelectedCrop(SceneObject panel)
    {
        var card = _ui.Panel(panel, "SelectedCrop", UIPalette.Cream);
        // Anchored to the panel's top left corner but with a bottom left pivot, so the card stands
        // above the menu with its lower edge 8 units over the panel's top.
        card.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 0f), new Vector2(24f, 8f), new Vector2(560f, 150f));
        var root = card.SceneObject;
        var widget = new SelectedCropWidget(Texts);
        root.AddComponent(widget);
        widget._cropIcon = _parts.Icon(root, "CropIcon", 14f, 14f, 72f);
        widget._cropLabels = [ZoneViewParts.Text(root, "CropName", string.Empty, 20f, 100f, 10f, 300f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold)];
        // The five stages occupy the same rectangle and are all created inactive. Only one should
        // be active at a time, or their captions would overlap.
        widget._stateEmpty = Stage(root, "Empty", "UI_PLANT_STAGE_EMPTY");
        widget._stateWaiting = Stage(root, "Waiting", "UI_PLANT_STAGE_WAITING");
        widget._stateSeeding = Stage(root, "Seeding", "UI_PLANT_STAGE_SEEDING");
        widget._seedingSlider = _zones.Views.Parts.Progress(widget._stateSeeding, "Progress", 0f, 34f, 300f, Texts);
        widget._stateGrowing = Stage(root, "Growing", "UI_PLANT_STAGE_GROWING");
        // The seeding and growing stages each own a slider named Progress, which appears and
        // disappears with its stage. A search by that name has to start from the stage, not from
        // the card.
        widget._growingSlider = _zones.Views.Parts.Progress(widget._stateGrowing, "Progress", 0f, 34f, 300f, Texts);
        widget._stateHarvesting = Stage(root, "Harvesting", "UI_PLANT_STAGE_HARVESTING");
        widget._button = _ui.Button(root, ProductionScreenViews.ChangeButtonName, _views.Text("UI_CHANGE_RECIPE"), UIPalette.Caramel);
        // Covers 420 to 544 of the 560 wide card, clear of the stages, which end at 400.
        RectTransform.Require(widget._button.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(420f, -46f), new Vector2(124f, 56f));
        return widget;
    }

    private SceneObject Stage(SceneObject root, string name, string key)
    {
        // Starts at 100, right of the crop icon that ends at 86, and at 44, below the crop name
        // that ends at 38. The caption is 28 high, so a slider placed 34 down in the stage clears
        // it.
        var stage = ZoneViewParts.At(root, name, 100f, 44f, 300f, 100f).SceneObject;
        ZoneViewParts.Text(stage, "Caption", _views.Text(key), 18f, 0f, 0f, 300f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Leaf);
        stage.SetActive(false);
        return stage;
    }
}
