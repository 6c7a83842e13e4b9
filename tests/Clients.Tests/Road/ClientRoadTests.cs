/*
 * Takes a client along the whole road from the line to the exit, and checks which seat it draws.
 * The first test records the road twice: as the client's own state, polled through Watch, and as
 * the names of the machine states, heard by StateLog. The second scripts the random source and
 * fills one table, so that the expected table and seat can be worked out before the client is
 * spawned.
 */
using Autofac;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Randomness;
using Cafe.Engine.StateMachines;
using Cafe.Modules.StateMachines;

namespace Cafe.Domains.Clients.Tests.Road;

public class ClientRoadTests
{
    [Fact]
    public void A_client_walks_every_state_of_its_road_and_leaves_the_cafe_with_nothing_held()
    {
        using var road = RoadCafe.Create();
        road.Desks[0].AssignBarista(7);
        var client = road.SpawnClient();
        var seen = new List<eClientState>();
        var machine = ((AsyncLoadedFsm)client.CafeView!.Fsm!).machine!.Machine!;
        var states = new StateLog();
        // The machine exists only once the client is spawned, so states entered before this line
        // are not heard, and the expected names begin with Order.
        machine.AddListener(states);
        void Watch()
        {
            // Adds a state only when it differs from the last one, so many frames in one state
            // give a single entry.
            if (seen.Count == 0 || seen[^1] != client.State)
            {
                seen.Add(client.State);
            }
        }

        // Called once before the first frame to catch the state the client starts in. Later calls
        // sit inside the RunUntil conditions.
        Watch();
        road.RunUntil("the client is seated", () => { Watch(); return client.State == eClientState.WAITING_PRODUCTS; }, 60);
        Assert.Equal([5d], road.Orders.Paid);
        Assert.Equal(client.Id, client.Blackboard.TableSlot!.PersonId);
        Assert.False(road.Desks[0].HasClient);

        RoadCafe.Serve(client);
        road.RunUntil("the client leaves", () => { Watch(); return !client.IsInWorld; }, 60);

        Assert.Equal(
            [eClientState.WAITING_QUEUE, eClientState.HEADING_TO_MAKE_ORDER, eClientState.MAKING_ORDER, eClientState.HEADING_TO_TABLE,
             eClientState.WAITING_PRODUCTS, eClientState.LEAVING],
            seen);
        Assert.Equal(["Order", "Seat", "WaitOrderOnTable", "Consume", "CleanUp", "GoHome"], states.Entered);
        Assert.Equal([5d], road.Orders.Paid);
        Assert.DoesNotContain(road.Tables.SelectMany(t => t.Slots.Slots), slot => slot.PersonId == client.Id);
        // The client's id is among the cancelled orders even after a full, served road, so an
        // entry there does not mean that the road failed.
        Assert.Contains(client.Id, road.Orders.Cancelled);
        Assert.DoesNotContain(road.Resolve<IClientsSystem>().Clients, c => c == client);
        Assert.Empty(road.Cafe.Log.Errors);
    }

    /// <summary>A client released from the line takes the seat its machine draws: one draw over the tables with a free seat, one over that table's free seats.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_client_released_from_the_line_takes_the_drawn_free_seat_of_the_drawn_table(bool last)
    {
        // The extreme rolls land on the ends of each draw: the first table and seat for the
        // lowest, the last of both for the highest.
        var random = new ScriptedRandom { Roll = last ? int.MaxValue : int.MinValue };
        using var road = RoadCafe.Create(seats: 3, extra: builder => builder.RegisterInstance(random).As<IRandom>());
        road.Desks[0].AssignBarista(7);
        var open = road.Tables.Where(table => table.HaveSeatsAvailable()).ToList();
        Assert.True(open.Count > 1, "the cafe has tables to draw from");
        // Fills the client seats of the very table the roll would otherwise pick. The draw must
        // leave that table out, so the expected one is its neighbour: open[1] for the low roll,
        // open[^2] for the high one.
        foreach (var slot in (last ? open[^1] : open[0]).Slots.Slots)
        {
            if (slot.Type == (int)eSlotType.CLIENT)
            {
                slot.Associate(99);
            }
        }

        var table = last ? open[^2] : open[1];
        // Listed before the spawn, because the client's own seat stops being free once it is
        // taken.
        var seats = table.Slots.Slots.Where(slot => slot.IsFree && slot.Type == (int)eSlotType.CLIENT).ToList();
        var client = road.SpawnClient();
        road.RunUntil("the client has a seat", () => client.Blackboard.TableSlot != null, 60);

        Assert.Same(table, client.Blackboard.Table);
        Assert.Same(last ? seats[^1] : seats[0], client.Blackboard.TableSlot);
        Assert.Equal(client.Id, client.Blackboard.TableSlot!.PersonId);
    }

    private sealed class StateLog : IStateMachineListener
    {
        public List<string> Entered { get; } = [];

        public void OnStateEntered(StateMachine machine, string stateName) => Entered.Add(stateName);

        public void OnStateExited(StateMachine machine, string stateName)
        {
        }
    }
}
