/*
 * Keeps the open menus in a list and turns each show or hide into one tween sequence. ShowMenu and
 * HideMenu check the request, change the list and TopMostMenu at once, lock the input and return
 * the sequence; its callbacks, held in the menu's MenuStackSteps, come back later to BeginShow and
 * EndShow, or to BeginHide and EndHide. The lock is released by the closing callback, so an
 * accepted sequence has to run to its end. The main menu is shown and hidden on its own path,
 * outside the list.
 */
using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.UI.Common;
using Cafe.UI.Input;

namespace Cafe.UI.Menus;

/// <summary>
/// The root of a scene's user interface: the main menu under everything, a stack of menus opened over it, and the
/// input filter. Menus open and close strictly in stack order, each transition one tween sequence; only the top
/// menu has focus and is ticked; each new menu draws above the previous one; taps are locked while a menu moves;
/// the back key goes to the top menu. Eight hooks let a game's subclass follow every show and hide.
/// </summary>
public class UISystem : Component
{
    public const string BackButtonName = "BackButton";
    public const string MenusLayer = "UI";

    private readonly UIServices _services;
    private readonly IInput? _input;
    private readonly IScreen? _screen;
    /// <summary>
    /// Made once, so that adding and removing the listener at a show or hide allocates no new
    /// delegate.
    /// </summary>
    private readonly Action<Menu> _onMenuCloseButtonClicked;
    // The top is the last item, so that the stack can be walked by index without allocating.
    private readonly List<Menu> _menusStack = new();

    public UISystem(UIServices services, FilteredInputModule inputModule, IInput? input = null, IScreen? screen = null)
    {
        _services = services ?? throw new ArgumentNullException(nameof(services));
        InputModule = inputModule ?? throw new ArgumentNullException(nameof(inputModule));
        _input = input;
        _screen = screen;
        _onMenuCloseButtonClicked = OnMenuCloseButtonClicked;
    }

    public int _menusInitialSortOrder { get; set; } = 100;

    public RectTransform? _uiContainer { get; set; }

    public RectTransform? _menusContainer { get; set; }

    public RectTransform? _topBarRect { get; set; }

    public Menu? _mainMenu { get; set; }

    public FilteredInputModule InputModule { get; private set; }

    /// <summary>
    /// Mirrors the last item of the list, null when it is empty; code that changes the list must
    /// set this too.
    /// </summary>
    public Menu? TopMostMenu { get; private set; }

    public int StackCount => _menusStack.Count;

    public UIServices Services => _services;

    protected ILog Log => _services.Log;

    public bool IsInStack(Menu menu) => _menusStack.Contains(menu);

    /// <summary>The stacked menu at a depth, 0 being the top.</summary>
    public Menu MenuAt(int depth) => _menusStack[_menusStack.Count - 1 - depth];

    /// <summary>
    /// Swap the module while no menu is moving: the unlock goes to the module held at that moment,
    /// not to the one that was locked.
    /// </summary>
    public void InjectDependencies(FilteredInputModule inputModule) =>
        InputModule = inputModule ?? throw new ArgumentNullException(nameof(inputModule));

    public void Initialize()
    {
        _menusStack.Clear();
        TopMostMenu = null;
        AdjustForNotch();
        // The hook runs before the main menu is read, so an override can still set _mainMenu here.
        InitializeInternal();
        if (_mainMenu is { } main)
        {
            main.Initialize();
            main.HideInstantly();
        }
    }

    public void Dispose()
    {
        // The hook runs while the list is still filled, so an override can walk the open menus.
        DisposeInternal();
        _menusStack.Clear();
        TopMostMenu = null;
    }

    public void Tick(float deltaTime)
    {
        // A filter naming another object, say "BuyButton", swallows the back key; an empty filter
        // or "BackButton" lets it through.
        var filter = InputModule.clickableObject;
        if (BackKeyDown() && (string.IsNullOrEmpty(filter) || filter == BackButtonName) && TopMostMenu is { } top)
        {
            top.OnAndroidBackButtonClicked();
        }

        if (_mainMenu is { IsVisible: true } main)
        {
            main.Tick(deltaTime);
        }

        // The top is read again because the back key above may have closed or opened a menu.
        if (TopMostMenu is { IsVisible: true } shown)
        {
            shown.Tick(deltaTime);
        }

        TickInternal(deltaTime);
    }

