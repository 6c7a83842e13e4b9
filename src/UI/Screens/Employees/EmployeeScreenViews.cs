/*
 * Builds the staff screens as trees of scene objects, attaches their widgets and hands the
 * finished views to their controllers. Bind is the entry: it calls one builder per screen, and a
 * builder makes a shell, adds the menu component, fills the panel, sets the widgets' properties
 * and returns the menu with its root inactive. Repeated parts such as rows, cards and slots go to
 * the widgets as factories that call back into this class. Positions count from an anchor with y
 * growing upwards, so offsets down from a top edge are negative.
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
using Cafe.Game.Ports.Scripting;
using Cafe.UI.Buttons;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.CafeMenus;
using Cafe.UI.Popups;
using Cafe.UI.Screens.Employees.Assign;
using Cafe.UI.Screens.Employees.Hire;
using Cafe.UI.Screens.Employees.Info;
using Cafe.UI.Screens.Employees.Menu;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Services;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Employees;

/// <summary>
/// Builds the employee screens in code and binds their controllers on the cafe's menu stack: the staff overview,
/// the hire menu, the assign menu, the info popup and the missing-employee popup.
/// </summary>
public sealed class EmployeeScreenViews
{
    /// <summary>
    /// Side of a square portrait slot. Category rows derive their height from it: 96 + 44 = 140, of
    /// which the title takes 32 and the slot strip 96 + 4 = 100, leaving 8 between them.
    /// </summary>
    public const float SlotSize = 96f;
    /// <summary>
    /// Starting and least height of an assign row: AssignRow gives it to the layout element and to
    /// the widget's _minHeight, and the two must agree or a row with few traits would change height
    /// on its first SetData.
    /// </summary>
    public const float AssignRowHeight = 112f;
    /// <summary>
    /// HireMenu computes its side padding from this width, so a card of another width would no
    /// longer be centred in the view.
    /// </summary>
    public const float CardWidth = 300f;

    public static readonly Vector2 HireMenuSize = new(1040f, 560f);

    private readonly UIBuilder _ui;
    private readonly PopupViews _popups;
    private readonly CafeUISystem _system;
    private readonly EmployeeScreensServices _services;
    private readonly IUIEventsListener _events;
    private readonly IButtonShouldSendEventsService _shouldSend;
    private readonly ITutorialProgressService _tutorials;

    public EmployeeScreenViews(UIBuilder ui, CafeUISystem system, EmployeeScreensServices services, IUIEventsListener events, ITutorialProgressService tutorials)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _system = system ?? throw new ArgumentNullException(nameof(system));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _tutorials = tutorials ?? throw new ArgumentNullException(nameof(tutorials));
        _popups = new PopupViews(ui);
        _shouldSend = new CafeButtonShouldSendEventsService(system.InputModule);
    }

    /// <summary>
    /// Builds the views under one parent and stores their controllers. The assign menu's controller
    /// looks up hireMenuController in the system's Controllers only at the click, so the order of
    /// those two lines is free, but without a bound hire controller that click does nothing.
    /// </summary>
    public void Bind(CafeMenuControllers controllers, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(controllers);
        controllers.employeesMenuController = new EmployeesMenuController(_system, EmployeesMenu(parent), _services.Models);
        controllers.hireMenuController = new HireMenuController(_system, HireMenu(parent), _services.Models, _services.Staff, _services.Premium);
        controllers.assignEmployeesMenuController = new AssignEmployeeMenuController(_system, AssignMenu(parent), _services.Models, _services.Staff);
        controllers.employeesInfoPopupController = new EmployeesInfoPopupController(_system, InfoPopup(parent), _services.Staff);
        controllers.employeeMissingFromZonePopup = new EmployeeMissingFromZonePopupController(_system, MissingPopup(parent), _services.Navigation);
        // Skins are optional: without the service skinsMenuController keeps the value it had. This
        // builder passes itself along, so the skin screens can use its public parts, such as
        // Portrait.
        if (_services.Skins is { } skins)
        {
            controllers.skinsMenuController = new Skins.SkinsMenuController(_system, new Skins.SkinScreenViews(_ui, this, skins, _services.Figures).Menu(parent), _services.Staff);
        }
    }

    /// <summary>
    /// Builds the staff overview: a hire button beside the close button and a scrolled list of
    /// category rows. The pool gets CategoryRow as the factory for ordinary rows, while the single
    /// cook row is made here and starts hidden.
    /// </summary>
    public EmployeesMenu EmployeesMenu(SceneObject parent)
    {
        var shell = _popups.Shell(parent, "EmployeesMenu", new Vector2(1040f, 520f));
        var menu = new EmployeesMenu(_ui.Services, _services.Models) { _showHeader = true, _showFooter = true };
        shell.Root.AddComponent(menu);
        var panel = shell.Panel.SceneObject;
        Title(panel, "Employees");
        menu.closeButton = CloseButton(panel);
        menu._hireButton = CafeButton(panel, "HireButton", "Hire", UIPalette.Leaf);
        At(menu._hireButton.SceneObject, new Vector2(1f, 1f), new Vector2(-200f, -40f), new Vector2(150f, 52f));
        menu._indicator = Cafe.UI.Indicators.RedDotView.Build(_ui, menu._hireButton.SceneObject, _services.RedDots?.For(Cafe.UI.Hud.FooterContexts.EMPLOYEES));

        var (content, scroll) = VerticalScroll(panel, "Rows", 24f, 24f, 24f, 84f);
        var pool = new EmployeeCategoriesPool(row => CategoryRow(row)) { _container = content };
        content.AddComponent(pool);
        var cooks = CookRow(content);
        cooks.SceneObject.SetActive(false);
        pool._cookCategoryWidget = cooks;
        menu._categoriesPoolWidget = pool;
        menu.RefreshScroll = () => scroll.VerticalNormalizedPosition = 1f;
        shell.Root.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Builds the pager of hire cards: a clipped horizontal scroll, page dots under it and a text
    /// for the case without candidates. The list widget makes its cards through Card and
    /// PremiumCard; PaginationScroll gets the scroll, the content's CanvasGroup and the dots.
    /// </summary>
    public HireMenu HireMenu(SceneObject parent)
    {
        var shell = _popups.Shell(parent, "HireMenu", HireMenuSize);
        var menu = new HireMenu(_ui.Services) { _showHeader = true, _showFooter = true };
        shell.Root.AddComponent(menu);
        var panel = shell.Panel.SceneObject;
        Title(panel, "Hire staff");
        menu.closeButton = CloseButton(panel);
        var zone = _ui.Panel(panel, "ZoneName", UIPalette.Paper, raycastTarget: false);
        At(zone.SceneObject, new Vector2(0f, 1f), new Vector2(24f, -40f), new Vector2(280f, 40f), new Vector2(0f, 0.5f));
        menu._zoneNameLabel = UIBuilder.Label(zone.SceneObject, "Label", string.Empty, 20f, UIPalette.Espresso, TextAnchor.MiddleCenter, FontStyle.Bold);
        menu._zoneNameLabel.RectTransform.Stretch(8f, 0f, 8f, 0f);
        menu._zoneNameContainer = zone.SceneObject;

        // The card panels are not raycast targets, so this panel takes the pointer behind them and
        // in the gaps, which lets a drag reach the ScrollRect.
        var view = _ui.Panel(panel, "Cards", UIPalette.Paper, raycastTarget: true);
        view.RectTransform.Stretch(24f, 44f, 24f, 84f);
        view.SceneObject.AddComponent<RectClip>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.Inertia = false;
        // Full height, no width of its own and a pivot at the left: the fitter below sets the
        // width and the content grows to the right.
        var content = UIBuilder.Node(view.SceneObject, "Content").Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        scroll.Content = content;
        var fade = content.SceneObject.AddComponent<CanvasGroup>();
        var layout = content.SceneObject.AddComponent<HorizontalLayoutGroup>();

        // Each page centres its card in the view: the selected card stands in the middle, its neighbours at the sides.
        var side = ((HireMenuSize.X - 48f) - CardWidth) / 2f;
        // Side padding is (1040 - 48 - 300) / 2 = 346, where 48 stands for the view's left and
        // right insets of 24 and must change with them. Three cards give a content of 346 + 3 ×
        // 300 + 2 × 16 + 346 = 1624 in a view of 992, so the scroll travels 632, or 316 per page.
        // One card gives exactly 992 and nothing to scroll.
        layout.Padding = new UIPadding(side, side, 12f, 12f);
        layout.Spacing = 16f;
        // The cards keep the width they set themselves, while the height, which they leave at 0,
        // comes from the row: 560 - 44 - 84 - 2 × 12 = 408.
        layout.ChildControlWidth = false;
        layout.ChildForceExpandHeight = true;
        content.SceneObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        var list = new EmployeesListHireWidget(c => Card(c), c => PremiumCard(c)) { _container = content.SceneObject };
        view.SceneObject.AddComponent(list);
        menu._listHireWidget = list;

        var dotsRow = UIBuilder.Node(panel, "PageDots");
        dotsRow.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f), new Vector2(0f, 24f), new Vector2(600f, 16f));
        var dotsLayout = dotsRow.SceneObject.AddComponent<HorizontalLayoutGroup>();
        dotsLayout.Spacing = 10f;
        dotsLayout.ChildAlignment = TextAnchor.MiddleCenter;
        dotsLayout.ChildControlWidth = false;
        dotsLayout.ChildControlHeight = false;
        var dots = dotsRow.SceneObject.AddComponent<Cafe.UI.Pages.PaginationDotsWidget>();
        dots.SelectedDot = _ui.Sprites.Get(SpriteRegistry.Circle);
        dots.UnselectedDot = _ui.Sprites.Get(SpriteRegistry.Circle);
        dots.DotTemplate = new Core.Pools.DelegateSceneObjectTemplate(p => _ui.Dot(p, "Dot", UIPalette.Disabled, 12f).SceneObject);
        var pages = new Cafe.UI.Pages.PaginationScroll(_ui.Services) { Scroll = scroll, _content = fade, _paginationDotsWidget = dots };
        view.SceneObject.AddComponent(pages);
        menu._paginationScroll = pages;

        var unavailable = UIBuilder.Node(panel, "Unavailable");
        unavailable.Stretch(24f, 24f, 24f, 84f);
        UIBuilder.Label(unavailable.SceneObject, "Label", "Nobody is looking for work right now. Come back soon!", 24f, UIPalette.Muted).RectTransform.Stretch();
        menu._unavailableContainer = unavailable.SceneObject;
        shell.Root.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Builds the list of candidates for a place. One scroll holds, from top to bottom, the hire
    /// tab, the free employees and those of other places; AssignEmployeeMenu.Refresh switches the
    /// first and the last.
    /// </summary>
    public AssignEmployeeMenu AssignMenu(SceneObject parent)
    {
        var shell = _popups.Shell(parent, "AssignEmployeesMenu", new Vector2(900f, 540f));
        var menu = new AssignEmployeeMenu(_ui.Services, row => AssignRow(row)) { _showHeader = true, _showFooter = true };
        shell.Root.AddComponent(menu);
        var panel = shell.Panel.SceneObject;
        Title(panel, "Assign");
        menu.closeButton = CloseButton(panel);
        menu._zoneNameLabel = UIBuilder.Label(panel, "ZoneName", string.Empty, 20f, UIPalette.Muted, TextAnchor.MiddleLeft, FontStyle.Bold);
        At(menu._zoneNameLabel.SceneObject, new Vector2(0f, 1f), new Vector2(24f, -40f), new Vector2(300f, 36f), new Vector2(0f, 0.5f));

        var (content, scroll) = VerticalScroll(panel, "Rows", 24f, 24f, 24f, 84f);
        menu._scrollRect = scroll;
        var tab = _ui.Panel(content, "HireTab", UIPalette.Paper, raycastTarget: false);
        Prefer(tab.SceneObject, 80f);
        // The text stops 200 short of the right edge, because the button covers 20 to 180 from
        // that edge.
        UIBuilder.Label(tab.SceneObject, "Label", "Nobody is free: hire someone for this place.", 20f, UIPalette.Espresso, TextAnchor.MiddleLeft)
            .RectTransform.Stretch(20f, 0f, 200f, 0f);
        menu._hireButton = CafeButton(tab.SceneObject, "HireButton", "Hire", UIPalette.Leaf);
        At(menu._hireButton.SceneObject, new Vector2(1f, 0.5f), new Vector2(-100f, 0f), new Vector2(160f, 52f));
        menu._hireEmployeeTab = tab.SceneObject;
        menu._unassignedContainer = Column(content, "Unassigned");
        menu._assignedContainer = Column(content, "Assigned");
        shell.Root.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Builds the popup about one employee: a card with the person on the left, and zone, traits
    /// and buttons on the right. In the 760 by 500 panel the card covers 24 to 284 and the details
    /// start at 304.
    /// </summary>
    public EmployeesInfoPopup InfoPopup(SceneObject parent)
    {
        var shell = _popups.Shell(parent, "EmployeeInfoPopup", new Vector2(760f, 500f));
        var popup = new EmployeesInfoPopup(_ui.Services, _services.Models, _services.Statistics, _services.Figures);
        shell.Root.AddComponent(popup);
        var panel = shell.Panel.SceneObject;
        popup.closeButton = CloseButton(panel);
        var card = _ui.Panel(panel, "Card", UIPalette.Paper, raycastTarget: false);
        // Anchored to the left edge over the full height, so a size of -48 means 48 less than the
        // panel: 500 gives a card of 452, with 24 free above and below.
        card.RectTransform.Place(new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(260f, -48f));
        popup._rarityBG = _ui.Rectangle(card.SceneObject, "RarityBand", UIPalette.Muted);
        popup._rarityBG.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 10f));
        // Covers 20 to 240 below the card's top, between the rarity band and the name, which
        // starts at 245. The small portrait is built after it and lies over its upper left corner.
        popup._figureImage = Figure(card.SceneObject, new Vector2(0.5f, 1f), new Vector2(0f, -130f), 220f);
        popup._portrait = Portrait(card.SceneObject, new Vector2(0f, 1f), new Vector2(48f, -52f), 72f);
        popup._employeeNameLabel = UIBuilder.Label(card.SceneObject, "Name", string.Empty, 26f, UIPalette.Espresso, TextAnchor.MiddleCenter, FontStyle.Bold);
        At(popup._employeeNameLabel.SceneObject, new Vector2(0.5f, 1f), new Vector2(0f, -262f), new Vector2(240f, 34f));
        popup._rarityWidget = Rarity(card.SceneObject, new Vector2(0f, -300f));
        popup._skinIndicator = SkinBadge(card.SceneObject, new Vector2(1f, 1f), new Vector2(-22f, -30f));

        var side = UIBuilder.Node(panel, "Details");
        side.Stretch(304f, 24f, 24f, 24f);
        // The zone strip and the text for an employee without a zone take the same 70 units at the
        // top, so only one of them should be active at a time.
        var assigned = UIBuilder.Node(side.SceneObject, "Assigned");
        assigned.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 70f));
        popup._zoneIcon = _ui.Rectangle(assigned.SceneObject, "ZoneIcon", Color.White);
        At(popup._zoneIcon.SceneObject, new Vector2(0f, 0.5f), new Vector2(32f, 0f), new Vector2(56f, 56f));
        popup._zoneLabel = UIBuilder.Label(assigned.SceneObject, "Zone", string.Empty, 22f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold);
        // The label starts at 72, past the icon's 4 to 60, and is 72 narrower than the strip, so
        // its right edge stays on the strip's edge. The zone takes the upper half, the subzone the
        // lower.
        popup._zoneLabel.RectTransform.Place(new Vector2(0f, 0.5f), Vector2.One, new Vector2(0f, 0.5f), new Vector2(72f, 0f), new Vector2(-72f, 0f));
        popup._subZoneLabel = UIBuilder.Label(assigned.SceneObject, "SubZone", string.Empty, 18f, UIPalette.Muted, TextAnchor.MiddleLeft);
        popup._subZoneLabel.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0.5f), new Vector2(0f, 0.5f), new Vector2(72f, 0f), new Vector2(-72f, 0f));
        popup._assignedContent = assigned.SceneObject;
        var unassigned = UIBuilder.Label(side.SceneObject, "Unassigned", "Not working in any zone yet", 20f, UIPalette.Muted, TextAnchor.MiddleLeft);
        unassigned.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 70f));
        popup._unassignedContent = unassigned.SceneObject;
        // 84 clears the 70 unit strip above, and 90 clears the buttons, which reach up to 60.
        popup._traitsWidget = Traits(side.SceneObject, 84f, 90f);

        popup._fireButton = CafeButton(side.SceneObject, "FireButton", "Fire", UIPalette.Berry);
        At(popup._fireButton.SceneObject, new Vector2(0f, 0f), new Vector2(80f, 34f), new Vector2(150f, 52f));
        popup._replaceButton = CafeButton(side.SceneObject, "ReplaceButton", "Replace", UIPalette.Caramel);
        At(popup._replaceButton.SceneObject, new Vector2(0f, 0f), new Vector2(246f, 34f), new Vector2(150f, 52f));
        // The skins button fills a container of its own, so the popup can hide both through
        // _skinsButtonContainer.
        var skins = UIBuilder.Node(side.SceneObject, "SkinsButtonContainer");
        At(skins.SceneObject, new Vector2(0f, 0f), new Vector2(380f, 34f), new Vector2(96f, 52f));
        popup._skinsButton = CafeButton(skins.SceneObject, "SkinsButton", "Skins", UIPalette.Leaf);
        RectTransform.Require(popup._skinsButton.SceneObject).Stretch();
        popup._skinsButtonContainer = skins.SceneObject;
        shell.Root.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Builds the small notice for a zone without staff. Icon and name stand side by side, -186 to
    /// -114 and -100 to 200 from the centre; their values arrive later through the popup's SetData.
    /// </summary>
    public EmployeeMissingFromZonePopup MissingPopup(SceneObject parent)
    {
        var shell = _popups.Shell(parent, "EmployeeMissingFromZonePopup", new Vector2(560f, 300f));
        var popup = new EmployeeMissingFromZonePopup(_ui.Services, _services.ModelServices);
        shell.Root.AddComponent(popup);
        var panel = shell.Panel.SceneObject;
        popup.closeButton = CloseButton(panel);
        Title(panel, "Nobody works here");
        popup._zoneIcon = _ui.Rectangle(panel, "ZoneIcon", Color.White);
        At(popup._zoneIcon.SceneObject, new Vector2(0.5f, 0.5f), new Vector2(-150f, 10f), new Vector2(72f, 72f));
        popup._zoneNameLabel = UIBuilder.Label(panel, "ZoneName", string.Empty, 24f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold);
        At(popup._zoneNameLabel.SceneObject, new Vector2(0.5f, 0.5f), new Vector2(50f, 10f), new Vector2(300f, 60f));
        popup._asignButton = CafeButton(panel, "AssignButton", "Assign", UIPalette.Leaf);
        At(popup._asignButton.SceneObject, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(200f, 56f));
        shell.Root.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Builds one category for the overview: a title above a strip of slots. The slots come from
    /// Slot through the factory, and the locked slot shares their strip, so the layout lines it up
    /// with them.
    /// </summary>
    private EmployeeCategoryWidget CategoryRow(SceneObject parent)
    {
        var row = UIBuilder.Node(parent, "EmployeeCategory");
        Prefer(row.SceneObject, SlotSize + 44f);
        var widget = new EmployeeCategoryWidget(slots => Slot(slots, cook: false));
        row.SceneObject.AddComponent(widget);
        widget._titleLabel = UIBuilder.Label(row.SceneObject, "Title", string.Empty, 20f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold);
        widget._titleLabel.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, 1f), Vector2.Zero, new Vector2(0f, 32f));
        var slots = SlotsRow(row.SceneObject);
        widget._container = slots;
        widget._availableToUnlockWidget = LockedSlot(slots);
        return widget;
    }

    /// <summary>
    /// The cook's version of CategoryRow, without a locked slot. The cast holds because Slot with
    /// cook: true creates a CookEmployeeSmallPortraitWidget; change the two together.
    /// </summary>
    private CookEmployeeCategoryWidget CookRow(SceneObject parent)
    {
        var row = UIBuilder.Node(parent, "CookEmployeeCategory");
        Prefer(row.SceneObject, SlotSize + 44f);
        var widget = new CookEmployeeCategoryWidget(slots => (CookEmployeeSmallPortraitWidget)Slot(slots, cook: true));
        row.SceneObject.AddComponent(widget);
        widget._titleLabel = UIBuilder.Label(row.SceneObject, "Title", string.Empty, 20f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold);
        widget._titleLabel.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0f, 1f), Vector2.Zero, new Vector2(0f, 32f));
        widget._container = SlotsRow(row.SceneObject);
        return widget;
    }

    /// <summary>
    /// Strip at the bottom of a category row. With child control off the layout spaces the slots by
    /// 12 and leaves their size alone, so five slots take 5 × 96 + 4 × 12 = 528.
    /// </summary>
    private SceneObject SlotsRow(SceneObject row)
    {
        var slots = UIBuilder.Node(row, "Slots");
        slots.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, 0f), Vector2.Zero, new Vector2(0f, SlotSize + 4f));
        var layout = slots.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 12f;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        return slots.SceneObject;
    }

    /// <summary>
    /// Builds a clickable square for one employee, with two contents over the same background: the
    /// portrait with its skin badge, inset by 4 to 88 units, and a plus sign for an empty place.
    /// The cook flag changes the widget type and adds the recipe icon.
    /// </summary>
    private EmployeeSmallPortraitWidget Slot(SceneObject parent, bool cook)
    {
        var background = _ui.Panel(parent, "EmployeeAssignWidget_", UIPalette.Paper);
        background.RectTransform.SizeDelta = new Vector2(SlotSize);
        EmployeeSmallPortraitWidget widget = cook ? new CookEmployeeSmallPortraitWidget(_tutorials) : new EmployeeSmallPortraitWidget(_tutorials);
        background.SceneObject.AddComponent(widget);
        var button = new ButtonBase(_ui.Services) { _background = background };
        background.SceneObject.AddComponent(button);
        widget._button = button;
        widget._buttonImage = background;
        widget._unassignedButtonSprite = _ui.Sprites.Get(SpriteRegistry.RoundedPanel);
        var assigned = UIBuilder.Node(background.SceneObject, "Assigned");
        assigned.Stretch(4f, 4f, 4f, 4f);
        widget._portrait = Portrait(assigned.SceneObject, new Vector2(0.5f, 0.5f), Vector2.Zero, SlotSize - 8f);
        widget._skinIndicator = SkinBadge(assigned.SceneObject, new Vector2(1f, 1f), new Vector2(-8f, -8f));
        widget._assignedContent = assigned.SceneObject;
        var empty = UIBuilder.Label(background.SceneObject, "Unassigned", "+", 44f, UIPalette.Muted, TextAnchor.MiddleCenter, FontStyle.Bold);
        empty.RectTransform.Stretch();
        widget._unassignedContent = empty.SceneObject;
        // The icon is created last, in the lower left corner, so that it lies over the portrait.
        if (widget is CookEmployeeSmallPortraitWidget cookSlot)
        {
            cookSlot._recipeIcon = _ui.Rectangle(background.SceneObject, "RecipeIcon", Color.White);
            At(cookSlot._recipeIcon.SceneObject, new Vector2(0f, 0f), new Vector2(18f, 18f), new Vector2(32f, 32f));
        }

        return widget;
    }

    /// <summary>
    /// Builds a slot of the same size that names a required level instead of an employee. It is a
    /// button too, and serves as the anchor point of its own tooltip. The caption takes the upper
    /// 45 percent and the number the lower 60, so their boxes overlap by about 5 units.
    /// </summary>
    private EmployeeAvailableToUnlockWidget LockedSlot(SceneObject parent)
    {
        var background = _ui.Panel(parent, "LockedSlot", UIPalette.Disabled);
        background.RectTransform.SizeDelta = new Vector2(SlotSize);
        var widget = new EmployeeAvailableToUnlockWidget(_ui.Services) { _uiSystem = _system, _tooltipAnchorPoint = background.SceneObject };
        background.SceneObject.AddComponent(widget);
        var button = new ButtonBase(_ui.Services) { _background = background };
        background.SceneObject.AddComponent(button);
        widget._button = button;
        UIBuilder.Label(background.SceneObject, "Caption", "Level", 16f, UIPalette.Cream).RectTransform
            .Place(new Vector2(0f, 0.55f), Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        widget._requiredLevelLabel = UIBuilder.Label(background.SceneObject, "Level", string.Empty, 30f, UIPalette.Cream, TextAnchor.MiddleCenter, FontStyle.Bold);
        widget._requiredLevelLabel.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0.6f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        return widget;
    }

    /// <summary>
    /// Builds the card of an ordinary candidate on top of CardBase, with a hire button and one to
    /// decline. The widget is added to the card before AsPage, which hangs the red dot on the
    /// widget's SceneObject.
    /// </summary>
    private HireEmployeeWidget Card(SceneObject parent)
    {
        var (card, name, job, rarityBg, portrait, rarity, traits, background, figure) = CardBase(parent, "HireEmployeeWidget");
        var widget = new HireEmployeeWidget { _nameLabel = name, _jobLabel = job, _rarityBG = rarityBg, _portrait = portrait, _rarityWidget = rarity, _poolWidget = traits };
        card.AddComponent(widget);
        AsPage(widget, background, figure, newDot: true);
        // The caption starts empty because the same label becomes the button's _costLabel below.
        widget._hireButton = _ui.Button(card, "HireButton", string.Empty, UIPalette.Leaf,
            s => new MoneyButton(s, _events, _shouldSend, _services.Prettifier, _services.Currency));
        At(widget._hireButton.SceneObject, new Vector2(0.5f, 0f), new Vector2(40f, 36f), new Vector2(170f, 52f));
        widget._hireButton._costLabel = UIBuilder.CaptionOf(widget._hireButton);
        widget._declineButton = CafeButton(card, "DeclineButton", "X", UIPalette.Berry);
        At(widget._declineButton.SceneObject, new Vector2(0.5f, 0f), new Vector2(-96f, 36f), new Vector2(60f, 52f));
        return widget;
    }

    /// <summary>
    /// Like Card, but paid through a GemsButton and without a decline button or a red dot, so its
    /// single button stands in the centre.
    /// </summary>
    private HirePremiumEmployeeWidget PremiumCard(SceneObject parent)
    {
        var (card, name, job, rarityBg, portrait, rarity, traits, background, figure) = CardBase(parent, "HirePremiumEmployeeWidget");
        var widget = new HirePremiumEmployeeWidget { _nameLabel = name, _jobLabel = job, _rarityBG = rarityBg, _portrait = portrait, _rarityWidget = rarity, _poolWidget = traits };
        card.AddComponent(widget);
        AsPage(widget, background, figure, newDot: false);
        widget._hireButton = _ui.Button(card, "HireButton", string.Empty, UIPalette.Caramel, s => new GemsButton(s, _events, _shouldSend));
        At(widget._hireButton.SceneObject, new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(190f, 52f));
        widget._hireButton._costLabel = UIBuilder.CaptionOf(widget._hireButton);
        return widget;
    }

    /// <summary>
    /// Builds the parts both hire cards have and returns them as a tuple; the caller creates its
    /// own widget type and puts the parts into it. Measured down from the card's top: band 0 to 10,
    /// portrait 16 to 116, name 117 to 147, job 147 to 167, rarity 170 to 194, traits from 200. The
    /// traits end 68 above the bottom, over buttons that reach 62.
    /// </summary>
    private (SceneObject Card, Label Name, Label Job, Image RarityBg, PortraitWidget Portrait, EmployeeRarityWidget Rarity, TraitsPoolWidget Traits, Image Background, RawImage Figure) CardBase(SceneObject parent, string name)
    {
        var card = _ui.Panel(parent, name, UIPalette.Cream, raycastTarget: false);
        card.RectTransform.SizeDelta = new Vector2(CardWidth, 0f);
        // The width is written as the rect's own size and as the preferred width, so a layout that
        // reads either gets 300.
        card.SceneObject.AddComponent<LayoutElement>().PreferredWidth = CardWidth;
        var band = _ui.Rectangle(card.SceneObject, "RarityBand", UIPalette.Muted);
        band.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 10f));
        var portrait = Portrait(card.SceneObject, new Vector2(0.5f, 1f), new Vector2(0f, -66f), 100f);
        var label = UIBuilder.Label(card.SceneObject, "Name", string.Empty, 22f, UIPalette.Espresso, TextAnchor.MiddleCenter, FontStyle.Bold);
        At(label.SceneObject, new Vector2(0.5f, 1f), new Vector2(0f, -132f), new Vector2(280f, 30f));
        var job = UIBuilder.Label(card.SceneObject, "Job", string.Empty, 16f, UIPalette.Muted, TextAnchor.MiddleCenter, FontStyle.Italic);
        At(job.SceneObject, new Vector2(0.5f, 1f), new Vector2(0f, -157f), new Vector2(280f, 20f));
        var rarity = Rarity(card.SceneObject, new Vector2(0f, -170f));
        var traits = Traits(card.SceneObject, 200f, 68f);
        // Covers 8 to 132, the area of the portrait, and being created later lies over it once
        // enabled.
        var figure = Figure(card.SceneObject, new Vector2(0.5f, 1f), new Vector2(0f, -70f), 124f);
        return (card.SceneObject, label, job, band, portrait, rarity, traits, card, figure);
    }

    /// <summary>What every hire card shares: its page's looks and sizes, the red dot of a new candidate, its figure.</summary>
    private void AsPage(EmployeeCardWidget card, Image background, RawImage figure, bool newDot)
    {
        card._background = background;
        card._selectedBGColor = UIPalette.Cream;
        card._unselectedBGColor = Color.Lerp(UIPalette.Cream, UIPalette.Disabled, 0.35f);
        card._selectedDotColor = UIPalette.Caramel;
        card._newsService = _services.News;
        card.Tweens = _ui.Services.Tweens;
        card._figureImage = figure;
        card.Figures = _services.Figures;
        // Both conditions count: a premium card passes false, and without a news service there is
        // nothing for the dot to ask. _newsService above is then null as well.
        if (newDot && _services.News is { } news)
        {
            card._indicator = Cafe.UI.Indicators.RedDotView.Build(_ui, card.SceneObject, new Cafe.UI.Indicators.EmployeeIndicatorConditions(news));
        }
    }

    /// <summary>
    /// Builds one candidate row, from left to right: rarity band 0 to 8, portrait 14 to 110, name
    /// and zone from 120 to at most 350, traits from 360, and the button within the last 176.
    /// </summary>
    private EmployeeAssignWidget AssignRow(SceneObject parent)
    {
        var row = _ui.Panel(parent, "EmployeeAssignWidget", UIPalette.Paper, raycastTarget: false);
        // The element is kept, not made through Prefer, because the widget rewrites its height
        // when the traits need more. If three traits of 40 with gaps of 3 give a content of 126,
        // the row becomes 126 + 12 = 138; two give 83 + 12 = 95 and the row stays at 112.
        var height = row.SceneObject.AddComponent<LayoutElement>();
        height.PreferredHeight = AssignRowHeight;
        var widget = new EmployeeAssignWidget(_ui.Services) { _rowLayout = height, _minHeight = AssignRowHeight, _traitsMargin = 12f };
        row.SceneObject.AddComponent(widget);
        widget._rarityBackground = _ui.Rectangle(row.SceneObject, "RarityBand", UIPalette.Muted);
        widget._rarityBackground.RectTransform.Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(8f, 0f));
        widget._portrait = Portrait(row.SceneObject, new Vector2(0f, 0.5f), new Vector2(62f, 0f), 96f);
        widget._nameLabel = UIBuilder.Label(row.SceneObject, "Name", string.Empty, 22f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold);
        widget._nameLabel.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(120f, -8f), new Vector2(220f, 30f));
        widget._skinIndicator = SkinBadge(row.SceneObject, new Vector2(0f, 1f), new Vector2(104f, -12f));
        var assigned = UIBuilder.Node(row.SceneObject, "Assigned");
        assigned.Place(new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(120f, 8f), new Vector2(230f, 64f));
        widget._zoneIcon = _ui.Rectangle(assigned.SceneObject, "ZoneIcon", Color.White);
        At(widget._zoneIcon.SceneObject, new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(40f, 40f));
        widget._zoneTitleLabel = UIBuilder.Label(assigned.SceneObject, "ZoneTitle", string.Empty, 17f, UIPalette.Espresso, TextAnchor.MiddleLeft);
        widget._zoneTitleLabel.RectTransform.Place(new Vector2(0f, 0.5f), Vector2.One, new Vector2(0f, 0.5f), new Vector2(46f, 0f), new Vector2(-46f, 0f));
        widget._subzoneTitleLabel = UIBuilder.Label(assigned.SceneObject, "SubZoneTitle", string.Empty, 15f, UIPalette.Muted, TextAnchor.MiddleLeft);
        widget._subzoneTitleLabel.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0.5f), new Vector2(0f, 0.5f), new Vector2(46f, 0f), new Vector2(-46f, 0f));
        widget._assignedContent = assigned.SceneObject;
        var free = UIBuilder.Label(row.SceneObject, "Unassigned", "Free", 17f, UIPalette.Leaf, TextAnchor.MiddleLeft, FontStyle.Bold);
        free.RectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(120f, 8f), new Vector2(230f, 64f));
        widget._unassignedContent = free.SceneObject;
        var traits = UIBuilder.Node(row.SceneObject, "TraitsArea");
        // Starts at 360 and is 560 narrower than the row, which leaves 200 at the right for the
        // button. The 12 taken off the height matches _traitsMargin above, so keep the two equal.
        traits.Place(Vector2.Zero, new Vector2(1f, 1f), new Vector2(0f, 0.5f), new Vector2(360f, 0f), new Vector2(-560f, -12f));
        widget._poolWidget = Traits(traits.SceneObject, 0f, 0f);
        widget._assignButton = CafeButton(row.SceneObject, "AssignButton", "Assign", UIPalette.Leaf);
        At(widget._assignButton.SceneObject, new Vector2(1f, 0.5f), new Vector2(-96f, 0f), new Vector2(160f, 52f));
        widget._assignButtonLabel = UIBuilder.CaptionOf(widget._assignButton);
        // One button does both jobs. The widget compares the two references, so it initializes,
        // subscribes and disposes the button once; the caption tells a change from a first
        // assignment.
        widget._relocateButton = widget._assignButton;
        return widget;
    }

    /// <summary>
    /// Where the employee renderer's figure shows: a square out of the middle of its twice-as-wide texture, empty
    /// until a screen puts a person into the renderer.
    /// </summary>
    public static RawImage Figure(SceneObject parent, Vector2 anchor, Vector2 position, float size)
    {
        // The UV rect below takes the middle half of the width and the full height: of a 512 by
        // 256 texture, the square from x 128 to 384, so the picture is not squeezed in its square
        // node.
        var node = UIBuilder.Node(parent, "Figure");
        node.Place(anchor, anchor, new Vector2(0.5f), position, new Vector2(size));
        var raw = node.SceneObject.AddComponent<RawImage>();
        raw.UVRect = new UIRect(0.25f, 0f, 0.5f, 1f);
        raw.Enabled = false;
        return raw;
    }

    /// <summary>A layered portrait in a round frame, for any screen that shows a person.</summary>
    public PortraitWidget Portrait(SceneObject parent, Vector2 anchor, Vector2 position, float size)
    {
        // The frame is a white disc at 55 percent opacity. Layers come from PortraitLayer and
        // stretch over the whole frame, so they lie on top of one another at whatever size is
        // asked for.
        var frame = _ui.Dot(parent, "Portrait", new Color(1f, 1f, 1f, 0.55f), size);
        At(frame.SceneObject, anchor, position, new Vector2(size));
        var widget = new PortraitWidget(_services.Portraits, layer => PortraitLayer(layer));
        frame.SceneObject.AddComponent(widget);
        return widget;
    }

    private PortraitLayerWidget PortraitLayer(SceneObject parent)
    {
        var node = UIBuilder.Node(parent, "PortraitLayer");
        node.Stretch();
        var widget = new PortraitLayerWidget(_ui.Sprites)
        {
            _image = _ui.Rectangle(node.SceneObject, "Shape", Color.White),
            _second = _ui.Rectangle(node.SceneObject, "Second", Color.White),
        };
        node.SceneObject.AddComponent(widget);
        return widget;
    }

    /// <summary>
    /// Builds a 24 unit line across the parent, with topOffset counted from the top middle, so (0,
    /// -170) starts 170 down. The name ends 6 left of the centre and the stars start 6 right of it,
    /// so the gap of 12 stays put whatever the length of the name or the number of stars.
    /// </summary>
    private EmployeeRarityWidget Rarity(SceneObject parent, Vector2 topOffset)
    {
        var node = UIBuilder.Node(parent, "Rarity");
        node.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), topOffset, new Vector2(0f, 24f));
        var stars = UIBuilder.Node(node.SceneObject, "Stars");
        stars.Place(new Vector2(0.5f, 0f), new Vector2(1f, 1f), new Vector2(0f, 0.5f), new Vector2(6f, 0f), Vector2.Zero);
        var layout = stars.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 4f;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        var widget = new EmployeeRarityWidget(_services.Rarity, star =>
        {
            var dot = _ui.Dot(star, "Star", Color.White, 16f);
            var starWidget = new RarityStarWidget { _icon = dot };
            dot.SceneObject.AddComponent(starWidget);
            return starWidget;
        })
        { _container = stars.SceneObject };
        node.SceneObject.AddComponent(widget);
        widget._nameLabel = UIBuilder.Label(node.SceneObject, "Name", string.Empty, 18f, UIPalette.Espresso, TextAnchor.MiddleRight, FontStyle.Bold);
        widget._nameLabel.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-6f, 0f), new Vector2(200f, 24f));
        return widget;
    }

    /// <summary>
    /// Builds a column of traits that fills the parent less 12 at the sides. Mind the order: the
    /// parameters are top, bottom, while Stretch takes left, bottom, right, top. On a hire card 408
    /// high, 200 and 68 leave 140, enough for three rows of 40 with gaps of 3 (126).
    /// </summary>
    private TraitsPoolWidget Traits(SceneObject parent, float top, float bottom)
    {
        var node = UIBuilder.Node(parent, "Traits");
        node.Stretch(12f, bottom, 12f, top);
        var layout = node.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 3f;
        layout.ChildForceExpandWidth = true;
        // Height control is off, so a row keeps the 40 it sets in TraitRow, while its width is
        // stretched to the column.
        layout.ChildControlHeight = false;
        var widget = new TraitsPoolWidget(row => TraitRow(row)) { _container = node.SceneObject };
        node.SceneObject.AddComponent(widget);
        return widget;
    }

    /// <summary>
    /// Builds one trait: a plate with the icon at the left, 5 to 39, and the name above the
    /// description from 48 on. Each text gets 40 - 22 - 3 = 15 units, with 4 between them and 3 at
    /// the edges.
    /// </summary>
    private EmployeeTraitWidget TraitRow(SceneObject parent)
    {
        var row = _ui.Panel(parent, "EmployeeTraitWidget", UIPalette.Paper, raycastTarget: false);
        row.RectTransform.SizeDelta = new Vector2(0f, 40f);
        var plate = _ui.Panel(row.SceneObject, "RarityPlate", UIPalette.Muted, raycastTarget: false);
        At(plate.SceneObject, new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(34f, 34f));
        var widget = new EmployeeTraitWidget { _rarityImage = plate };
        row.SceneObject.AddComponent(widget);
        widget._icon = _ui.Dot(plate.SceneObject, "Icon", Color.White, 22f);
        At(widget._icon.SceneObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(22f, 22f));
        widget._nameLabel = UIBuilder.Label(row.SceneObject, "Name", string.Empty, 15f, UIPalette.Espresso, TextAnchor.UpperLeft, FontStyle.Bold);
        widget._nameLabel.RectTransform.Stretch(48f, 22f, 6f, 3f);
        widget._descriptionLabel = UIBuilder.Label(row.SceneObject, "Description", string.Empty, 13f, UIPalette.Muted, TextAnchor.LowerLeft);
        widget._descriptionLabel.RectTransform.Stretch(48f, 3f, 6f, 22f);
        // Both highlights are centred on one point, 8 in from the upper right corner, so the
        // larger one covers the smaller if both are active.
        widget._epicHighlight = _ui.Dot(row.SceneObject, "EpicHighlight", Color.FromHex("#9B27B0"), 10f).SceneObject;
        At(widget._epicHighlight, Vector2.One, new Vector2(-8f, -8f), new Vector2(10f, 10f));
        widget._legendaryHighlight = _ui.Dot(row.SceneObject, "LegendaryHighlight", Color.FromHex("#FF9900"), 12f).SceneObject;
        At(widget._legendaryHighlight, Vector2.One, new Vector2(-8f, -8f), new Vector2(12f, 12f));
        return widget;
    }

    /// <summary>
    /// Starts hidden, so a widget without data shows no badge; the owner switches it, as
    /// EmployeeAssignWidget.SetData does with HasSkin.
    /// </summary>
    private SceneObject SkinBadge(SceneObject parent, Vector2 anchor, Vector2 position)
    {
        var badge = _ui.Dot(parent, "SkinIndicator", UIPalette.Caramel, 20f);
        At(badge.SceneObject, anchor, position, new Vector2(20f, 20f));
        badge.SceneObject.SetActive(false);
        return badge.SceneObject;
    }

    /// <summary>
    /// Builds a clipped view that scrolls up and down, and returns the ScrollRect with the content
    /// node to which the caller adds rows. The content hangs from the view's top edge and gets its
    /// height from the fitter, so it grows downwards.
    /// </summary>
    private (SceneObject Content, ScrollRect Scroll) VerticalScroll(SceneObject panel, string name, float left, float bottom, float right, float top)
    {
        var view = UIBuilder.Node(panel, name);
        view.Stretch(left, bottom, right, top);
        view.SceneObject.AddComponent<RectClip>();
        // Fully transparent but still met by the pointer, so a drag can start in the gaps and on
        // rows that are no raycast targets themselves.
        var hit = view.SceneObject.AddComponent<Image>();
        hit.Sprite = _ui.Sprites.Get(SpriteRegistry.White);
        hit.Color = new Color(1f, 1f, 1f, 0f);
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = UIBuilder.Node(view.SceneObject, "Content").Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        scroll.Content = content;
        var layout = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 10f;
        layout.ChildForceExpandWidth = true;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return (content.SceneObject, scroll);
    }

    /// <summary>
    /// Stacks its children 8 apart and takes its height from them, so it can sit in a scroll's
    /// content as one item and grow with its rows.
    /// </summary>
    private SceneObject Column(SceneObject parent, string name)
    {
        var column = UIBuilder.Node(parent, name);
        var layout = column.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8f;
        layout.ChildForceExpandWidth = true;
        column.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return column.SceneObject;
    }

    /// <summary>
    /// Hung from the top centre, it covers 16 to 64 below the edge. Its middle is at 40, the line
    /// on which the close button is centred too.
    /// </summary>
    private void Title(SceneObject panel, string text) =>
        UIBuilder.Label(panel, "Title", text, 30f, UIPalette.Espresso, TextAnchor.MiddleCenter, FontStyle.Bold)
            .RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(420f, 48f));

    /// <summary>
    /// Takes its name from the UI system's back button constant. Unlike CafeButton, it is built
    /// without the events listener.
    /// </summary>
    private ButtonBase CloseButton(SceneObject panel)
    {
        var close = _ui.Button(panel, UISystemNames.Back, "X", UIPalette.Berry);
        At(close.SceneObject, Vector2.One, new Vector2(-40f, -40f), new Vector2(52f, 52f));
        return close;
    }

    private CafeButtonBase CafeButton(SceneObject parent, string name, string caption, Color color) =>
        _ui.Button(parent, name, caption, color, s => new CafeButtonBase(s, _events, _shouldSend));

    /// <summary>
    /// Adds a new LayoutElement on each call, so use it once per node. A caller that changes the
    /// height later must keep the element itself, as AssignRow does.
    /// </summary>
    private static void Prefer(SceneObject node, float height) => node.AddComponent<LayoutElement>().PreferredHeight = height;

    /// <summary>
    /// Anchors a node of fixed size to one point; the node must already have a RectTransform.
    /// Without a pivot, position is the node's centre: anchor (1, 1), position (-40, -40) and size
    /// 52 put it 14 to 66 in from the upper right corner.
    /// </summary>
    private static void At(SceneObject node, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        RectTransform.Require(node).Place(anchor, anchor, pivot ?? new Vector2(0.5f), position, size);

    private static class UISystemNames
    {
        public const string Back = Menus.UISystem.BackButtonName;
    }
}
