using Cafe.Server.Analytics;

namespace Cafe.Server.Consent;

/// <summary>The hook for a consent request before the platform's tracking prompt; in this game the prompt is off and control returns at once.</summary>
public sealed class IdfaSystem
{
    private readonly IdfaConfirmationMenu _menu;
    private Action? _callback;

    public IdfaSystem(IdfaConfirmationMenu menu, IAnalyticsProvider? analytics = null)
    {
        _menu = menu;
        Analytics = analytics;
    }

    public bool AdvertisingTrackingEnabled { get; set; } = true;

    public bool AdvertisingTrackingPending { get; set; }

    public IAnalyticsProvider? Analytics { get; private set; }

    public void InjectDependencies(IAnalyticsProvider analytics) => Analytics = analytics;

    public bool ShouldShowMenu() => false;

    public void ShowMenu(bool showPrevious, Action? callback)
    {
        _callback = callback;
        callback?.Invoke();
    }

    public void OnMenuOk()
    {
        _menu.Hide();
        _callback?.Invoke();
    }
}
