using Cafe.Domains.Clients.Workers.Waiters.Secondary;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Clients.Benchmarks;

/// <summary>A client waiting at its table with its order and its own storage.</summary>
public sealed class BenchClient(StorageContainer storage, float waited, IReadOnlyList<string> order) : IWaitingClient
{
    public float TimeWaiting { get; } = waited;

    public bool IsStorageAvailable => true;

    public StorageContainer? Storage { get; } = storage;

    public IReadOnlyList<string> OrderedProductIds { get; } = order;

    public SlotController? PickDeliverSlot() => null;
}
