namespace Cafe.Domains.Production.Kitchen.Secondary;

/// <summary>Hears the converters' batches and input changes (cooks, statistics, screens).</summary>
public interface IKitchenConvertersEventsListener
{
    void OnItemToProduceChanged(string zoneId, string itemId);

    void OnItemGenerated(string zoneId, string itemCategory);

    void OnInputStorageUpdated(string zoneId);
}
