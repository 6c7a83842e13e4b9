/*
 * Tests how a StorageContainer keeps amounts within its limits, and how the container system and
 * the transfer ledgers see those amounts. Each test builds a TransfersKit, creates containers over
 * fake owners, and changes stock through RawData. The owner's PerItem and Shared limits can be
 * changed after creation, which is how stock ends up above capacity. Results are read from return
 * values, the owner's events, the kit's updates and its log.
 */
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Zones.Tests.Transfers;

public class StorageContainerTests
{
    [Fact]
    public void An_add_past_the_room_stores_what_fits_and_reports_it()
    {
        var kit = new TransfersKit();
        var (box, owner) = kit.Container("box");
        box.RawData.AddAmount("milk", 7);
        // Drops the events of the setup add, so the list below holds those of the tested call
        // alone.
        owner.Events.Clear();

        // The default limit is 10 per item and 7 are stored, so 3 of the 5 fit. The call returns
        // the 3 added, not the 5 asked for.
        var added = box.RawData.AddAmount("milk", 5);

        Assert.Equal(3, added);
        Assert.Equal(10, box.RawData.GetItemAmount("milk"));
        Assert.Equal(["added milk 3", "changed"], owner.Events);
        Assert.Contains("Error: Trying to exceed the capacity of milk. Available space is 3 and trying to add 5.", kit.Log.Errors);
        // Updates are not cleared with the owner's events, so both the setup add and the partial
        // add appear, one update each.
        Assert.Equal(["box", "box"], kit.Updates);
    }

    [Fact]
    public void An_add_never_takes_away_stock_when_a_capacity_dropped_under_it()
    {
        var kit = new TransfersKit();
        var (box, owner) = kit.Container("box");
        box.RawData.AddAmount("milk", 9);
        // Room is now 4 - 9 = -5. Adding the smaller of the request and the room without a floor
        // at zero would remove 5 units.
        owner.PerItem = 4;

        var added = box.RawData.AddAmount("milk", 2);

        Assert.Equal(0, added);
        Assert.Equal(9, box.RawData.GetItemAmount("milk"));
    }

    [Fact]
    public void A_subtraction_past_the_stock_reports_what_it_removed()
    {
        var kit = new TransfersKit();
        var (box, owner) = kit.Container("box");
        box.RawData.AddAmount("milk", 2);
        owner.Events.Clear();

        var removed = box.RawData.SubtractAmount("milk", 4);

        Assert.Equal(2, removed);
        Assert.Equal(0, box.RawData.GetItemAmount("milk"));
        // An item that runs out stays a known type at amount zero; ClearItem is what makes a
        // container forget it.
        Assert.Contains("milk", box.ItemTypes);
        Assert.Equal(["removed milk 2", "changed"], owner.Events);
        // Subtracting an item the container has never held removes nothing and returns 0.
        Assert.Equal(0, box.RawData.SubtractAmount("tea", 1));
    }

    [Fact]
    public void A_container_above_its_capacity_counts_as_full()
    {
        var kit = new TransfersKit();
        var (box, owner) = kit.Container("box", shared: 12);
        box.RawData.AddAmount("milk", 10);
        // Both limits fall below the 10 units of milk, so a test for equality with the capacity
        // would miss that the container is full.
        owner.PerItem = 6;
        owner.Shared = 8;

        Assert.True(box.RawData.IsFull("milk"));
        Assert.True(box.RawData.SharedIsFull);
        // IsFull looks at the item's own limit: tea has 0 of 6, so it is not full even though the
        // shared space is used up.
        Assert.False(box.RawData.IsFull("tea"));
    }

    [Fact]
    public void Loading_cuts_later_items_to_what_the_shared_capacity_leaves()
    {
        var kit = new TransfersKit();
        var (box, _) = kit.Container("box", shared: 12);

        // Milk is loaded first and takes 8 of the shared 12, leaving 4. Tea is within its own
        // limit of 10 but is cut from 8 to 4, so the order of the dictionary decides which item
        // loses out.
        box.Load(new Dictionary<string, int> { ["milk"] = 8, ["tea"] = 8 });

        Assert.Equal(8, box.RawData.GetItemAmount("milk"));
        Assert.Equal(4, box.RawData.GetItemAmount("tea"));
        Assert.Single(kit.Log.Errors, e => e.Contains("trying to set 8", StringComparison.Ordinal));
        Assert.Equal(["milk", "tea"], box.ToDictionary().Keys);
    }

