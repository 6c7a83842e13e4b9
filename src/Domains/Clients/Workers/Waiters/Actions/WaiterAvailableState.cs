using System.Collections;

namespace Cafe.Domains.Clients.Workers.Waiters.Actions;

/// <summary>
/// Asks for work, walks to the first pick-up point and, there, lets the planning start over with this waiter
/// choosing first. Finishes holding transfers to pick up, or sends "FAIL" when there is nothing to do.
/// </summary>
internal sealed class WaiterAvailableState : WaiterBaseState
{
    public IWaiterSystem? waiterSystem { get; set; }

    private IWaiterSystem Waiters => waiterSystem ?? throw new InvalidOperationException(this + ": waiterSystem was not injected");

    protected override void OnEnter()
    {
        var waiter = Waiter;
        if (waiter == null)
        {
            return;
        }

        Waiters.AddToKitchenQueue(waiter);
        if (waiter.PendingTransfers.Count == 0)
        {
            GoIdle(waiter);
            return;
        }

        StartEntryRoutine(WalkToKitchen(waiter));
    }

    private IEnumerator WalkToKitchen(WaiterController waiter)
    {
        yield return WalkToSlotAndAnimate(waiter, waiter.PendingTransfers[0].PickupSlotInfo);
        var waiters = Waiters;
        waiters.RemoveFromKitchenQueue(waiter);
        waiters.CancelReservesInQueue();
        waiters.ReserveProducts(waiter);
        waiters.ReassignAllDeliveries();
        if (waiter.PendingTransfers.Count > 0)
        {
            Finish();
        }
        else
        {
            GoIdle(waiter);
        }
    }

    private void GoIdle(WaiterController waiter)
    {
        Waiters.RemoveFromKitchenQueue(waiter);
        SendEvent(FAIL);
    }
}
