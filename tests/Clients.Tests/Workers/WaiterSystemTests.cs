/*
 * Tests how WaiterSystem shares kitchen stock among waiting clients and reserves it for waiters.
 * No frames are run: waiters are hired but do not walk, and the calls to AddToKitchenQueue,
 * ReserveProducts and the rest have their effect at once. A test puts stock in an output with
 * Kitchen, adds clients with a waiting time and an order, and then reads the waiters'
 * PendingTransfers. A transfer's Destination tells which client it is for.
 */
using Autofac;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.Clients.Tests.Workers.Fixtures;
using Cafe.Domains.Clients.Workers.Waiters;
using Cafe.Domains.Clients.Workers.Waiters.Secondary;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Tests.Workers;

public sealed class WaiterSystemTests : IDisposable
{
    private readonly TestWaitingClients _clients = new();
    private readonly StaffCafe _staff;
    private readonly ITransferContainerSystem _containers;
    /// <summary>
    /// Resolved from the same container as the employees, so it plans for the waiters hired in this
    /// cafe and reads the clients added to the list above.
    /// </summary>
    private readonly WaiterSystem _system;

    public WaiterSystemTests()
    {
        _staff = StaffCafe.Create(b => b.RegisterInstance(_clients).As<IWaiterClientsSource>());
        _containers = _staff.Cafe.Resolve<ITransferContainerSystem>();
        _system = _staff.Cafe.Resolve<WaiterSystem>();
    }

    public void Dispose() => _staff.Dispose();

    private WaiterController Waiter() =>
        (WaiterController)_staff.Employees.Find(_staff.Employees.AssociateToZone(_staff.Hire().Id, "ROOM"))!;

    /// <summary>
    /// Creates an output storage owned by a zone and registered with the container system; that is
    /// where the planning finds the goods, with no further link to the waiter.
    /// </summary>
    private StorageContainer Kitchen(string owner, params (string Item, int Amount)[] stock)
    {
        var provider = new TestStorage(owner, StorageOwnership.ZONE, 20);
        var container = _containers.Create(eStorageContainerType.Output, provider, provider);
        foreach (var (item, amount) in stock)
        {
            container.RawData.AddAmount(item, amount);
        }

        return container;
    }

    [Fact]
    public void The_client_who_waited_longest_gets_the_last_unit()
    {
        Kitchen("COFFEE_MACHINE", ("COFFEE", 1));
        var recent = _clients.Add(_containers, 101, 10f, "COFFEE");
        // The longest wait is added second, so a plan that simply followed the order of the list
        // would choose the wrong client.
        var longest = _clients.Add(_containers, 102, 30f, "COFFEE");
        var waiter = Waiter();

        // Joining the queue already plans and reserves for the waiter, with no separate call to
        // ReserveProducts.
        _system.AddToKitchenQueue(waiter);

        var transfer = Assert.Single(waiter.PendingTransfers);
        Assert.Same(longest.Storage, transfer.Destination);
        Assert.Empty(recent.Storage!.TransferOps.IncomingTransfers);
        Assert.Equal(1, transfer.Amount);
    }

    [Fact]
    public void Equal_waits_keep_the_clients_order()
    {
        Kitchen("COFFEE_MACHINE", ("COFFEE", 1));
        var first = _clients.Add(_containers, 101, 5f, "COFFEE");
        _clients.Add(_containers, 102, 5f, "COFFEE");
        var waiter = Waiter();

        // Reserving works for a waiter that is not in the queue, too. With one coffee and equal
        // waits, the client added first gets it.
        _system.ReserveProducts(waiter);

        Assert.Same(first.Storage, Assert.Single(waiter.PendingTransfers).Destination);
    }

    [Fact]
    public void A_full_waiter_reserves_nothing()
    {
        Kitchen("COFFEE_MACHINE", ("COFFEE", 5));
        _clients.Add(_containers, 101, 5f, "COFFEE", "COFFEE");
        _clients.Add(_containers, 102, 4f, "COFFEE");
        var loaded = Waiter();
        // Two ways of being full are compared: this waiter's hands are filled with goods, while
        // the other one has its whole capacity taken by reservations. Both must be refused more.
        loaded.Storage!.RawData.AddAmount("TEA", loaded.GetGlobalStorageCapacity());
        var booked = Waiter();

        _system.ReserveProducts(loaded);
        _system.ReserveProducts(booked);
        var bookedBefore = booked.PendingTransfers.Count;
        _system.ReserveProducts(booked);

        Assert.Empty(loaded.PendingTransfers);
        // Amounts are summed instead of counting transfers, since capacity is measured in units
        // and a transfer may carry more than one.
        Assert.Equal(booked.GetGlobalStorageCapacity(), booked.PendingTransfers.Sum(t => t.Amount));
        Assert.Equal(bookedBefore, booked.PendingTransfers.Count);
    }

