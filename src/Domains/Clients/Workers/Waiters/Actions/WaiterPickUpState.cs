/*
 * Turns the waiter's reserved transfers into load in hand, in list order, and settles the
 * counter's reservation for each one taken. A transfer that cannot be picked up is cancelled and
 * dropped from the list; the others stay there when the state finishes.
 */
using System.Collections;
using System.Globalization;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Workers.Waiters.Actions;

/// <summary>Collects every reserved unit, walking once per run of transfers from the same storage.</summary>
internal sealed class WaiterPickUpState : WaiterBaseState
{
    private StorageContainer? _lastOrigin;

    public IZonesSystem? zonesSystem { get; set; }

    protected override void OnEnter()
    {
        _lastOrigin = null;
        if (Waiter is { } waiter)
        {
            StartEntryRoutine(PickUp(waiter));
        }
    }

    private IEnumerator PickUp(WaiterController waiter)
    {
        var transfers = waiter.PendingTransfers;
        for (var i = 0; i < transfers.Count; i++)
        {
            var transfer = transfers[i];
            if (transfer.Status != eTransferStatus.PickUpPending)
            {
                continue;
            }

            // The last origin starts as null, so the first transfer walks. Origins A, A, B take
            // two walks, but A, B, A take three.
            if (!ReferenceEquals(_lastOrigin, transfer.Origin))
            {
                yield return WalkToSlotAndAnimate(waiter, transfer.PickupSlotInfo);
            }

            // The walk may outlast the reservation, so the status is checked again before anything
            // is taken.
            if (transfer.Status != eTransferStatus.PickUpPending)
            {
                continue;
            }

            if (transfer.TryPickUp())
            {
                HonourCounterReservation(transfer);
                _lastOrigin = transfer.Origin;
            }
            else
            {
                transfer.Cancel();
            }
        }

        // Removal waits until the loop is over, as removing inside it would shift the indexes and
        // skip entries.
        transfers.RemoveAll(static t => t.Status == eTransferStatus.Canceled);
        Finish();
    }

    // A dessert from the counter was promised to this very client; the display lets go of that promise.
    private void HonourCounterReservation(PendingTransfer transfer)
    {
        // Does nothing unless the origin belongs to a counter zone and the destination's owner id
        // is a whole number, which is taken as the client's id.
        if (zonesSystem?.Find(transfer.Origin.OwnerId) is not ICounterZone counter
            || !int.TryParse(transfer.Destination.OwnerId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var clientId))
        {
            return;
        }

        counter.ProductsDisplay?.FindDisplay(transfer.ItemType)?.TakeOne(clientId);
    }
}
