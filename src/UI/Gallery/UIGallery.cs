/*
 * Creates the whole object tree of the gallery and hands back an initialized but hidden
 * GalleryMenu. Build makes the root, the background and the header, then each column builder
 * creates its widgets and assigns them to the menu's properties; only then may the menu be
 * initialized. Positions are fixed numbers, measured from a column's top left corner through At,
 * so moving one section means checking its neighbours. Drawing orders are offsets from MenuOrder:
 * popups +1, the black overlay +10, the tooltip +50.
 */
using System.Numerics;
using Cafe.Core.Localization;
using Cafe.Engine.Input;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Scroll;
using Cafe.Engine.UI.Sprites;
using Cafe.Engine.UI.Text;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Animations;
using Cafe.UI.Buttons;
using Cafe.UI.Pages;
using Cafe.UI.Popups;
using Cafe.UI.Progress;
using Cafe.UI.Selection;
using Cafe.UI.Tooltips;
using Cafe.UI.Views;

namespace Cafe.UI.Gallery;

/// <summary>
/// Builds the gallery menu in code for a 1280 by 720 UI: three columns of sections, each piece placed by hand so
/// that nothing overlaps. The object names are stable; the tests find the pieces by them.
/// </summary>
public sealed class UIGallery
{
    public const string MenuName = "UIGallery";
    public static readonly Vector2 Size = new(1280f, 720f);
    /// <summary>
    /// The widths fit the columns' left edges in Build: 20 + 340 ends at 360, 380 + 340 at 720 and
    /// 740 + 520 at 1260. That leaves gaps of 20 and a margin of 20 in a width of 1280, so a change
    /// here needs new edges there.
    /// </summary>
    public const float NarrowWidth = 340f;
    public const float WideWidth = 520f;
    /// <summary>
    /// With the columns 20 above the bottom edge, they end at 650 and leave a strip of 70 for the
    /// header in a height of 720.
    /// </summary>
    public const float ColumnHeight = 630f;

    /// <summary>Where the tooltip is shown, from the centre of the UI: in the header strip, between the title and the hint.</summary>
    public static readonly Vector2 TooltipPoint = new(0f, 325f);

    /// <summary>
    /// Chosen against the header: the title's box ends at x 424 and the hint's begins at 956, so
    /// 532 units are free between them.
    /// </summary>
    public const float TooltipWidth = 330f;

    /// <summary>The menu's own drawing order as built; its nested surfaces are placed relative to it, and the stack keeps the offsets.</summary>
    public const int MenuOrder = 100;

    /// <summary>
    /// The column's width less a margin of 16 on each side: 520 - 32 = 488.
    /// </summary>
    private const float PageWidth = WideWidth - 32f;

    /// <summary>
    /// The order is visible in the gallery: the first three names also label the selectable cards.
    /// </summary>
    private static readonly string[] Products =
    [
        "Espresso", "Cappuccino", "Matcha latte", "Croissant", "Carrot cake", "Cookie", "Blueberry muffin", "Lemonade",
        "Club sandwich", "Flat white", "Chai", "Brownie",
    ];

    private readonly UIBuilder _ui;
    private readonly PopupViews _popups;
    private readonly IInput? _input;
    private readonly ILocalizationService _texts;

