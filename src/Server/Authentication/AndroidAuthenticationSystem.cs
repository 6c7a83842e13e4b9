/*
 * Signs the player in to the platform's game services and records the outcome in the device
 * preferences and in analytics. Authenticate keeps the caller's callbacks and tries a silent
 * sign-in, then an interactive one if that fails. Both routes end in Finish, which calls the
 * callback that matches the outcome.
 */
using Cafe.Core.Utilities;
using Cafe.Engine.Logging;
using Cafe.Server.Analytics;

namespace Cafe.Server.Authentication;

/// <summary>Signs in silently first and, when that fails, through the platform's sign-in screen.</summary>
public sealed class AndroidAuthenticationSystem : IAuthenticationSystem
{
    private const string LogTag = "#Social#";

    private readonly IPlatformGameServices _platform;
    private readonly DevicePrefsX _prefs;
    private readonly IAnalyticsProvider _analytics;
    private readonly ILog _log;
    /// <summary>
    /// One pair is held at a time: a new call to Authenticate replaces it, so sign-ins should not
    /// overlap.
    /// </summary>
    private Action<string>? _onSuccess;
    private Action<string>? _onError;

    public AndroidAuthenticationSystem(IPlatformGameServices platform, DevicePrefsX prefs, IAnalyticsProvider analytics, ILog log)
    {
        _platform = platform;
        _prefs = prefs;
        _analytics = analytics;
        _log = log;
    }

    public string SocialNetworkName => "GooglePlay";

    public bool IsAuthenticated => _platform.IsSignedIn;

    public void Authenticate(Action<string>? onSuccess, Action<string>? onError)
    {
        _onSuccess = onSuccess;
        _onError = onError;
        _log.Info(LogTag, "Signing in to " + _platform.DisplayName);
        _platform.SignIn(false, (silentOk, silentReason) =>
        {
            if (silentOk)
            {
                Finish(true, string.Empty);
                return;
            }

            _log.Info(LogTag, "Silent sign-in failed: " + silentReason);
            // The silent failure is only logged; the interactive result alone decides the saved
            // flag, the analytics event and the callback.
            _platform.SignIn(true, Finish);
        });
    }

    public string? GetUserId() => _platform.IsSignedIn ? _platform.UserId : null;

    public void SignOff() => _prefs.SetBool(AuthenticationKeys.HasBeenAuthenticated, false);

    private void Finish(bool ok, string reason)
    {
        // Saved before the callbacks run, so code they call already reads the new value.
        _prefs.SetBool(AuthenticationKeys.HasBeenAuthenticated, ok);
        _analytics.SendEvent(new DesignEvent(ok ? "Success" : "Fail", new Dictionary<string, string>(), ["Social", _platform.DisplayName, "Authentication"]));
        if (ok)
        {
            _onSuccess?.Invoke(_platform.UserId);
        }
        else
        {
            _onError?.Invoke(reason);
        }
    }
}
