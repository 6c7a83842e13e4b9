/*
 * Receives a container's changes: additions and removals come with item and amount, the other
 * callbacks with the container alone.
 */
namespace Cafe.Domains.Zones.Transfers;

public interface IStorageEventsListener
{
    void OnAmountAdded(StorageContainer container, string itemType, int amount);

    void OnAmountRemoved(StorageContainer container, string itemType, int amount);

    void OnContainerChanged(StorageContainer container);

    void OnClear(StorageContainer container);
}
