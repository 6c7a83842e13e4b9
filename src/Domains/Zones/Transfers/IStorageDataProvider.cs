using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>What a container asks of its owner, afresh on every call, so that a changed capacity counts at once.</summary>
public interface IStorageDataProvider
{
    StorageOwnership StorageOwnership { get; }

    Transform? StorageBindingPoint { get; }

    SlotController? DeliveryManSlot => null;

    SlotController? PickUpSlot => null;

    /// <summary>The most the container may hold of all items together; owners that do not limit it answer a large value.</summary>
    int GetGlobalStorageCapacity();

    int GetStorageCapacity(string itemType);

    bool IsStorageAvailable();
}