    public Sequence ShowMenu(Menu menu)
    {
        ArgumentNullException.ThrowIfNull(menu);
        var sequence = _services.Tweens.Sequence().SetTarget(SceneObject);
        if (_menusStack.Contains(menu) || menu.IsVisible)
        {
            // A refusal still returns a sequence, so callers can chain on it; the message is
            // logged when it plays.
            return sequence.AppendCallback(() => Log.Info(UILog.Tag, "#UI# Menu is already somewhere in the menus stack. It can't be shown again."));
        }

        if (menu.IsTransitioning)
        {
            return sequence.AppendCallback(() => Log.Info(UILog.Tag, "#UI# Menu is transitioning. The show commands will be ignored to not break the animations."));
        }

        var steps = StepsOf(menu);
        var previous = TopMostMenu;
        steps.Previous = previous;
        // The first menu gets 100 by default, and one opened over a menu at 100 gets 101.
        // BeginShow applies the number later.
        steps.Order = previous is not null ? previous.SortingOrder + 1 : _menusInitialSortOrder;
        previous?.LoseFocus();
        // The list changes before the animation plays, so a second call for the same menu is
        // refused and a next menu stacks above this one.
        _menusStack.Add(menu);
        TopMostMenu = menu;
        Log.Info(UILog.Tag, menu.Texts.Added);
        InputModule.Lock();

        sequence.AppendCallback(steps.ShowStarted);
        sequence.Append(menu.Show());
        sequence.AppendCallback(steps.ShowFinished);
        return sequence;
    }

    public Sequence HideMenu(Menu menu)
    {
        ArgumentNullException.ThrowIfNull(menu);
        var sequence = _services.Tweens.Sequence().SetTarget(SceneObject);
        if (!_menusStack.Contains(menu))
        {
            // Each refusal takes the name here, so that only a refused call makes a closure, not every call.
            var name = menu.TextForm;
            return sequence.AppendCallback(() => Log.Error(UILog.Tag, $"#UI# Menu {name} is not on the menus stack. Ignoring the hide command."));
        }

        if (menu.IsTransitioning)
        {
            var name = menu.TextForm;
            return sequence.AppendCallback(() => Log.Error(UILog.Tag, $"#UI# Menu {name} is transitioning. Ignoring hide command to avoid breaking the animations."));
        }

        if (!ReferenceEquals(TopMostMenu, menu))
        {
            var name = menu.TextForm;
            return sequence.AppendCallback(() => Log.Error(UILog.Tag, $"#UI# Menu {name} is not the top most menu. Ignoring hide command. You should close menus in order from top to bottom."));
        }

        // EndHide releases this lock, so it is taken only after the three refusals, which never
        // reach EndHide.
        InputModule.Lock();
        _menusStack.RemoveAt(_menusStack.Count - 1);
        Log.Info(UILog.Tag, menu.Texts.Removed);
        // The menu beneath becomes the top now but gets the focus only as the sequence's last
        // step, after this menu has gone.
        var previous = _menusStack.Count > 0 ? _menusStack[^1] : null;
        TopMostMenu = previous;

        var steps = StepsOf(menu);
        sequence.AppendCallback(steps.HideStarted);
        sequence.Append(menu.Hide());
        sequence.AppendCallback(steps.HideFinished);
        if (previous is not null)
        {
            sequence.AppendCallback(StepsOf(previous).GainFocus);
        }

        return sequence;
    }

    /// <summary>The menu's steps on this stack; the menu keeps them, so that they live as long as it does.</summary>
    private MenuStackSteps StepsOf(Menu menu)
    {
        // The step callbacks capture their stack, so steps made by another UISystem are replaced,
        // not reused.
        if (menu.StackSteps is not { } steps || !ReferenceEquals(steps.Stack, this))
        {
            steps = new MenuStackSteps(this, menu);
            menu.StackSteps = steps;
        }

        return steps;
    }

    internal void BeginShow(MenuStackSteps steps)
    {
        var menu = steps.Menu;
        // ShowMenu took the focus already, but the previous menu can regain it before this
        // callback runs, for instance in its own EndShow.
        if (steps.Previous is { HasFocus: true } previous)
        {
            previous.LoseFocus();
        }

        // The steps live as long as their menu, so a reference left here would keep the previous
        // menu alive.
        steps.Previous = null;

        menu.SceneObject.SetActive(true);
        menu.ChangeSortOrder(MenusLayer, steps.Order);
        OnMenuShowStarted(menu);
    }

