/*
 * Runs the cafe's menus and HUD on top of the general menu stack of UISystem, whose hooks it
 * overrides. Initialization, ticks and disposal pass through the three Internal methods, while the
 * show and hide hooks rearrange header, footer and bars for the menu that will be on top. The end
 * of a hide is reported to the scripts and to subscribers, and back in the main view it arms a
 * countdown that TickInternal runs before asking for a tutorial. Game code reaches the menus
 * through ICafeUISystem, where an unset controller is replaced by a null object, so callers need
 * no null checks.
 */
using Cafe.Engine.Device;
using Cafe.Engine.Input;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.Game.Ports.UI;
using Cafe.UI.Animations;
using Cafe.UI.Common;
using Cafe.UI.Hud;
using Cafe.UI.Input;
using Cafe.UI.Menus;
using Cafe.UI.Ports;
using Cafe.UI.Popups;
using Cafe.UI.Services;
using Cafe.UI.Tooltips;

namespace Cafe.UI.CafeMenus;

/// <summary>
/// The cafe scene's menu stack. It holds one controller per cafe menu and the HUD, initializes, ticks and disposes
/// them in a fixed order, rearranges the HUD at every show and hide, tells the scripts what opened and closed, and
/// lets a waiting tutorial start once the player has been back in the main view for a moment.
/// </summary>
public sealed class CafeUISystem : UISystem, ICafeUISystem
{
    public const string DecorationsTutorial = "TUT_Decorations";

    /// <summary>
    /// One buffer shared by initialization and disposal. Each order method clears and refills it,
    /// so a loop over it must end before the next order is requested.
    /// </summary>
    private readonly List<ICafeScreenController> _order = new();
    private readonly IUINavigationService _navigationService;
    private readonly IUIEventsListener _uiEventsListener;
    private readonly ITutorialStarter _tutorialsSystem;
    private readonly ITutorialProgressService _tutorialProgressService;
    /// <summary>
    /// The one menu that the null controllers below are built around, shared by them all.
    /// </summary>
    private readonly NullMenu _nullMenu;
    private readonly MenuStackView _stackView;
    /// <summary>
    /// True only between the end of InitializeInternal and the start of DisposeInternal. Outside
    /// that span the show-started and hide-started hooks leave the HUD alone.
    /// </summary>
    private bool _isInitialized;
    /// <summary>
    /// Set when a hide ends in the main view and cleared once a tutorial has been asked for; the
    /// countdown below runs only while it is set.
    /// </summary>
    private bool _tryShowTutorial;
    private float _tutorialCountdown;

    public CafeUISystem(
        UIServices services,
        FilteredInputModule inputModule,
        IUINavigationService navigationService,
        IUIEventsListener uiEventsListener,
        ITutorialStarter tutorialsSystem,
        ITutorialProgressService tutorialProgressService,
        IInput? input = null,
        IScreen? screen = null)
        : base(services, inputModule, input, screen)
    {
        _navigationService = navigationService ?? throw new ArgumentNullException(nameof(navigationService));
        _uiEventsListener = uiEventsListener ?? throw new ArgumentNullException(nameof(uiEventsListener));
        _tutorialsSystem = tutorialsSystem ?? throw new ArgumentNullException(nameof(tutorialsSystem));
        _tutorialProgressService = tutorialProgressService ?? throw new ArgumentNullException(nameof(tutorialProgressService));
        _nullMenu = new NullMenu(services.Tweens);
        // A live view over this stack and not a snapshot, so MenusStack can be handed out once and
        // still follow later shows and hides.
        _stackView = new MenuStackView(this);
    }

    public CafeMenuControllers Controllers { get; } = new();

    /// <summary>
    /// Starts as a null object and is called without null checks, unlike the nullable HUD widgets,
    /// so it must not be set to null. The sales bar follows the same rule.
    /// </summary>
    public INotificationsBar notificationsBar { get; set; } = new NullNotificationsBar();

    /// <summary>The live notifications' countdown; none without the live operations.</summary>
    public INotificationsClock? notificationsClock { get; set; }

    public ISalesBar salesBar { get; set; } = new NullSalesBar();

    public CafeHeader? _header { get; set; }

    public CafeFooter? _footer { get; set; }

    public TooltipWidget? _tooltipWidget { get; set; }

    public BlackOverlay? _blackOverlay { get; set; }

    public ModeSelectorWidget? _modeSelectorWidget { get; set; }

    /// <summary>
    /// How long the main view must stay undisturbed before a tutorial is tried, in the unit of the
    /// tick's delta time.
    /// </summary>
    public float _tutorialDelay { get; set; } = 0.5f;

