/*
 * Checks that a client's state graph joins up the states its actions rely on, and returns the
 * mismatches as text, so an empty list is a pass. Check first finds a state for each needed action
 * and stops there if one is missing. It then compares transitions through Expect, whose Target
 * follows an event past bubble-only states, and ends with the moods in CheckAlerts. The helpers
 * append to one shared list, so a single run can report several problems.
 */
using Cafe.Engine.StateMachines;
using Cafe.Modules.Bubbles;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>
/// What the client's actions expect of their graph: the road from the queue to home, every failure and forced
/// leave through the clean-up, and a client seated after time away straight to waiting at its table. A state that
/// only shows a mood bubble may stand on any of these ways: it finishes at once, so the way goes on through it.
/// Each problem names the graph, the state and the event.
/// </summary>
internal static class ClientGraphCheck
{
    private static readonly string[] Road = [nameof(DoCounterQueueState), nameof(OrderCoffeeState), nameof(SeatState)];

    public static List<string> Check(StateMachineGraph graph)
    {
        ArgumentNullException.ThrowIfNull(graph);
        var problems = new List<string>();
        var byAction = new Dictionary<string, StateDefinition>(StringComparer.Ordinal);
        foreach (var state in graph.States)
        {
            foreach (var action in state.Actions)
            {
                // The first state that runs an action stands for it; a later state with the same
                // action is ignored by the road checks.
                byAction.TryAdd(action.Type, state);
            }
        }

        // A missing action adds a problem and gives null instead of stopping, so a graph that
        // lacks two actions gets two messages in one run.
        string? StateOf(string action)
        {
            if (byAction.TryGetValue(action, out var state))
            {
                return state.Name;
            }

            problems.Add($"{graph.Path}: no state runs {action}");
            return null;
        }

        var queue = StateOf(nameof(DoCounterQueueState));
        var order = StateOf(nameof(OrderCoffeeState));
        var seat = StateOf(nameof(SeatState));
        var wait = StateOf(nameof(WaitOrderOnTableState));
        var consume = StateOf(nameof(ConsumeOrderState));
        var cleanUp = StateOf(nameof(ClientCleanUpState));
        var home = StateOf(nameof(GoHomeState));
        // Past this point no name is null, which the null-forgiving marks and the byAction lookup
        // below depend on.
        if (problems.Count > 0)
        {
            return problems;
        }

        // Compared directly, without Target, so a start state that only shows a bubble is reported
        // even if it finishes into the queue.
        if (graph.Start != queue)
        {
            problems.Add($"{graph.Path}: the start state is '{graph.Start}', not '{queue}', which queues at the counter");
        }

        Expect(graph, queue!, StateMachine.FinishedEvent, order!, problems);
        Expect(graph, order!, StateMachine.FinishedEvent, seat!, problems);
        Expect(graph, seat!, StateMachine.FinishedEvent, wait!, problems);
        Expect(graph, wait!, ClientFsmEvents.END_WAITING, consume!, problems);
        Expect(graph, consume!, StateMachine.FinishedEvent, cleanUp!, problems);
        Expect(graph, cleanUp!, StateMachine.FinishedEvent, home!, problems);
        foreach (var name in new[] { queue!, order!, seat!, wait!, consume! })
        {
            Expect(graph, name, ClientFsmEvents.FAIL, cleanUp!, problems);
            Expect(graph, name, ClientFsmEvents.FORCE_LEAVE, cleanUp!, problems);
        }

        foreach (var action in Road)
        {
            Expect(graph, byAction[action].Name, ClientFsmEvents.LOAD_SEAT, wait!, problems);
        }

        CheckAlerts(graph, problems);
        return problems;
    }

    private static void Expect(StateMachineGraph graph, string from, string eventName, string to, List<string> problems)
    {
        var target = Target(graph, from, eventName);
        if (target != to)
        {
            problems.Add($"{graph.Path}: state '{from}', event '{eventName}' leads to '{target ?? "nothing"}', not to '{to}'");
        }
    }

    /// <summary>Every bubble the graph shows names a mood the bubbles have.</summary>
    private static void CheckAlerts(StateMachineGraph graph, List<string> problems)
    {
        foreach (var state in graph.States)
        {
            foreach (var action in state.Actions)
            {
                if (action.Type != nameof(ShowBubbleAlert))
                {
                    continue;
                }

                var named = action.Fields.TryGetValue(nameof(ShowBubbleAlert.alertType), out var value) ? value.ToString() : null;
                // TryParse also accepts a number written as text, so IsDefined turns away one that
                // matches no member. A missing field gives null, fails to parse and is reported as
                // 'none'.
                if (!Enum.TryParse<eBubbleAlert>(named, ignoreCase: false, out var alert) || alert == eBubbleAlert.UNKNOWN || !Enum.IsDefined(alert))
                {
                    problems.Add($"{graph.Path}: state '{state.Name}', {nameof(ShowBubbleAlert)}: alertType '{named ?? "none"}' is not a mood the bubbles show");
                }
            }
        }
    }

    /// <summary>Where the event leads, past the states that only show a bubble and finish.</summary>
    private static string? Target(StateMachineGraph graph, string from, string eventName)
    {
        var target = DirectTarget(graph, from, eventName);
        // If the queue finishes into a bubble state and that one into the order state, the first
        // lookup gives the bubble state and one hop gives the order state. Bubble states that
        // finish into each other would loop for ever, so the hops stop at the number of states.
        for (var hops = 0; target != null && hops < graph.States.Count && OnlyShowsABubble(graph, target); hops++)
        {
            target = DirectTarget(graph, target, StateMachine.FinishedEvent);
        }

        return target;
    }

    private static bool OnlyShowsABubble(StateMachineGraph graph, string name)
    {
        foreach (var state in graph.States)
        {
            if (state.Name == name)
            {
                // All is true for an empty list, so the count keeps a state without actions from
                // being passed over.
                return state.Actions.Count > 0 && state.Actions.All(static a => a.Type == nameof(ShowBubbleAlert));
            }
        }

        return false;
    }

    /// <summary>
    /// A transition of the state itself wins over a global one for the same event, and the first
    /// match in a list counts. Null means that neither handles it.
    /// </summary>
    private static string? DirectTarget(StateMachineGraph graph, string from, string eventName)
    {
        foreach (var state in graph.States)
        {
            if (state.Name != from)
            {
                continue;
            }

            foreach (var transition in state.Transitions)
            {
                if (transition.Event == eventName)
                {
                    return transition.To;
                }
            }
        }

        foreach (var transition in graph.GlobalTransitions)
        {
            if (transition.Event == eventName)
            {
                return transition.To;
            }
        }

        return null;
    }
}
