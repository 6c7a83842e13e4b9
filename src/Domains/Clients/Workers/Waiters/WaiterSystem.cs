using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Workers.Waiters;

/// <summary>
/// The waiters' planning. A waiter walking to its first pick-up point sits in the kitchen queue with the transfers
/// reserved for it; when one arrives, every plan of the queue is dropped and made again with the arrived waiter
/// choosing first. Reservations serve the clients who have waited longest first.
/// </summary>
public sealed class WaiterSystem(
    TransferUseCases transfers,
    ITransferContainerSystem containers,
    IEmployeesSystem employees,
    IWaiterClientsSource clients,
    IZonesSystem zones) : IWaiterSystem
{
    private readonly List<WaiterController> _kitchenQueue = [];
    private readonly List<IWaitingClient> _candidates = [];
    private readonly List<IWaitingClient> _allClients = [];

    public IReadOnlyList<WaiterController> KitchenQueue => _kitchenQueue;

    public IReadOnlyList<WaiterController> HiredWaiters => employees.FindAll<WaiterController>(static waiter => waiter.HasZone);

    public void AddToKitchenQueue(WaiterController waiter)
    {
        ArgumentNullException.ThrowIfNull(waiter);
        _kitchenQueue.Add(waiter);
        ReserveProducts(waiter);
    }

    public void RemoveFromKitchenQueue(WaiterController waiter)
    {
        ArgumentNullException.ThrowIfNull(waiter);
        _kitchenQueue.Remove(waiter);
        waiter.CancelPendingTransfers();
    }

    public void ReassignAllDeliveries()
    {
        for (var i = 0; i < _kitchenQueue.Count; i++)
        {
            ReserveProducts(_kitchenQueue[i]);
        }
    }

    public void CancelReservesInQueue()
    {
        for (var i = 0; i < _kitchenQueue.Count; i++)
        {
            _kitchenQueue[i].CancelPendingTransfers();
        }
    }

    public void ReserveProducts(WaiterController waiter)
    {
        ArgumentNullException.ThrowIfNull(waiter);
        var hands = waiter.Storage;
        if (hands == null || IsFull(hands))
        {
            return;
        }

        CollectCandidates();
        for (var c = 0; c < _candidates.Count; c++)
        {
            var client = _candidates[c];
            var destination = client.Storage!;
            var products = client.OrderedProductIds;
            for (var p = 0; p < products.Count; p++)
            {
                var productId = products[p];
                foreach (var origin in containers.FindAvailableContainer(eStorageContainerType.Output, productId))
                {
                    if (IsFull(hands))
                    {
                        _candidates.Clear();
                        return;
                    }

                    var amount = transfers.GetMaxTransferAmount(origin, hands, destination, productId);
                    if (amount <= 0)
                    {
                        continue;
                    }

                    var transfer = transfers.ReserveTransfer(origin, hands, destination, productId, amount);
                    if (zones.Find(origin.OwnerId) is IPickUpSlotsZone pickUp)
                    {
                        transfer.SetPickupSlot(pickUp.WaiterPickUpSlot);
                    }

                    transfer.SetDeliverSlot(client.PickDeliverSlot());
                    waiter.PendingTransfers.Add(transfer);
                }
            }
        }

        _candidates.Clear();
    }

    private static bool IsFull(StorageContainer hands) => hands.TransferOps.SharedAvailableSpace <= 0;

    // Longest wait first; a stable insertion keeps the clients system's order between equal waits.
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
