/*
 * Plays the owner of a storage container, answering how much fits and whether the storage is open.
 * Capacities come from per-item limits with SharedCapacity as the fallback, and the container's
 * change callbacks are accepted and ignored.
 */
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Tests.Workers.Fixtures;

/// <summary>A storage owner for tests: a fixed capacity per item (or shared), an owner id, and availability a test switches.</summary>
public sealed class TestStorage : IStorageDataProvider, IStorageEventsListener
{
    private readonly Dictionary<string, int> _perItem = new(StringComparer.Ordinal);

    public TestStorage(string ownerId, string context, int sharedCapacity)
    {
        StorageOwnership = new StorageOwnership(ownerId, context);
        SharedCapacity = sharedCapacity;
    }

    public StorageOwnership StorageOwnership { get; }

    public int SharedCapacity { get; set; }

    public bool Available { get; set; } = true;

    public Transform? StorageBindingPoint => null;

    /// <summary>
    /// Returns the same object so that limits can be chained; a repeated item keeps the last
    /// capacity.
    /// </summary>
    public TestStorage Limit(string item, int capacity)
    {
        _perItem[item] = capacity;
        return this;
    }

    /// <summary>
    /// Per-item limits do not enter here: with SharedCapacity 10 and an item limited to 3, this
    /// still gives 10.
    /// </summary>
    public int GetGlobalStorageCapacity() => SharedCapacity;

    /// <summary>
    /// A limit wins even when it is 0, which closes the storage to that item alone. Other items
    /// follow SharedCapacity as it stands at the time of the call.
    /// </summary>
    public int GetStorageCapacity(string itemType) => _perItem.TryGetValue(itemType, out var capacity) ? capacity : SharedCapacity;

    public bool IsStorageAvailable() => Available;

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
}
