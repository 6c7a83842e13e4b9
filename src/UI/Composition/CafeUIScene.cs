/*
 * Builds the cafe's UI tree in its constructor and holds it until Dispose. A canvas on the given
 * host, or on one it makes, carries the loading screen and the CafeUISystem object, on which the
 * menus, header, footer, notifications bar and tooltip are built. Bind, BindResearch and
 * BindEmployeePlaceholders fill the slots of System.Controllers with real screens where their
 * optional services were passed, and with placeholders elsewhere. The order is strict: System and
 * the view builders come before Bind, and Bind sets Notice, which the help popup and the server
 * notices then take.
 */
using System.Numerics;
using Cafe.Core.Messaging;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Hosting;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.Modules.CoreTasks;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Hud;
using Cafe.UI.Input;
using Cafe.UI.Loading;
using Cafe.UI.Popups;
using Cafe.UI.Ports;
using Cafe.UI.Services;
using Cafe.UI.Views;

namespace Cafe.UI.Composition;

/// <summary>
/// The cafe scene's user interface, built in code: a canvas over the cafe holding the menu stack, its main view,
/// the HUD and one menu per cafe screen. Screens still to be built are placeholder menus with their name and a
/// close button, so that every HUD button and every domain call already opens something.
/// </summary>
public sealed class CafeUIScene : IDisposable
{
    /// <summary>
    /// The size the canvas scaler works from. A host made by the scene gets the same screen size,
    /// so a headless run lays out at exactly the reference size.
    /// </summary>
    public static readonly Vector2 ReferenceResolution = new(1280f, 720f);
    /// <summary>
    /// Far above the main canvas's sorting order of 10, so there is room for other layers in
    /// between.
    /// </summary>
    public const int TooltipOrder = 1000;
    public const float TooltipWidth = 460f;

    private readonly UIHost _host;
    /// <summary>
    /// Set only when no host was passed in; then it is the same object as _host. Dispose uses it to
    /// tell a host the scene must dispose from one that belongs to the caller.
    /// </summary>
    private readonly UIHost? _ownedHost;
    private readonly Canvas _canvas;
    private readonly CafeHudViews _views;
    private readonly PopupViews _popups;
    private readonly ServerNotices? _serverNotices;
    /// <summary>
    /// Views and services travel as one nullable pair, so research is either fully there or absent,
    /// and BindResearch needs a single check.
    /// </summary>
    private readonly (Screens.Research.ResearchScreenViews Views, Screens.Research.ResearchScreenServices Services)? _research;
    private readonly Screens.Zones.ZoneScreens? _zoneScreens;
    private readonly Screens.Suppliers.SuppliersScreenServices? _suppliers;
    private readonly Screens.Production.ProductionScreens? _production;
    /// <summary>
    /// The same builder the constructor uses as ui. It is kept in a field because Bind needs it for
    /// the suppliers and progression screens, and it is set before Bind runs.
    /// </summary>
    private readonly UIBuilder? _builder;
    private readonly Screens.Shop.ShopScreens? _shop;
    private readonly ProgressionScreensServices? _progression;
    private ProgressionScreens? _progressionScreens;

