using Cafe.UI.Menus;
using Cafe.UI.Models.Welcome;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Welcome;

/// <summary>
/// Shows the earnings of the time away and hands back, once the menu has hidden, whether the video was watched. A
/// claim by the button and by the back key during the hide pays once.
/// </summary>
public sealed class WelcomeMenuController : CafeMenuController<WelcomeMenu>, IWelcomeMenuEventsListener, RotatingEvents.IRotatingEventsMenuEventsListener
{
    private readonly Models.RotatingEvents.EventPassServices? _pass;
    private readonly Action _refresh;
    private Action<bool>? _onComplete;
    private bool _videoWatched;

    public WelcomeMenuController(UISystem uiSystem, WelcomeMenu view, Models.RotatingEvents.EventPassServices? pass = null)
        : base(uiSystem, view)
    {
        _pass = pass;
        _refresh = () => View.Refresh();
    }

    public void Show(IWelcomeUIModel model, Action<bool> onClosed) => ShowMenu(model, onClosed);

    public void ShowMenu(IWelcomeUIModel model, Action<bool> onComplete)
    {
        ArgumentNullException.ThrowIfNull(model);
        (UISystem as CafeMenus.CafeUISystem)?.Header?.Refresh();
        _onComplete = onComplete ?? throw new ArgumentNullException(nameof(onComplete));
        _videoWatched = false;
        View.VideoWatched = false;
        View.SetData(model);
        View.SetListener(this, this);
        ShowMenu();
    }

    public void OnClaimButtonClicked()
    {
        if (_onComplete is not { } complete)
        {
            return;
        }

        _onComplete = null;
        var watched = _videoWatched;
        HideMenu().AppendCallback(() => complete(watched));
    }

    public void OnVideoWatched()
    {
        _videoWatched = true;
        View.VideoWatched = true;
        View.Refresh();
    }

    public void OnVideoCanceled() => View.Refresh();

    public void OnVideoError() => View.Refresh();

    /// <summary>The event pass, bought as the event menu buys it; each outcome refreshes the menu.</summary>
    public void OnBuySaleButtonClicked(string saleId) => _pass?.Buy(saleId, _refresh, _refresh, _refresh);

    public void OnEnterEventCityButtonClicked()
    {
    }

    public void OnExitEventCityButtonClicked()
    {
    }
}
