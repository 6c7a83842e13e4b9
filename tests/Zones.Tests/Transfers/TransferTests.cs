/*
 * Follows a transfer from reservation through pick-up to delivery, and through cancellation at
 * different stages. The constructor builds an origin, a carrier and a destination in one kit, and
 * each test reserves goods between them with TransferUseCases. A reservation is entered in the
 * containers' ledgers before any goods move; TryPickUp and TryDeliver then move the stock and
 * clear those entries. Tests check stock and ledgers together, because a leftover entry would keep
 * blocking room.
 */
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Zones.Tests.Transfers;

public class TransferTests
{
    private readonly TransfersKit _kit = new();
    private readonly StorageContainer _origin;
    private readonly StorageContainer _carrier;
    private readonly StorageContainer _destination;

    public TransferTests()
    {
        (_origin, _) = _kit.Container("origin");
        (_carrier, _) = _kit.Container("carrier", eStorageContainerType.Input, perItem: 3);
        (_destination, _) = _kit.Container("destination", eStorageContainerType.Input);
        // Stock is 5, the carrier holds 3 and the destination 10, so the carrier is the tightest
        // limit.
        _origin.RawData.AddAmount("A", 5);
    }

    [Fact]
    public void Two_planners_in_a_row_never_promise_the_same_room()
    {
        // The smallest of 5 in stock, 3 on the carrier and 10 at the destination.
        Assert.Equal(3, _kit.Transfers.GetMaxTransferAmount(_origin, _carrier, _destination, "A"));
        _kit.Transfers.ReserveTransfer(_origin, _carrier, _destination, "A", 3);

        // The origin still has 2 free units, but the 3 already promised fill the carrier.
        Assert.Equal(0, _kit.Transfers.GetMaxTransferAmount(_origin, _carrier, _destination, "A"));
    }

    [Fact]
    public void A_transfer_picks_up_then_delivers_and_leaves_no_ledger_entry()
    {
        var transfer = _kit.Transfers.ReserveTransfer(_origin, _carrier, _destination, "A", 3);

        // Delivery before pick-up is refused and leaves the transfer pending, so it can still go
        // ahead.
        Assert.False(transfer.TryDeliver());
        Assert.Equal(eTransferStatus.PickUpPending, transfer.Status);
        Assert.True(transfer.TryPickUp());
        Assert.False(transfer.TryPickUp());
        Assert.Equal((2, 3), (_origin.RawData.GetItemAmount("A"), _carrier.RawData.GetItemAmount("A")));
        // After pick-up the goods lie with the carrier, so the transfer is now listed as outgoing
        // there until delivery.
        Assert.Contains(transfer, _carrier.TransferOps.OutgoingTransfers);

        Assert.True(transfer.TryDeliver());

        Assert.Equal(eTransferStatus.Delivered, transfer.Status);
        Assert.Equal((0, 3), (_carrier.RawData.GetItemAmount("A"), _destination.RawData.GetItemAmount("A")));
        Assert.All(
            [_origin, _carrier, _destination],
            c => Assert.Empty(c.TransferOps.IncomingTransfers.Concat(c.TransferOps.OutgoingTransfers)));
    }

    [Fact]
    public void A_pick_up_from_an_emptied_origin_cancels_and_moves_nothing()
    {
        var transfer = _kit.Transfers.ReserveTransfer(_origin, _carrier, _destination, "A", 3);
        // A reservation does not lock the stock: raw subtraction can still take all 5, and the
        // shortage is found at pick-up.
        _origin.RawData.SubtractAmount("A", 5);

        Assert.False(transfer.TryPickUp());

        Assert.Equal(eTransferStatus.Canceled, transfer.Status);
        Assert.Empty(_origin.TransferOps.OutgoingTransfers);
        Assert.Empty(_carrier.TransferOps.IncomingTransfers);
        Assert.Empty(_destination.TransferOps.IncomingTransfers);
        Assert.Equal(0, _carrier.RawData.GetItemAmount("A"));
    }

    [Fact]
    public void Cancelling_in_transit_leaves_the_goods_with_the_carrier_and_a_delivered_transfer_untouched()
    {
        var transfer = _kit.Transfers.ReserveTransfer(_origin, _carrier, _destination, "A", 2);
        transfer.TryPickUp();

        transfer.Cancel();

        // The 2 units already picked up are not sent back to the origin.
        Assert.Equal(2, _carrier.RawData.GetItemAmount("A"));
        Assert.Empty(_carrier.TransferOps.OutgoingTransfers);
        Assert.Empty(_destination.TransferOps.IncomingTransfers);

        // One unit is all that fits, as the carrier still holds 2 of its 3.
        var second = _kit.Transfers.ReserveTransfer(_origin, _carrier, _destination, "A", 1);
        second.TryPickUp();
        second.TryDeliver();
        second.Cancel();
        // Cancelling after delivery still changes the status, but the delivered unit stays at the
        // destination.
        Assert.Equal(eTransferStatus.Canceled, second.Status);
        Assert.Equal(1, _destination.RawData.GetItemAmount("A"));
    }
}