    internal void EndShow(Menu menu)
    {
        // Attached only when the show has ended and removed when the hide begins, so a close click
        // during the animation does not reach the stack.
        menu.onCloseButtonClicked.AddListener(_onMenuCloseButtonClicked);
        menu.GainFocus();
        InputModule.Unlock();
        OnMenuShowFinished(menu);
    }

    internal void BeginHide(Menu menu)
    {
        menu.onCloseButtonClicked.RemoveListener(_onMenuCloseButtonClicked);
        menu.LoseFocus();
        OnMenuHideStarted(menu);
    }

    internal void EndHide(Menu menu)
    {
        OnMenuHideFinished(menu);
        menu.SceneObject.SetActive(false);
        InputModule.Unlock();
    }

    /// <summary>
    /// Null when no menu is open, so a caller has to check before chaining.
    /// </summary>
    public Sequence? HideTopMostMenu() => TopMostMenu is { } top ? HideMenu(top) : null;

    public void OnMenuCloseButtonClicked(Menu menu)
    {
        if (ReferenceEquals(menu, TopMostMenu))
        {
            Log.Info(UILog.Tag, "#UI# Received close button event from the top most menu. Hiding it.");
            HideTopMostMenu();
        }
        else
        {
            Log.Error(UILog.Tag, "#UI# Received close button event from a menu that's not at the top. Ignoring it.");
        }
    }

    /// <summary>
    /// No input lock, list entry or sorting order is involved here. The callback runs at once when
    /// there is no main menu or it is already visible, otherwise after the animation and the focus.
    /// </summary>
    public void ShowMainMenu(Action? onFinished)
    {
        if (_mainMenu is not { } main || main.IsVisible)
        {
            onFinished?.Invoke();
            return;
        }

        main.Show().OnComplete(() =>
        {
            main.GainFocus();
            onFinished?.Invoke();
        });
    }

    public void HideMainMenu(Action? onFinished)
    {
        if (_mainMenu is not { } main)
        {
            onFinished?.Invoke();
            return;
        }

        main.LoseFocus();
        main.Hide().OnComplete(() => onFinished?.Invoke());
    }

    /// <summary>Without a notch the header and the menus sit higher and the menus' container is taller.</summary>
    protected virtual void AdjustForNotch()
    {
        // Without a screen the layout is the one for no notch.
        var notch = _screen is not null && NotchDetection.HasNotch(_screen, Log);
        Vector2 header;
        Vector2 menus;
        if (notch)
        {
            Log.Info(UILog.Tag, "#UI# Adjusting UI for notch device.");
            header = Vector2.Zero;
            menus = Vector2.Zero;
        }
        else
        {
            Log.Info(UILog.Tag, "#UI# Adjusting ui for non-notch device.");
            header = new Vector2(0f, 80f);
            menus = new Vector2(0f, 40f);
        }

        Log.Info(UILog.Tag, "#UI# Applying header offset " + header);
        if (_topBarRect is not null)
        {
            _topBarRect.AnchoredPosition = header;
        }

        Log.Info(UILog.Tag, "#UI# Applying menus offset " + menus);
        if (_menusContainer is not null)
        {
            _menusContainer.AnchoredPosition = menus;
            // The width is kept. With a _uiContainer height of 1920, the container becomes 2000
            // high without a notch (80 + 1920) and 1920 with one; a missing _uiContainer counts as
            // 0.
            _menusContainer.SizeDelta = _menusContainer.SizeDelta with { Y = header.Y + (_uiContainer?.SizeDelta.Y ?? 0f) };
        }
    }

    protected virtual void InitializeInternal()
    {
    }

    protected virtual void DisposeInternal()
    {
    }

    protected virtual void TickInternal(float deltaTime)
    {
    }

    /// <summary>
    /// Runs with the menu active and its order set, before its own show animation.
    /// </summary>
    protected virtual void OnMenuShowStarted(Menu menu)
    {
    }

    /// <summary>
    /// Runs after the focus is given and this show's lock is released.
    /// </summary>
    protected virtual void OnMenuShowFinished(Menu menu)
    {
    }

    /// <summary>
    /// Runs after the menu has lost the focus, before its hide animation.
    /// </summary>
    protected virtual void OnMenuHideStarted(Menu menu)
    {
    }

    /// <summary>
    /// Runs while the menu's object is still active and this hide's lock is still held; EndHide
    /// switches the object off afterwards.
    /// </summary>
    protected virtual void OnMenuHideFinished(Menu menu)
    {
    }

    private bool BackKeyDown() => _input?.GetKeyDown(Key.Escape) ?? false;
}
