/*
 * Turns presses in the settings into account actions. Switching the sign-in on runs a chain of
 * callbacks: Authenticate behind the waiting popup, then CheckLink, then UpdateLink if the server
 * knows no link, and ShowResult to tell the player. A failed sign-in is logged and ends the chain.
 * The view is refreshed after the sign-in's answer and after signing off, because the toggle only
 * shows the stored outcome.
 */
using Cafe.Engine.Logging;
using Cafe.Game.Ports.UI;
using Cafe.Rules.Codes;
using Cafe.Server.Authentication;
using Cafe.Server.Calls.Catalogue;
using Cafe.UI.CafeMenus;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Settings;

/// <summary>
/// Opens the settings and answers their widgets: signing in to the game services links the platform account to the
/// player's game account on the server ("User/CheckLink", then "User/UpdateLink" when the server has no link), each
/// call carrying the platform's signed proof of the id; signing off only signs off.
/// </summary>
public sealed class SettingsMenuController : CafeMenuController<SettingsMenu>, ISettingsMenuEventsListener
{
    private const string LogTag = "#SAVEPROGRESS#";

    private readonly CafeUISystem _system;
    private readonly SettingsAccountServices _account;
    private readonly ILog _log;

    public SettingsMenuController(CafeUISystem uiSystem, SettingsMenu view, SettingsAccountServices account, ILog log)
        : base(uiSystem, view)
    {
        _system = uiSystem;
        _account = account ?? throw new ArgumentNullException(nameof(account));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// Looked up at each use, not held from the constructor.
    /// </summary>
    private IWaitingResponsePopup Waiting => ((ICafeUISystem)_system).waitingResponsePopup;

    public void OnContactButtonClick() => _account.ShowHelp?.Invoke();

    public void OnRestorePurchasesButtonClick() => _account.RestorePurchases?.Invoke();

    public void OnGameCenterToggleChangeValue(bool isOn)
    {
        // With nothing to sign in to, the toggle is only redrawn from the store. This check is
        // also what the null-forgiving call in Authenticate rests on.
        if (_account.Authentication is null)
        {
            View.Refresh();
            return;
        }

        if (isOn)
        {
            _log.Info(LogTag, "#SAVEPROGRESS# Authenticating...");
            Authenticate();
        }
        else
        {
            _log.Info(LogTag, "#SAVEPROGRESS# Loging off...");
            _account.Authentication.SignOff();
            View.Refresh();
        }
    }

    /// <summary>
    /// Sign-in starts from a callback at the end of the popup's show sequence, so even an immediate
    /// answer comes after the popup is up and can hide it.
    /// </summary>
    private void Authenticate() => Waiting.ShowMenu().AppendCallback(() => _account.Authentication!.Authenticate(OnAuthenticationSuccess, OnAuthenticationError));

    private void OnAuthenticationSuccess(string message)
    {
        Waiting.HideMenu();
        View.Refresh();
        CheckLink();
    }

    private void OnAuthenticationError(string message)
    {
        Waiting.HideMenu();
        _log.Info(LogTag, "OnSocialConnectButtonClick Authenticate error: " + message);
        View.Refresh();
    }

    private void CheckLink()
    {
        var idUser = _account.UserId();
        // Both are fetched before anything is sent: without a proof or a call no link is tried,
        // while the sign-in itself stands.
        if (_account.Proofs?.Prove(idUser) is not { } proof || _account.Calls?.Create<CallCheckLink>() is not { } call)
        {
            _log.Warning(LogTag, "CheckLink error: the signed-in account has no proof of its id to send");
            return;
        }

        call.AddProof(proof);
        call.Call(
            _ => ShowResult("UI_SETTINGS_ALREADY_LINKED_MESSAGE", null),
            failed =>
            {
                _log.Info(LogTag, "CheckLink error: " + failed.errorCode);
                // Only this code means that a link may be made. Any other error is logged and ends
                // the attempt, so a check that merely failed does not lead to a new link.
                if (failed.errorCode == ErrorCodes.SocialNetworkLinkDoesNotExist)
                {
                    // The id and proof that were checked are passed on, so both calls speak of the
                    // same account even if UserId would now answer differently.
                    UpdateLink(idUser, proof);
                }
            });
    }

    private void UpdateLink(string idUser, Server.Authentication.PlatformIdentityProof proof)
    {
        if (_account.Calls?.Create<CallUpdateLink>() is not { } call)
        {
            ShowResult("UI_SETTINGS_FAIL_LINKED_MESSAGE", null);
            return;
        }

        call.idUser = idUser;
        // Taken from the proof, so the network named in the call matches the one that was proved.
        call.socialNetwork = proof.Network;
        call.AddProof(proof);
        call.Call(
            _ => ShowResult("UI_SETTINGS_SUCCESS_LINKED_MESSAGE", _account.Restart),
            failed =>
            {
                _log.Info(LogTag, "UpdateLink error: " + failed.errorCode);
                ShowResult("UI_SETTINGS_FAIL_LINKED_MESSAGE", null);
            });
    }

    /// <summary>
    /// The message is a text key, resolved when the popup opens. The result waits for the end of
    /// the hide sequence, so the two popups do not overlap.
    /// </summary>
    private void ShowResult(string message, Action? onAccept) => Waiting.HideMenu().AppendCallback(() =>
    {
        if (_system.Controllers.oneButtonGenericPopupController is OneButtonGenericPopupController popup)
        {
            var services = _system.Services;
            popup.ShowMenu(services.Text("UI_SETTINGS_CONNECTION", "UI"), services.Text(message, "UI"), services.Text("UI_BUTTON_ACCEPT", "UI"), onAccept);
        }
    });
}
