namespace Cafe.UI.Listeners;

/// <summary>What the kitchen's converters tell the UI; each event reaches the open menus that show products.</summary>
public interface IUIKitchenConvertersEventsListener
{
    void OnItemToProduceChanged(string zoneId, string itemId);

    void OnItemGenerated(string zoneId, string itemCategory);

    void OnInputStorageUpdated(string zoneId);
}