    /// <summary>Raised when any menu has finished hiding, however it was closed.</summary>
    public event Action<Menu>? MenuHideFinished;

    public CafeHeader? Header => _header;

    public CafeFooter? Footer => _footer;

    public ModeSelectorWidget? ModeSelectoWidget => _modeSelectorWidget;

    public TooltipWidget? TooltipWidget => _tooltipWidget;

    public BlackOverlay? BlackOverlay => _blackOverlay;

    public IReadOnlyList<IMenu> MenusStack => _stackView;

    public CafeMainMenu? MainMenu => _mainMenu as CafeMainMenu;

    public Menu? CurrentMenuInStack => TopMostMenu;

    /// <summary>
    /// An empty stack is not enough: during navigation one menu may be gone while another is on its
    /// way, and that must not count as being back in the main view.
    /// </summary>
    public bool IsInMainMenu => StackCount == 0 && !_navigationService.IsNavigating;

    public bool IsInitialized => _isInitialized;

    IMenu? ICafeUISystem.TopMostMenu => TopMostMenu;

    /// <summary>
    /// The cast to the interface gives both sides of the fallback a common type. The same pattern
    /// serves the header and the popups below.
    /// </summary>
    ICafeFooter ICafeUISystem.Footer => (ICafeFooter?)_footer ?? NullFooter.Instance;

    ICafeHeader ICafeUISystem.Header => (ICafeHeader?)_header ?? NullHeader.Instance;

    ICafeMenuController ICafeUISystem.notEnoughBuildersPopup => Plain(Controllers.notEnoughBuildersPopup);

    IZoneMenuController ICafeUISystem.notBuiltZoneMenuController => Zone(Controllers.notBuiltZoneMenuController);

    IZoneMenuController ICafeUISystem.suppliersMenuController => Zone(Controllers.suppliersMenuController);

    IZoneMenuController ICafeUISystem.warehouseMenuController => Zone(Controllers.warehouseMenuController);

    IZoneMenuController ICafeUISystem.improvementsZoneMenuController => Zone(Controllers.improvementsZoneMenuController);

    IZoneMenuController ICafeUISystem.ovenMenuController => Zone(Controllers.ovenMenuController);

    IZoneMenuController ICafeUISystem.parentZoneMenuController => Zone(Controllers.parentZoneMenuController);

    IZoneMenuController ICafeUISystem.cropSelectPopupController => Zone(Controllers.cropSelectPopup);

    IZoneMenuController ICafeUISystem.plotMenuController => Zone(Controllers.plotMenuController);

    IZoneMenuController ICafeUISystem.kitchenConverterMenuController => Zone(Controllers.kitchenConverterMenuController);

    ICafeMenuController ICafeUISystem.investigationsMenuController => Plain(Controllers.investigationsMenuController);

    ICafeMenuController ICafeUISystem.employeesMenuController => Plain(Controllers.employeesMenuController);

    ICafeMenuController ICafeUISystem.notEnoughInvestigatorsPopup => Plain(Controllers.notEnoughInvestigatorsPopup);

    /// <summary>
    /// While the controller is unset, each read builds a new null popup, so two reads do not return
    /// the same object. The other popups and menus with fallbacks behave the same way, but the
    /// header and footer use fixed instances.
    /// </summary>
    INotEnoughGemsPopup ICafeUISystem.notEnoughGemsPopup =>
        (INotEnoughGemsPopup?)Controllers.notEnoughGemsPopup ?? new NullNotEnoughGemsPopup(_nullMenu);

    IWaitingResponsePopup ICafeUISystem.waitingResponsePopup =>
        (IWaitingResponsePopup?)Controllers.waitingResponsePopup ?? new NullWaitingResponsePopup(Services.Tweens, _nullMenu);

    IConnectionErrorPopup ICafeUISystem.connectionErrorPopup =>
        (IConnectionErrorPopup?)Controllers.connectionErrorPopup ?? new NullConnectionErrorPopup(_nullMenu);

    /// <summary>Hides the top menu; the task ends after the first check, every 100 ms, that finds its hide ended.</summary>
    public Task HideTopMostMenuAsync()
    {
        // SetResult throws if called twice; this is sound because HideTopMostMenu calls back
        // exactly once, either at once or from the last check.
        var done = new TaskCompletionSource();
        HideTopMostMenu(done.SetResult);
        return done.Task;
    }

