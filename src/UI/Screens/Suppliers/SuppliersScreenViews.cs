/*
 * Assembles the suppliers menu from scene objects and wires the parts into the fields that
 * SuppliersMenu and SupplierWidget later write to. Menu makes the frame and returns it hidden;
 * RowTemplate is only handed over there, for the list to call when it needs a row. Icon,
 * AmountSlider and Progress build the pieces of a row. These are placed from the parent's top left
 * corner, and the helpers take y downwards and negate it for Place.
 */
using System.Numerics;
using Cafe.Core.Pools;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Text;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Progress;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Suppliers;

/// <summary>
/// Builds the suppliers menu in code: a panel along the bottom of the screen, as the other zone menus, with one
/// row per supplier stacked downwards. Object names are stable: scripts and tests find the rows by them.
/// </summary>
public sealed class SuppliersScreenViews
{
    public const string SuppliersMenuName = "SuppliersMenu";
    public const string SupplierRowName = "SupplierRow";
    public const string AmountSliderName = "AmountSlider";
    public const string CloseButtonName = "CloseButton";
    /// <summary>
    /// The localization sheet in which Text looks up this menu's captions.
    /// </summary>
    public const string Sheet = "SUPPLIERS";
    private const float PanelWidth = 900f;
    /// <summary>
    /// Four rows fit the 380 high list, as 4 x 84 plus 3 gaps of 8 is 360, while a fifth would need
    /// 452.
    /// </summary>
    private const float RowHeight = 84f;

    private readonly UIBuilder _ui;
    private readonly SuppliersScreenServices _services;

