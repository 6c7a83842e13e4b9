/*
 * Drives hired waiters through their state machine frame by frame, from idling to picking up at
 * the counter and delivering to clients. The constructor registers one TestWaitingClients as the
 * cafe's source of clients, so those a test adds are the ones the waiters plan for. A delivery
 * test first puts goods in a counter output, adds clients and hires a waiter; after two frames it
 * sends EXIT_IDLE to get the waiter to work. The results are read from the waiter's state, its
 * PendingTransfers and the storages at both ends.
 */
using Autofac;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.Clients.Tests.Workers.Fixtures;
using Cafe.Domains.Clients.Workers.Waiters;
using Cafe.Domains.Clients.Workers.Waiters.Secondary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.Clients.Tests.Workers;

public sealed class WaiterStatesTests : IDisposable
{
    private readonly TestWaitingClients _clients = new();
    private readonly StaffCafe _staff;
    private readonly ITransferContainerSystem _containers;

    public WaiterStatesTests()
    {
        // The instance is registered while the cafe is being built, because the waiters' planning
        // receives its client source from the container.
        _staff = StaffCafe.Create(b => b.RegisterInstance(_clients).As<IWaiterClientsSource>());
        _containers = _staff.Cafe.Resolve<ITransferContainerSystem>();
    }

    public void Dispose() => _staff.Dispose();

    /// <summary>
    /// Needs a waiter whose machine already exists; before that Fsm is null and the call throws.
    /// </summary>
    private static string? StateOf(WaiterController waiter) =>
        ((Component)waiter.Fsm!).GetComponent<StateMachineComponent>()!.Machine!.CurrentStateName;

    /// <summary>
    /// A new employee has no zone, and the assignment to ROOM is what makes it a waiter here. Find
    /// is then asked by the id that the assignment returns, and the cast fails if another kind of
    /// worker comes back.
    /// </summary>
    private WaiterController Waiter() =>
        (WaiterController)_staff.Employees.Find(_staff.Employees.AssociateToZone(_staff.Hire().Id, "ROOM"))!;

    // The counter hands goods to waiters at its waiter pick-up slot; its id owns the output here.
    private StorageContainer CounterOutput(params (string Item, int Amount)[] stock)
    {
        var provider = new TestStorage("COUNTER", StorageOwnership.ZONE, 20);
        var container = _containers.Create(eStorageContainerType.Output, provider, provider);
        foreach (var (item, amount) in stock)
        {
            container.RawData.AddAmount(item, amount);
        }

        return container;
    }

    private TestWaitingClients.Client Client(int id, float waited, params string[] order)
    {
        var client = _clients.Add(_containers, id, waited, order);
        // Gives the client a slot of its own for the waiter to walk to; without one DeliverSlot
        // stays null and there is nowhere to bring the order.
        client.DeliverSlot = _staff.Cafe.FreeSlot(eSlotType.CLIENT, eSlotType.IDLE);
        return client;
    }

    [Fact]
    public void A_waiter_starts_idle_at_its_zone_and_stays_there_while_nobody_waits()
    {
        var waiter = Waiter();
        _staff.Frames(5);

        Assert.Equal("Idle", StateOf(waiter));
        _staff.Cafe.RunUntil("the waiter went back and forth between idle and available", () => StateOf(waiter) == "Available" || StateOf(waiter) == "Idle", 20);
        // Another ten seconds, enough for several changes between idle and available, during which
        // no transfer may be planned.
        _staff.Frames(600);
        Assert.Contains(StateOf(waiter), new[] { "Idle", "Available" });
        Assert.Empty(waiter.PendingTransfers);
        Assert.True(waiter.Storage!.RawData.IsEmpty);
    }

    /// <summary>
    /// Rounds that end on arrival (the idle slots' animation is one the animator lacks) hand over through available and
    /// start the next within the same call, round after round: each holds an idle slot from its walk to its end, and
    /// lets it go before the next round takes one.
    /// </summary>
    [Fact]
    public void A_waiter_idle_round_after_round_holds_an_idle_slot_and_lets_it_go_each_time()
    {
        foreach (var slot in _staff.Cafe.Resolve<IZonesSystem>().Find("ROOM")!.Slots.Slots)
        {
            // Type is a set of flags, so the test masks IDLE; comparing for equality would miss
            // slots that serve a second purpose. The slots are changed before the waiter is hired,
            // so that its first round already uses them.
            if (slot is CafeSlotController { View: { } view } && (slot.Type & (int)eSlotType.IDLE) != 0)
            {
                view.animationName = "juggle";
            }
        }

        var waiter = Waiter();
        var rounds = 0;
        SlotController? held = null;
        for (var frame = 0; frame < 60 * 10; frame++)
        {
            _staff.Frames(1);
            var now = waiter.Slot?.CurrentLockedSlot;
            // A round is counted when a slot is held now and none was held a frame ago. A waiter
            // that never let its slot go would therefore count as a single round, however long it
            // ran.
            if (now != null && held == null)
            {
                Assert.NotEqual(0, now.Type & (int)eSlotType.IDLE);
                Assert.Equal(waiter.Id, now.PersonId);
                rounds++;
            }

            held = now;
        }

        // Fifty rounds in 600 frames is one every 12 frames on average, a pace that a waiter
        // playing out a full idle animation would not be expected to reach.
        Assert.True(rounds >= 50, rounds + " idle rounds in 10 s");
        Assert.Contains(StateOf(waiter), new[] { "Idle", "Available" });
    }

