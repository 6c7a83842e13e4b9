/*
 * Draws one push token, keeps it in the key-value store, and hands it to each handler as it is
 * added. Token looks first in its field, then in the store, and only when both are empty makes a
 * new one and saves it.
 */
using System.Globalization;
using Cafe.Engine.Randomness;
using Cafe.Engine.Storage;

namespace Cafe.Server.Notifications;

/// <summary>
/// The desktop's push service: it yields one token per install, from a worker thread as a real service does, so
/// that receivers must bring the token back to the main thread themselves.
/// </summary>
public sealed class LocalPushMessaging : IPushMessagingService
{
    public const string TokenKey = "local_push_token";

    private readonly IKeyValueStore _store;
    private readonly IRandom _random;
    private readonly object _gate = new();
    private readonly List<Action<string>> _tokenHandlers = new();
    private string? _token;

    public LocalPushMessaging(IKeyValueStore store, IRandom random)
    {
        _store = store;
        _random = random;
    }

    public string Token
    {
        get
        {
            if (_token is null)
            {
                _token = _store.GetString(TokenKey, string.Empty);
                if (_token.Length == 0)
                {
                    // Each draw is padded to eight hex digits, so the suffix has 16: draws of 255
                    // and 16 give 000000ff00000010.
                    _token = "local-push-" + _random.Next(0, int.MaxValue).ToString("x8", CultureInfo.InvariantCulture) + _random.Next(0, int.MaxValue).ToString("x8", CultureInfo.InvariantCulture);
                    _store.SetString(TokenKey, _token);
                }
            }

            return _token;
        }
    }

    public void AddHandlers(Action<string> onTokenReceived, Action<string> onMessageReceived)
    {
        // Read before the task starts, so the store and the random source are used on the caller's
        // thread, not the worker's.
        var token = Token;
        lock (_gate)
        {
            _tokenHandlers.Add(onTokenReceived);
        }

        System.Threading.Tasks.Task.Run(() => onTokenReceived(token));
    }

    public void RemoveHandlers(Action<string> onTokenReceived, Action<string> onMessageReceived)
    {
        // The handler is matched by delegate equality; a callback already queued by AddHandlers
        // still runs after removal.
        lock (_gate)
        {
            _tokenHandlers.Remove(onTokenReceived);
        }
    }

    public System.Threading.Tasks.Task<bool> CheckDependenciesAsync() => System.Threading.Tasks.Task.Run(() => true);
}
