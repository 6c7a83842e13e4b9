/*
 * Checks the carrying side of workers: how many items their hands hold, how fast they walk and
 * what happens to booked transfers when they leave a zone. HaulerAt hires a person, places it at
 * the coffee machine and returns the test hauler with its cafe. Tests then write bonuses under the
 * hauler's or the zone's id, or change the hands' contents, and read the result from the
 * controller. The last test uses a real waiter in place of the test hauler.
 */
using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.Clients.Workers.Waiters;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.Transfers.Primary;

namespace Cafe.Domains.Clients.Tests.Hauling;

public sealed class DeliveryManControllerTests
{
    // The cook's kind carries the test hauler; the coffee machine asks for a cook.
    private static (StaffCafe Staff, TestHauler Hauler) HaulerAt()
    {
        var staff = StaffCafe.Create(TestHauler.Bind);
        // Associating a person with a zone returns an id, and the lookup must use that one;
        // leaving a zone changes the id as well, as a later test shows.
        var id = staff.Employees.AssociateToZone(staff.Hire().Id, "COFFEE_MACHINE");
        return (staff, (TestHauler)staff.Employees.Find(id)!);
    }

    /// <summary>
    /// The capacity is the base times one plus the modifier, rounded with halves going to the even
    /// number and floored at zero. So 4 × 1.125 = 4.5 gives 4, 5 × 1.5 = 7.5 gives 8, 4 × 0.5 gives
    /// 2, and 4 × -2 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(4, 0f, 4)]
    [InlineData(4, 0.125f, 4)]
    [InlineData(5, 0.5f, 8)]
    [InlineData(4, -0.5f, 2)]
    [InlineData(4, -3f, 0)]
    [InlineData(0, 1f, 0)]
    public void The_carry_capacity_scales_the_base_by_the_bonus_and_never_drops_below_zero(int baseCapacity, float modifier, int expected)
    {
        var (staff, hauler) = HaulerAt();
        // HaulerAt leaves disposal to its caller, so the tests take the returned cafe into a using
        // variable.
        using var _ = staff;
        hauler.BaseCapacity = baseCapacity;
        staff.BonusStore.UpdateLocalBonus(hauler.UniqueId, DeliveryManController.MODIFY_CARRY_CAPACITY, "test", modifier);

        Assert.Equal(expected, hauler.GetGlobalStorageCapacity());
        Assert.Equal(expected, hauler.GetStorageCapacity("COFFEE"));
        // Storage counts as available even at a capacity of 0; the limit comes from the capacity
        // alone.
        Assert.True(hauler.IsStorageAvailable());
    }

    [Fact]
    public void The_zones_carry_bonus_adds_to_the_base_before_the_modifier()
    {
        var (staff, hauler) = HaulerAt();
        using var _ = staff;
        staff.BonusStore.UpdateLocalBonus("COFFEE_MACHINE", "CARRY_CAPACITY_RAW_MATERIAL", "test", 2f);
        staff.BonusStore.UpdateLocalBonus(hauler.UniqueId, DeliveryManController.MODIFY_CARRY_CAPACITY, "test", 0.5f);

        // The result is (4 + 2) × 1.5 = 9. Adding the zone's bonus after the modifier would give 4
        // × 1.5 + 2 = 8.
        Assert.Equal(9, hauler.GetGlobalStorageCapacity());
    }

    [Fact]
    public void A_capacity_bonus_gone_negative_leaves_empty_hands_that_take_nothing()
    {
        var (staff, hauler) = HaulerAt();
        using var _ = staff;
        // One plus -2 makes the factor negative, so the capacity is held at 0 and adding three
        // items puts none in the hands, without an exception.
        staff.BonusStore.UpdateLocalBonus(hauler.UniqueId, DeliveryManController.MODIFY_CARRY_CAPACITY, "test", -2f);

        hauler.Storage!.RawData.AddAmount("COFFEE", 3);

        Assert.True(hauler.Storage.RawData.IsEmpty);
        Assert.Equal(0, hauler.Storage.TransferOps.GetAvailableEmptySpace("COFFEE"));
    }

