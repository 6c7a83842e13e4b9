namespace Cafe.Core.Messaging;

/// <summary>The bus controller's side: a notification reaches the global channel first, then the local one.</summary>
public interface IMessageBusGlobalSubscriber : IMessageBus
{
    void SubscribeToGlobalBus<T>(Action<T> handler)
        where T : IMessageBusEvent;

    void UnSubscribeFromGlobalBus<T>(Action<T> handler)
        where T : IMessageBusEvent;
}
