/*
 * Turns two server events into popups. Login errors arrive through the bus subscription made in
 * the constructor, and OnLoginError fills and shows the login-error popup. Sync errors arrive
 * through Tell, which the holder of SyncErrorNotices can reach because the constructor registers
 * this object as its Current. Dispose undoes both registrations.
 */
using Cafe.Core.Messaging;
using Cafe.Engine.Logging;
using Cafe.Modules.CoreTasks;
using Cafe.Rules.Codes;
using Cafe.Server.Calls;
using Cafe.Server.Login;
using Cafe.UI.Common;
using Cafe.UI.Menus;

namespace Cafe.UI.Popups;

/// <summary>
/// Tells the player what the server link only posts on the bus: a failed login opens the login-error popup with its
/// code; a session taken over by another device opens a one-button notice, and the restart manager's restart waits
/// until the player has accepted it.
/// </summary>
public sealed class ServerNotices : ISyncErrorNotice, IDisposable
{
    public const string Sheet = "UI";
    public const string SessionTakenTitleKey = "UI_SESSION_TAKEN_TITLE";
    public const string SessionTakenMessageKey = "UI_SESSION_TAKEN_MESSAGE";
    public const string AcceptKey = "UI_ACCEPT";

    private readonly IMessageBus _bus;
    private readonly UISystem _uiSystem;
    private readonly LoginErrorPopup _loginError;
    private readonly OneButtonGenericPopupController _notice;
    private readonly UIServices _services;
    private readonly SyncErrorNotices? _notices;
    private readonly Action<LoginErrorEvent> _onLoginError;

    public ServerNotices(
        IMessageBus bus,
        UISystem uiSystem,
        LoginErrorPopup loginError,
        OneButtonGenericPopupController notice,
        UIServices services,
        SyncErrorNotices? notices = null)
    {
        _bus = bus ?? throw new ArgumentNullException(nameof(bus));
        _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));
        _loginError = loginError ?? throw new ArgumentNullException(nameof(loginError));
        _notice = notice ?? throw new ArgumentNullException(nameof(notice));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _notices = notices;
        _onLoginError = OnLoginError;
        // Subscribing comes after all the null checks, so a constructor that throws on a bad
        // argument leaves no handler on the bus.
        _bus.Subscribe(_onLoginError);
        if (_notices != null)
        {
            _notices.Current = this;
        }
    }

    public void Dispose()
    {
        _bus.UnSubscribe(_onLoginError);
        // Another instance may have registered itself since; clearing Current without this test
        // would remove that one's registration.
        if (_notices != null && ReferenceEquals(_notices.Current, this))
        {
            _notices.Current = null;
        }
    }

    public void Tell(SyncErrorEvent error, Action restart)
    {
        ArgumentNullException.ThrowIfNull(restart);
        // Only a session taken by another device holds the restart back. Any other code restarts
        // at once, with no notice shown.
        if (error.ErrorCode != ErrorCodes.ResultSessionAnotherDevice)
        {
            restart();
            return;
        }

        // The restart is handed over as the accept action, so it runs after the notice has been
        // accepted and its hide sequence has finished.
        _notice.ShowMenu(
            _services.Text(SessionTakenTitleKey, Sheet),
            _services.Text(SessionTakenMessageKey, Sheet),
            _services.Text(AcceptKey, Sheet),
            restart);
    }

    private void OnLoginError(LoginErrorEvent error)
    {
        _services.Log.Info(UILog.Tag, $"#UI# Login failed with code {error.errorCode}: showing the login-error popup.");
        // The labels are filled before the show, so the popup does not appear with the texts of an
        // earlier failure.
        _loginError.SetData(error.errorCode);
        _uiSystem.ShowMenu(_loginError);
    }
}