    /// <summary>
    /// Hides the top menu and calls back after the first check, every 100 ms of game time, that finds its hide
    /// ended, whether it completed or was cut short; at once with nothing stacked. The checks are tween callbacks,
    /// so the call back comes on the main thread inside a frame.
    /// </summary>
    public void HideTopMostMenu(Action onEnded)
    {
        ArgumentNullException.ThrowIfNull(onEnded);
        // The overload without arguments starts the hide and returns its sequence, or null when
        // there is nothing to wait for.
        if (HideTopMostMenu() is not { } sequence)
        {
            onEnded();
            return;
        }

        CheckEnded(sequence, onEnded);
    }

    /// <summary>The view-mode selector shows once the decorations tutorial has run or while it runs.</summary>
    public void RefreshButtons()
    {
        if (_modeSelectorWidget is { } selector)
        {
            selector.SceneObject.SetActive(
                _tutorialProgressService.IsCompleted(DecorationsTutorial) || _tutorialsSystem.IsRunning(DecorationsTutorial));
        }
    }

    /// <summary>A back arrow when the menu under the top one keeps the footer.</summary>
    public bool ShouldShowBackButton() => StackCount > 1 && MenuAt(1) is CafeMenu under && under.ShowFooter();

    protected override void InitializeInternal()
    {
        // The order matters: first the menus, then the HUD widgets and bars, then the late popups,
        // with the same buffer refilled between the two loops.
        Controllers.FirstInitializationOrder(_order);
        for (var i = 0; i < _order.Count; i++)
        {
            _order[i].Initialize();
        }

        _header?.Initialize();
        _footer?.Initialize();
        _tooltipWidget?.Initialize();
        _blackOverlay?.Initialize();
        _modeSelectorWidget?.Initialize();
        notificationsBar.Initialize();
        salesBar.Initialize();
        Controllers.LateInitializationOrder(_order);
        for (var i = 0; i < _order.Count; i++)
        {
            _order[i].Initialize();
        }

        // Set last, so that a menu shown while the controllers are still initializing does not
        // move a HUD that is only partly ready.
        _isInitialized = true;
    }

    protected override void DisposeInternal()
    {
        // Cleared first, so that menus hiding during disposal no longer touch header, footer or
        // bars that are about to be disposed.
        _isInitialized = false;
        Controllers.FirstDisposalOrder(_order);
        for (var i = 0; i < _order.Count; i++)
        {
            _order[i].Dispose();
        }

        _header?.Dispose();
        _footer?.Dispose();
        _tooltipWidget?.Dispose();
        _blackOverlay?.Dispose();
        _modeSelectorWidget?.Dispose();
        // The late popups reuse their initialization order here, after the HUD widgets but before
        // the two bars.
        Controllers.LateInitializationOrder(_order);
        for (var i = 0; i < _order.Count; i++)
        {
            _order[i].Dispose();
        }

        notificationsBar.Dispose();
        salesBar.Dispose();
        // FirstDisposalOrder omits the skins menu, so without this line it would never be
        // disposed.
        Controllers.skinsMenuController?.Dispose();
        // Drops the references the buffer still holds to the late popups.
        _order.Clear();
    }

    protected override void TickInternal(float deltaTime)
    {
        _footer?.Tick(deltaTime);
        _tooltipWidget?.Tick(deltaTime);
        notificationsClock?.Tick(deltaTime);
        notificationsBar.Tick(deltaTime);
        salesBar.Tick(deltaTime);
        if (!_tryShowTutorial)
        {
            return;
        }

        // Any tick outside the main view sets the count back to zero, so the delay has to pass
        // without a break. With a delay of 0.5 and ticks of 0.2 the count goes 0.2, 0.4, 0.6 and
        // the third tick tries; a menu opened after the second would start it again from zero.
        _tutorialCountdown = IsInMainMenu ? _tutorialCountdown + deltaTime : 0f;
        if (_tutorialCountdown >= _tutorialDelay)
        {
            // The request is used up whether or not a tutorial starts. The next try waits for
            // another hide that ends in the main view.
            _tutorialsSystem.TryStartAnyTutorial();
            _tutorialCountdown = 0f;
            _tryShowTutorial = false;
        }
    }

    protected override void OnMenuShowStarted(Menu menu)
    {
        if (!_isInitialized)
        {
            return;
        }

        // A menu that is not a CafeMenu gives null here and is treated as wanting neither header
        // nor footer.
        var cafeMenu = menu as CafeMenu;
        if (cafeMenu?.ShowHeader() == true)
        {
            _header?.Show();
        }
        else
        {
            _header?.Hide();
        }

        if (cafeMenu?.ShowFooter() == true)
        {
            _footer?.Collapse();
        }
        else
        {
            HideFooterAndBars();
        }

        // Runs even when the footer was just hidden, so its button already matches the stack when
        // the footer comes back.
        TurnCloseButton();
        _modeSelectorWidget?.Shrink(0.2f);
        RefreshButtons();
    }

