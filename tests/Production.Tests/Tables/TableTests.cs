/*
 * Tests how a table turns its seat bonus and the chairs in its view into slots for clients and
 * deliveries. A cafe is created over adjustable bonuses, and a table is either taken from the
 * first city or made by hand with a chosen number of chairs. Changes to bonuses or level are
 * followed by RefreshZoneLogic before the slots are read again. Seats are occupied and freed
 * through Associate and Free on the slots themselves.
 */
using Cafe.Domains.Production.Tables;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Production.Tests.Tables;

public class TableTests
{
    /// <summary>
    /// The cafe receives this same object, so a test can change Seats later and refresh the table.
    /// xUnit creates a new instance of the class for each test, so such changes do not carry over.
    /// </summary>
    private readonly SettableBonuses _bonuses = new() { Seats = 3, ProduceMoney = 0.25f, Satisfaction = 4f };

    [Fact]
    public void The_first_city_s_tables_are_table_zones_with_their_bonuses()
    {
        using var cafe = TestCounterSide.Create(_bonuses);

        var table = Assert.IsType<TableZoneController>(cafe.Zone("TABLE_1"));

        Assert.Equal(0.25f, table.GetProduceMoneyBonus());
        Assert.Equal(4f, table.GetSatisfactionBonus());
    }

    /// <summary>
    /// The bonus of 3 limits the five chairs: the first three are active and the other two hidden.
    /// Each open seat has a CLIENT and a DELIVER slot, so the deliver slots also number three.
    /// </summary>
    [Fact]
    public void A_table_with_three_seats_of_five_offers_three_client_slots()
    {
        using var cafe = TestCounterSide.Create(_bonuses);
        var (table, view) = TestCounterSide.HandMadeTable(cafe, "TABLE_X", seatObjects: 5);

        Assert.Equal(3, table.GetAmountOfUnlockedSeats());
        Assert.Equal(3, table.GetAvailableSlots().Count);
        Assert.Equal(3, table.GetAmountOfTotalSeats());
        Assert.True(table.HaveSeatsAvailable());
        var seats = view.SeatsParent!;
        Assert.Equal([true, true, true, false, false], Enumerable.Range(0, 5).Select(i => seats.GetChild(i).SceneObject.ActiveSelf));
        Assert.All(table.GetAvailableSlots(), s => Assert.Equal((int)eSlotType.CLIENT, s.Type));
        Assert.Equal(3, table.Slots.FindSlots(s => s.Type == (int)eSlotType.DELIVER).Count);
    }

    [Fact]
    public void Occupied_seats_are_not_offered_and_a_full_table_has_no_seats_available()
    {
        using var cafe = TestCounterSide.Create(_bonuses);
        var (table, _) = TestCounterSide.HandMadeTable(cafe, "TABLE_X", seatObjects: 5);

        var first = table.GetAvailableSlots()[0];
        first.Associate(11);
        Assert.DoesNotContain(first, table.GetAvailableSlots());
        // The list is fetched again each time because an occupied slot drops out of it, which
        // makes index 0 the next free seat.
        table.GetAvailableSlots()[0].Associate(12);
        table.GetAvailableSlots()[0].Associate(13);

        Assert.False(table.HaveSeatsAvailable());
        Assert.Empty(table.GetAvailableSlots());
    }

