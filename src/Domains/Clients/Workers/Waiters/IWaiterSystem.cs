namespace Cafe.Domains.Clients.Workers.Waiters;

/// <summary>
/// Plans the waiters' work: reservations of ordered products for the clients who waited longest, made again for
/// every waiter still walking whenever one reaches its first pick-up point.
/// </summary>
internal interface IWaiterSystem
{
    IReadOnlyList<WaiterController> HiredWaiters { get; }

    void AddToKitchenQueue(WaiterController waiter);

    void RemoveFromKitchenQueue(WaiterController waiter);

    void ReassignAllDeliveries();

    void CancelReservesInQueue();

    void ReserveProducts(WaiterController waiter);
}