    /// <summary>
    /// The optional parameters choose what gets built: a null screen service leaves placeholders in
    /// its slots, a null bus means no server notices, and a null hud counts as one with no members
    /// set. Statements here depend on earlier ones, so check what a step reads before moving it.
    /// </summary>
    public CafeUIScene(
        LoadedScene scene,
        UIServices services,
        IInput input,
        IUICurrencyService currency,
        IUIBuildersService builders,
        IPrettifierService prettifier,
        IUISaveService save,
        IProblemNotificationsService problems,
        ITutorialProgressService tutorialProgress,
        ITutorialStarter tutorials,
        IUINavigationService navigation,
        IUIEventsListener events,
        INotificationDismisser dismisser,
        UIHost? host = null,
        SpriteRegistry? sprites = null,
        IMessageBus? bus = null,
        SyncErrorNotices? syncErrorNotices = null,
        CafeHudServices? hud = null,
        Icons.IIconSprites? icons = null,
        Screens.Zones.ZoneScreensServices? zoneScreens = null,
        Screens.Employees.EmployeeScreensServices? employeeScreens = null,
        Screens.Research.ResearchScreenServices? research = null,
        Screens.Suppliers.SuppliersScreenServices? suppliers = null,
        Screens.Shop.ShopScreenServices? shop = null,
        Screens.Production.ProductionScreensServices? production = null,
        ProgressionScreensServices? progression = null)
    {
        // Stored at the start because Bind, called further down, reads this and the suppliers from
        // the fields and not from parameters.
        _progression = progression;
        _suppliers = suppliers;
        hud ??= new CafeHudServices();
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(services);
        if (host is null)
        {
            // Headless runs have no window toolkit: the scene keeps a tree and input of its own.
            _ownedHost = new UIHost(scene.World.Loop, services.Log, input: input);
            _ownedHost.Root.ScreenSize = ReferenceResolution;
            host = _ownedHost;
        }

        _host = host;
        var canvasObject = scene.CreateObject("CafeUICanvas");
        _canvas = canvasObject.AddComponent<Canvas>();
        _canvas.SortingOrder = 10;
        canvasObject.AddComponent<UIRaycaster>();
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = ReferenceResolution;
        scaler.MatchWidthOrHeight = 0.5f;
        // Paired with RemoveCanvas in Dispose. A host passed in can outlive this scene and would
        // otherwise keep the canvas.
        host.Root.AddCanvas(_canvas);

        var systemObject = new SceneObject(canvasObject, "CafeUISystem");
        RectTransform.Require(systemObject).Stretch();
        // The screen comes from the services when they have one and otherwise from the render
        // world of the scene's world.
        SafeArea.SafeAreaPlacement.Place(systemObject, scaler, services.Screen ?? Engine.Rendering.RenderWorld.For(scene.World).Screen, services.Log);
        // Created before the screens because their constructors take it. It receives the host's
        // input through the filtering module and, as the last argument, the raw input too.
        System = new CafeUISystem(services, new FilteredInputModule(host.Input), navigation, events, tutorials, tutorialProgress, input);
        systemObject.AddComponent(System);
        var ui = _builder = new UIBuilder(services, sprites ?? new SpriteRegistry(new SpriteAtlas()));
        _views = new CafeHudViews(ui, icons);
        // The tooltip widget is set only in the constructor's last statement, so the views get a
        // function that reads it later; passing the value here would hand them one that is not
        // there yet.
        _research = research is null ? null : (new Screens.Research.ResearchScreenViews(
            ui, events, new CafeButtonShouldSendEventsService(System.InputModule), currency, prettifier, host.Root, () => System.TooltipWidget), research);
        // Built on the canvas object and not on the system object, so it is outside the object
        // that was given the safe area placement.
        LoadingScreen = CafeLoadingScreenViews.Build(canvasObject, ui);
        _popups = new PopupViews(ui);
        System._mainMenu = _views.MainMenu(systemObject, save, problems, tutorialProgress);
        _zoneScreens = zoneScreens is null ? null : new Screens.Zones.ZoneScreens(System, ui, zoneScreens, events, currency, prettifier);
        _shop = shop is null ? null : new Screens.Shop.ShopScreens(System, ui, shop, events);
        // Production screens are built on top of the zone screens, so production services passed
        // without zone services still leave the production slots to the placeholders.
        _production = _zoneScreens is null || production is null ? null : new Screens.Production.ProductionScreens(ui, _zoneScreens, production, prettifier);
        var menus = new SceneObject(systemObject, "Menus");
        RectTransform.Require(menus).Stretch();
        // Has to run before the help popup and the server notices are made: it assigns Notice,
        // which is null until then although its type says otherwise.
        Bind(System.Controllers, menus);
        if (employeeScreens != null)
        {
            // The employee screens are built when the staff's services are there; the placeholders stand in otherwise.
            new Screens.Employees.EmployeeScreenViews(ui, System, employeeScreens, events, tutorialProgress).Bind(System.Controllers, menus);
        }
        else
        {
            // Bind leaves the employee slots alone, so one of these two branches has to fill them.
            BindEmployeePlaceholders(System.Controllers, menus);
        }

        Help = new HelpPopup(Notice, services);
        if (bus != null)
        {
            // A failed login and a session taken over by another device are told to the player, over the menus.
            _serverNotices = new ServerNotices(bus, System, _popups.LoginError(menus), Notice, services, syncErrorNotices);
        }
        // This menu has no slot in System.Controllers, so its life is handled here: it is
        // initialised at once and disposed in Dispose. The header below takes the achievements
        // screen, which is why it is made first.
        var achievements = new PlaceholderMenuController(System, _views.Placeholder(menus, "AchievementsMenu", "UI_PLACEHOLDER_ACHIEVEMENTS", showHeader: false, showFooter: false));
        achievements.Initialize();
        Achievements = new PlaceholderAchievementsScreen(System, achievements);
        System._header = _views.Header(systemObject, currency, builders, prettifier, hud.Authentication, Achievements, hud.Settings);
        // The controller is looked up when the button is used, so a settings menu put into the
        // slot later is the one that opens, and an empty slot does nothing.
        System._header.OpenSettings = () => System.Controllers.settingMenuController?.ShowMenu();
        ResourceEffects = _views.ResourceEffects(systemObject);
        System._footer = _views.Footer(systemObject, System.HideTopMostMenu, hud.RotatingEvents, hud.RedDots);
        System._footer.Sections = new ControllerSections(System.Controllers);
        // The footer view must have set its rotating event widget by now; a null one would throw
        // here, while the scene is being built.
        System._footer._rotatingEventWidget!.OpenMenu = () => System.Controllers.rotatingEventsMenuController?.ShowMenu();
        System._modeSelectorWidget = _views.ModeSelector(systemObject, hud.ViewModes);
        _shop?.AddSalesBar(systemObject, tutorialProgress);
        var bar = _views.NotificationsBar(systemObject, dismisser);
        // Set before the bar is handed to System below, so the system never holds a bar without
        // click actions. Navigation, improvements and analytics may be null here.
        bar.ClickActions = new NotificationClickActions(System, hud.Navigation, hud.Improvements, hud.Analytics);
        NotificationsBar = bar;
        System.notificationsBar = bar;

        // Above every menu, popup and overlay: a refusal is read over whatever screen it answers.
        System._tooltipWidget = Tooltips.TooltipView.Build(ui, systemObject, input, TooltipOrder, TooltipWidth);
    }

