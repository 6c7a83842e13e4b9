/*
 * Runs a staffed cafe for twenty simulated minutes and then checks service, money, stuck people
 * and errors together. One worker is assigned to the counter for each built desk and two to the
 * room, before the run starts.
 */
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Domains.Clients.Workers.Waiters;

namespace Cafe.Domains.Clients.Tests.Scenario;

public sealed class StaffedCafeScenarioTests
{
    [Fact]
    public void Twenty_minutes_of_a_staffed_cafe_serve_clients_at_the_counter_and_at_the_tables_and_nobody_is_stuck()
    {
        using var cafe = StaffedCafe.Create(clientsPerMinute: 4);
        var desks = cafe.Road.Desks.Count(d => d.IsBuilt);
        for (var i = 0; i < desks; i++)
        {
            cafe.Assign("COUNTER");
        }

        cafe.Assign("ROOM");
        cafe.Assign("ROOM");

        cafe.Run(20 * 60);

        Assert.True(desks > 0);
        // Four a minute for twenty minutes: nearly every arrival has been served at the counter.
        Assert.True(cafe.ServedAtCounter >= 60, "served at the counter: " + cafe.ServedAtCounter);
        // A client is served at the counter first and at the table later, so up to three may still
        // be waiting for their table when the run stops.
        Assert.True(cafe.ServedAtTable >= cafe.ServedAtCounter - 3, "served at the tables: " + cafe.ServedAtTable + " of " + cafe.ServedAtCounter);
        Assert.Equal(cafe.ServedAtCounter, cafe.Road.Orders.Paid.Count);
        Assert.Empty(cafe.Money.Faults);
        Assert.Equal(cafe.ServedAtCounter * cafe.Road.Orders.Price, cafe.Money.Total("paid"), 6);
        // The final balance must be explained fully by the starting money, the paid orders and the
        // refunds, so a payment booked twice or lost would show here.
        Assert.Equal(cafe.Money.AtStart + cafe.ServedAtCounter * cafe.Road.Orders.Price + cafe.Money.Total("refunded"), cafe.Money.Balance, 6);
        Assert.Empty(cafe.StuckFor(180));
        Assert.All(cafe.Employees.FindAll<WaiterController>(static _ => true), w => Assert.True(w.PendingTransfers.Count <= w.GetGlobalStorageCapacity()));
        Assert.Equal(desks, cafe.Road.Desks.Count(d => d.HasBarista));
        Assert.Empty(cafe.Road.Cafe.Log.Errors);
    }
}