    [Fact]
    public void A_product_ordered_twice_is_reserved_twice_but_never_beyond_the_clients_room()
    {
        Kitchen("COFFEE_MACHINE", ("COFFEE", 5));
        var client = _clients.Add(_containers, 101, 5f, "COFFEE", "COFFEE");
        var waiter = Waiter();

        _system.ReserveProducts(waiter);
        // The second call finds 3 coffees still free, yet adds nothing: the client's room is 2 and
        // both places are already reserved.
        _system.ReserveProducts(waiter);

        Assert.Equal(2, waiter.PendingTransfers.Sum(t => t.Amount));
        Assert.Equal(0, client.Storage!.TransferOps.GetAvailableEmptySpace("COFFEE"));
    }

    [Fact]
    public void A_waiter_reaching_the_kitchen_chooses_first_and_the_queue_is_planned_again_from_what_is_left()
    {
        Kitchen("COFFEE_MACHINE", ("COFFEE", 3));
        var longest = _clients.Add(_containers, 101, 20f, "COFFEE");
        _clients.Add(_containers, 102, 10f, "COFFEE");
        var last = _clients.Add(_containers, 103, 5f, "COFFEE");
        var early = Waiter();
        var arrived = Waiter();
        _system.AddToKitchenQueue(early);
        _system.AddToKitchenQueue(arrived);
        // Three coffees for three clients: the first waiter takes those for 101 and 102 and is
        // full, which leaves client 103 to the second.
        Assert.Equal(2, early.PendingTransfers.Count);
        Assert.Same(last.Storage, Assert.Single(arrived.PendingTransfers).Destination);

        // The order of these four calls matters. Leaving the queue drops the arrived waiter's own
        // reservation, and cancelling the queue's frees the rest. All 3 coffees are then open when
        // it chooses, so it gets 101 and 102. Reassigning last gives the waiter still in the queue
        // what remains, client 103. Were the queue planned again first, it would take the two
        // longest waits back.
        _system.RemoveFromKitchenQueue(arrived);
        _system.CancelReservesInQueue();
        _system.ReserveProducts(arrived);
        _system.ReassignAllDeliveries();

        Assert.Equal(2, arrived.PendingTransfers.Count);
        Assert.Same(longest.Storage, arrived.PendingTransfers[0].Destination);
        Assert.Same(last.Storage, Assert.Single(early.PendingTransfers).Destination);
        Assert.Equal([early], _system.KitchenQueue);
    }

    [Fact]
    public void A_client_not_waiting_at_its_table_is_skipped()
    {
        Kitchen("COFFEE_MACHINE", ("COFFEE", 2));
        var away = _clients.Add(_containers, 101, 50f, "COFFEE");
        // This client has waited far longer, 50 against 1, so it would come first if its
        // availability were not looked at.
        away.Owner.Available = false;
        var waiting = _clients.Add(_containers, 102, 1f, "COFFEE");
        var waiter = Waiter();

        _system.ReserveProducts(waiter);

        Assert.Same(waiting.Storage, Assert.Single(waiter.PendingTransfers).Destination);
    }

    [Fact]
    public void Leaving_the_queue_cancels_the_waiters_reservations_and_frees_the_stock()
    {
        var kitchen = Kitchen("COFFEE_MACHINE", ("COFFEE", 1));
        _clients.Add(_containers, 101, 5f, "COFFEE");
        var waiter = Waiter();
        _system.AddToKitchenQueue(waiter);
        // The coffee is still in the storage, but the reservation makes the available amount 0. It
        // must return to 1 once the waiter leaves the queue.
        Assert.Equal(0, kitchen.TransferOps.GetAvailableItemAmount("COFFEE"));

        _system.RemoveFromKitchenQueue(waiter);

        Assert.Empty(waiter.PendingTransfers);
        Assert.Equal(1, kitchen.TransferOps.GetAvailableItemAmount("COFFEE"));
        Assert.Empty(_system.KitchenQueue);
    }

    [Fact]
    public void The_hired_waiters_are_the_assigned_waiters_only()
    {
        var waiter = Waiter();
        // Two employees that must not be listed: one hired without a zone, and one assigned to
        // COUNTER instead of ROOM.
        _staff.Hire();
        _staff.Employees.AssociateToZone(_staff.Hire().Id, "COUNTER");

        Assert.Equal([waiter], _system.HiredWaiters);
    }
}
