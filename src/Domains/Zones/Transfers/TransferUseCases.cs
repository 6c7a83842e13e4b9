/*
 * Plans a single transfer across an origin, a carrier and a destination. GetMaxTransferAmount only
 * reads the ledgers, while ReserveTransfer writes to them without checking the amount, so the
 * limit has to be applied by the caller.
 */
using Cafe.Domains.Zones.Transfers.Primary;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>Planning: how much one new transfer may move, and reserving it in the three ledgers.</summary>
internal sealed class TransferUseCases : ITransfers
{
    public int GetMaxTransferAmount(StorageContainer origin, StorageContainer deliveryMan, StorageContainer destination, string itemType)
    {
        ArgumentNullException.ThrowIfNull(origin);
        ArgumentNullException.ThrowIfNull(deliveryMan);
        ArgumentNullException.ThrowIfNull(destination);
        var carrierRoom = deliveryMan.TransferOps.GetAvailableEmptySpace(itemType);
        if (carrierRoom <= 0)
        {
            return 0;
        }

        var stock = origin.TransferOps.GetAvailableItemAmount(itemType);
        if (stock <= 0)
        {
            return 0;
        }

        var room = destination.TransferOps.GetAvailableEmptySpace(itemType);
        // The tightest limit wins: stock 8, carrier room 5 and destination room 3 give 3. A full
        // destination gives 0, so the result is never negative.
        return room <= 0 ? 0 : Math.Min(stock, Math.Min(carrierRoom, room));
    }

    public PendingTransfer ReserveTransfer(StorageContainer origin, StorageContainer deliveryMan, StorageContainer destination, string itemType, int amount)
    {
        var transfer = new PendingTransfer(origin, deliveryMan, destination, itemType, amount);
        // The three ledgers share this one object; the carrier counts it as incoming, just as the
        // destination does.
        origin.TransferOps.AddOutgoingTransfer(transfer);
        deliveryMan.TransferOps.AddIncomingTransfer(transfer);
        destination.TransferOps.AddIncomingTransfer(transfer);
        return transfer;
    }
}
