/*
 * Assembles the scene objects of the cafe's HUD and wires them into the components that run them.
 * Each public method builds one view under the given parent, fills the component's fields and
 * returns it; showing, updating and disposing are left to the component and the caller. The
 * methods share the UI builder, the icon source and the text lookup, and do not depend on each
 * other's order. Positions are fixed numbers, so a changed size or an added item means
 * recalculating its neighbours.
 */
using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Storage;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Text;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.Game.ViewModes;
using Cafe.Server.Authentication;
using Cafe.UI.Hud;
using Cafe.UI.Menus;
using Cafe.UI.Popups;
using Cafe.UI.Ports;
using Cafe.UI.Services;
using Cafe.UI.Views;

namespace Cafe.UI.CafeMenus;

/// <summary>Builds the cafe's HUD and its placeholder menus in code, on the menu stack's object.</summary>
public sealed class CafeHudViews
{
    /// <summary>
    /// Also sets how far below the top the notifications start: 64 + 16 = 80.
    /// </summary>
    public const float HeaderHeight = 64f;
    /// <summary>
    /// Also sets how high the mode selector sits: 84 + 16 = 100 above the bottom.
    /// </summary>
    public const float FooterHeight = 84f;

    private readonly UIBuilder _ui;
    private readonly PopupViews _popups;
    private readonly Icons.IIconSprites _icons;

