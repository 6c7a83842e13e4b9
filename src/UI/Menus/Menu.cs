/*
 * Carries a menu through its lifecycle and leaves the content and the animation to the hooks of
 * its subclasses. Show and Hide build a tween sequence of a start callback, the subclass's
 * animation and a finish callback; the state changes to shown or hidden only when that sequence
 * plays to its finish. IsVisible and IsTransitioning decide which requests are accepted.
 * Initialize comes first, since it finds the surface and the group that the other steps use, and
 * focus decides when the menu listens to its events.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Game.Ports.UI;
using Cafe.UI.Buttons;
using Cafe.UI.Common;

namespace Cafe.UI.Menus;

/// <summary>
/// The base of every full-screen menu and popup: one lifecycle (initialize, subscribe, show, gain focus, tick, lose
/// focus, hide, dispose), a drawing surface and a group state over all of its content, and show and hide
/// transitions returned as tween sequences that the menu stack chains with its own steps.
/// </summary>
public abstract class Menu : Component, IDisposable, IMenu
{
    /// <summary>
    /// These delegates are made once in the constructor, so a menu shown repeatedly reuses them.
    /// </summary>
    private readonly Action _onCloseClicked;
    private readonly Action _showStarted;
    private readonly Action _showFinished;
    private readonly Action _hideStarted;
    private readonly Action _hideFinished;
    private Canvas? _surface;
    private MenuLogTexts? _texts;

    protected Menu(UIServices services)
    {
        Services = services ?? throw new ArgumentNullException(nameof(services));
        _onCloseClicked = OnCloseButtonClicked;
        _showStarted = OnShowStarted;
        _showFinished = OnShowFinished;
        _hideStarted = OnHideStarted;
        _hideFinished = OnHideFinished;
    }

    public MenuEvent onShow { get; } = new();

    public MenuEvent onHide { get; } = new();

    public MenuEvent onCloseButtonClicked { get; } = new();

    /// <summary>The designer's close button; its clicks are heard while the menu is subscribed.</summary>
    public ButtonBase? closeButton { get; set; }

    public bool IsInitialized { get; private set; }

    public bool IsSubscribedToEvents { get; private set; }

    public bool IsVisible { get; private set; }

    public bool IsTransitioning { get; private set; }

    bool IMenu.IsMoving => IsTransitioning;

    public bool HasFocus { get; internal set; }

    /// <summary>
    /// Summed up by Tick while the menu is visible and set back to 0 when a Show sequence finishes.
    /// </summary>
    public float VisibleElapsedTime { get; internal set; }

    public int SortingOrder => _surface?.SortingOrder ?? 0;

    public Canvas? Surface => _surface;

    public CanvasGroup? Group { get; private set; }

    protected UIServices Services { get; }

    protected TweenManager Tweens => Services.Tweens;

    protected ILog Log => Services.Log;

    /// <summary>The menu as the log names it: its object's name and its type.</summary>
    public string TextForm => Texts.TextForm;

    /// <summary>The menu stack's steps for this menu, kept with it.</summary>
    internal MenuStackSteps? StackSteps { get; set; }

    internal MenuLogTexts Texts =>
        _texts is { } texts && texts.Name == SceneObject.Name ? texts : _texts = new MenuLogTexts(SceneObject.Name, GetType().Name);

    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        // Both are looked up before InitializeInternal so that the hook can use them; either may
        // be null.
        _surface = SceneObject.GetComponent<Canvas>();
        Group = SceneObject.GetComponent<CanvasGroup>();
        InitializeInternal();
        // A menu whose object is already active counts as visible from here on, so Show would be
        // refused until it has been hidden.
        IsVisible = SceneObject.ActiveInHierarchy;
        IsInitialized = true;
    }

    public virtual void Dispose()
    {
        UnSubscribeToEvents();
        DisposeInternal();
        // Lets Initialize run again after a dispose.
        IsInitialized = false;
    }

    public void SubscribeToEvents()
    {
        // Subscribing twice first takes the old subscription back; otherwise one tap on the close
        // button would raise the close request twice.
        if (IsSubscribedToEvents)
        {
            UnSubscribeToEvents();
        }

        closeButton?.onClick.Add(_onCloseClicked);
        SubscribeToEventsInternal();
        IsSubscribedToEvents = true;
    }

    public void UnSubscribeToEvents()
    {
        if (!IsSubscribedToEvents)
        {
            return;
        }

        UnSubscribeToEventsInternal();
        // Removes the handler from the button held now, so closeButton must stay the same while
        // the menu is subscribed.
        closeButton?.onClick.Remove(_onCloseClicked);
        IsSubscribedToEvents = false;
    }

    /// <summary>
    /// A refused call still returns a sequence, one that only logs a warning when played, so
    /// callers can chain the result either way.
    /// </summary>
    public Sequence Show()
    {
        // The name is taken only for a refusal: a lambda's captured local would be made at every call.
        var sequence = Tweens.Sequence().SetTarget(SceneObject);
        if (IsTransitioning)
        {
            var name = SceneObject.Name;
            return sequence.AppendCallback(() => Log.Warning(UILog.Tag, $"#UI# Element {name} is transitioning. Show operation ignored."));
        }

        if (IsVisible)
        {
            var name = SceneObject.Name;
            return sequence.AppendCallback(() => Log.Warning(UILog.Tag, $"#UI# Element {name} is already visible. Show operation ignored."));
        }

        // Raised when the sequence is built, not when it plays: a second Show or a Hide before the
        // finish callback is refused, so the returned sequence has to be played to its end.
        IsTransitioning = true;
        sequence.AppendCallback(_showStarted);
        // ShowInternal runs now, while PreShow waits for the sequence to play, so the animation is
        // built before PreShow has prepared anything.
        sequence.Append(ShowInternal());
        sequence.AppendCallback(_showFinished);
        return sequence;
    }

    public Sequence Hide()
    {
        // The name is taken only for a refusal: a lambda's captured local would be made at every call.
        var sequence = Tweens.Sequence().SetTarget(SceneObject);
        if (IsTransitioning)
        {
            var name = SceneObject.Name;
            return sequence.AppendCallback(() => Log.Warning(UILog.Tag, $"#UI# Element {name} is transitioning. Hide operation ignored."));
        }

        if (!IsVisible)
        {
            var name = SceneObject.Name;
            return sequence.AppendCallback(() => Log.Warning(UILog.Tag, $"#UI# Element {name} is already hidden. Hide operation ignored."));
        }

        IsTransitioning = true;
        sequence.AppendCallback(_hideStarted);
        // As in Show, the animation is built here, before PreHide runs.
        sequence.Append(HideInternal());
        sequence.AppendCallback(_hideFinished);
        return sequence;
    }

    private void OnShowStarted()
    {
        Log.Info(UILog.Tag, Texts.Showing);
        PreShow();
        // During the animation the group blocks raycasts but does not react, so taps neither press
        // its buttons nor reach what lies behind.
        SetGroup(interactable: false, blocks: true);
    }

    private void OnShowFinished()
    {
        Log.Info(UILog.Tag, Texts.Shown);
        // The flags change before PostShow and the listeners run, so a Hide called from either is
        // accepted.
        IsVisible = true;
        IsTransitioning = false;
        // Keeps the blocking value the group has by now, so a change made during the animation
        // survives.
        SetGroup(interactable: true, blocks: Group?.BlocksRaycasts ?? true);
        VisibleElapsedTime = 0f;
        PostShow();
        onShow.Invoke(this);
    }

    private void OnHideStarted()
    {
        Log.Info(UILog.Tag, Texts.Hiding);
        PreHide();
        SetGroup(interactable: false, blocks: true);
    }

    private void OnHideFinished()
    {
        Log.Info(UILog.Tag, Texts.Hidden);
        IsVisible = false;
        IsTransitioning = false;
        // A hidden menu lets raycasts through to what lies behind it.
        SetGroup(interactable: true, blocks: false);
        PostHide();
        onHide.Invoke(this);
    }

    /// <summary>
    /// Skips the checks, the log, the group's input state and onShow; work needed after both kinds
    /// of show belongs in PostShow.
    /// </summary>
    public void ShowInstantly()
    {
        PreShow();
        IsVisible = true;
        IsTransitioning = false;
        ShowInstantlyInternal();
        PostShow();
    }

    public void HideInstantly()
    {
        PreHide();
        IsVisible = false;
        IsTransitioning = false;
        HideInstantlyInternal();
        PostHide();
    }

    public void GainFocus()
    {
        HasFocus = true;
        // Subscribed before the hook, so GainFocusInternal can rely on the events being connected.
        SubscribeToEvents();
        GainFocusInternal();
    }

    public void LoseFocus()
    {
        HasFocus = false;
        UnSubscribeToEvents();
        LoseFocusInternal();
    }

    public void Tick(float deltaTime)
    {
        // IsVisible changes only in the finish callbacks, so an animated show is not ticked while
        // an animated hide still is.
        if (!IsVisible)
        {
            return;
        }

        VisibleElapsedTime += deltaTime;
        TickInternal(deltaTime);
    }

    /// <summary>The back key: a tap on the close button when there is one, else a plain close request.</summary>
    public virtual void OnAndroidBackButtonClicked()
    {
        if (closeButton is not null)
        {
            // Goes through the button's own listeners, so this menu's close request is raised only
            // while it is subscribed.
            closeButton.onClick.Invoke();
        }
        else
        {
            OnCloseButtonClicked();
        }
    }

    /// <summary>
    /// Only announces the request; hiding the menu is up to the listeners.
    /// </summary>
    public void OnCloseButtonClicked() => onCloseButtonClicked.Invoke(this);

    /// <summary>Moves the menu to a layer and order; nested surfaces keep their offsets from it.</summary>
    public void ChangeSortOrder(string layerName, int order)
    {
        _surface ??= SceneObject.GetOrAddComponent<Canvas>();
        // Read before the new order is written, since the nested offsets are measured from it:
        // moving the menu from 10 to 50 takes a nested surface from 12 to 52.
        var old = _surface.SortingOrder;
        _surface.OverrideSorting = true;
        _surface.SortingLayerName = layerName;
        _surface.SortingOrder = order;
        var nested = new List<Canvas>();
        SceneObject.GetComponentsInChildren(nested, includeInactive: true);
        foreach (var canvas in nested)
        {
            // The search can return the menu's own surface, which already has its new order;
            // shifting it again would give 50 + (50 - 10) = 90.
            if (!ReferenceEquals(canvas, _surface))
            {
                canvas.SortingOrder = order + (canvas.SortingOrder - old);
            }
        }
    }

    protected abstract void InitializeInternal();

    protected abstract void DisposeInternal();

    protected abstract void SubscribeToEventsInternal();

    protected abstract void UnSubscribeToEventsInternal();

    /// <summary>
    /// Returns the animation that plays between the start and finish callbacks; an empty sequence
    /// shows the menu without one.
    /// </summary>
    protected abstract Sequence ShowInternal();

    protected abstract Sequence HideInternal();

    protected abstract void ShowInstantlyInternal();

    protected abstract void HideInstantlyInternal();

    protected virtual void PreShow()
    {
    }

    protected virtual void PostShow()
    {
    }

    protected virtual void PreHide()
    {
    }

    protected virtual void PostHide()
    {
    }

    /// <summary>
    /// Called only while visible, after VisibleElapsedTime has taken in this frame.
    /// </summary>
    protected virtual void TickInternal(float deltaTime)
    {
    }

    protected virtual void GainFocusInternal()
    {
    }

    protected virtual void LoseFocusInternal()
    {
    }

    private void SetGroup(bool interactable, bool blocks)
    {
        if (Group is { } group)
        {
            group.Interactable = interactable;
            group.BlocksRaycasts = blocks;
        }
    }
}
