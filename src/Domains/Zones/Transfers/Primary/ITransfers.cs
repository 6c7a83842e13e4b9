namespace Cafe.Domains.Zones.Transfers.Primary;

/// <summary>Planning a transfer for the staff: how much one new transfer may move, and reserving it in the three ledgers.</summary>
public interface ITransfers
{
    /// <summary>The smallest of the carrier's room, the origin's unpromised stock and the destination's room, all net of reservations; 0 when any is 0 or less.</summary>
    int GetMaxTransferAmount(StorageContainer origin, StorageContainer deliveryMan, StorageContainer destination, string itemType);

    /// <summary>Callers reserve at least 1 of what <see cref="GetMaxTransferAmount"/> has just granted.</summary>
    PendingTransfer ReserveTransfer(StorageContainer origin, StorageContainer deliveryMan, StorageContainer destination, string itemType, int amount);
}
