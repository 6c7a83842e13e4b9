/*
 * Assembles the scene objects of the skins menu and hands each widget the labels, images and
 * containers it later fills. Menu is the entry point: it lays out the shell, the scrolling
 * category column, the preview and the two action buttons, and returns the menu inactive. Category
 * rows, skin tiles and tier rows are not built here up front; their builders are passed on as
 * delegates, which the owning widgets call with the parent to build under. No employee or skin
 * data is read during building, so texts start empty until the widgets' SetData methods run.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Scroll;
using Cafe.Engine.UI.Sprites;
using Cafe.Engine.UI.Text;
using Cafe.UI.Buttons;
using Cafe.UI.Models.Skins;
using Cafe.UI.Popups;
using Cafe.UI.Screens.Employees;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Skins;

/// <summary>
/// Builds the skins menu in code: the category rows with their skin tiles on the left, the preview of the
/// selected skin on the employee (figure, portrait, category, rarity, texts and tiers) and the equip and remove
/// buttons on the right.
/// </summary>
public sealed class SkinScreenViews
{
    /// <summary>
    /// Side of a square tile in layout units. The row height and the tile strip are derived from
    /// it, so changing it resizes all three together.
    /// </summary>
    public const float TileSize = 84f;

    /// <summary>
    /// These four colours go into the tile's _sprite properties, which hold tints for one
    /// background image rather than sprites. The locked pair is used for a skin that is not
    /// available.
    /// </summary>
    private static readonly Color Selected = Color.FromHex("#F3C36B");
    private static readonly Color Deselected = UIPalette.Paper;
    private static readonly Color LockedSelected = Color.FromHex("#B9AEA4");
    private static readonly Color LockedDeselected = UIPalette.Disabled;

    private readonly UIBuilder _ui;
    private readonly EmployeeScreenViews _employees;
    private readonly ISkinsUIModelsService _models;
    private readonly EmployeeFigures _figures;
    private readonly PopupViews _popups;

    public SkinScreenViews(UIBuilder ui, EmployeeScreenViews employees, ISkinsUIModelsService models, EmployeeFigures figures)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _employees = employees ?? throw new ArgumentNullException(nameof(employees));
        _models = models ?? throw new ArgumentNullException(nameof(models));
        _figures = figures ?? throw new ArgumentNullException(nameof(figures));
        _popups = new PopupViews(ui);
    }

    /// <summary>
    /// Builds the whole menu under the parent and leaves it inactive. The caller still has to give
    /// it an employee through SkinsMenu.SetData before it shows any rows.
    /// </summary>
    public SkinsMenu Menu(SceneObject parent)
    {
        var shell = _popups.Shell(parent, "SkinsMenu", new Vector2(1080f, 560f));
        // The lambda's argument is the parent container, not a finished row. CategoryRow creates a
        // new row beneath it each time the menu's slots ask for one.
        var menu = new SkinsMenu(_ui.Services, _models, row => CategoryRow(row)) { _showHeader = true, _showFooter = true };
        shell.Root.AddComponent(menu);
        var panel = shell.Panel.SceneObject;
        UIBuilder.Label(panel, "Title", "Skins", 30f, UIPalette.Espresso, TextAnchor.MiddleCenter, FontStyle.Bold)
            .RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(420f, 48f));
        menu.closeButton = _ui.Button(panel, Cafe.UI.Menus.UISystem.BackButtonName, "X", UIPalette.Berry);
        At(menu.closeButton.SceneObject, Vector2.One, new Vector2(-40f, -40f), new Vector2(52f, 52f));

        var view = UIBuilder.Node(panel, "Categories");
        // The viewport stretches with the panel's height: 560 - 108 leaves 452, and the shift of
        // -30 turns that into a gap of 84 above, clear of the title, and 24 below.
        view.Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(24f, -30f), new Vector2(560f, -108f));
        view.SceneObject.AddComponent<RectClip>();
        // A fully transparent image over the viewport gives the pointer something to hit in the
        // gaps between rows, so that scrolling does not depend on touching a tile.
        var hit = view.SceneObject.AddComponent<Image>();
        hit.Sprite = _ui.Sprites.Get(SpriteRegistry.White);
        hit.Color = new Color(1f, 1f, 1f, 0f);
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // Anchored and pivoted at the top edge, so the content grows downwards as the fitter below
        // raises its height to the sum of the rows. Its own height of zero is only a starting
        // value.
        var content = UIBuilder.Node(view.SceneObject, "Content").Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        scroll.Content = content;
        var column = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 10f;
        column.ChildForceExpandWidth = true;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // Must be set before the menu first creates its slots, because they take the container
        // once and fall back to the menu's own object when it is null.
        menu._widgetsContainer = content.SceneObject;

        menu._selectedSkinWidget = Preview(panel);
        menu._equipButton = _ui.Button(panel, "EquipButton", "Wear", UIPalette.Leaf);
        At(menu._equipButton.SceneObject, new Vector2(1f, 0f), new Vector2(-130f, 44f), new Vector2(200f, 56f));
        menu._equipButton._changeColor = true;
        menu._equipButton._enabledColor = UIPalette.Leaf;
        menu._equipButton._disabledColor = UIPalette.Disabled;
        menu._removeButton = _ui.Button(panel, "RemoveButton", "Take off", UIPalette.Caramel);
        // Same place and size as the equip button. The menu shows exactly one of the two whenever
        // it refreshes them, so they never compete for the spot once data is set.
        At(menu._removeButton.SceneObject, new Vector2(1f, 0f), new Vector2(-130f, 44f), new Vector2(200f, 56f));
        shell.Root.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Builds the preview card and wires its sub-widgets into one SelectedSkinWidget, which the
    /// menu initialises, feeds and disposes. The card takes no raycasts.
    /// </summary>
    private SelectedSkinWidget Preview(SceneObject panel)
    {
        var card = _ui.Panel(panel, "SelectedSkin", UIPalette.Paper, raycastTarget: false);
        // Stretched to the panel's height less 200, so 360 of 560. The upward shift of 12 leaves
        // 112 below the card, where the action buttons reach up to 72.
        card.RectTransform.Place(new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f), new Vector2(-24f, 12f), new Vector2(480f, -200f));
        var node = card.SceneObject;
        var widget = new SelectedSkinWidget(_models, _figures);
        node.AddComponent(widget);

        // The figure, rendered by the employee renderer, stands left; the portrait and the texts to its right.
        widget._rawImage = EmployeeScreenViews.Figure(node, new Vector2(0f, 0.5f), new Vector2(92f, -10f), 180f);
        widget._portraitWidget = _employees.Portrait(node, new Vector2(0f, 1f), new Vector2(44f, -44f), 68f);

        var category = UIBuilder.Node(node, "Category");
        // The width is the card's less 326: 480 - 326 = 154, running from 186 to 340. The rarity
        // badge starts at 480 - 12 - 120 = 348, so changing either width can make them collide.
        category.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, 1f), new Vector2(186f, -14f), new Vector2(-326f, 26f));
        // The container is the object that carries the widget itself. Hiding it deactivates the
        // widget's own object too, yet a later SetData call can still bring it back.
        var categoryWidget = new SkinCategoryWidget(_models) { _categoryContainer = category.SceneObject };
        category.SceneObject.AddComponent(categoryWidget);
        categoryWidget._categoryIcon = _ui.Rectangle(category.SceneObject, "Icon", Color.White);
        At(categoryWidget._categoryIcon.SceneObject, new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(24f, 24f));
        categoryWidget._categoryNameLabel = UIBuilder.Label(category.SceneObject, "Name", string.Empty, 16f, UIPalette.Muted, TextAnchor.MiddleLeft, FontStyle.Bold);
        categoryWidget._categoryNameLabel.RectTransform.Stretch(30f, 0f, 0f, 0f);
        widget._categoryWidget = categoryWidget;

        var rarity = _ui.Panel(node, "Rarity", UIPalette.Muted, raycastTarget: false);
        rarity.RectTransform.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-12f, -14f), new Vector2(120f, 26f));
        // One panel serves as both content and background, so hiding the content removes the whole
        // badge, and the rarity colour tints the panel directly.
        var rarityWidget = new SkinRarityWidget { _content = rarity.SceneObject, _bg = rarity };
        rarity.SceneObject.AddComponent(rarityWidget);
        rarityWidget._nameLabel = UIBuilder.Label(rarity.SceneObject, "Name", string.Empty, 16f, UIPalette.Cream, TextAnchor.MiddleCenter, FontStyle.Bold);
        rarityWidget._nameLabel.RectTransform.Stretch();
        rarityWidget._epicHighlight = _ui.Dot(rarity.SceneObject, "EpicHighlight", Color.FromHex("#9B27B0"), 12f).SceneObject;
        // Centred on the badge's top right corner, so the dot sticks out by half its size. The
        // legendary dot uses the same spot and is slightly larger.
        At(rarityWidget._epicHighlight, new Vector2(1f, 1f), Vector2.Zero, new Vector2(12f, 12f));
        rarityWidget._legendaryHighlight = _ui.Dot(rarity.SceneObject, "LegendaryHighlight", Color.FromHex("#FF9900"), 14f).SceneObject;
        At(rarityWidget._legendaryHighlight, new Vector2(1f, 1f), Vector2.Zero, new Vector2(14f, 14f));
        widget._rarityWidget = rarityWidget;

        widget._info = Info(node);
        return widget;
    }

    /// <summary>
    /// Stacks the preview texts by fixed offsets from the top, not by a layout group: name 0 to 28,
    /// effect 30 to 70, improvement 72 to 110, equipped 114 to 134, tiers from 140. Making one
    /// taller means moving all those below it.
    /// </summary>
    private EmployeeSkinInfoWidget Info(SceneObject parent)
    {
        var main = UIBuilder.Node(parent, "Info");
        main.Stretch(186f, 12f, 12f, 50f);
        var info = new EmployeeSkinInfoWidget(tier => TierRow(tier)) { _mainContainer = main.SceneObject };
        main.SceneObject.AddComponent(info);
        info._nameLabel = Text(main.SceneObject, "Name", 22f, UIPalette.Espresso, FontStyle.Bold, 0f, 28f);
        info._effectDescriptionLabel = Text(main.SceneObject, "Effect", 15f, UIPalette.Espresso, FontStyle.Regular, 30f, 40f);
        info._effectImproveLabel = Text(main.SceneObject, "Improve", 14f, UIPalette.Muted, FontStyle.Italic, 72f, 38f);
        info._equippedLabel = Text(main.SceneObject, "Equipped", 14f, UIPalette.Muted, FontStyle.Bold, 114f, 20f);
        var tiers = UIBuilder.Node(main.SceneObject, "Tiers");
        tiers.Stretch(0f, 0f, 0f, 140f);
        var column = tiers.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 2f;
        column.ChildForceExpandWidth = true;
        // The column must leave heights alone, since a tier row states its height only through its
        // size. With 22 per row and a spacing of 2, six rows take 6 * 22 + 5 * 2 = 142.
        column.ChildControlHeight = false;
        info._widgetsContainer = tiers.SceneObject;
        return info;
    }

    /// <summary>
    /// Makes a wrapping label across the parent's full width. The top is measured downwards from
    /// the parent's upper edge and negated because y grows upwards: top 30 and height 40 cover 30
    /// to 70.
    /// </summary>
    private static Label Text(SceneObject parent, string name, float size, Color color, FontStyle style, float top, float height)
    {
        var label = UIBuilder.Label(parent, name, string.Empty, size, color, TextAnchor.UpperLeft, style);
        label.WordWrap = true;
        label.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -top), new Vector2(0f, height));
        return label;
    }

    /// <summary>
    /// Lays three labels over one another in the same row, one for each look.
    /// SkinEffectWidget.SetData activates the one that fits the tier and hides the other two, so
    /// they need no separate space.
    /// </summary>
    private SkinEffectWidget TierRow(SceneObject parent)
    {
        var row = UIBuilder.Node(parent, "SkinEffectWidget");
        row.SizeDelta = new Vector2(0f, 22f);
        var widget = new SkinEffectWidget();
        row.SceneObject.AddComponent(widget);
        widget._lockedLabel = TierLabel(row.SceneObject, "Locked", UIPalette.Disabled, FontStyle.Regular);
        widget._previousLabel = TierLabel(row.SceneObject, "Previous", UIPalette.Muted, FontStyle.Regular);
        widget._currentLabel = TierLabel(row.SceneObject, "Current", UIPalette.Leaf, FontStyle.Bold);
        return widget;
    }

    private static Label TierLabel(SceneObject parent, string name, Color color, FontStyle style)
    {
        var label = UIBuilder.Label(parent, name, string.Empty, 15f, color, TextAnchor.MiddleLeft, style);
        label.RectTransform.Stretch();
        return label;
    }

    private SkinsCategoryWidget CategoryRow(SceneObject parent)
    {
        var row = UIBuilder.Node(parent, "SkinsCategoryWidget");
        // The column learns the row's height from this element: 84 + 48 = 132. The title takes 32
        // at the top and the tile strip 84 + 10 = 94 at the bottom, which leaves 6 between them.
        row.SceneObject.AddComponent<LayoutElement>().PreferredHeight = TileSize + 48f;
        var widget = new SkinsCategoryWidget(_models, tile => Tile(tile));
        row.SceneObject.AddComponent(widget);
        widget._icon = _ui.Rectangle(row.SceneObject, "Icon", Color.White);
        At(widget._icon.SceneObject, new Vector2(0f, 1f), new Vector2(14f, -16f), new Vector2(28f, 28f));
        widget._titleLabel = UIBuilder.Label(row.SceneObject, "Title", string.Empty, 20f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold);
        widget._titleLabel.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, 1f), new Vector2(36f, 0f), new Vector2(-36f, 32f));
        var tiles = UIBuilder.Node(row.SceneObject, "Skins");
        tiles.Place(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, Vector2.Zero, new Vector2(0f, TileSize + 10f));
        var layout = tiles.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 10f;
        // Width and height control are both off so that tiles keep their square size. Six of them
        // with spacing need 6 * 84 + 5 * 10 = 554 of the viewport's 560.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        widget._widgetsContainer = tiles.SceneObject;
        return widget;
    }

    /// <summary>
    /// Builds one tile whose background stays put while everything under Content can rise on
    /// selection. The name given here is provisional: SkinWidget.SetData renames the object once it
    /// knows the availability.
    /// </summary>
    private SkinWidget Tile(SceneObject parent)
    {
        var background = _ui.Panel(parent, SkinWidget.UnavailableName, Deselected);
        background.RectTransform.SizeDelta = new Vector2(TileSize);
        var widget = new SkinWidget(_models)
        {
            _buttonImage = background,
            _spriteSelected = Selected,
            _spriteDeselected = Deselected,
            _spriteLockedSelected = LockedSelected,
            _spriteLockedDeselected = LockedDeselected,
        };
        background.SceneObject.AddComponent(widget);
        // The button and the widget share the background image. The widget tints it for selection
        // and lock state, while the button reports the clicks.
        var button = new ButtonBase(_ui.Services) { _background = background };
        background.SceneObject.AddComponent(button);
        widget._button = button;
        // Icon, amount and worn mark all hang under this node because SkinWidget.SetSelected moves
        // it as a whole. Stretched with no offsets, it rests at y = 0, the value a deselected tile
        // returns to.
        var content = UIBuilder.Node(background.SceneObject, "Content");
        content.Stretch();
        widget._content = content.SceneObject;
        widget._icon = _ui.Rectangle(content.SceneObject, "Icon", Color.White);
        At(widget._icon.SceneObject, new Vector2(0.5f, 0.5f), new Vector2(0f, 6f), new Vector2(52f, 52f));
        widget._amountLabel = UIBuilder.Label(content.SceneObject, "Amount", string.Empty, 16f, UIPalette.Espresso, TextAnchor.MiddleRight, FontStyle.Bold);
        At(widget._amountLabel.SceneObject, new Vector2(1f, 0f), new Vector2(-22f, 12f), new Vector2(36f, 20f));
        var worn = _ui.Dot(content.SceneObject, "CurrentSkin", UIPalette.Leaf, 18f);
        At(worn.SceneObject, new Vector2(0f, 1f), new Vector2(12f, -12f), new Vector2(18f, 18f));
        // Hidden until SkinWidget.Refresh finds that this skin is the one worn.
        worn.SceneObject.SetActive(false);
        widget._currentSkinContent = worn.SceneObject;
        return widget;
    }

    /// <summary>
    /// Places a node by its centre, measured from a single anchor point. With anchor (1, 1),
    /// position (-40, -40) and size 52, the close button covers 14 to 66 from the right and top
    /// edges.
    /// </summary>
    private static void At(SceneObject node, Vector2 anchor, Vector2 position, Vector2 size) =>
        RectTransform.Require(node).Place(anchor, anchor, new Vector2(0.5f), position, size);
}
