using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Server.Calls;
using Cafe.Server.GameData;
using Cafe.Server.Networking;

namespace Cafe.Server.Notifications;

/// <summary>Sends the push token to the server when none was accepted yet or the application version changed.</summary>
public sealed class PushTokenSender
{
    public const string LastTokenKey = "last_token";
    public const string LastTokenVersionKey = "last_token_version";
    private const string LogTag = "#LocalPush#";

    private readonly IKeyValueStore _store;
    private readonly GameSettings _settings;
    private readonly CallFactory _calls;
    private readonly SecretRedactor _redactor;
    private readonly ILog _log;
    private string? _inFlight;

    public PushTokenSender(IKeyValueStore store, GameSettings settings, CallFactory calls, SecretRedactor redactor, ILog log)
    {
        _store = store;
        _settings = settings;
        _calls = calls;
        _redactor = redactor;
        _log = log;
    }

    /// <summary>Must run on the main thread. Answers whether a call was sent.</summary>
    public bool OnTokenReceived(string token)
    {
        _redactor.AddSecret(token);
        _log.Info(LogTag, "Push token received: " + _redactor.RedactValues(token));
        var lastVersion = _store.GetFloat(LastTokenVersionKey, -1f);
        if (_store.GetString(LastTokenKey, string.Empty).Length > 0 && lastVersion.Equals(_settings.APP_VERSION))
        {
            return false;
        }

        // The notifications component and the push controller both hear the token; one call in flight is enough.
        if (_inFlight == token)
        {
            return false;
        }

        var call = _calls.Create<CallUserUpdateToken>();
        if (call is null)
        {
            return false;
        }

        _inFlight = token;

        call.language = System.Globalization.CultureInfo.CurrentUICulture.EnglishName;
        call.token = token;
        call.Call(
            _ =>
            {
                _inFlight = null;
                _store.SetFloat(LastTokenVersionKey, _settings.APP_VERSION);
                _store.SetString(LastTokenKey, token);
            },
            _ =>
            {
                _inFlight = null;
                _store.DeleteKey(LastTokenKey);
            });
        return true;
    }
}
