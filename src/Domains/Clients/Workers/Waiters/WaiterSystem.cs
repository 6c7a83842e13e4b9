using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Clients.Workers.Waiters.Primary;

namespace Cafe.Domains.Clients.Workers.Waiters;

/// <summary>
/// The waiters' planning. A waiter walking to its first pick-up point sits in the kitchen queue with the transfers
/// reserved for it; when one arrives, every plan of the queue is dropped and made again with the arrived waiter
/// choosing first. Reservations serve the clients who have waited longest first.
/// </summary>
internal sealed class WaiterSystem(IEmployeesSystem employees, IWaiterReservationPlanner planner) : IWaiterSystem
{
    private readonly List<WaiterController> _kitchenQueue = [];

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
        if (waiter.Storage is { } hands)
        {
            planner.Reserve(hands, waiter.PendingTransfers);
        }
    }
}
