namespace Cafe.Domains.Production.Kitchen;

/// <summary>Hears the converters' batches and input changes (cooks, statistics, screens).</summary>
public interface IKitchenConvertersEventsListener
{
    void OnItemGenerated(string zoneId, string itemCategory);

    void OnInputStorageUpdated(string zoneId);
}