    [Fact]
    public void Hands_walk_at_the_plain_speed_empty_and_at_the_loaded_speed_with_the_carry_bonus_when_carrying()
    {
        var (staff, hauler) = HaulerAt();
        using var _ = staff;
        staff.BonusStore.UpdateLocalBonus(hauler.UniqueId, DeliveryManController.MODIFY_WORK_SPEED, "test", 0.5f);
        staff.BonusStore.UpdateLocalBonus(hauler.UniqueId, DeliveryManController.MODIFY_CARRY_SPEED, "test", 0.25f);
        // Called by hand after the bonuses are set; the later speed changes follow from adding and
        // removing items without another call.
        hauler.UpdateMovementSpeed();
        Assert.Equal(1.5f * 2.2f, hauler.CafeView!.movementSpeed, 4);

        hauler.Storage!.RawData.AddAmount("COFFEE", 1);
        // The work and carry bonuses are summed, not multiplied: (1 + 0.5 + 0.25) × 1.8 = 3.15
        // when loaded, against 1.5 × 2.2 = 3.3 with empty hands.
        Assert.Equal(1.75f * 1.8f, hauler.CafeView.movementSpeed, 4);

        hauler.Storage.RawData.SubtractAmount("COFFEE", 1);
        Assert.Equal(1.5f * 2.2f, hauler.CafeView.movementSpeed, 4);
    }

    [Fact]
    public void Leaving_the_world_empties_the_hands_and_cancels_every_booked_transfer()
    {
        var (staff, hauler) = HaulerAt();
        using var _ = staff;
        var containers = staff.Cafe.Resolve<ITransferContainerSystem>();
        var origin = new FixedStorage(10);
        var destination = new FixedStorage(10);
        var from = containers.Create(eStorageContainerType.Output, origin, origin);
        var to = containers.Create(eStorageContainerType.Input, destination, destination);
        from.RawData.AddAmount("COFFEE", 5);
        // Books 2 of the 5 units from the origin, through the hands, to the destination. The
        // booking is then listed both as pending and as the current delivery, so that clearing
        // just one of them would be caught.
        var transfer = staff.Cafe.Resolve<ITransfers>().ReserveTransfer(from, hauler.Storage!, to, "COFFEE", 2);
        hauler.PendingTransfers.Add(transfer);
        hauler.CurrentDelivery = transfer;
        // Puts an unrelated item in the hands, so emptying them is tested apart from cancelling
        // the booking.
        hauler.Storage!.RawData.AddAmount("MILK", 1);

        var freedId = staff.Employees.FreeFromZone(hauler.Id);

        Assert.NotEqual(hauler.Id, freedId);
        Assert.True(hauler.Storage.RawData.IsEmpty);
        Assert.Empty(hauler.PendingTransfers);
        Assert.Null(hauler.CurrentDelivery);
        Assert.Equal(eTransferStatus.Canceled, transfer.Status);
        // All 5 units are available again, so cancelling gave back the 2 that were booked, and the
        // destination no longer expects them.
        Assert.Equal(5, from.TransferOps.GetAvailableItemAmount("COFFEE"));
        Assert.Empty(to.TransferOps.IncomingTransfers);
    }

    [Fact]
    public void The_hands_are_owned_by_the_person_and_bound_over_its_head()
    {
        var (staff, hauler) = HaulerAt();
        using var _ = staff;

        // The owner id is the person's number formatted with the invariant culture, so it does not
        // vary with the machine's settings.
        Assert.Equal(new StorageOwnership(hauler.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), StorageOwnership.PEOPLE), hauler.StorageOwnership);
        Assert.Same(hauler.CafeView!.alertsPivot, hauler.StorageBindingPoint);
        Assert.Equal(eStorageContainerType.Input, hauler.Storage!.ContainerType);
    }

    [Fact]
    public void A_waiter_carries_as_many_products_as_its_attribute_allows()
    {
        using var staff = StaffCafe.Create();
        // The waiter is looked up by the id that AssociateToZone returns for ROOM, not by the id
        // it was hired under.
        var waiter = (WaiterController)staff.Employees.Find(staff.Employees.AssociateToZone(staff.Hire().Id, "ROOM"))!;

        Assert.Equal(2, waiter.GetGlobalStorageCapacity());
    }

    /// <summary>
    /// Serves as both data provider and listener, which is why the same object is passed twice when
    /// a container is created. Its capacity is the same overall and for each item type, and it
    /// ignores the change notifications.
    /// </summary>
    private sealed class FixedStorage(int capacity) : IStorageDataProvider, IStorageEventsListener
    {
        public StorageOwnership StorageOwnership { get; } = new("TEST", StorageOwnership.ZONE);

        public Cafe.Engine.Scene.Transform? StorageBindingPoint => null;

        public int GetGlobalStorageCapacity() => capacity;

        public int GetStorageCapacity(string itemType) => capacity;

        public bool IsStorageAvailable() => true;

        public void OnAmountAdded(StorageContainer container, string itemType, int amount)
        {
        }

        public void OnAmountRemoved(StorageContainer container, string itemType, int amount)
        {
        }

        public void OnContainerChanged(StorageContainer container)
        {
        }

        public void OnClear(StorageContainer container)
        {
        }
    }
}