    protected override void OnMenuShowFinished(Menu menu) => _uiEventsListener.OnMenuOpen(menu.SceneObject.Name);

    protected override void OnMenuHideStarted(Menu menu)
    {
        if (!_isInitialized)
        {
            return;
        }

        // Index 0 is read as the menu that remains once this one is gone. With an empty stack, or
        // a top menu that is not a CafeMenu, the result is null and the HUD is laid out as for the
        // main view.
        var next = StackCount > 0 ? MenuAt(0) as CafeMenu : null;
        // While navigating, only the header is updated. Footer and bars keep their state, which
        // avoids expanding them for a main view that is merely being passed through.
        var navigating = _navigationService.IsNavigating;
        if (next is null)
        {
            _header?.Show();
            if (!navigating)
            {
                _footer?.Expand();
                notificationsBar.Show();
                salesBar.Show();
            }

            return;
        }

        if (next.ShowHeader())
        {
            _header?.Show();
        }
        else
        {
            _header?.Hide();
        }

        if (navigating)
        {
            return;
        }

        if (next.ShowFooter())
        {
            _footer?.Collapse();
        }
        else
        {
            HideFooterAndBars();
        }

        TurnCloseButton();
    }

    /// <summary>
    /// The scripts hear first, then the subscribers, and only then is the main view checked. If one
    /// of them opens another menu in response, the stack is no longer empty and no tutorial is
    /// requested. There is no initialization check here, so closings are reported in any state.
    /// </summary>
    protected override void OnMenuHideFinished(Menu menu)
    {
        _uiEventsListener.OnMenuClosed(menu.SceneObject.Name);
        MenuHideFinished?.Invoke(menu);
        if (IsInMainMenu)
        {
            _tryShowTutorial = true;
            _tutorialCountdown = 0f;
        }
    }

    /// <summary>
    /// Footer and both bars disappear together; they return together only through the main view
    /// branch of OnMenuHideStarted.
    /// </summary>
    private void HideFooterAndBars()
    {
        _footer?.Hide();
        notificationsBar.Hide();
        salesBar.Hide();
    }

    /// <summary>
    /// With two menus stacked and the lower one keeping the footer, the button becomes a back
    /// arrow; with a single menu it is a close button.
    /// </summary>
    private void TurnCloseButton()
    {
        if (ShouldShowBackButton())
        {
            _footer?.TurnToBackButton();
        }
        else
        {
            _footer?.TurnToCloseButton();
        }
    }

    /// <summary>
    /// Each check schedules the next one instead of looping, so no frame is blocked. A hide lasting
    /// 0.25 seconds is still active at the checks near 0.1 and 0.2, and the callback comes at about
    /// 0.3. A sequence that was cut short is no longer active, which also ends the wait.
    /// </summary>
    private void CheckEnded(Sequence sequence, Action onEnded) =>
        Services.Tweens.DelayedCall(0.1f, () =>
        {
            if (sequence.IsActive && !sequence.IsComplete)
            {
                CheckEnded(sequence, onEnded);
            }
            else
            {
                onEnded();
            }
        }).SetTarget(this);

    /// <summary>
    /// ICafeScreenController does not include ICafeMenuController, so the cast can fail. A
    /// controller that is set but lacks that interface gets the null one, just like an unset slot.
    /// </summary>
    private ICafeMenuController Plain(ICafeScreenController? controller) =>
        controller as ICafeMenuController ?? new NullCafeMenuController(_nullMenu);

    /// <summary>
    /// Zone controllers always implement IZoneMenuController, so here only an unset slot leads to
    /// the fallback.
    /// </summary>
    private IZoneMenuController Zone(ICafeZoneScreenController? controller) =>
        (IZoneMenuController?)controller ?? new NullZoneMenuController(_nullMenu);

    /// <summary>
    /// Lets game code ask for an indicator refresh when the scene has no footer; the call does
    /// nothing. It holds no state, so one instance serves every caller.
    /// </summary>
    private sealed class NullFooter : ICafeFooter
    {
        public static readonly NullFooter Instance = new();

        public void RefreshIndicators()
        {
        }
    }

    /// <summary>
    /// The same for a scene without a header, where refreshing the builders has nothing to update.
    /// </summary>
    private sealed class NullHeader : ICafeHeader
    {
        public static readonly NullHeader Instance = new();

        public void RefreshBuilders()
        {
        }
    }
}
