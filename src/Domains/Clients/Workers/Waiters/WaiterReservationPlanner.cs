using Cafe.Domains.Clients.Workers.Waiters.Primary;
using Cafe.Domains.Clients.Workers.Waiters.Secondary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.Transfers.Primary;
using Cafe.Domains.Zones.Transfers.Secondary;

namespace Cafe.Domains.Clients.Workers.Waiters;

/// <summary>
/// Reserves ordered products for one pair of hands: the clients who have waited longest first, each of their ordered
/// ids in order, from every available output that holds the id, until the hands have no room left for reservations.
/// </summary>
internal sealed class WaiterReservationPlanner(
    ITransfers transfers,
    ITransferContainerSystem containers,
    IWaiterClientsSource clients,
    Func<string, IPickUpSlotsZone?> findPickUpZone) : IWaiterReservationPlanner
{
    private readonly List<IWaitingClient> _candidates = [];
    private readonly List<IWaitingClient> _allClients = [];

    public static bool IsFull(StorageContainer hands) => hands.TransferOps.SharedAvailableSpace <= 0;

    public void Reserve(StorageContainer hands, List<PendingTransfer> pending)
    {
        ArgumentNullException.ThrowIfNull(hands);
        ArgumentNullException.ThrowIfNull(pending);
        if (IsFull(hands))
        {
            return;
        }

        CollectCandidates();
        try
        {
            for (var c = 0; c < _candidates.Count; c++)
            {
                if (!ReserveFor(_candidates[c], hands, pending))
                {
                    return;
                }
            }
        }
        finally
        {
            _candidates.Clear();
        }
    }

    // False once the hands are full: nothing more can be reserved for anyone.
    private bool ReserveFor(IWaitingClient client, StorageContainer hands, List<PendingTransfer> pending)
    {
        var destination = client.Storage!;
        var products = client.OrderedProductIds;
        for (var p = 0; p < products.Count; p++)
        {
            var productId = products[p];
            foreach (var origin in containers.FindAvailableContainer(eStorageContainerType.Output, productId))
            {
                if (IsFull(hands))
                {
                    return false;
                }

                var amount = transfers.GetMaxTransferAmount(origin, hands, destination, productId);
                if (amount <= 0)
                {
                    continue;
                }

                var transfer = transfers.ReserveTransfer(origin, hands, destination, productId, amount);
                if (findPickUpZone(origin.OwnerId) is { } zone)
                {
                    transfer.SetPickupSlot(zone.WaiterPickUpSlot);
                }

                transfer.SetDeliverSlot(client.PickDeliverSlot());
                pending.Add(transfer);
            }
        }

        return true;
    }

    // Longest wait first; a stable insertion keeps the clients' own order between equal waits.
    private void CollectCandidates()
    {
        _candidates.Clear();
        _allClients.Clear();
        clients.CollectClients(_allClients);
        for (var i = 0; i < _allClients.Count; i++)
        {
            var client = _allClients[i];
            if (!client.IsStorageAvailable || client.Storage == null)
            {
                continue;
            }

            var at = _candidates.Count;
            while (at > 0 && _candidates[at - 1].TimeWaiting < client.TimeWaiting)
            {
                at--;
            }

            _candidates.Insert(at, client);
        }

        _allClients.Clear();
    }
}
