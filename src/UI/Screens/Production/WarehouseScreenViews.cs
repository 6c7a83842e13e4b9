/*
 * Builds the warehouse menu's scene objects and wires them into its widgets. Menu creates the
 * card, the close button and a pool of shelves; the pool receives Row as its template, so a shelf
 * is built when the pool runs it. Row puts unlocked and locked content in one shelf, and calls
 * Progress for the fill bar and Extend for the upgrade controls. Positions are fixed numbers that
 * fit into each other, so changing one width or offset means checking its neighbours.
 */
using System.Numerics;
using Cafe.Core.Localization;
using Cafe.Core.Pools;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Text;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Extend;
using Cafe.UI.Models.Warehouse;
using Cafe.UI.Screens.Warehouse;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Production;

/// <summary>Builds the warehouse menu in code: one row per shelf over the bottom of the screen.</summary>
internal sealed class WarehouseScreenViews
{
    public const string WarehouseMenuName = "WarehouseMenu";
    public const string ExtendButtonName = "ExtendButton";
    public const float RowHeight = 64f;

    private readonly UIBuilder _ui;
    private readonly ZoneScreens _zones;
    private readonly ProductionViewParts _parts;
    private readonly ProductionScreenViews _views;
    private readonly IWarehouseUIModelService _models;

    public WarehouseScreenViews(UIBuilder ui, ZoneScreens zones, ProductionViewParts parts, ProductionScreenViews views, IWarehouseUIModelService models)
    {
        _ui = ui;
        _zones = zones;
        _parts = parts;
        _views = views;
        _models = models;
    }

    private ILocalizationService Texts => _zones.Services.Texts;

