/*
 * Breaks the client's road at one point per test and checks what is left behind. A test spawns a
 * client, runs it to a chosen state, takes something away or sends an event, and runs on until the
 * client is out of the world. The desk, seat, line and payments must then show that the client
 * released what was its own and left alone what had passed to somebody else.
 */
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Client.Fsm;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Clients.Tests.Road;

/// <summary>Whatever breaks the road, the client gives back what it holds and goes home instead of standing for ever.</summary>
public class ClientRoadFailureTests
{
    [Fact]
    public void Without_a_counter_the_client_fails_and_goes_home()
    {
        using var road = RoadCafe.Create();
        // The zone goes before the spawn, so the client finds no counter from the start.
        road.Resolve<IZonesSystem>().Remove("COUNTER");

        var client = road.SpawnClient();
        road.RunUntil("the client has gone home", () => !client.IsInWorld, 60);

        Assert.Contains("No counter was found", road.Cafe.Log.Errors);
        Assert.Empty(road.Resolve<IClientsSystem>().Clients);
        Assert.Empty(road.Orders.Paid);
    }

    [Fact]
    public void A_desk_lost_before_the_client_reaches_it_sends_the_client_home_with_its_seat_given_back()
    {
        using var road = RoadCafe.Create();
        var desk = road.Desks[0];
        desk.AssignBarista(7);
        var client = road.SpawnClient();
        road.RunUntil("the client heads to the desk", () => client.State == eClientState.HEADING_TO_MAKE_ORDER, 60);
        // The slot is kept in a local because the blackboard lets go of it when the client cleans
        // up.
        var seat = client.Blackboard.TableSlot!;

        // The desk passes to client 999 while the first client is still walking to it. That client
        // must give back its own seat, but its clean up must not clear the desk, which is why 999
        // is expected at the end.
        desk.ClearAssignedClient();
        desk.AssignClient(999);
        road.RunUntil("the client has gone home", () => !client.IsInWorld, 60);

        Assert.Empty(road.Orders.Paid);
        Assert.True(seat.IsFree);
        Assert.Equal(999, desk.AssignedClientId);
    }

    [Fact]
    public void A_seat_lost_on_the_way_sends_the_client_home_and_leaves_the_new_sitter_alone()
    {
        using var road = RoadCafe.Create();
        road.Desks[0].AssignBarista(7);
        var client = road.SpawnClient();
        road.RunUntil("the client is paying", () => client.State == eClientState.MAKING_ORDER, 60);
        var seat = client.Blackboard.TableSlot!;

        // The seat is freed and given to 999 while the client is paying. The single payment of 5
        // is still recorded, and the clean up must not free a slot that now carries another id.
        seat.Free();
        seat.Associate(999);
        road.RunUntil("the client has gone home", () => !client.IsInWorld, 60);

        Assert.Equal(999, seat.PersonId);
        Assert.Equal([5d], road.Orders.Paid);
    }

    [Fact]
    public void An_order_with_nothing_in_it_sends_the_client_home_without_paying()
    {
        using var road = RoadCafe.Create();
        // Set before the client reaches the desk, where its order is made.
        road.Orders.Empty = true;
        var desk = road.Desks[0];
        desk.AssignBarista(7);
        var client = road.SpawnClient();
        road.RunUntil("the client is at the desk", () => client.State == eClientState.MAKING_ORDER, 60);
        var seat = client.Blackboard.TableSlot!;

        road.RunUntil("the client has gone home", () => !client.IsInWorld, 60);

        Assert.Empty(road.Orders.Paid);
        Assert.True(seat.IsFree);
        Assert.False(desk.HasClient);
    }

    [Fact]
    public void A_view_that_disappears_mid_order_gives_back_the_desk_the_seat_and_the_reservations()
    {
        using var road = RoadCafe.Create();
        var desk = road.Desks[0];
        desk.AssignBarista(7);
        var client = road.SpawnClient();
        road.RunUntil("the client is at the desk", () => client.State == eClientState.MAKING_ORDER, 60);
        var seat = client.Blackboard.TableSlot!;

        // No event is sent to the client: taking it out of the world has to be enough to release
        // the desk and the seat and to clear both blackboard entries.
        client.DespawnFromWorld();
        road.Cafe.Frames(10);

        Assert.False(desk.HasClient);
        Assert.True(seat.IsFree);
        Assert.Null(client.Blackboard.Desk);
        Assert.Null(client.Blackboard.TableSlot);
    }

    [Theory]
    [InlineData(eClientState.WAITING_QUEUE)]
    [InlineData(eClientState.WAITING_PRODUCTS)]
    public void Force_leave_takes_the_client_home_through_the_clean_up_from_the_line_and_from_the_table(eClientState at)
    {
        using var road = RoadCafe.Create();
        // Without a barista the client stays in the line; with one it goes on to a table. The
        // barista thus decides which of the two states can be reached.
        if (at != eClientState.WAITING_QUEUE)
        {
            road.Desks[0].AssignBarista(7);
        }

        var client = road.SpawnClient();
        road.RunUntil("the client reaches " + at, () => client.State == at, 60);
        // Null for the client in the line, which has no seat yet, so the last assert reads null as
        // nothing to give back.
        var seat = client.Blackboard.TableSlot;

        client.SendEvent(ClientFsmEvents.FORCE_LEAVE);
        road.RunUntil("the client has gone home", () => !client.IsInWorld, 60);

        Assert.Equal(0, road.Counter.Queue.Length);
        Assert.True(seat?.IsFree ?? true);
    }

    [Fact]
    public void A_closed_line_fails_its_clients_home_and_leaves_the_line_without_them()
    {
        using var road = RoadCafe.Create();
        var client = road.SpawnClient();
        road.RunUntil("the client queues", () => client.State == eClientState.WAITING_QUEUE, 60);

        road.Counter.Queue.Close();
        road.RunUntil("the client has gone home", () => !client.IsInWorld, 60);

        Assert.Equal(0, road.Counter.Queue.Length);
        // The client's own queue controller ends in QUEUE_CLOSED, which tells a closed line apart
        // from a client that was called forward.
        Assert.Equal(eClientQueueSubControllerState.QUEUE_CLOSED, client.Queue!.State);
    }
}