    [Fact]
    public void A_waiter_carries_every_ordered_unit_from_the_counter_to_its_client_and_ends_with_empty_hands()
    {
        // The stock equals the orders, 2 coffees and 1 cake for three ordered units, so one unit
        // given to the wrong client would leave another without.
        var output = CounterOutput(("COFFEE", 2), ("CAKE", 1));
        var first = Client(101, 20f, "COFFEE", "CAKE");
        var second = Client(102, 10f, "COFFEE");
        var waiter = Waiter();
        _staff.Frames(2);

        // Ends the idle round at once instead of waiting for it to run out. The two frames before
        // it let the machine reach the state that listens for this event.
        waiter.SendEvent("EXIT_IDLE");
        _staff.Cafe.RunUntil("the first client has both its products", () => first.Storage!.RawData.GetItemAmount("COFFEE") == 1 && first.Storage.RawData.GetItemAmount("CAKE") == 1, 60);
        _staff.Cafe.RunUntil("the second client has its coffee", () => second.Storage!.RawData.GetItemAmount("COFFEE") == 1, 60);

        Assert.Equal(0, output.RawData.GetItemAmount("COFFEE"));
        // Checked with a wait because the hands and the list are cleared by the waiter's own
        // steps, which may come a little after the last client is served.
        _staff.Cafe.RunUntil("the waiter has put everything down", () => waiter.Storage!.RawData.IsEmpty && waiter.PendingTransfers.Count == 0, 10);
    }

    [Fact]
    public void A_unit_for_a_client_who_left_on_the_way_is_discarded_and_the_hands_end_empty()
    {
        CounterOutput(("COFFEE", 1));
        var client = Client(101, 20f, "COFFEE");
        var waiter = Waiter();
        _staff.Frames(2);
        waiter.SendEvent("EXIT_IDLE");
        _staff.Cafe.RunUntil("the waiter holds the coffee", () => waiter.Storage!.RawData.GetItemAmount("COFFEE") == 1, 60);

        // The client leaves after the pick-up, when the coffee is already in the waiter's hands
        // and cancelling the reservation at the counter would no longer help.
        client.Owner.Available = false;
        _staff.Cafe.RunUntil("the waiter is done delivering", () => StateOf(waiter) != "Delivery" && StateOf(waiter) != "PickUp", 60);

        Assert.True(waiter.Storage!.RawData.IsEmpty);
        Assert.Empty(waiter.PendingTransfers);
        // The unit is gone from the hands and has not reached the client's storage either, so it
        // was thrown away and not delivered late.
        Assert.Equal(0, client.Storage!.RawData.GetItemAmount("COFFEE"));
    }

    [Fact]
    public void A_unit_taken_from_the_counter_before_the_pick_up_is_dropped_from_the_plan()
    {
        var output = CounterOutput(("COFFEE", 1));
        var client = Client(101, 20f, "COFFEE");
        var waiter = Waiter();
        _staff.Frames(2);
        waiter.SendEvent("EXIT_IDLE");
        _staff.Cafe.RunUntil("the waiter has work", () => waiter.PendingTransfers.Count > 0, 5);

        // Takes the coffee away behind the waiter's back while it is reserved but not yet in hand,
        // so the plan now refers to a unit that does not exist.
        output.RawData.SubtractAmount("COFFEE", 1);
        // Here the word or joins two patterns, so the condition reads: no transfers pending, and
        // the state is either Idle or Available. An empty list in the middle of a delivery does
        // not count.
        _staff.Cafe.RunUntil("the waiter has given up the coffee", () => waiter.PendingTransfers.Count == 0 && StateOf(waiter) is "Idle" or "Available", 60);

        Assert.True(waiter.Storage!.RawData.IsEmpty);
        Assert.Equal(0, client.Storage!.RawData.GetItemAmount("COFFEE"));
    }
}
