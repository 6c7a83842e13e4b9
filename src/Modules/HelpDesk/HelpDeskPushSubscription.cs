using Cafe.Engine.Loop;
using Cafe.Server.Notifications;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Modules.HelpDesk;

/// <summary>
/// Hands the push service's token and the help desk's own messages to the help desk. The service may call from any
/// thread, so each event is brought to the main thread first; a message whose text is not an object of texts, or
/// whose origin is not the help desk, is the game's own and is left alone.
/// </summary>
public sealed class HelpDeskPushSubscription : IDisposable
{
    private readonly HelpDeskProvider _provider;
    private readonly IPushMessagingService _push;
    private readonly SynchronizationContext _mainThread;
    private readonly Action<string> _onToken;
    private readonly Action<string> _onMessage;

    public HelpDeskPushSubscription(HelpDeskProvider provider, FrameLoop loop, IPushMessagingService push)
    {
        ArgumentNullException.ThrowIfNull(loop);
        _provider = provider ?? throw new ArgumentNullException(nameof(provider));
        _push = push ?? throw new ArgumentNullException(nameof(push));
        _mainThread = loop.SynchronizationContext;
        _onToken = token => _mainThread.Post(_ => _provider.OnTokenReceived(token), null);
        _onMessage = message => _mainThread.Post(_ => OnMessage(message), null);
        _push.AddHandlers(_onToken, _onMessage);
    }

    public void Dispose() => _push.RemoveHandlers(_onToken, _onMessage);

    private void OnMessage(string message)
    {
        Dictionary<string, string>? data;
        try
        {
            data = JObject.Parse(message).ToObject<Dictionary<string, string>>();
        }
        catch (JsonException)
        {
            return;
        }
        catch (ArgumentException)
        {
            return;
        }

        if (data is not null)
        {
            _provider.OnMessageReceived(data);
        }
    }
}
