/*
 * Implements the kitchen side's listener interface by handing each call, arguments unchanged, to
 * the screens' own listener; the call is direct, so an exception thrown there reaches whoever
 * raised the event.
 */
using Cafe.Domains.Production.Kitchen.Secondary;
using Cafe.UI.Listeners;

namespace Cafe.Game.Composition.UI;

/// <summary>The kitchen converters' events, passed on to the screens' listener.</summary>
public sealed class KitchenConvertersEventsListenerAdapter(IUIKitchenConvertersEventsListener screens) : IKitchenConvertersEventsListener
{
    public void OnItemToProduceChanged(string zoneId, string itemId) => screens.OnItemToProduceChanged(zoneId, itemId);

    public void OnItemGenerated(string zoneId, string itemCategory) => screens.OnItemGenerated(zoneId, itemCategory);

    public void OnInputStorageUpdated(string zoneId) => screens.OnInputStorageUpdated(zoneId);
}
