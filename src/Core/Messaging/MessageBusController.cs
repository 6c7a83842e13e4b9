/*
 * Joins a global channel, created here, to a local bus passed in from outside. Handlers subscribe
 * to one channel or the other, and Notify serves both. Disposing the controller ends both buses,
 * the passed one included; afterwards subscribing throws, while notifying and unsubscribing do
 * nothing.
 */
using Cafe.Engine.Logging;

namespace Cafe.Core.Messaging;

/// <summary>
/// Owns the global channel beside the shared local bus. Publishing through the controller reaches both,
/// global subscribers first; plain subscriptions go to the local bus.
/// </summary>
public sealed class MessageBusController : IMessageBusGlobalSubscriber
{
    private MessageBus? _localBus;
    private MessageBus? _globalBus;

    public MessageBusController(MessageBus localBus, ILog log)
    {
        ArgumentNullException.ThrowIfNull(localBus);
        _localBus = localBus;
        _globalBus = new MessageBus(log);
    }

    public MessageBus? LocalBus => _localBus;

    public MessageBus? GlobalBus => _globalBus;

    public void Notify<T>(T message)
        where T : IMessageBusEvent
    {
        // Each field is read just before its call, so if a global handler disposes the controller,
        // the local bus is skipped.
        _globalBus?.Notify(message);
        _localBus?.Notify(message);
    }

    public void Subscribe<T>(Action<T> handler)
        where T : IMessageBusEvent =>
        Local().Subscribe(handler);

    public void UnSubscribe<T>(Action<T> handler)
        where T : IMessageBusEvent =>
        _localBus?.UnSubscribe(handler);

    public void SubscribeToGlobalBus<T>(Action<T> handler)
        where T : IMessageBusEvent =>
        Global().Subscribe(handler);

    public void UnSubscribeFromGlobalBus<T>(Action<T> handler)
        where T : IMessageBusEvent =>
        _globalBus?.UnSubscribe(handler);

    /// <summary>
    /// Ends the local bus rather than emptying it: later local subscriptions throw, while the
    /// global channel keeps working.
    /// </summary>
    public void ClearLocalBus() => _localBus?.Dispose();

    public void Dispose()
    {
        _globalBus?.Dispose();
        _localBus?.Dispose();
        _globalBus = null;
        _localBus = null;
    }

    private MessageBus Local() => _localBus ?? throw new ObjectDisposedException(nameof(MessageBusController));

    private MessageBus Global() => _globalBus ?? throw new ObjectDisposedException(nameof(MessageBusController));
}