    public SuppliersScreenViews(UIBuilder ui, SuppliersScreenServices services)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public SuppliersMenu Menu(SceneObject parent)
    {
        var root = new SceneObject(parent, SuppliersMenuName);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        // The backdrop takes raycasts, so taps beside the panel land on it and not on what lies
        // behind.
        _ui.Rectangle(root, "Backdrop", new Color(0.05f, 0.03f, 0.02f, 0.12f), raycastTarget: true).RectTransform.Stretch();
        var panel = _ui.Panel(root, "Panel", UIPalette.Cream);
        panel.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, ZoneScreenViews.BottomMargin), new Vector2(PanelWidth, 460f));
        var content = panel.SceneObject;
        var menu = new SuppliersMenu(_ui.Services, _services.Camera, _services.Notifications) { _showHeader = true, _showFooter = true };
        root.AddComponent(menu);
        ZoneViewParts.Text(content, "Title", Text("UI_SUPPLIERS_TITLE"), 30f, 24f, 16f, 700f, 40f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // The rows area keeps 24 on either side of the panel, 900 - 48 = 852 wide, and ends at 68
        // + 380 = 448 of the panel's 460.
        var rows = ZoneViewParts.At(content, "Rows", 24f, 68f, PanelWidth - 48f, 380f);
        var layout = rows.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8f;
        // The layout only stacks the rows; their size stays the one RowTemplate sets.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildAlignment = TextAnchor.UpperLeft;
        var list = new SuppliersListWidget(_services.Models, _services.Listener, _ui.Services.Log)
        {
            Template = new DelegateSceneObjectTemplate(RowTemplate),
            _container = rows.Transform,
        };
        rows.SceneObject.AddComponent(list);
        // The menu skips its list calls while this is null, so without the assignment it would
        // open with no rows.
        menu._suppliers = list;
        var close = _ui.Button(content, CloseButtonName, "X", UIPalette.Berry);
        // A left edge of 900 - 64 = 836 and a width of 48 put the button's right edge at 884, 16
        // inside the panel.
        RectTransform.Require(close.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(PanelWidth - 64f, -12f), new Vector2(48f, 44f));
        menu.closeButton = close;
        // Hidden once everything is attached; showing it is left to the menu's controller.
        root.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Makes one row with both its faces, available and locked, laid over each other;
    /// SupplierWidget.RefreshData turns one on and the other off. Texts created empty here are
    /// filled by that refresh, while the captions are looked up once, when the row is made.
    /// </summary>
    private SceneObject RowTemplate(SceneObject parent)
    {
        var root = UIBuilder.Node(parent, SupplierRowName);
        root.SizeDelta = new Vector2(PanelWidth - 48f, RowHeight);
        var row = new SupplierWidget(_services.Texts);
        root.SceneObject.AddComponent(row);
        _ui.Panel(root.SceneObject, "Background", UIPalette.Paper, raycastTarget: false).RectTransform.Stretch();

        var available = UIBuilder.Node(root.SceneObject, "Available");
        available.Stretch();
        row._availableContainer = available.SceneObject;
        row._productIcon = Icon(available.SceneObject);
        row._productName = ZoneViewParts.Text(available.SceneObject, "Name", string.Empty, 20f, 84f, 8f, 220f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold);
        row._amount = ZoneViewParts.Text(available.SceneObject, "Amount", string.Empty, 20f, 84f, 44f, 80f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Leaf);
        // The slider runs from 170 to 370, clear of the cost column at 400.
        row._amountSlider = AmountSlider(available.SceneObject, 170f, 52f, 200f);
        ZoneViewParts.Text(available.SceneObject, "CostCaption", Text("UI_SUPPLIERS_ORDER_COST"), 16f, 400f, 8f, 160f, 24f, color: UIPalette.Muted);
        row._cost = ZoneViewParts.Text(available.SceneObject, "Cost", string.Empty, 22f, 400f, 36f, 160f, 30f, TextAnchor.MiddleLeft, FontStyle.Bold);
        row._progressSlider = Progress(available.SceneObject, 580f, 20f, 220f);

        var locked = UIBuilder.Node(root.SceneObject, "Unavailable");
        locked.Stretch();
        row._unavailableContainer = locked.SceneObject;
        row._unavailableProductIcon = Icon(locked.SceneObject);
        row._unavailableProductName = ZoneViewParts.Text(locked.SceneObject, "Name", string.Empty, 20f, 84f, 8f, 300f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Muted);
        ZoneViewParts.Text(locked.SceneObject, "Locked", Text("UI_SUPPLIERS_LOCKED"), 18f, 84f, 44f, 400f, 28f, TextAnchor.MiddleLeft, FontStyle.Regular, UIPalette.Berry);
        return root.SceneObject;
    }

    /// <summary>
    /// At 10 from the left and 64 wide, the icon ends at 74, 10 short of the texts at 84.
    /// </summary>
    private Image Icon(SceneObject parent)
    {
        var icon = _ui.Rectangle(parent, "Icon", Color.White);
        icon.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(10f, -10f), new Vector2(64f, 64f));
        return icon;
    }

    /// <summary>The order's slider, in whole units from none up to the maximum the row sets.</summary>
    private Slider AmountSlider(SceneObject parent, float x, float y, float width)
    {
        var track = _ui.Panel(parent, AmountSliderName, UIPalette.Cream);
        track.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, 20f));
        var fill = _ui.Panel(track.SceneObject, "Fill", UIPalette.Caramel, raycastTarget: false);
        // The fill starts over the left half of the track and is then handed to the slider as its
        // FillRect.
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.MinValue = 0f;
        // Whole steps keep the cast to int in SupplierWidget.OnAmountValueChanged from dropping a
        // fraction.
        slider.WholeNumbers = true;
        return slider;
    }

    /// <summary>
    /// Builds the bar for the delivery's progress with the time text 24 below the bar's top edge,
    /// then binds both to a ProgressSlider.
    /// </summary>
    private ProgressSlider Progress(SceneObject parent, float x, float y, float width)
    {
        var track = _ui.Panel(parent, "Progress", UIPalette.Cream, raycastTarget: false);
        track.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, 20f));
        var fill = _ui.Panel(track.SceneObject, "Fill", UIPalette.Leaf, raycastTarget: false);
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        var slider = track.SceneObject.AddComponent<Slider>();
        // This slider only displays progress, so the player cannot drag the delivery along.
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        var time = ZoneViewParts.Text(parent, "ProgressTime", string.Empty, 18f, x, y + 24f, width, 24f, TextAnchor.MiddleLeft, FontStyle.Bold);
        var progress = new ProgressSlider(_services.Texts) { _timeSlider = slider, _buildTimeLabel = time, Fill = fill, Animated = false };
        slider.SceneObject.AddComponent(progress);
        return progress;
    }

    private string Text(string key) => _services.Texts.GetText(key, Sheet);
}
