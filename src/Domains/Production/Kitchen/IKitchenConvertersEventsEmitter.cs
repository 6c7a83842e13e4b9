namespace Cafe.Domains.Production.Kitchen;

/// <summary>What the converters tell the rest of the cafe.</summary>
internal interface IKitchenConvertersEventsEmitter
{
    void OnItemToProduceChanged(string zoneId, string itemId);

    void OnItemGenerated(string zoneId, string itemCategory);

    void OnInputStorageUpdated(string zoneId);
}
