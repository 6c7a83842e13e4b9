/*
 * Subscribes to eight call events in the constructor and appends them to one list, so the order
 * holds across event types. Create it before the calls under test, because earlier events are not
 * recorded.
 */
using Cafe.Core.Messaging;
using Cafe.Server.Calls;

namespace Cafe.Server.Tests.Support;

/// <summary>Records the call engine's bus events in the order they were posted.</summary>
public sealed class BusRecorder
{
    public BusRecorder(IMessageBusGlobalSubscriber bus)
    {
        bus.SubscribeToGlobalBus<CallStartedEvent>(Add);
        bus.SubscribeToGlobalBus<CallSuccessEvent>(Add);
        bus.SubscribeToGlobalBus<CallServerErrorEvent>(Add);
        bus.SubscribeToGlobalBus<CallClientErrorEvent>(Add);
        bus.SubscribeToGlobalBus<CallProxyErrorEvent>(Add);
        bus.SubscribeToGlobalBus<OnCallBaseOk>(Add);
        bus.SubscribeToGlobalBus<OnCallAnotherDeviceError>(Add);
        // A method that takes object converts to a delegate over T only when T is a reference
        // type; a lambda also accepts a value type, by boxing it.
        bus.SubscribeToGlobalBus<SyncErrorEvent>(e => Add(e));
    }

    public List<object> Events { get; } = new();

    public IEnumerable<T> Of<T>() => Events.OfType<T>();

    /// <summary>
    /// Short type names, read from the live list at each enumeration.
    /// </summary>
    public IEnumerable<string> Kinds => Events.Select(e => e.GetType().Name);

    private void Add(object e) => Events.Add(e);
}
