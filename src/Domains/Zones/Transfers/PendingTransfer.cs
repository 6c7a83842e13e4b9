/*
 * Moves one reserved amount in two steps, origin to carrier and carrier to destination, with
 * Status deciding which step may run. TryPickUp goes from PickUpPending to InTransit and
 * TryDeliver from InTransit to Delivered; a step whose stock, room or availability check fails
 * cancels the transfer instead. The constructor enters the transfer in no ledger, so whoever
 * reserves it must add it to the lists.
 */
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>
/// One reserved hauling job: a carrier takes an amount of one item from an origin to a destination. While it
/// waits for pick-up it sits in the origin's outgoing list and in the carrier's and destination's incoming
/// lists; in transit, in the carrier's outgoing and the destination's incoming lists.
/// </summary>
public sealed class PendingTransfer
{
    public PendingTransfer(StorageContainer origin, StorageContainer deliveryMan, StorageContainer destination, string itemType, int amount)
    {
        Origin = origin ?? throw new ArgumentNullException(nameof(origin));
        DeliveryMan = deliveryMan ?? throw new ArgumentNullException(nameof(deliveryMan));
        Destination = destination ?? throw new ArgumentNullException(nameof(destination));
        ItemType = itemType ?? throw new ArgumentNullException(nameof(itemType));
        Amount = amount;
    }

    public StorageContainer Origin { get; }

    public StorageContainer DeliveryMan { get; }

    public StorageContainer Destination { get; }

    public string ItemType { get; }

    public int Amount { get; set; }

    public eTransferStatus Status { get; set; } = eTransferStatus.PickUpPending;

    public SlotInfo? PickupSlotInfo { get; private set; }

    public SlotInfo? DeliverSlotInfo { get; private set; }

    /// <summary>
    /// A null reading (no slot, or a slot without a view) keeps the earlier snapshot rather than
    /// erasing it.
    /// </summary>
    public void SetPickupSlot(SlotController? slot) => PickupSlotInfo = SlotSnapshots.Of(slot) ?? PickupSlotInfo;

    public void SetDeliverSlot(SlotController? slot) => DeliverSlotInfo = SlotSnapshots.Of(slot) ?? DeliverSlotInfo;

    public bool TryPickUp()
    {
        if (Status != eTransferStatus.PickUpPending)
        {
            return false;
        }

        if (!CanTransfer(Origin, DeliveryMan))
        {
            Cancel();
            return false;
        }

        Transfer(Origin, DeliveryMan);
        // Transfer has just dropped the origin's outgoing and the carrier's incoming entry. The
        // carrier now owes the goods, while the destination's incoming entry stays until delivery
        // or cancelling.
        DeliveryMan.TransferOps.AddOutgoingTransfer(this);
        Status = eTransferStatus.InTransit;
        return true;
    }

    public bool TryDeliver()
    {
        if (Status != eTransferStatus.InTransit)
        {
            return false;
        }

        if (!CanTransfer(DeliveryMan, Destination))
        {
            Cancel();
            return false;
        }

        Transfer(DeliveryMan, Destination);
        Status = eTransferStatus.Delivered;
        return true;
    }

    /// <summary>Takes the transfer out of every ledger that still holds it; never moves goods.</summary>
    public void Cancel()
    {
        switch (Status)
        {
            case eTransferStatus.PickUpPending:
                Origin.TransferOps.RemoveOutgoingTransfer(this);
                DeliveryMan.TransferOps.RemoveIncomingTransfer(this);
                DeliveryMan.TransferOps.RemoveOutgoingTransfer(this);
                Destination.TransferOps.RemoveIncomingTransfer(this);
                break;
            case eTransferStatus.InTransit:
                DeliveryMan.TransferOps.RemoveOutgoingTransfer(this);
                Destination.TransferOps.RemoveIncomingTransfer(this);
                break;
        }

        // Set from any status: a delivered transfer touches no list here but still ends as
        // Canceled.
        Status = eTransferStatus.Canceled;
    }

    /// <summary>
    /// Compares raw stock and room, not the figures net of reservations, because this transfer's
    /// own entry is among those deducted: with 3 in stock and 3 reserved by it, the net amount is
    /// 0, yet the pick-up may go ahead.
    /// </summary>
    public bool CanTransfer(StorageContainer? from, StorageContainer? to) =>
        from != null && to != null && from.IsAvailable && to.IsAvailable
        && from.RawData.GetItemAmount(ItemType) >= Amount
        && to.RawData.GetEmptySpace(ItemType) >= Amount;

    public void Transfer(StorageContainer from, StorageContainer to)
    {
        // Reservations go first because the stock changes below notify listeners, and an entry
        // still listed would be counted on top of the goods already moved.
        from.TransferOps.RemoveOutgoingTransfer(this);
        to.TransferOps.RemoveIncomingTransfer(this);
        from.RawData.SubtractAmount(ItemType, Amount);
        to.RawData.AddAmount(ItemType, Amount);
    }
}
