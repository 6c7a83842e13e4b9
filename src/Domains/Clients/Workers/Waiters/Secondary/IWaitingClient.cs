using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Workers.Waiters.Secondary;

/// <summary>What the waiters' planning reads of a client waiting at its table for its products.</summary>
public interface IWaitingClient
{
    float TimeWaiting { get; }

    /// <summary>The client's own storage; true only while it sits waiting with products still to come.</summary>
    bool IsStorageAvailable { get; }

    StorageContainer? Storage { get; }

    /// <summary>The ids of the ordered products, repeats included, in the order's order.</summary>
    IReadOnlyList<string> OrderedProductIds { get; }

    /// <summary>A random slot of type DELIVER of the client's table, free or not; none without a table.</summary>
    SlotController? PickDeliverSlot();
}
