using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Tests.Fixtures;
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
        machine.AddListener(states);
        void Watch()
        {
            if (seen.Count == 0 || seen[^1] != client.State)
            {
                seen.Add(client.State);
            }
        }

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
        Assert.Contains(client.Id, road.Orders.Cancelled);
        Assert.DoesNotContain(road.Resolve<IClientsSystem>().Clients, c => c == client);
        Assert.Empty(road.Cafe.Log.Errors);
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
