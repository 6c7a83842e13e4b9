/*
 * Builds the scene objects of the research menu, the research detail menu and the popup shown when
 * another research is running. Each public builder follows the same path: it gets a shell from the
 * popup views, adds the menu's component to the shell's root, fills the panel, hands the built
 * parts to the menu's properties, then deactivates the root and returns the menu. Texts that
 * depend on a particular research start empty here. Cards and innovation categories are not built
 * up front: the pools and shelves receive delegates that build one under the parent they pass. The
 * builder parts set in the constructor are shared by all the menus.
 */
using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Text;
using Cafe.UI.CafeMenus;
using Cafe.UI.Formatting;
using Cafe.UI.Indicators;
using Cafe.UI.Models.Research;
using Cafe.UI.Popups;
using Cafe.UI.Ports;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Services;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Research;

/// <summary>Builds the research menu and the research detail menu in code, hidden, on the menu stack's object.</summary>
public sealed class ResearchScreenViews
{
    /// <summary>
    /// Three cards of 340 with two gaps of 16 make 1052, and the grid's side padding of 10 each
    /// brings it to 1072. That is the 1100 wide menu less the card view's inset of 14 on both
    /// sides, so a fourth column or a wider card needs a wider menu.
    /// </summary>
    private const int Columns = 3;
    /// <summary>
    /// Used both as the grid's cell and as the button's own size. The icon and labels inside a card
    /// stand at fixed offsets chosen for it, so a change here means going over those as well.
    /// </summary>
    private static readonly Vector2 CardSize = new(340f, 104f);

    private readonly UIBuilder _ui;
    private readonly PopupViews _popups;
    private readonly UIRoot? _layout;
    private readonly ZoneViewParts _parts;
    /// <summary>
    /// Never null itself, though it may return null; asking through a function lets the tooltip be
    /// looked up when it is needed instead of when this object is built.
    /// </summary>
    private readonly Func<Tooltips.TooltipWidget?> _tooltip;

