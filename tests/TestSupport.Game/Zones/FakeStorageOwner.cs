/*
 * Plays both roles a storage container needs from its owner. It answers questions about capacity
 * and availability from properties a test can change at any time, and writes each notification as
 * text into Events, in order of arrival.
 */
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Tests.Fixtures;

/// <summary>An owner of a container with capacities a test sets, recording what the container tells it.</summary>
public sealed class FakeStorageOwner(string id, int shared = 100000, int perItem = 10) : IStorageDataProvider, IStorageEventsListener
{
    public int Shared { get; set; } = shared;

    public int PerItem { get; set; } = perItem;

    public bool Available { get; set; } = true;

    public List<string> Events { get; } = [];

    /// <summary>
    /// Built anew at each read, with the same id and the zone kind.
    /// </summary>
    public StorageOwnership StorageOwnership => new(id, StorageOwnership.ZONE);

    public Transform? StorageBindingPoint => null;

    public int GetGlobalStorageCapacity() => Shared;

    /// <summary>
    /// The same limit answers for each item type, so the type is ignored.
    /// </summary>
    public int GetStorageCapacity(string itemType) => PerItem;

    public bool IsStorageAvailable() => Available;

    /// <summary>
    /// Three items of "bread" are recorded as "added bread 3", which a test can compare as plain
    /// text.
    /// </summary>
    public void OnAmountAdded(StorageContainer container, string itemType, int amount) => Events.Add($"added {itemType} {amount}");

    public void OnAmountRemoved(StorageContainer container, string itemType, int amount) => Events.Add($"removed {itemType} {amount}");

    public void OnContainerChanged(StorageContainer container) => Events.Add("changed");

    public void OnClear(StorageContainer container) => Events.Add("clear");
}