    /// <summary>
    /// Builds a new menu under the parent on each call and passes it through Hidden only once its
    /// parts are wired.
    /// </summary>
    public WarehouseMenu Menu(SceneObject parent)
    {
        var root = new SceneObject(parent, WarehouseMenuName);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        _ui.Rectangle(root, "Backdrop", new Color(0.05f, 0.03f, 0.02f, 0.12f), raycastTarget: true).RectTransform.Stretch();
        var card = _ui.Panel(root, "Panel", UIPalette.Cream);
        card.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, ZoneScreenViews.BottomMargin), new Vector2(1000f, 270f));
        var panel = card.SceneObject;
        var zones = _zones.Services;
        var menu = new WarehouseMenu(_ui.Services, zones.Camera, zones.Notifications, _models) { _showHeader = true, _showFooter = true };
        root.AddComponent(menu);
        ZoneViewParts.Text(panel, "Title", _views.Text("UI_WAREHOUSE_TITLE"), 28f, 24f, 14f, 700f, 36f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // The width of 952 is the card's 1000 less 24 on either side, and each shelf uses the same
        // 952.
        var rows = ZoneViewParts.At(panel, "Shelves", 24f, 60f, 952f, 200f);
        var layout = rows.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 6f;
        // Row sets each shelf's size itself, so the layout group must place the shelves without
        // resizing them.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        menu._productPool = new WarehouseProductsPool { Template = new DelegateSceneObjectTemplate(Row), _container = rows.Transform, _initialSize = 4 };
        rows.SceneObject.AddComponent(menu._productPool);
        menu.closeButton = _views.Close(panel, 1000f);
        return ProductionScreenViews.Hidden(menu);
    }

    /// <summary>
    /// Template for one shelf. Unlocked and locked contents both stretch over it and neither is
    /// deactivated here, so the choice between them is made after this returns.
    /// </summary>
    private SceneObject Row(SceneObject parent)
    {
        var row = _ui.Panel(parent, "Shelf", UIPalette.Paper, raycastTarget: false);
        row.RectTransform.SizeDelta = new Vector2(952f, RowHeight);
        var root = row.SceneObject;
        var widget = new WarehouseProductWidget();
        root.AddComponent(widget);

        var unlocked = UIBuilder.Node(root, "Unlocked");
        unlocked.Stretch();
        widget._unlockedContent = unlocked.SceneObject;
        // The icon of 56 with 4 above and below fills the shelf's height of 64, and it ends at x
        // 62, which leaves 12 before the texts at 74.
        widget._productIcon = _parts.Icon(unlocked.SceneObject, "ProductIcon", 6f, 4f, 56f);
        widget._titleLabel = ZoneViewParts.Text(unlocked.SceneObject, "Name", string.Empty, 20f, 74f, 4f, 220f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // The fill bar's area spans 74 to 374 and the extend controls start at 390, so the two
        // don't overlap.
        widget._progressWidget = Progress(unlocked.SceneObject);
        widget._extendButton = Extend(unlocked.SceneObject);

        var locked = UIBuilder.Node(root, "Locked");
        locked.Stretch();
        widget._lockedContent = locked.SceneObject;
        widget._lockedProductIcon = _parts.Icon(locked.SceneObject, "ProductIcon", 6f, 4f, 56f);
        // Wider than the unlocked name (400 against 220), as no bar or extend controls share a
        // locked shelf.
        widget._lockedTitleLabel = ZoneViewParts.Text(locked.SceneObject, "Name", string.Empty, 20f, 74f, 4f, 400f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Muted);
        ZoneViewParts.Text(locked.SceneObject, "Caption", _views.Text("UI_WAREHOUSE_SHELF_LOCKED"), 17f, 74f, 34f, 400f, 24f, TextAnchor.MiddleLeft, color: UIPalette.Muted);
        return root;
    }

    private WarehouseProgressWidget Progress(SceneObject parent)
    {
        var node = ZoneViewParts.At(parent, "Fill", 74f, 36f, 300f, 24f).SceneObject;
        var widget = new WarehouseProgressWidget { _inProgressColor = UIPalette.Leaf, _fullColor = UIPalette.Berry };
        node.AddComponent(widget);
        var track = _ui.Panel(node, "Track", UIPalette.Cream, raycastTarget: false);
        track.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(200f, 16f));
        var fill = _ui.Panel(track.SceneObject, "Fill", UIPalette.Leaf, raycastTarget: false);
        // The anchors run from 0 to 0.5 across and the size is zero, so the fill starts over the
        // left half of the track until the slider moves its rect.
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        var slider = track.SceneObject.AddComponent<Slider>();
        // The slider only displays the amount, so the player must not be able to drag it.
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        widget._progressSlider = slider;
        // Same object as the slider's fill rect: the slider sets its length, the widget its
        // colour.
        widget._progressImage = fill;
        widget._progressLabel = ZoneViewParts.Text(node, "Amount", string.Empty, 17f, 208f, 0f, 90f, 24f, TextAnchor.MiddleLeft, FontStyle.Bold);
        var alert = _ui.Dot(node, "Alert", UIPalette.Berry, 18f);
        // Centred on x 196 by its pivot, the dot covers 187 to 205 and so straddles the track's
        // right end at 200.
        alert.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f), new Vector2(196f, 10f), new Vector2(18f, 18f));
        UIBuilder.Label(alert.SceneObject, "Mark", "!", 14f, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold).RectTransform.Stretch();
        widget._alert = alert.SceneObject;
        return widget;
    }

    /// <summary>
    /// Stacks three panels of equal size, one for each state: ready to extend, extending, and at
    /// the highest level.
    /// </summary>
    private ExtendButtonWidget Extend(SceneObject parent)
    {
        var node = ZoneViewParts.At(parent, "Extend", 390f, 0f, 560f, RowHeight).SceneObject;
        var widget = new ExtendButtonWidget(Texts);
        node.AddComponent(widget);
        var extend = ZoneViewParts.At(node, "ExtendPanel", 0f, 0f, 560f, RowHeight).SceneObject;
        ZoneViewParts.Text(extend, "TimeCaption", _views.Text("UI_WAREHOUSE_EXTEND"), 17f, 0f, 6f, 160f, 24f, TextAnchor.MiddleLeft, color: UIPalette.Muted);
        widget._timeLabel = ZoneViewParts.Text(extend, "Time", string.Empty, 19f, 0f, 32f, 160f, 26f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // This button and the finish button both take 340 to 540, so they appear in the same place
        // when the panels change.
        widget._extendButton = _zones.Views.Parts.Money(extend, ExtendButtonName, 340f, 6f, 200f, 52f);
        widget._extendPanel = extend;
        var extending = ZoneViewParts.At(node, "ExtendingPanel", 0f, 0f, 560f, RowHeight).SceneObject;
        widget._slider = _zones.Views.Parts.Progress(extending, "Progress", 0f, 10f, 300f, Texts);
        widget._finishButton = _zones.Views.Parts.Gems(extending, ZoneScreenViews.FinishButtonName, 340f, 6f, 200f, 52f);
        widget._extendingPanel = extending;
        var max = ZoneViewParts.At(node, "MaxLevelPanel", 0f, 0f, 560f, RowHeight).SceneObject;
        ZoneViewParts.Text(max, "Caption", _views.Text("UI_WAREHOUSE_MAX_LEVEL"), 19f, 0f, 0f, 540f, RowHeight, TextAnchor.MiddleRight, FontStyle.Bold, UIPalette.Caramel);
        widget._maxLevelReachedPanel = max;
        // Only the extend panel stays active, which keeps the three from showing on top of each
        // other until the widget picks a state.
        extending.SetActive(false);
        max.SetActive(false);
        return widget;
    }
}