    public CafeHudViews(UIBuilder ui, Icons.IIconSprites? icons = null)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _popups = new PopupViews(ui);
        // Without a given source, icons come from a library over the builder's own sprites,
        // logging to the same log.
        _icons = icons ?? new Icons.IconLibrary(ui.Sprites, ui.Services.Log);
    }

    /// <summary>
    /// Builds the bar along the top edge. From the left, the tabs span 16 to 216, 236 to 436 and
    /// 456 to 616; from the right, settings spans 16 to 146 and sign-in 160 to 280. The two sides
    /// meet at a width of 616 + 280 = 896, and a narrower parent makes them overlap.
    /// </summary>
    public CafeHeader Header(
        SceneObject parent,
        IUICurrencyService currency,
        IUIBuildersService builders,
        IPrettifierService prettifier,
        IAuthenticationSystem? authentication = null,
        IAchievementsScreen? achievements = null,
        IKeyValueStore? settings = null)
    {
        var root = UIBuilder.Place(parent, "CafeHeader", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, HeaderHeight));
        // Place gives a single anchor point; spreading the anchors from 0 to 1 turns the size's
        // zero width into the parent's full width, while the height stays 64.
        root.AnchorMin = new Vector2(0f, 1f);
        root.AnchorMax = new Vector2(1f, 1f);
        var (canvas, group) = UIBuilder.Surface(root.SceneObject, CafeHeader.DEFAULT_ORDER_IN_LAYER);
        var header = new CafeHeader(_ui.Services.Tweens, currency, builders, prettifier, authentication, achievements, settings, _ui.Services.Log)
        {
            _canvas = canvas,
            _canvasGroup = group,
        };
        // Only the canvas and its group are set at this point. Code that runs on attaching would
        // find the tabs, labels and buttons below still null.
        root.SceneObject.AddComponent(header);
        var bar = _ui.Rectangle(root.SceneObject, "Bar", UIPalette.Espresso);
        bar.RectTransform.Stretch();
        header._moneyTab = Tab(root.SceneObject, "MoneyTab", UIPalette.Caramel, 16f, ResourceEffectViews.CoinIcon);
        header._gemsTab = Tab(root.SceneObject, "GemsTab", UIPalette.Leaf, 236f, ResourceEffectViews.GemIcon);
        var builderTab = _ui.Panel(root.SceneObject, "BuildersTab", UIPalette.Muted, raycastTarget: false);
        builderTab.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(456f, 0f), new Vector2(160f, 44f));
        var caption = UIBuilder.Label(builderTab.SceneObject, "Caption", Text(HudTexts.BUILDERS), 16f, UIPalette.Cream, TextAnchor.MiddleLeft);
        // The right inset of 50 keeps the caption off the number, which is aligned to the right
        // edge of the same panel.
        caption.RectTransform.Stretch(12f, 0f, 50f, 0f);
        header._buildersLabel = UIBuilder.Label(builderTab.SceneObject, "Value", "0", 22f, UIPalette.Cream, TextAnchor.MiddleRight, FontStyle.Bold);
        header._buildersLabel.RectTransform.Stretch(12f, 0f, 12f, 0f);
        header._settingsButton = _ui.Button(root.SceneObject, "SettingsButton", Text(HudTexts.SETTINGS), UIPalette.Berry);
        RectTransform.Require(header._settingsButton.SceneObject)
            .Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(130f, 44f));
        var holder = UIBuilder.Node(root.SceneObject, "SignIn");
        holder.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-160f, 0f), new Vector2(120f, 44f));
        header._signInHolder = holder.SceneObject;
        header._signInButton = _ui.Button(holder.SceneObject, "SignInButton", Text(HudTexts.SIGN_IN), UIPalette.Caramel);
        RectTransform.Require(header._signInButton.SceneObject).Stretch();
        var icon = _ui.Dot(header._signInButton.SceneObject, "Icon", Engine.Rendering.Color.White, 14f);
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(14f, 14f));
        header._signInIcon = icon;
        header._signedInColor = UIPalette.Leaf;
        header._signedOutColor = UIPalette.Muted;
        return header;
    }

    /// <summary>
    /// Builds the bottom bar with one button per section, the event badge and a close button.
    /// hideTopMostMenu is passed on to the footer, and the optional services may be null: the bar
    /// is then built with a null event service or with dots that have no conditions.
    /// </summary>
    public CafeFooter Footer(SceneObject parent, Action<Action> hideTopMostMenu, IRotatingEventsUIModelService? rotatingEvents = null, Indicators.FooterIndicatorConditions? redDots = null)
    {
        // Filled in first because each section button and the badge below take this service.
        rotatingEvents ??= new NullRotatingEventsUIModelService();
        var root = UIBuilder.Node(parent, "CafeFooter");
        // The root covers the whole parent; only the bar inside it is held to the bottom 84 units.
        root.Stretch();
        var (canvas, _) = UIBuilder.Surface(root.SceneObject, CafeFooter.DEFAULT_ORDER_IN_LAYER);
        var footer = new CafeFooter(_ui.Services.Log, hideTopMostMenu) { _canvas = canvas };
        root.SceneObject.AddComponent(footer);
        var bar = UIBuilder.Place(root.SceneObject, "Bar", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, FooterHeight));
        bar.AnchorMin = Vector2.Zero;
        bar.AnchorMax = new Vector2(1f, 0f);
        footer._bar = bar.SceneObject;
        var extra = _ui.Rectangle(bar.SceneObject, "Sections", UIPalette.Espresso);
        extra.RectTransform.Stretch();
        // The section buttons and the badge hang under this object, the close button directly
        // under the bar, so hiding the sections leaves the close button in place.
        footer._extraContent = extra.SceneObject;
        // Runs in parallel with captions: both need the same length and order, or a button opens
        // one section under another's name. The context also names the button's object and looks
        // up its red-dot conditions.
        string[] contexts = [FooterContexts.INVESTIGATIONS, FooterContexts.EMPLOYEES, FooterContexts.QUESTS, FooterContexts.SHOP];
        string[] captions = [Text(HudTexts.RESEARCH), Text(HudTexts.EMPLOYEES), Text(HudTexts.QUESTS), Text(HudTexts.SHOP)];
        for (var i = 0; i < contexts.Length; i++)
        {
            var button = _ui.Button(extra.SceneObject, contexts[i] + "Button", captions[i], UIPalette.Caramel);
            // A step of 176 is the 160 width plus a gap of 16, so the four buttons start at 16,
            // 192, 368 and 544, and the last ends at 704.
            RectTransform.Require(button.SceneObject)
                .Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(16f + (i * 176f), 0f), new Vector2(160f, 60f));
            var widget = new FooterButtonWidget(rotatingEvents) { _button = button, Context = contexts[i] };
            button.SceneObject.AddComponent(widget);
            footer.AddButton(widget);
            var dot = RedDot(button.SceneObject);
            if (redDots?.For(contexts[i]) is { } conditions)
            {
                // The conditions go on the dot's own object, beside its indicator. A section
                // without conditions still gets a dot.
                dot.SceneObject.AddComponent(conditions);
            }
        }

        // Takes the slot after the last section: 16 + 4 * 176 = 720, ending at 910 with its width
        // of 190. It moves along by itself when a section is added.
        footer._rotatingEventWidget = EventBadge(extra.SceneObject, rotatingEvents, 16f + (contexts.Length * 176f));

        // Uses the name constant that UISystem holds for back buttons; a literal here could drift
        // away from it.
        var close = _ui.Button(bar.SceneObject, UISystem.BackButtonName, "X", UIPalette.Berry);
        RectTransform.Require(close.SceneObject)
            .Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(70f, 60f));
        footer._closeButton = close;
        footer._closeIcon = UIBuilder.CaptionOf(close);
        return footer;
    }

    /// <summary>
    /// Builds the view button at the bottom right and the list of modes it offers. The list and its
    /// buttons have separate canvas groups, so the selector can fade them independently.
    /// </summary>
    public ModeSelectorWidget ModeSelector(SceneObject parent, IViewModesService? viewModes = null)
    {
        var root = UIBuilder.Place(parent, "ModeSelector", new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-16f, FooterHeight + 16f), new Vector2(90f, 70f));
        var selector = new ModeSelectorWidget(_ui.Services.Tweens, viewModes);
        root.SceneObject.AddComponent(selector);
        selector._mainButton = _ui.Button(root.SceneObject, "MainButton", Text(HudTexts.VIEW), UIPalette.Leaf);
        RectTransform.Require(selector._mainButton.SceneObject).Stretch();
        var list = _ui.Panel(root.SceneObject, "List", UIPalette.Paper);
        list.RectTransform.Place(new Vector2(1f, 1f), new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(0f, 8f), new Vector2(150f, 136f));
        selector._listGroup = list.SceneObject.AddComponent<CanvasGroup>();
        var buttons = UIBuilder.Node(list.SceneObject, "Buttons");
        buttons.Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0f), Vector2.Zero, new Vector2(150f, 136f));
        selector._buttonsGroup = buttons.SceneObject.AddComponent<CanvasGroup>();
        // Pairs with modes by index, so a new mode needs an entry in both arrays.
        string[] captions = [Text(HudTexts.PLAY), Text(HudTexts.DECORATE)];
        eViewMode[] modes = [eViewMode.Normal, eViewMode.Decoration];
        for (var i = 0; i < modes.Length; i++)
        {
            var button = _ui.Button(buttons.SceneObject, modes[i] + "ModeButton", captions[i], UIPalette.Caramel);
            // The anchors span the group's width, so a size of -16 gives 150 - 16 = 134, 8 free on
            // each side. Rows of 56 with gaps of 8 use 8 + 56 + 8 + 56 + 8 = 136, exactly the
            // group's height; a third mode needs 64 more here and in the list panel.
            RectTransform.Require(button.SceneObject)
                .Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -8f - (i * 64f)), new Vector2(-16f, 56f));
            selector._modes.Add(new ModeSetup { mode = modes[i], button = button });
        }

        return selector;
    }

    /// <summary>
    /// Builds an empty column at the right, under the header. No alert is made here: the bar gets a
    /// factory that builds one under this root at each call.
    /// </summary>
    public NotificationsBar NotificationsBar(SceneObject parent, Ports.INotificationDismisser dismisser)
    {
        var root = UIBuilder.Place(parent, "NotificationsBar", new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-16f, -(HeaderHeight + 16f)), new Vector2(96f, 420f));
        var layout = root.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8f;
        // With child control off, alerts keep the 96 by 72 they are built with. Five of them and
        // their gaps take 5 * 72 + 4 * 8 = 392 of the column's 420; a sixth would need 472.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        var bar = new NotificationsBar(_ui.Services.Log, dismisser, () => Alert(root.SceneObject, dismisser));
        root.SceneObject.AddComponent(bar);
        return bar;
    }

    /// <summary>The main view: an empty, see-through menu under everything.</summary>
    public CafeMainMenu MainMenu(SceneObject parent, IUISaveService save, IProblemNotificationsService problems, ITutorialProgressService tutorials)
    {
        var root = UIBuilder.Node(parent, "CafeMainMenu");
        root.Stretch();
        // The view gets a bare canvas group, with no surface and nothing to draw.
        root.SceneObject.AddComponent<CanvasGroup>();
        var menu = new CafeMainMenu(_ui.Services, save, problems, tutorials);
        root.SceneObject.AddComponent(menu);
        return menu;
    }

    /// <summary>A plain menu with the screen's name and a close button, for a screen still to be built; its title is a key of the "UI" sheet.</summary>
    public PlaceholderMenu Placeholder(SceneObject parent, string name, string titleKey, bool showHeader, bool showFooter)
    {
        // The shell gives a root for the menu component and a panel for what is seen. The title
        // and the close button go on the panel, which is what their offsets are measured from.
        var shell = _popups.Shell(parent, name, new Vector2(560f, 320f));
        var menu = new PlaceholderMenu(_ui.Services) { _showHeader = showHeader, _showFooter = showFooter };
        shell.Root.AddComponent(menu);
        var label = UIBuilder.Label(shell.Panel.SceneObject, "Title", Text(titleKey), 30f, UIPalette.Espresso, TextAnchor.MiddleCenter, FontStyle.Bold);
        label.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(520f, 60f));
        var close = _ui.Button(shell.Panel.SceneObject, "CloseButton", Text(HudTexts.PLACEHOLDER_CLOSE), UIPalette.Berry);
        RectTransform.Require(close.SceneObject)
            .Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(180f, 56f));
        menu.closeButton = close;
        // Done last, once the menu is complete; it stays hidden until something activates it.
        shell.Root.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Looks a key up in the HUD's own sheet while a view is being built. The result is a plain
    /// string, so captions already built do not follow a later change of language by themselves.
    /// </summary>
    private string Text(string key) => _ui.Services.Text(key, HudTexts.SHEET);

    /// <summary>
    /// Builds one alert for the notifications bar. The icon starts as a white rectangle; the widget
    /// is handed the icon lookup so that it can fetch a sprite by name later.
    /// </summary>
    private NotificationAlertWidget Alert(SceneObject parent, Ports.INotificationDismisser dismisser)
    {
        var root = UIBuilder.Node(parent, "NotificationAlert");
        // Set by hand because the column does not size its children; the width matches the
        // column's 96.
        root.SizeDelta = new Vector2(96f, 72f);
        var alert = new NotificationAlertWidget(_ui.Services.Tweens, dismisser) { Icons = _icons.GetOrUnknown };
        root.SceneObject.AddComponent(alert);
        var content = _ui.Panel(root.SceneObject, "Content", UIPalette.Caramel);
        content.RectTransform.Stretch();
        alert._content = content.RectTransform;
        var premium = _ui.Rectangle(content.SceneObject, "Premium", UIPalette.Leaf, raycastTarget: false);
        // An inset of 60 out of a height of 72 leaves a strip 12 high, across the full width.
        premium.RectTransform.Stretch(0f, 0f, 0f, 60f);
        alert._premiumArea = premium.SceneObject;
        var icon = _ui.Rectangle(content.SceneObject, "Icon", Engine.Rendering.Color.White, raycastTarget: false);
        icon.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(52f, 52f));
        alert._icon = icon;
        var problem = _ui.Dot(content.SceneObject, "Problem", UIPalette.Berry, 24f);
        // Centred 8 in from the corner with a radius of 12, so the dot sticks out 4 past the left
        // and top edges.
        problem.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f, 0.5f), new Vector2(8f, -8f), new Vector2(24f, 24f));
        UIBuilder.Label(problem.SceneObject, "Mark", "!", 18f, UIPalette.Cream, TextAnchor.MiddleCenter, FontStyle.Bold).RectTransform.Stretch();
        alert._problemArea = problem.SceneObject;
        return alert;
    }

    /// <summary>A red dot at a button's top right corner; the screens add its conditions beside it.</summary>
    public Indicators.Indicator RedDot(SceneObject button) => Indicators.RedDotView.Build(_ui, button, conditions: null);

    /// <summary>The footer's event badge: the event's name over a line that says it is coming, its time left, or that rewards wait.</summary>
    private RotatingEventsFooterWidget EventBadge(SceneObject parent, IRotatingEventsUIModelService rotatingEvents, float x)
    {
        // The widget sits on this outer object and the visible badge is a child, so hiding the
        // badge leaves the widget's own object active.
        var root = UIBuilder.Place(parent, "RotatingEventsFooter", new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(190f, 60f));
        var badge = new RotatingEventsFooterWidget(rotatingEvents, _ui.Services);
        root.SceneObject.AddComponent(badge);
        var look = _ui.Button(root.SceneObject, "Badge", _ui.Services.Text("RE_TITLE", "ROTATING_EVENTS"), UIPalette.Leaf);
        RectTransform.Require(look.SceneObject).Stretch();
        // Squeezes the name into a band 60 - 26 - 4 = 30 high, to make room for the status line. A
        // button without a caption is left as it is.
        if (UIBuilder.CaptionOf(look) is { } caption)
        {
            caption.FontSize = 18f;
            caption.RectTransform.Stretch(6f, 26f, 6f, 4f);
        }

        badge._button = look;
        badge._badge = look.SceneObject;
        // Makes one status line. All three lines share the same band, 60 - 4 - 32 = 24 high, so
        // they are readable only while the widget shows one at a time.
        Label Line(string name, string text, Engine.Rendering.Color colour)
        {
            var label = UIBuilder.Label(look.SceneObject, name, text, 15f, colour, TextAnchor.MiddleCenter, FontStyle.Bold);
            label.RectTransform.Stretch(6f, 4f, 6f, 32f);
            return label;
        }

        badge._readyToShowVisuals = Line("ReadyToShow", _ui.Services.Text("RE_FOOTER_SOON", "ROTATING_EVENTS"), UIPalette.Cream).SceneObject;
        badge._eventRemainingTimeLabel = Line("RemainingTime", string.Empty, UIPalette.Cream);
        // The time label is itself the active look, so hiding that look hides the time as well.
        // Its text stays empty until the widget writes it.
        badge._activeVisuals = badge._eventRemainingTimeLabel.SceneObject;
        badge._finishedVisuals = Line("Finished", _ui.Services.Text("RE_FOOTER_REWARDS", "ROTATING_EVENTS"), Engine.Rendering.Color.FromHex("#F2C14E")).SceneObject;
        return badge;
    }

    /// <summary>The layer over the header that the coins and gems of every gain fly on.</summary>
    public ResourceEffectsLayer ResourceEffects(SceneObject parent) => new ResourceEffectViews(_ui, _icons).Build(parent);

    /// <summary>
    /// Builds one resource tab, 200 by 44, with its left end at x. Its panel takes no raycasts, and
    /// the amount reads 0 until the widget sets it.
    /// </summary>
    private HeaderTabWidget Tab(SceneObject parent, string name, Engine.Rendering.Color color, float x, string iconName)
    {
        var panel = _ui.Panel(parent, name, color, raycastTarget: false);
        panel.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(200f, 44f));
        var tab = new HeaderTabWidget(_ui.Services.Tweens, _ui.Services.Sound) { _tickerSound = "ui_count_resource" };
        panel.SceneObject.AddComponent(tab);
        // The icon sits half out of the tab's left end, and the flying icons land on it.
        var icon = UIBuilder.Node(panel.SceneObject, "Icon").SceneObject.AddComponent<Cafe.Engine.UI.Graphics.Image>();
        icon.Sprite = _icons.GetOrUnknown(iconName);
        icon.RaycastTarget = false;
        // Centred at 14 with a width of 48, the icon spans -10 to 38, so 10 units stand outside
        // the tab. The gap of 20 between the money and gems tabs leaves room for that.
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(14f, 0f), new Vector2(48f, 48f));
        // Flying icons use this transform as their goal, so moving the icon moves their landing
        // point too.
        tab._effectTarget = icon.RectTransform;
        tab._valueLabel = UIBuilder.Label(panel.SceneObject, "Value", "0", 22f, UIPalette.Cream, TextAnchor.MiddleCenter, FontStyle.Bold);
        // The left inset of 44 starts the amount 6 units after the icon's right edge at 38,
        // leaving 200 - 44 - 10 = 146 for the number.
        tab._valueLabel.RectTransform.Stretch(44f, 0f, 10f, 0f);
        return tab;
    }
}