    /// <param name="layout">Lays the screens out at once where they measure what they just built; none leaves it to the next frame.</param>
    /// <param name="tooltip">The scene's tooltip, where a tap on a shut research button says why; none says nothing.</param>
    public ResearchScreenViews(
        UIBuilder ui,
        IUIEventsListener events,
        IButtonShouldSendEventsService shouldSend,
        IUICurrencyService currency,
        IPrettifierService prettifier,
        UIRoot? layout = null,
        Func<Tooltips.TooltipWidget?>? tooltip = null)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        // These four are needed only to make the shared parts, so they are checked here and not
        // kept in fields of their own.
        _parts = new ZoneViewParts(ui, events ?? throw new ArgumentNullException(nameof(events)), shouldSend ?? throw new ArgumentNullException(nameof(shouldSend)),
            currency ?? throw new ArgumentNullException(nameof(currency)), prettifier ?? throw new ArgumentNullException(nameof(prettifier)));
        _tooltip = tooltip ?? (() => null);
        _layout = layout;
        _popups = new PopupViews(ui);
    }

    /// <summary>
    /// Makes one tab for each entry of types, in that order, so an empty list gives a menu without
    /// tabs. With redDots, TabIndicators is filled in step with Tabs; without it, the list gets no
    /// entries and the cards are built without dots too.
    /// </summary>
    public InvestigationsMenu Menu(SceneObject parent, IInvestigationsUIModelService models, IReadOnlyList<string> types, ResearchMenuIndicatorConditions? redDots = null)
    {
        // Checked before the shell is made, so a null list throws without leaving a half-built
        // menu under the parent.
        ArgumentNullException.ThrowIfNull(types);
        var shell = _popups.Shell(parent, "InvestigationsMenu", new Vector2(1100f, 540f));
        var menu = new InvestigationsMenu(_ui.Services, models) { _showHeader = true, _showFooter = true };
        shell.Root.AddComponent(menu);
        var panel = shell.Panel.SceneObject;
        UIBuilder.Label(panel, "Title", _ui.Services.Text("UI_INV_MENU_TITLE", "UI"), 30f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold)
            .RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(24f, -14f), new Vector2(240f, 44f));
        // Captions go by position, not by the type's id: the caller must pass recipes, raw
        // materials and innovations in this order. A type at index 3 or beyond shows its own id as
        // the caption.
        string[] captions = ["Recipes", "Raw materials", "Innovations"];
        for (var i = 0; i < types.Count; i++)
        {
            var caption = i < captions.Length ? captions[i] : types[i];
            var tab = _ui.Button(panel, types[i] + "Tab", caption, UIPalette.Caramel);
            // Tabs are 190 wide and start every 200, which leaves gaps of 10: three of them start
            // at 280, 480 and 680, and the last ends at 870. The close button begins at 1100 - 16
            // - 120 = 964, so a fourth tab, from 880 to 1070, would run into it.
            RectTransform.Require(tab.SceneObject)
                .Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(280f + (i * 200f), -12f), new Vector2(190f, 48f));
            menu.Tabs.Add((types[i], tab));
            if (redDots is not null)
            {
                menu.TabIndicators.Add(RedDotView.Build(_ui, tab.SceneObject, redDots.ForTab(types[i])));
            }
        }

        // The three card lists stand one above the other in a list that scrolls; only the selected one is active.
        var view = UIBuilder.Node(panel, "Cards");
        // The inset of 64 at the top clears the tabs, which end 60 below the panel's edge (12
        // down, 48 high).
        view.Stretch(14f, 24f, 14f, 64f);
        view.SceneObject.AddComponent<RectClip>();
        // With alpha 0 this image shows nothing; it serves as the hit area of the whole view, gaps
        // between the cards included.
        var hit = view.SceneObject.AddComponent<Engine.UI.Graphics.Image>();
        hit.Sprite = _ui.Sprites.Get(Engine.UI.Sprites.SpriteRegistry.White);
        hit.Color = new Engine.Rendering.Color(1f, 1f, 1f, 0f);
        var scroll = view.SceneObject.AddComponent<Engine.UI.Scroll.ScrollRect>();
        scroll.Horizontal = false;
        // Anchored to the top edge across the full width with its pivot at the top, so the content
        // grows downwards as cards are added.
        var content = UIBuilder.Node(view.SceneObject, "Content").Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        scroll.Content = content;
        var column = content.SceneObject.AddComponent<Engine.UI.Layout.VerticalLayoutGroup>();
        column.ChildControlWidth = true;
        column.ChildControlHeight = true;
        column.ChildForceExpandWidth = true;
        // The content is placed with no height of its own. The fitter gives it the preferred
        // height of the column, which is what the scroll has to move over.
        content.SceneObject.AddComponent<Engine.UI.Layout.ContentSizeFitter>().VerticalFit = Engine.UI.Layout.FitMode.PreferredSize;
        menu._scrollRect = scroll;
        menu.Layout = _layout;
        // The order in which these lists are created is their order in the column: recipes,
        // materials, innovations.
        menu._recipeCardsPool = FlatList(content.SceneObject, "RecipeCards", redDots);
        menu._ingredientCardsPool = FlatList(content.SceneObject, "MaterialCards", redDots);
        var innovations = UIBuilder.Node(content.SceneObject, "InnovationCategories");
        var blocks = innovations.SceneObject.AddComponent<Engine.UI.Layout.VerticalLayoutGroup>();
        blocks.ChildControlWidth = true;
        blocks.ChildControlHeight = true;
        blocks.ChildForceExpandWidth = true;
        blocks.Spacing = 8f;
        // One level deeper than the flat lists: this pool makes category blocks, and each block
        // has its own shelf of cards. The delegate captures redDots, so cards built later still
        // get their dots.
        var innovationPool = new InvestigationInnovationPool(parentObject => Category(parentObject, redDots)) { _container = innovations.SceneObject };
        innovations.SceneObject.AddComponent(innovationPool);
        menu._innovationCardsPool = innovationPool;

        // One flat, partly transparent colour. Its offset of 24 matches the card view's bottom
        // inset and its width is 28 less than the panel's, 14 a side, so it covers exactly the
        // lowest 28 of the view.
        var gradient = _ui.Rectangle(panel, "BottomGradient", new Engine.Rendering.Color(UIPalette.Paper.R, UIPalette.Paper.G, UIPalette.Paper.B, 0.85f));
        gradient.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(-28f, 28f));
        menu._bottomGradient = gradient.SceneObject;

        var close = _ui.Button(panel, "CloseButton", _ui.Services.Text("UI_INV_CLOSE", "UI"), UIPalette.Berry);
        RectTransform.Require(close.SceneObject)
            .Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-16f, -12f), new Vector2(120f, 48f));
        menu.closeButton = close;
        // Deactivated last, once the tree is complete; whoever receives the menu has to show it.
        shell.Root.SetActive(false);
        return menu;
    }

    /// <summary>A grid of cards that grows with its list and centres its last, shorter row.</summary>
    private SceneObject Grid(SceneObject parent, string name)
    {
        var node = UIBuilder.Node(parent, name);
        var grid = node.SceneObject.AddComponent<Layout.CenteredGridLayoutGroup>();
        grid.CellSize = CardSize;
        grid.Spacing = new Vector2(16f, 12f);

        // Room around the cards for their red dots, which stand over their corners.
        grid.Padding = new Engine.UI.Layout.UIPadding(10f, 10f, 12f, 12f);
        // The column count is fixed, so more cards add rows: seven cards give two full rows and
        // one card in a third.
        grid.Constraint = Engine.UI.Layout.GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        return node.SceneObject;
    }

    /// <summary>
    /// The pool is added to the same object its shelf fills, so switching the pool's object on or
    /// off takes all its cards along.
    /// </summary>
    private InvestigationCardsPool FlatList(SceneObject parent, string name, ResearchMenuIndicatorConditions? redDots)
    {
        var grid = Grid(parent, name);
        var pool = new InvestigationCardsPool(new InvestigationCardShelf(grid, p => Card(p, redDots)));
        grid.AddComponent(pool);
        return pool;
    }

    /// <summary>
    /// The title and the grid are stacked in one block, whose height follows from both. The title
    /// starts empty and is handed to the widget, which names the category.
    /// </summary>
    private InvestigationCategoryWidget Category(SceneObject parent, ResearchMenuIndicatorConditions? redDots)
    {
        var block = UIBuilder.Node(parent, "Category");
        var stack = block.SceneObject.AddComponent<Engine.UI.Layout.VerticalLayoutGroup>();
        stack.ChildControlWidth = true;
        stack.ChildControlHeight = true;
        stack.ChildForceExpandWidth = true;
        stack.Padding = new Engine.UI.Layout.UIPadding(10f, 10f, 0f, 0f);
        var title = UIBuilder.Label(block.SceneObject, "Name", string.Empty, 22f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold);
        title.SceneObject.AddComponent<Engine.UI.Layout.LayoutElement>().PreferredHeight = 34f;
        var grid = Grid(block.SceneObject, "CategoryCards");
        var widget = new InvestigationCategoryWidget(_ui.Services, new InvestigationCardShelf(grid, p => Card(p, redDots))) { _nameLabel = title };
        block.SceneObject.AddComponent(widget);
        return widget;
    }

    /// <summary>
    /// The child count is read before the button is added, so the first card under an empty parent
    /// is "Card0". It serves only for the name and can repeat: after one of three cards is removed,
    /// the next is "Card2" again. The position is zero because the grid places its cells itself.
    /// </summary>
    private InvestigationCardWidget Card(SceneObject parent, ResearchMenuIndicatorConditions? redDots)
    {
        var card = Card(parent, parent.Transform.ChildCount, Vector2.Zero);
        if (redDots is not null)
        {
            card.Indicator = RedDotView.Build(_ui, card.Button.SceneObject, redDots.ForCard());
        }

        return card;
    }

    /// <summary>
    /// Without the services record the detail gets no notifications, and the panel builder is given
    /// none to read requirements or unlocks from.
    /// </summary>
    public InvestigationDetailMenu Detail(SceneObject parent, IInvestigationDetailUIModelService models, IPrettifierService prettifier, IUINewsService? news) =>
        Detail(parent, models, prettifier, news, null);

    /// <summary>The research detail menu, with the lists of what a research needs and opens when their models are there.</summary>
    public InvestigationDetailMenu Detail(SceneObject parent, ResearchScreenServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        return Detail(parent, services.DetailModels, services.Prettifier, services.News, services);
    }

    /// <summary>
    /// Both public overloads end here; a null services is allowed and stands for the plain detail.
    /// </summary>
    private InvestigationDetailMenu Detail(
        SceneObject parent, IInvestigationDetailUIModelService models, IPrettifierService prettifier, IUINewsService? news, ResearchScreenServices? services)
    {
        var shell = _popups.Shell(parent, "InvestigationDetailMenu", new Vector2(980f, 600f));
        var menu = new InvestigationDetailMenu(_ui.Services, models, prettifier, news)
        {
            _showHeader = true,
            _showFooter = true,
            Notifications = services?.Notifications,
        };
        shell.Root.AddComponent(menu);
        var panel = shell.Panel.SceneObject;
        menu._titleLabel = Line(panel, "Title", 30f, -20f, FontStyle.Bold);
        var body = UIBuilder.Node(panel, "Body");
        // The 90 at the bottom clears the close button, which reaches up to 24 + 56 = 80; the 70
        // at the top clears the title, which ends at 20 + 44 = 64.
        body.Stretch(0f, 90f, 0f, 70f);
        var panels = new ResearchDetailViews(_parts, prettifier, services, _tooltip);
        // All three panels are built into the same body and overlap there; the menu holds them and
        // which one shows is not decided here.
        menu._recipeDetailWidget = panels.Recipe(body.SceneObject);
        menu._ingredientDetailWidget = panels.Ingredient(body.SceneObject);
        menu._innovationDetailWidget = panels.Innovation(body.SceneObject);
        var close = _ui.Button(panel, "CloseButton", _ui.Services.Text("UI_INV_CLOSE", "UI"), UIPalette.Berry);
        RectTransform.Require(close.SceneObject)
            .Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(180f, 56f));
        menu.closeButton = close;
        shell.Root.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Shows the name and progress of a research, with a button to finish it above the close
    /// button. The title is a fixed text set here, while the name and progress labels stay empty
    /// for the popup to fill.
    /// </summary>
    public NotEnoughInvestigatorsPopup NotEnoughInvestigators(SceneObject parent, IPrettifierService prettifier)
    {
        var shell = _popups.Shell(parent, "NotEnoughInvestigatorsPopup", new Vector2(560f, 340f));
        var popup = new NotEnoughInvestigatorsPopup(_ui.Services, prettifier);
        shell.Root.AddComponent(popup);
        var panel = shell.Panel.SceneObject;
        var title = Line(panel, "Title", 26f, -20f, FontStyle.Bold);
        title.Text = _ui.Services.Text("UI_INV_ANOTHER_RUNNING", "UI");
        // Line makes labels 600 wide, more than this 560 wide popup, so each is narrowed to 520,
        // leaving 20 on either side.
        title.RectTransform.SizeDelta = new Vector2(520f, 44f);
        popup._nameLabel = Line(panel, "Name", 22f, -80f, FontStyle.Regular);
        popup._nameLabel.RectTransform.SizeDelta = new Vector2(520f, 44f);
        popup._progressLabel = Line(panel, "Progress", 22f, -130f, FontStyle.Bold);
        popup._progressLabel.RectTransform.SizeDelta = new Vector2(520f, 44f);
        popup._gemsButton = _ui.Button(panel, "GemsButton", _ui.Services.Text("UI_INV_FINISH", "UI"), UIPalette.Leaf);
        RectTransform.Require(popup._gemsButton.SceneObject)
            .Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 96f), new Vector2(260f, 56f));
        var close = _ui.Button(panel, "CloseButton", _ui.Services.Text("UI_INV_CLOSE", "UI"), UIPalette.Berry);
        RectTransform.Require(close.SceneObject)
            .Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(180f, 56f));
        popup.closeButton = close;
        shell.Root.SetActive(false);
        return popup;
    }

    /// <summary>
    /// A centred line hung from the panel's top edge: y is negative and counts downwards to the top
    /// of the label.
    /// </summary>
    private static Engine.UI.Graphics.Label Line(SceneObject panel, string name, float size, float y, FontStyle style)
    {
        var label = UIBuilder.Label(panel, name, string.Empty, size, UIPalette.Espresso, TextAnchor.MiddleCenter, style);
        label.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(600f, 44f));
        return label;
    }

    /// <summary>
    /// Texts start at 84, which is the icon's inset of 10, its width of 64 and a gap of 10; at 250
    /// wide they end at 334 of the card's 340.
    /// </summary>
    private InvestigationCardWidget Card(SceneObject panel, int index, Vector2 position)
    {
        var button = _ui.Button(panel, "Card" + index, string.Empty, UIPalette.Paper);
        RectTransform.Require(button.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), position, CardSize);
        var card = button.SceneObject;
        // Takes the image the button already has as the background, and adds a rectangle only if
        // there is none, before the icon and labels are added.
        var background = card.GetComponent<Engine.UI.Graphics.Image>() ?? _ui.Rectangle(card, "Background", UIPalette.Paper);
        var icon = _ui.Rectangle(card, "Icon", Engine.Rendering.Color.White);
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(64f, 64f));
        var name = UIBuilder.Label(card, "Name", string.Empty, 20f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold);
        name.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(84f, -6f), new Vector2(250f, 28f));
        var description = UIBuilder.Label(card, "Description", string.Empty, 14f, UIPalette.Espresso, TextAnchor.MiddleLeft);
        description.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(84f, -36f), new Vector2(250f, 28f));
        var state = UIBuilder.Label(card, "State", string.Empty, 16f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold);
        state.RectTransform.Place(new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(84f, 6f), new Vector2(170f, 28f));
        var progress = UIBuilder.Label(card, "Progress", string.Empty, 16f, UIPalette.Espresso, TextAnchor.MiddleRight, FontStyle.Bold);
        progress.RectTransform.Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-10f, 6f), new Vector2(90f, 28f));
        // Each card gets a time text of its own, so cards counting down different times do not
        // share one cache.
        return new InvestigationCardWidget(button, background, icon, name, description, state, progress, new CachedTimeText(_ui.Services.Texts, 2), _ui.Services);
    }
}
