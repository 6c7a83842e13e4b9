/*
 * Takes the farmer's current delivery to its destination. Entry turns away a missing or cancelled
 * delivery; otherwise a routine finds the shelf, locks a free DELIVER slot, walks there and hands
 * the load over. The paths all end by sending IDLE.
 */
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using System.Collections;
using System.Globalization;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Workers.Farmers;

/// <summary>Carries the collected load to the warehouse shelf it was reserved for and puts it there.</summary>
internal sealed class FarmerDeliverState : FarmerFsmBaseState
{
    public const string EmptyLog = "Storage is empty but farmer is trying to deliver";

    protected override void OnEnter()
    {
        if (Farmer is not { CurrentDelivery: { Status: not eTransferStatus.Canceled } delivery } farmer)
        {
            log?.Error(WorkerLog.Tag, EmptyLog);
            SendEvent(IDLE);
            return;
        }

        StartRoutine(Deliver(farmer, delivery));
    }

    private IEnumerator Deliver(FarmerController farmer, PendingTransfer delivery)
    {
        // The transfer is matched to its shelf by object identity: the zone whose Storage is the
        // very container reserved as the destination.
        var shelf = Need(zones, nameof(zones)).FindFirst<IWarehouseShelfZone>(s => ReferenceEquals(s.Storage, delivery.Destination));
        var slot = shelf == null ? null : Need(slots, nameof(slots)).FindFreeSlotOfTypeSafe(shelf.Model.id, eSlotType.DELIVER, null);
        if (slot == null)
        {
            log?.Error(WorkerLog.Tag, string.Format(CultureInfo.InvariantCulture, NoSlotLog, eSlotType.DELIVER));
            SendEvent(IDLE);
            yield break;
        }

        farmer.Slot?.LockSlot(slot);
        yield return WalkToSlotAndAnimate(Need(movement, nameof(movement)), farmer, slot);
        delivery.TryDeliver();
        // CurrentDelivery keeps its reference; IsFree accepts that once the status is Delivered or
        // Canceled and the hands are empty.
        farmer.PendingTransfers.Remove(delivery);
        SendEvent(IDLE);
    }
}