    public UIGallery(UIBuilder ui, ILocalizationService texts, IInput? input)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
        _input = input;
        _popups = new PopupViews(ui);
    }

    /// <summary>Items for the list: product names in turn, their states cycling.</summary>
    public static GalleryItem[] Items(int count)
    {
        // A count of 0 gives an empty list; a negative count throws when the array is created.
        var items = new GalleryItem[count];
        for (var i = 0; i < count; i++)
        {
            var name = Products[i % Products.Length];
            // From the second round on, names get a number to stay distinct. With 12 products,
            // item 0 is "Espresso" and item 12 is "Espresso #2"; 12 % 3 is 0, so both are Locked.
            // Since 12 is a multiple of 3, a product has the same state in every round.
            items[i] = new GalleryItem(i < Products.Length ? name : $"{name} #{(i / Products.Length) + 1}", (GalleryItemState)(i % 3));
        }

        return items;
    }

    /// <summary>Builds the menu hidden under <paramref name="parent"/> and initializes it; show it on the menu stack.</summary>
    public GalleryMenu Build(SceneObject parent, int itemCount)
    {
        var root = new SceneObject(parent, MenuName);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, MenuOrder);
        // The background is a raycast target over the full area, so taps that miss the widgets
        // stop at this menu instead of reaching what lies behind it.
        _ui.Rectangle(root, "Background", UIPalette.Paper, raycastTarget: true).RectTransform.Stretch();
        var menu = new GalleryMenu(_ui.Services);
        root.AddComponent(menu);
        var title = UIBuilder.Label(root, "Title", "UI gallery", 26f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold);
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(24f, -14f), new Vector2(400f, 40f));
        var hint = UIBuilder.Label(root, "Hint", "All widgets on one screen", 16f, UIPalette.Muted, TextAnchor.MiddleRight);
        hint.RectTransform.Place(Vector2.One, Vector2.One, Vector2.One, new Vector2(-24f, -14f), new Vector2(300f, 40f));

        // The builders must run before Initialize below, because the menu initializes the widgets
        // they assign without checking for null.
        BuildButtons(menu, Column(root, "Buttons", 20f, NarrowWidth));
        BuildLists(menu, Column(root, "Lists", 380f, NarrowWidth));
        BuildPagesAndPopups(menu, Column(root, "PagesAndPopups", 740f, WideWidth));
        BuildTooltip(menu, root);

        menu.SetItems(Items(itemCount));
        // The root is switched off before initialization, so the finished menu stays hidden until
        // it is shown on the stack.
        root.SetActive(false);
        menu.Initialize();
        return menu;
    }

    private SceneObject Column(SceneObject root, string name, float x, float width)
    {
        var column = _ui.Panel(root, name, UIPalette.Cream, raycastTarget: false);
        // Columns hang from the bottom left corner of the root, unlike the pieces inside them,
        // which At measures from the top left.
        column.RectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(x, 20f), new Vector2(width, ColumnHeight));
        return column.SceneObject;
    }

    private static T At<T>(T component, float x, float y, float width, float height)
        where T : Component
    {
        // Anchors and pivot sit at the parent's top left, and y is negated so that callers can
        // count downwards. For instance y 50 with height 44 covers 50 to 94 below the top edge.
        // The component is returned so that a widget can be created, placed and assigned in one
        // expression.
        RectTransform.Require(component.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, height));
        return component;
    }

    private static Label Heading(SceneObject column, string name, string text, float y) =>
        At(UIBuilder.Label(column, name, text, 19f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold), 16f, y, 300f, 28f);

    /// <summary>
    /// The height of 44 equals that of the buttons, so a note given the same y is centred on the
    /// button beside it.
    /// </summary>
    private static Label Note(SceneObject column, string name, string text, float x, float y, float width) =>
        At(UIBuilder.Label(column, name, text, 16f, UIPalette.Espresso, TextAnchor.MiddleLeft), x, y, width, 44f);

    private void BuildButtons(GalleryMenu menu, SceneObject column)
    {
        Heading(column, "ButtonsTitle", "Buttons", 12f);
        menu.TapButton = At(_ui.Button(column, "TapButton", "Tap me", UIPalette.Leaf), 16f, 50f, 150f, 44f);
        menu.TapCount = Note(column, "TapCount", "Taps: 0", 178f, 50f, 150f);
        menu.DisabledButton = At(_ui.Button(column, "DisabledButton", "Disabled", UIPalette.Leaf), 16f, 104f, 150f, 44f);
        menu.DisabledButton._changeColor = true;
        menu.DisabledButton._enabledColor = UIPalette.Leaf;
        menu.DisabledButton._disabledColor = UIPalette.Disabled;
        Note(column, "DisabledNote", "Swaps colour", 178f, 104f, 150f);
        // The last argument is a factory that chooses the widget class, so the same button view
        // can carry a repeating button here and a tab below.
        menu.RepeatButton = At(_ui.Button(column, "RepeatButton", "Hold +", UIPalette.Caramel, static s => new ButtonRepeatable(s)), 16f, 158f, 150f, 44f);
        menu.RepeatCount = Note(column, "RepeatCount", "Count: 0", 178f, 158f, 150f);

        Heading(column, "TabsTitle", "Tabs", 214f);
        var tabs = UIBuilder.Node(column, "Tabs");
        At(tabs, 16f, 246f, 308f, 44f);
        // Three tabs 100 wide in steps of 104 end at 2 * 104 + 100 = 308, exactly the width of
        // their row. Another tab would need narrower ones.
        for (var i = 0; i < 3; i++)
        {
            var tab = _ui.Button(tabs.SceneObject, "Tab" + i, "Tab " + (i + 1), UIPalette.Muted, static s => new TabButton(s));
            At(tab, i * 104f, 0f, 100f, 44f);
            var selected = _ui.Panel(tab.SceneObject, "Selected", UIPalette.Caramel, raycastTarget: false);
            selected.RectTransform.Stretch();
            // The highlight is moved before the tab's other children so that it is drawn behind
            // the caption instead of covering it.
            selected.RectTransform.SetAsFirstSibling();
            var selectedGroup = selected.SceneObject.AddComponent<CanvasGroup>();
            // The highlight starts transparent and inactive; the tab receives its canvas group and
            // is the one to reveal it.
            selectedGroup.Alpha = 0f;
            selected.SceneObject.SetActive(false);
            tab._selectedArea = selectedGroup;
        }

        menu.Tabs = (TabButtonsGroup)tabs.SceneObject.AddComponent(new TabButtonsGroup(_ui.Services));

        Heading(column, "ToggleTitle", "Toggle", 302f);
        var toggleBackground = At(_ui.Panel(column, "MusicToggle", UIPalette.Paper), 16f, 334f, 150f, 44f);
        var toggleLabel = UIBuilder.Label(toggleBackground.SceneObject, "Label", "Music", 17f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold);
        toggleLabel.RectTransform.Stretch(14f, 0f, 50f, 0f);
        var check = _ui.Dot(toggleBackground.SceneObject, "Check", Color.White, 22f);
        check.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-14f, 0f), new Vector2(22f, 22f));
        var control = toggleBackground.SceneObject.AddComponent<Toggle>();
        control.Checkmark = check;
        // Both states use the sprite the panel already has, so on and off differ only in the
        // colours of the background and the label.
        var toggle = new ButtonToggle(_ui.Services)
        {
            _background = toggleBackground,
            _normalBackground = toggleBackground.Sprite,
            _expandedBackground = toggleBackground.Sprite,
            _label = toggleLabel,
            _normalBackgroundColor = UIPalette.Paper,
            _normalLabelColor = UIPalette.Espresso,
            _expandedBackgroundColor = UIPalette.Leaf,
            _expandedLabelColor = Color.White,
        };
        toggleBackground.SceneObject.AddComponent(toggle);
        menu.Toggle = toggle;
        Note(column, "ToggleNote", "Tap to switch", 178f, 334f, 150f);

        Heading(column, "ProgressTitle", "Progress bar", 390f);
        var track = At(_ui.Panel(column, "Progress", UIPalette.Paper, raycastTarget: false), 16f, 428f, 308f, 18f);
        var fill = _ui.Panel(track.SceneObject, "Fill", UIPalette.Leaf, raycastTarget: false);
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        var slider = track.SceneObject.AddComponent<Slider>();
        // The slider only displays a value here; left interactable, it could be dragged.
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        var time = Note(column, "ProgressTime", string.Empty, 16f, 452f, 308f);
        menu.Progress = (ProgressSlider)track.SceneObject.AddComponent(new ProgressSlider(_texts) { _timeSlider = slider, _buildTimeLabel = time, Fill = fill });
        // A fixed sample: GalleryMenu does not refresh the bar, so this fill and this text stay as
        // set.
        menu.Progress.Refresh(0.65f, "Baking: 1m 24s left");

        Heading(column, "OverlayTitle", "Black overlay", 508f);
        var swatch = At(_ui.Panel(column, "OverlaySwatch", UIPalette.Caramel, raycastTarget: false), 16f, 542f, 308f, 64f);
        UIBuilder.Label(swatch.SceneObject, "Under", "Covered while a script runs", 17f, Color.White).RectTransform.Stretch();
        var overlayObject = new SceneObject(swatch.SceneObject, "BlackOverlay");
        RectTransform.Require(overlayObject).Stretch();
        // The overlay has its own surface at order 110, above the menu at 100 and the miniature
        // popups at 101, and below the tooltip at 150. The surface and canvas group made here are
        // handed to the widget, which needs them to show and hide.
        var (surface, group) = UIBuilder.Surface(overlayObject, MenuOrder + 10);
        _ui.Panel(overlayObject, "Black", Color.Black, raycastTarget: true).RectTransform.Stretch();
        UIBuilder.Label(overlayObject, "Shown", "Shown: taps stop here", 17f, Color.White).RectTransform.Stretch();
        menu.Overlay = (BlackOverlay)overlayObject.AddComponent(new BlackOverlay(_ui.Services)
        {
            _canvas = surface,
            _raycaster = overlayObject.GetComponent<UIRaycaster>(),
            _canvasGroup = group,
        });
    }

    private void BuildLists(GalleryMenu menu, SceneObject column)
    {
        Heading(column, "ListTitle", "Pooled list with state rows", 12f);
        // Eight whole rows: no row is cut at the bottom until the list is scrolled.
        var view = At(_ui.Panel(column, "ListView", UIPalette.Paper), 16f, 46f, 308f, (8 * (GalleryRow.Height + 6f)) - 6f + 16f);
        // The view's height is 8 * 46 - 6 + 16 = 378: eight rows with their spacing, less the gap
        // after the last, plus the padding. It ends at 46 + 378 = 424, above the next heading at
        // 446. The clip hides the rows that scroll out of it.
        view.SceneObject.AddComponent<RectClip>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // The content is anchored to the top edge at full width with no height of its own; the
        // fitter below sets the height from the rows, so it grows downwards as rows are added.
        var content = UIBuilder.Node(view.SceneObject, "Content").Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        scroll.Content = content;
        var layout = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        // Padding and spacing are repeated as numbers in the view's height above; change them
        // together or the last visible row will be cut.
        layout.Padding = UIPadding.All(8f);
        layout.Spacing = 6f;
        layout.ChildForceExpandWidth = true;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var list = new GalleryRowList { Template = GalleryRow.Template(_ui, _ui.Services.Log), _container = content.Transform, _initialSize = 12 };
        view.SceneObject.AddComponent(list);
        menu.List = list;

        Heading(column, "CardsTitle", "Selectable cards", 446f);
        var cards = UIBuilder.Node(column, "Cards");
        At(cards, 16f, 484f, 308f, 120f);
        var tweens = _ui.Services.Tweens;
        var template = new Core.Pools.DelegateSceneObjectTemplate(parent => CardObject(parent, tweens));
        menu.Cards = new SelectableWidgetGroup<GalleryCard>(null, template, cards.Transform, 3, _ui.Services.Log);
        // Cards are 96 wide in steps of 104, so the last ends at 304, inside the row's 308. The
        // template leaves the name empty, and it is filled in here from the first three products.
        for (var i = 0; i < 3; i++)
        {
            var card = menu.Cards.Create();
            At(card, i * 104f, 12f, 96f, 100f);
            card.Content!.SceneObject.GetComponentInChildren<Label>()!.Text = Products[i];
        }

        // The middle card starts as the chosen one, set at once because the menu is not on screen
        // yet and an animation would go unseen.
        menu.Cards.SetSelected(1, instant: true);
    }

    private SceneObject CardObject(SceneObject parent, Engine.Tweens.TweenManager tweens)
    {
        var background = _ui.Panel(parent, "Card", UIPalette.Paper, raycastTarget: false);
        // The icon and the name sit in a node of their own, so the selection can shift them while
        // the card's background stays in place.
        var content = UIBuilder.Node(background.SceneObject, "Content").Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        _ui.Dot(content.SceneObject, "Icon", UIPalette.Espresso, 34f).RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(34f, 34f));
        var label = UIBuilder.Label(content.SceneObject, "Name", string.Empty, 13f, UIPalette.Espresso);
        // The anchors span the card's width, so the size's x is a difference: a card 96 wide gets
        // a label of 90.
        label.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(-6f, 40f));
        background.SceneObject.AddComponent(new GalleryCard(tweens) { Content = content, Background = background });
        return background.SceneObject;
    }

    private void BuildPagesAndPopups(GalleryMenu menu, SceneObject column)
    {
        Heading(column, "PagesTitle", "Page scroll", 12f);
        var view = At(_ui.Panel(column, "PageView", UIPalette.Paper), 16f, 46f, PageWidth, 140f);
        view.SceneObject.AddComponent<RectClip>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.Inertia = false;
        // Three pages side by side make the content 3 * 488 = 1464 wide. The count of 3 returns in
        // the loop and the colours below, and all of them must agree.
        var content = UIBuilder.Node(view.SceneObject, "Content").Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(PageWidth * 3f, 0f));
        scroll.Content = content;
        var colours = new[] { UIPalette.Leaf, UIPalette.Caramel, UIPalette.Berry };
        for (var i = 0; i < 3; i++)
        {
            var page = _ui.Panel(content.SceneObject, "Page" + i, colours[i], raycastTarget: false);
            // Each page starts 10 inside its own 488 wide slot and is 20 narrower, so page 1 runs
            // from 498 to 966. The height is stretched less 20, which gives 120 in a view of 140.
            page.RectTransform.Place(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2((PageWidth * i) + 10f, 10f), new Vector2(PageWidth - 20f, -20f));
            UIBuilder.Label(page.SceneObject, "Label", $"Page {i + 1}: swipe me", 20f, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold).RectTransform.Stretch();
            page.SceneObject.AddComponent(new GalleryPage(colours[i]));
        }

        var dotsRow = UIBuilder.Node(column, "Dots");
        At(dotsRow, 16f, 194f, PageWidth, 18f);
        var dotsLayout = dotsRow.SceneObject.AddComponent<HorizontalLayoutGroup>();
        dotsLayout.Spacing = 10f;
        dotsLayout.ChildAlignment = TextAnchor.MiddleCenter;
        // The layout only positions the dots; controlling their size as well would override the 14
        // units given in the template.
        dotsLayout.ChildControlWidth = false;
        dotsLayout.ChildControlHeight = false;
        var dots = dotsRow.SceneObject.AddComponent<PaginationDotsWidget>();
        // Both states use the same circle, so only colour can mark the selected dot; each
        // GalleryPage supplies its own.
        dots.SelectedDot = _ui.Sprites.Get(SpriteRegistry.Circle);
        dots.UnselectedDot = _ui.Sprites.Get(SpriteRegistry.Circle);
        dots.DotTemplate = new Core.Pools.DelegateSceneObjectTemplate(parent => _ui.Dot(parent, "Dot", UIPalette.Muted, 14f).SceneObject);
        var pages = new PaginationScroll(_ui.Services) { Scroll = scroll, _paginationDotsWidget = dots };
        view.SceneObject.AddComponent(pages);
        menu.Pages = pages;

        Heading(column, "PopupsTitle", "Popups", 226f);
        menu.OneButton = Miniature(column, 0, _popups.OneButton);
        menu.OneButton.SetData("Quest", "Come back when it is done.", "OK");
        menu.TwoButtons = Miniature(column, 1, _popups.TwoButtons);
        menu.TwoButtons.SetData("Fire Ana?", "She will leave the cafe.", "Fire", "Keep");
        menu.ConnectionError = Miniature(column, 2, _popups.ConnectionError);
        menu.ConnectionError.errorMessageLabel!.Text = "The server could not be reached.";
        menu.ConnectionError.errorCodeLabel!.Text = "Error code 4";
        menu.Waiting = Miniature(column, 3, _popups.Waiting);
    }

    /// <summary>A popup view drawn small in a cell of the gallery, shown as it would be over a screen.</summary>
    private static T Miniature<T>(SceneObject column, int index, Func<SceneObject, T> build)
        where T : Menus.Menu
    {
        // Two cells share the width with a gap of 8: (488 - 8) / 2 = 240. The second row starts at
        // 262 + 182 = 444 and ends at 618, within the column's 630. The scale makes a full popup
        // panel exactly as wide as a cell.
        const float CellWidth = (PageWidth - 8f) / 2f;
        const float CellHeight = 174f;
        var scale = CellWidth / PopupViews.PanelSize.X;
        var cell = UIBuilder.Node(column, "Cell" + index);
        // The index runs from left to right, then down: index 3 is the right cell of the second
        // row.
        At(cell, 16f + ((index % 2) * (CellWidth + 8f)), 262f + ((index / 2) * (CellHeight + 8f)), CellWidth, CellHeight);
        var view = build(cell.SceneObject);
        // Placed one above the menu's order, so the popup draws over the column but stays under
        // the black overlay and the tooltip.
        view.Surface!.SortingOrder = MenuOrder + 1;
        var rect = RectTransform.Require(view.SceneObject);
        // The size is divided by the scale that is applied next, so the view covers the cell
        // exactly once shrunk. At a scale of 0.5 it would be laid out at 480 by 348 and drawn at
        // 240 by 174.
        rect.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(CellWidth, CellHeight) / scale);
        rect.LocalScale = new Vector2(scale);
        // Shown directly on the view rather than through the menu stack, so all four can be
        // visible at once inside the gallery.
        view.ShowInstantly();
        return view;
    }

    /// <summary>
    /// The tooltip is built under the root, not in a column, because its point is measured from the
    /// root's centre. The input may be null and is passed on as it is.
    /// </summary>
    private void BuildTooltip(GalleryMenu menu, SceneObject root) =>
        menu.Tooltip = TooltipView.Build(_ui, root, _input, MenuOrder + 50, TooltipWidth);
}
