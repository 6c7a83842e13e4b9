using Cafe.Engine.Logging;

namespace Cafe.Core.Messaging;

/// <summary>
/// One channel of the bus. Each event type keeps an immutable array of handlers that is replaced on every
/// change, so a notification walks the array it found at its start (the snapshot) without copying it.
/// </summary>
public sealed class MessageBus : IMessageBus
{
    private const string LogTag = "#MessageBus#";

    private readonly ILog _log;
    private Dictionary<Type, Delegate[]>? _handlers = new();

    public MessageBus(ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
    }

    /// <summary>The number of event types that have at least one handler.</summary>
    public int Count => _handlers?.Count ?? 0;

    /// <summary>The handlers of every event type together: what is still subscribed.</summary>
    public int HandlerCount
    {
        get
        {
            var total = 0;
            if (_handlers is not null)
            {
                foreach (var chain in _handlers.Values)
                {
                    total += chain.Length;
                }
            }

            return total;
        }
    }

    public bool Contains<T>()
        where T : IMessageBusEvent =>
        _handlers is not null && _handlers.ContainsKey(typeof(T));

    public void Subscribe<T>(Action<T> handler)
        where T : IMessageBusEvent
    {
        ArgumentNullException.ThrowIfNull(handler);
        var handlers = _handlers ?? throw new ObjectDisposedException(nameof(MessageBus));
        if (handlers.TryGetValue(typeof(T), out var chain))
        {
            var grown = new Delegate[chain.Length + 1];
            Array.Copy(chain, grown, chain.Length);
            grown[chain.Length] = handler;
            handlers[typeof(T)] = grown;
        }
        else
        {
            handlers[typeof(T)] = [handler];
        }
    }

    public void UnSubscribe<T>(Action<T> handler)
        where T : IMessageBusEvent
    {
        if (handler is null)
        {
            return;
        }

        RemoveLast(typeof(T), handler);
    }

    public void Notify<T>(T message)
        where T : IMessageBusEvent
    {
        if (_handlers is null || !_handlers.TryGetValue(typeof(T), out var snapshot))
        {
            return;
        }

        for (var i = 0; i < snapshot.Length; i++)
        {
            var handler = (Action<T>)snapshot[i];
            try
            {
                handler(message);
            }
            catch (Exception exception)
            {
                // A broken handler must not silence the ones after it, nor fail again on every later event.
                RemoveLast(typeof(T), handler);
                _log.Error(
                    LogTag,
                    $"A handler of {typeof(T).FullName} threw and was unsubscribed: {handler.Method.DeclaringType?.FullName}.{handler.Method.Name}",
                    exception);
            }
        }
    }

    /// <summary>Forgets every handler; the bus stays usable.</summary>
    public void Clear() => _handlers?.Clear();

    /// <summary>Forgets every handler and ends the bus; unsubscribing afterwards is ignored so that owners can tear down in any order.</summary>
    public void Dispose()
    {
        _handlers?.Clear();
        _handlers = null;
    }

    private void RemoveLast(Type type, Delegate handler)
    {
        if (_handlers is null || !_handlers.TryGetValue(type, out var chain))
        {
            return;
        }

        var index = Array.LastIndexOf(chain, handler);
        if (index < 0)
        {
            return;
        }

        if (chain.Length == 1)
        {
            _handlers.Remove(type);
            return;
        }

        var shrunk = new Delegate[chain.Length - 1];
        Array.Copy(chain, 0, shrunk, 0, index);
        Array.Copy(chain, index + 1, shrunk, index, chain.Length - index - 1);
        _handlers[type] = shrunk;
    }
}