    public CafeUISystem System { get; }

    public NotificationsBar NotificationsBar { get; }

    /// <summary>The layer over the header that gains fly on, with its coin and gem effects.</summary>
    public ResourceEffectsLayer ResourceEffects { get; }

    /// <summary>The screen that covers the cafe while it starts and while scenes change.</summary>
    public CafeLoadingScreen LoadingScreen { get; }

    /// <summary>The menu that stands for the platform's achievements screen.</summary>
    public PlaceholderAchievementsScreen Achievements { get; }

    /// <summary>The one-button popup the notices, the help and the screens share.</summary>
    public OneButtonGenericPopupController Notice { get; private set; } = null!;

    /// <summary>The in-game help that stands in for a support desk.</summary>
    public HelpPopup Help { get; }

    /// <summary>
    /// The canvas is removed through _host.Root while the host is still alive, so a host the scene
    /// owns is disposed last. A host that was passed in only loses the canvas and stays usable for
    /// its owner.
    /// </summary>
    public void Dispose()
    {
        _serverNotices?.Dispose();
        Achievements.Controller.Dispose();
        _host.Root.RemoveCanvas(_canvas);
        _ownedHost?.Dispose();
    }

    /// <summary>
    /// Fills the controller slots. A plain assignment overwrites the slot, while ??= keeps what a
    /// feature's own Bind has already put there and builds a placeholder only for an empty one.
    /// Feature binds must therefore come before the ??= lines for the slots they fill.
    /// </summary>
    private void Bind(CafeMenuControllers controllers, SceneObject parent)
    {
        // One flag drives both header and footer: PlotMenu passes true and shows both,
        // CropSelectPopup passes false and shows neither.
        PlaceholderMenuController Placeholder(string name, string titleKey, bool keepsHud) =>
            new(System, _views.Placeholder(parent, name, titleKey, showHeader: keepsHud, showFooter: keepsHud));

        controllers.notBuiltZoneMenuController = _zoneScreens?.NotBuilt(parent) ?? (ICafeZoneScreenController)Placeholder("NotBuiltZoneMenu", "UI_PLACEHOLDER_BUILD_ZONE", true);
        controllers.parentZoneMenuController = _zoneScreens?.Parent(parent) ?? (ICafeZoneScreenController)Placeholder("ParentZoneMenu", "UI_PLACEHOLDER_ZONE", true);
        // Must stay ahead of the ??= lines below. Run after them, it would meet slots already
        // holding placeholders, whose views had been built for nothing.
        _production?.Bind(controllers, parent);
        controllers.plotMenuController ??= Placeholder("PlotMenu", "UI_PLACEHOLDER_GARDEN_PLOT", true);
        controllers.kitchenConverterMenuController ??= Placeholder("KitchenConverterMenu", "UI_PLACEHOLDER_KITCHEN", true);
        controllers.kitchenConverterChangePopupController ??= Placeholder("KitchenConverterChangePopup", "UI_PLACEHOLDER_CHANGE_RECIPE", false);
        controllers.improvementsZoneMenuController = _zoneScreens?.Improvements(parent) ?? (ICafeZoneScreenController)Placeholder("ImprovementsZoneMenu", "UI_PLACEHOLDER_IMPROVEMENTS", true);
        // One controller serves as both the slot and Notice, so notices, help and screens share a
        // single popup. The generic, waiting and connection popups are built here whatever
        // optional services were passed.
        controllers.oneButtonGenericPopupController = Notice = new OneButtonGenericPopupController(System, _popups.OneButton(parent));
        controllers.twoButtonsGenericPopupController = new TwoButtonsGenericPopupController(System, _popups.TwoButtons(parent));
        controllers.waitingResponsePopup = new WaitingResponsePopupController(System, _popups.Waiting(parent));
        controllers.connectionErrorPopup = new ConnectionErrorPopupController(System, _popups.ConnectionError(parent), System.Services);
        controllers.notEnoughBuildersPopup = _zoneScreens?.NotEnoughBuilders(parent) ?? (ICafeScreenController)Placeholder("NotEnoughBuildersPopup", "UI_PLACEHOLDER_NOT_ENOUGH_BUILDERS", false);
        controllers.notEnoughGemsPopup = _shop?.NotEnoughGems(parent) ?? (ICafeGemsPopupController)Placeholder("NotEnoughGemsPopup", "UI_NOT_ENOUGH_GEMS_TITLE", false);
        controllers.vipPopupController = _shop?.Vip(parent) ?? (ICafeScreenController)Placeholder("VipPopup", "UI_PLACEHOLDER_VIP_OFFER", false);
        controllers.warehouseMenuController ??= Placeholder("WarehouseMenu", "UI_WAREHOUSE_TITLE", true);
        controllers.cropSelectPopup ??= Placeholder("CropSelectPopup", "UI_PLACEHOLDER_CHOOSE_CROP", false);
        BindResearch(controllers, parent, Placeholder);
        // The builder is set by now, so the choice rests on the suppliers services alone: null, as
        // when no localisation was registered, gives the placeholder.
        controllers.suppliersMenuController = _suppliers is { } suppliers && _builder is { } builder
            ? new Screens.Suppliers.SuppliersMenuController(System, new Screens.Suppliers.SuppliersScreenViews(builder, suppliers).Menu(parent))
            : Placeholder("SuppliersMenu", "UI_PLACEHOLDER_SUPPLIERS", true);
        // With progression services, the quest and reward slots are left entirely to
        // ProgressionScreens.Bind; no ??= line further down would fill one it left empty.
        if (_progression is { } progression && _builder is { } screens)
        {
            _progressionScreens = new ProgressionScreens(screens, System, progression);
            _progressionScreens.Bind(controllers, parent);
        }
        else
        {
            controllers.questsMenuController = Placeholder("QuestsMenu", "UI_QUESTS_TITLE", true);
            controllers.questsRecordPopupController = Placeholder("QuestsRecordPopup", "UI_PLACEHOLDER_QUEST_RECORD", false);
            controllers.rewardsMenuController = Placeholder("RewardsMenu", "UI_PLACEHOLDER_REWARDS", false);
        }

        // These come after the production and progression binds, so whatever those have set is
        // kept and only the slots still empty get a placeholder.
        controllers.rotatingEventsMenuController ??= Placeholder("RotatingEventsMenu", "UI_PLACEHOLDER_EVENT", true);
        controllers.welcomeMenuController ??= Placeholder("WelcomeMenu", "UI_WELCOME_TITLE", false);
        controllers.settingMenuController ??= Placeholder("SettingsMenu", "UI_SETTINGS_TITLE", false);
        controllers.decorationMenuController ??= Placeholder("DecorationMenu", "UI_PLACEHOLDER_DECORATION", true);
        controllers.ovenMenuController ??= Placeholder("OvenMenu", "UI_PLACEHOLDER_OVEN", true);
        controllers.ovenChangeRecipePopupController ??= Placeholder("OvenChangeRecipePopup", "UI_PLACEHOLDER_OVEN_RECIPE", false);
        controllers.shopMenuController = _shop?.Shop(parent) ?? (ICafeScreenController)Placeholder("ShopMenu", "UI_SHOP_TITLE", true);
        controllers.salesMenuController = _shop?.Sales(parent) ?? (ICafeScreenController)Placeholder("SalesMenu", "UI_PLACEHOLDER_SALE", false);
        controllers.plotCropTypeNotSelectedPopup ??= Placeholder("PlotCropTypeNotSelectedPopup", "UI_PLACEHOLDER_NO_CROP", false);
        controllers.zoneBuildingFinishedPopup ??= Placeholder("ZoneBuildingFinishedPopup", "UI_PLACEHOLDER_BUILDING_FINISHED", false);
    }

