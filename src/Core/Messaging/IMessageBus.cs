namespace Cafe.Core.Messaging;

/// <summary>
/// Synchronous publish and subscribe keyed by the type argument given at the call, not by the run-time
/// type of the event: an event published as <c>A</c> reaches only the handlers of <c>A</c>.
/// </summary>
public interface IMessageBus : IDisposable
{
    void Subscribe<T>(Action<T> handler)
        where T : IMessageBusEvent;

    void UnSubscribe<T>(Action<T> handler)
        where T : IMessageBusEvent;

    void Notify<T>(T message)
        where T : IMessageBusEvent;
}