    [Fact]
    public void Planners_find_known_items_and_skip_unavailable_containers_when_asked()
    {
        var kit = new TransfersKit();
        var (shelf, owner) = kit.Container("shelf", eStorageContainerType.Warehouse);
        // A known item is enough for a planner to match the container; no stock is needed.
        shelf.RawData.AddInitialItemType("flour");
        owner.Available = false;

        Assert.Same(shelf, kit.System.FindContainer(eStorageContainerType.Warehouse, "flour"));
        // The same container is found by FindContainer but skipped here, because this search also
        // asks the owner whether it is available.
        Assert.Empty(kit.System.FindAvailableContainer(eStorageContainerType.Warehouse, "flour"));
        Assert.Null(kit.System.FindContainer(eStorageContainerType.Output, "flour"));

        shelf.RawData.ClearItem("flour");
        Assert.Null(kit.System.FindContainer(eStorageContainerType.Warehouse, "flour"));
    }

    [Fact]
    public void The_available_containers_are_every_match_in_registration_order_on_each_walk()
    {
        var kit = new TransfersKit();
        var (first, _) = kit.Container("first", eStorageContainerType.Output);
        var (closed, closedOwner) = kit.Container("closed", eStorageContainerType.Output);
        var (input, _) = kit.Container("input", eStorageContainerType.Input);
        var (other, _) = kit.Container("other", eStorageContainerType.Output);
        var (last, _) = kit.Container("last", eStorageContainerType.Output);
        first.RawData.AddInitialItemType("tea");
        closed.RawData.AddInitialItemType("tea");
        input.RawData.AddInitialItemType("tea");
        other.RawData.AddInitialItemType("milk");
        last.RawData.AddInitialItemType("tea");
        closedOwner.Available = false;

        // The result is kept and walked several times. Each walk reads availability afresh, so
        // reopening the closed owner below adds its container to the same result, in its
        // registration place.
        var found = kit.System.FindAvailableContainer(eStorageContainerType.Output, "tea");
        var walked = new List<StorageContainer>();
        foreach (var container in found)
        {
            walked.Add(container);
        }

        Assert.Equal([first, last], walked);
        Assert.Equal([first, last], found.ToList());
        closedOwner.Available = true;
        Assert.Equal([first, closed, last], found.ToList());
    }

    [Fact]
    public void Reservations_are_taken_off_the_amount_and_the_room()
    {
        var kit = new TransfersKit();
        var (origin, _) = kit.Container("origin");
        var (carrier, _) = kit.Container("carrier", eStorageContainerType.Input);
        var (destination, _) = kit.Container("destination", eStorageContainerType.Input);
        origin.RawData.AddAmount("A", 3);
        destination.RawData.AddAmount("A", 3);

        var transfer = kit.Transfers.ReserveTransfer(origin, carrier, destination, "A", 2);

        Assert.Equal(1, origin.TransferOps.GetAvailableItemAmount("A"));
        Assert.Equal(0, origin.TransferOps.GetAvailableItemAmount("B"));
        // The limit of 10 less 3 in stock and 2 promised leaves 5.
        Assert.Equal(5, destination.TransferOps.GetAvailableEmptySpace("A"));
        // This figure is the shared 100000 less the 2 promised units; the 3 in stock do not enter
        // into it.
        Assert.Equal(99998, destination.TransferOps.SharedAvailableSpace);

        // Clearing the origin cancels its pending transfer, which must also withdraw the promises
        // held by the carrier and the destination, or their room would stay blocked.
        origin.Clear();
        Assert.Equal(eTransferStatus.Canceled, transfer.Status);
        Assert.Empty(carrier.TransferOps.IncomingTransfers);
        Assert.Empty(destination.TransferOps.IncomingTransfers);
    }
}
