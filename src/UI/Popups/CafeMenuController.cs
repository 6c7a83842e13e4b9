/*
 * Ties one menu view to the UI system and runs its life cycle through virtual hooks that
 * subclasses fill in. Initialize comes first and leaves the view hidden. ShowMenu runs PreShow,
 * subscribes, then asks the UI system to show the view and appends PostShow to the sequence it
 * gets back; HideMenu mirrors this with PreHide, unsubscribing and PostHide.
 */
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;
using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;

namespace Cafe.UI.Popups;

/// <summary>
/// The controller that owns one cafe menu: it starts the menu hidden, opens and closes it through the stack, and
/// registers its own listeners each time it shows the menu.
/// </summary>
public abstract class CafeMenuController<TView> : ICafeScreenController, ICafeMenuController
    where TView : CafeMenu
{
    private bool _isSubscribedToEvents;

    protected CafeMenuController(UISystem uiSystem, TView view)
    {
        UISystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));
        View = view ?? throw new ArgumentNullException(nameof(view));
        // With any other kind of UISystem the view's _uiSystem is left untouched.
        if (uiSystem is CafeUISystem cafe)
        {
            view._uiSystem = cafe;
        }
    }

    public TView View { get; }

    IMenu ICafeScreenController.Menu => View;

    IMenu ICafeMenuController.Menu => View;

    public bool IsSubscribedToEvents => _isSubscribedToEvents;

    protected UISystem UISystem { get; }

    public void Initialize()
    {
        View.Initialize();
        InitializeInternal();
        View.HideInstantly();
    }

    public void Dispose()
    {
        DisposeInternal();
        View.Dispose();
    }

    public void SubscribeToEvents()
    {
        // Dropping the old subscription first means that two shows without a hide between them
        // still leave the listeners registered once.
        UnSubscribeToEvents();
        SubscribeToEventsInternal();
        _isSubscribedToEvents = true;
    }

    public void UnSubscribeToEvents()
    {
        if (!_isSubscribedToEvents)
        {
            return;
        }

        UnSubscribeToEventsInternal();
        _isSubscribedToEvents = false;
    }

    /// <summary>The pre-show step and the subscription run even when the stack refuses the show.</summary>
    public Sequence ShowMenu()
    {
        PreShow();
        SubscribeToEvents();
        return UISystem.ShowMenu(View).AppendCallback(PostShow);
    }

    public Sequence HideMenu()
    {
        PreHide();
        UnSubscribeToEvents();
        // The UI system's hide goes into a fresh sequence ahead of PostHide, so a callback that a
        // caller appends to the returned sequence runs after PostHide.
        var sequence = UISystem.Services.Tweens.Sequence();
        sequence.Append(UISystem.HideMenu(View));
        sequence.AppendCallback(PostHide);
        return sequence;
    }

    void ICafeMenuController.HideMenu() => HideMenu();

    protected virtual void InitializeInternal()
    {
    }

    protected virtual void DisposeInternal()
    {
    }

    protected virtual void SubscribeToEventsInternal()
    {
    }

    protected virtual void UnSubscribeToEventsInternal()
    {
    }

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
}
