/*
 * Checks the client state graph in the content and the checker that guards it. Loader registers
 * the client's actions and reads the graph from the content folder, and ClientGraphCheck.Check
 * returns one message for each problem, or none. The failing cases load the valid graph, spoil one
 * thing in it and compare the messages.
 */
using Cafe.Domains.Clients.Client.Fsm;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Clients.Tests.Road;

public class ClientGraphTests
{
    private static StateMachineGraphLoader Loader()
    {
        // The client's actions are registered before the loader gets the registry, because the
        // graph refers to them by type name.
        var actions = ClientFsmInstaller.RegisterActions(new StateActionRegistry());
        return new StateMachineGraphLoader(ContentRoot.NextToProgram(), actions);
    }

    [Fact]
    public void The_content_s_client_graph_loads_and_leads_every_way_home_through_the_clean_up()
    {
        var graph = Loader().Load(ClientFsmInstaller.GraphPath);

        Assert.Empty(ClientGraphCheck.Check(graph));
    }

    [Fact]
    public void A_graph_that_skips_the_clean_up_or_lacks_a_state_is_named_with_its_state_and_event()
    {
        var graph = Loader().Load(ClientFsmInstaller.GraphPath);
        // The graph is rebuilt state by state so that one transition can get a new target. The
        // copies share their action lists with the loaded graph and own their transitions.
        var broken = new StateMachineGraph { Path = "broken.json", Start = graph.Start, Variables = graph.Variables };
        foreach (var state in graph.States)
        {
            var copy = new StateDefinition { Name = state.Name, Actions = state.Actions, SubMachine = state.SubMachine };
            foreach (var transition in state.Transitions)
            {
                // Only FORCE_LEAVE from WaitOrderOnTable is turned straight to GoHome; the other
                // transitions keep their targets, so exactly one message is expected.
                var to = state.Name == "WaitOrderOnTable" && transition.Event == ClientFsmEvents.FORCE_LEAVE ? "GoHome" : transition.To;
                copy.Transitions.Add(new TransitionDefinition { Event = transition.Event, To = to });
            }

            broken.States.Add(copy);
        }

        Assert.Equal(["broken.json: state 'WaitOrderOnTable', event 'FORCE_LEAVE' leads to 'GoHome', not to 'CleanUp'"], ClientGraphCheck.Check(broken));

        // The redirected transition is still there, yet the missing state is the only thing
        // reported: a lacking state is told on its own, without the ways home.
        broken.States.RemoveAll(s => s.Name == "Consume");
        Assert.Equal(["broken.json: no state runs ConsumeOrderState"], ClientGraphCheck.Check(broken));
    }

    [Fact]
    public void A_failure_may_show_a_bubble_on_its_way_to_the_clean_up_but_a_state_that_does_more_breaks_the_way()
    {
        var graph = Loader().Load(ClientFsmInstaller.GraphPath);
        var failAlert = graph.States.Single(s => s.Name == "FailAlert");
        // These two asserts fix the starting point: FailAlert runs nothing but the bubble, and a
        // failure in the queue goes through it.
        Assert.Equal(nameof(ShowBubbleAlert), Assert.Single(failAlert.Actions).Type);
        Assert.Contains(graph.States.Single(s => s.Name == "CounterQueue").Transitions, t => t.Event == ClientFsmEvents.FAIL && t.To == "FailAlert");

        // With a second action FailAlert no longer passes as a mere stop on the way, so
        // transitions into it count as missing CleanUp.
        failAlert.Actions.Add(new ActionDefinition { Type = nameof(WaitOrderOnTableState) });

        Assert.Contains(ClientGraphCheck.Check(graph), p => p.EndsWith("state 'CounterQueue', event 'FAIL' leads to 'FailAlert', not to 'CleanUp'", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(null, "none")]
    [InlineData("UNKNOWN", "UNKNOWN")]
    [InlineData("7", "7")]
    public void A_bubble_state_that_names_no_mood_is_named_with_its_state(string? alertType, string shown)
    {
        var graph = Loader().Load(ClientFsmInstaller.GraphPath);
        var action = Assert.Single(graph.States.Single(s => s.Name == "FailAlert").Actions);
        // The field is removed first, so the null case leaves the action without an alertType,
        // which the message shows as 'none'. The other cases write a name or a number that is
        // refused and quoted as it stands.
        action.Fields.Remove(nameof(ShowBubbleAlert.alertType));
        if (alertType != null)
        {
            action.Fields[nameof(ShowBubbleAlert.alertType)] = alertType;
        }

        Assert.Equal([$"{graph.Path}: state 'FailAlert', ShowBubbleAlert: alertType '{shown}' is not a mood the bubbles show"], ClientGraphCheck.Check(graph));
    }
}