    /// <summary>
    /// Called only when no employee services were passed. It overwrites its six slots, so it must
    /// not run after the real employee screens have been bound.
    /// </summary>
    private void BindEmployeePlaceholders(CafeMenuControllers controllers, SceneObject parent)
    {
        PlaceholderMenuController Placeholder(string name, string titleKey, bool keepsHud) =>
            new(System, _views.Placeholder(parent, name, titleKey, showHeader: keepsHud, showFooter: keepsHud));

        controllers.employeesMenuController = Placeholder("EmployeesMenu", "UI_PLACEHOLDER_EMPLOYEES", true);
        controllers.hireMenuController = Placeholder("HireMenu", "UI_PLACEHOLDER_HIRE", true);
        controllers.assignEmployeesMenuController = Placeholder("AssignEmployeesMenu", "UI_PLACEHOLDER_ASSIGN_EMPLOYEES", true);
        controllers.employeesInfoPopupController = Placeholder("EmployeeInfoPopup", "UI_PLACEHOLDER_EMPLOYEE", false);
        controllers.employeeMissingFromZonePopup = Placeholder("EmployeeMissingFromZonePopup", "UI_PLACEHOLDER_EMPLOYEE_MISSING", false);
        controllers.skinsMenuController = Placeholder("SkinsMenu", "UI_PLACEHOLDER_SKINS", true);
    }

