/*
 * Fans converter events out to a list of listeners that is copied once at construction, so
 * listeners added to the source later are not called. Each event is a direct, synchronous call in
 * the order of that list. An exception from one listener therefore reaches the caller and keeps
 * the later ones from hearing the event.
 */
using Cafe.Domains.Production.Kitchen.Secondary;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>Passes each converter event to every listener installed.</summary>
internal sealed class KitchenConvertersEventsEmitter : IKitchenConvertersEventsEmitter
{
    private readonly IKitchenConvertersEventsListener[] _listeners;

    public KitchenConvertersEventsEmitter(IEnumerable<IKitchenConvertersEventsListener> listeners)
    {
        ArgumentNullException.ThrowIfNull(listeners);
        _listeners = [.. listeners];
    }

    public void OnItemToProduceChanged(string zoneId, string itemId)
    {
        for (var i = 0; i < _listeners.Length; i++)
        {
            _listeners[i].OnItemToProduceChanged(zoneId, itemId);
        }
    }

    public void OnItemGenerated(string zoneId, string itemCategory)
    {
        for (var i = 0; i < _listeners.Length; i++)
        {
            _listeners[i].OnItemGenerated(zoneId, itemCategory);
        }
    }

    public void OnInputStorageUpdated(string zoneId)
    {
        for (var i = 0; i < _listeners.Length; i++)
        {
            _listeners[i].OnInputStorageUpdated(zoneId);
        }
    }
}