    /// <summary>
    /// Seats come in pairs of slots, so 3 seats make 6 slots, 5 make 10 and 2 make 4. Existing
    /// slots must keep their positions when seats are added, hence the comparison of the views
    /// taken beforehand.
    /// </summary>
    [Fact]
    public void Raising_the_seats_adds_slots_after_the_existing_ones_and_lowering_drops_only_free_hidden_seats()
    {
        using var cafe = TestCounterSide.Create(_bonuses);
        var (table, view) = TestCounterSide.HandMadeTable(cafe, "TABLE_X", seatObjects: 5);
        var before = table.Slots.Slots.Select(s => s.view).ToList();

        _bonuses.Seats = 5;
        table.RefreshZoneLogic();
        Assert.Equal(before, table.Slots.Slots.Take(before.Count).Select(s => s.view));
        Assert.Equal(5, table.GetAvailableSlots().Count);

        // Index 4 is the fifth and last seat. Occupying it holds all ten slots in place when the
        // bonus drops to 2.
        var lastSeat = table.GetAvailableSlots()[4];
        lastSeat.Associate(42);
        _bonuses.Seats = 2;
        table.RefreshZoneLogic();

        // The seated client keeps its slot until it leaves; the hidden free seat before it cannot be dropped
        // without moving the client, so only seats after the last occupied one go.
        Assert.Equal(10, table.Slots.Slots.Count);
        Assert.Equal(5, table.Slots.FindSlots(s => s.Type == (int)eSlotType.DELIVER).Count);
        Assert.Equal(42, table.Slots.Slots.Single(s => s.view == lastSeat.view).PersonId);

        // Freeing the seat does not shrink the table by itself in this test; the refresh that
        // follows brings it down to 2 seats and 4 slots.
        lastSeat.Free();
        table.RefreshZoneLogic();
        Assert.Equal(4, table.Slots.Slots.Count);
        Assert.Equal(2, table.GetAvailableSlots().Count);
        Assert.False(view.SeatsParent!.GetChild(2).SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_locked_or_unbuilt_table_offers_no_seats()
    {
        using var cafe = TestCounterSide.Create(_bonuses);
        var (table, _) = TestCounterSide.HandMadeTable(cafe, "TABLE_X", seatObjects: 4);

        // Level 0 stands for the locked or unbuilt table, and it overrides the seat bonus of 3.
        table.Model.level = 0;
        table.RefreshZoneLogic();

        Assert.Equal(0, table.GetAmountOfUnlockedSeats());
        Assert.False(table.HaveSeatsAvailable());
    }

    /// <summary>
    /// The bonus allows 3 seats, but this table has two chairs, so the smaller number wins.
    /// </summary>
    [Fact]
    public void The_first_city_s_first_table_level_offers_its_two_chairs_as_seats()
    {
        using var cafe = TestCounterSide.Create(_bonuses);
        var table = (TableZoneController)cafe.Zone("TABLE_1");

        Assert.Equal(2, table.GetAvailableSlots().Count);
        Assert.True(table.HaveSeatsAvailable());
    }

    /// <summary>
    /// The number of seats is the lesser of bonus and chairs: a bonus of 3 with two chairs gives 2,
    /// and a bonus of 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void The_first_city_s_tables_seat_as_many_as_their_bonus_up_to_their_chairs(int bonus, int seats)
    {
        using var cafe = TestCounterSide.Create(new SettableBonuses { Seats = bonus });
        var table = (TableZoneController)cafe.Zone("TABLE_1");

        var view = Assert.IsType<TableZoneView>(table.CafeView);
        var chairs = view.SeatsParent!;
        Assert.Equal(seats, table.GetAvailableSlots().Count);
        Assert.Equal(seats > 0, table.HaveSeatsAvailable());
        // Chairs are opened from the front: with 1 seat, chair 0 is active and the rest are
        // hidden.
        Assert.Equal(
            Enumerable.Range(0, chairs.ChildCount).Select(i => i < seats),
            Enumerable.Range(0, chairs.ChildCount).Select(i => chairs.GetChild(i).SceneObject.ActiveSelf));
    }

    /// <summary>
    /// The seats parent is optional: without it the view gives an empty slot list, not null, and
    /// the table simply has no seats.
    /// </summary>
    [Fact]
    public void A_table_view_without_a_seats_parent_has_no_slots()
    {
        using var cafe = TestCounterSide.Create(_bonuses);
        var (table, view) = TestCounterSide.HandMadeTable(cafe, "TABLE_X", seatObjects: 0, withSeatsParent: false, seatsParentName: "Chairs");

        Assert.Empty(view.Slots!);
        Assert.Empty(table.Slots.Slots);
        Assert.False(table.HaveSeatsAvailable());
    }
}