    private void BindResearch(CafeMenuControllers controllers, SceneObject parent, Func<string, string, bool, PlaceholderMenuController> placeholder)
    {
        if (_research is not { } research)
        {
            controllers.investigationsMenuController = placeholder("InvestigationsMenu", "UI_INV_MENU_TITLE", true);
            controllers.investigationDetailMenuController = placeholder("InvestigationDetailMenu", "UI_PLACEHOLDER_RESEARCH_DETAIL", true);
            controllers.notEnoughInvestigatorsPopup = placeholder("NotEnoughInvestigatorsPopup", "UI_PLACEHOLDER_NOT_ENOUGH_RESEARCHERS", false);
            return;
        }

        var services = research.Services;
        // Made before the research menu, which opens it through the function passed below. The
        // same instance goes into the detail slot, so both ways in reach one menu with one state.
        var detail = new Screens.Research.InvestigationDetailMenuController(
            System, research.Views.Detail(parent, services), services.Commands, services.DetailModels, System.Services.Log);
        controllers.investigationsMenuController = new Screens.Research.InvestigationsMenuController(
            System, research.Views.Menu(parent, services.Models, services.Types, services.RedDots), services.Models, () => detail);
        controllers.investigationDetailMenuController = detail;
        controllers.notEnoughInvestigatorsPopup = new Screens.Research.NotEnoughInvestigatorsPopupController(
            System, research.Views.NotEnoughInvestigators(parent, services.Prettifier), services.Models, services.Commands);
    }
}
