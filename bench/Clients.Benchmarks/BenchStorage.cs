/*
 * Plays owner, capacity source and event sink in one object, so a benchmark can pass the same
 * instance wherever a container wants a provider or a listener. The event methods have empty
 * bodies, so changing an amount costs no listener work here.
 */
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Scene;

namespace Cafe.Clients.Benchmarks;

/// <summary>A storage owner with one capacity for every item, that hears nothing.</summary>
public sealed class BenchStorage(string ownerId, string context, int capacity) : IStorageDataProvider, IStorageEventsListener, IStorageEventsEmitter
{
    public StorageOwnership StorageOwnership { get; } = new(ownerId, context);

    public Transform? StorageBindingPoint => null;

    public int GetGlobalStorageCapacity() => capacity;

    /// <summary>
    /// The item type plays no part: a capacity of 2 is reported for each item and for the storage
    /// as a whole.
    /// </summary>
    public int GetStorageCapacity(string itemType) => capacity;

    public bool IsStorageAvailable() => true;

    public void OnAmountAdded(StorageContainer container, string itemType, int amount)
    {
    }

    public void OnAmountRemoved(StorageContainer container, string itemType, int amount)
    {
    }

    public void OnContainerChanged(StorageContainer container)
    {
    }

    public void OnClear(StorageContainer container)
    {
    }

    public void OnStorageUpdated(StorageOwnership ownership)
    {
    }
}
