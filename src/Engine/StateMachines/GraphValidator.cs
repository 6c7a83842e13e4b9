/*
 * Walks a graph once and throws a StateMachineGraphException at the first problem found. State
 * names are collected first, then the start state, global transitions and variables are checked,
 * and last each state's transitions, sub-machine name and actions. Actions are checked by really
 * building them with the ActionBuilder against variables made from the graph, so the variables
 * must pass before any state is examined. Along the way, missing lists in the graph are replaced
 * by empty ones.
 */
namespace Cafe.Engine.StateMachines;

/// <summary>
/// Checks a graph before any machine runs it, so that a broken file fails when it is loaded, naming
/// the place, and not in the middle of a game: every name resolves, every value has its type, and every
/// action can be built with its fields and variables.
/// </summary>
internal static class GraphValidator
{
    public static void Validate(StateMachineGraph graph, ActionBuilder actions)
    {
        var path = graph.Path;
        if (graph.States == null || graph.States.Count == 0)
        {
            throw new StateMachineGraphException(path, "the graph has no states");
        }

        // All names are gathered before any transition is checked, so a state may lead to one
        // defined later in the list. Comparison is ordinal: 'Idle' and 'idle' are two states.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var state in graph.States)
        {
            if (state == null || string.IsNullOrEmpty(state.Name))
            {
                throw new StateMachineGraphException(path, "a state has no name");
            }

            if (!names.Add(state.Name))
            {
                throw new StateMachineGraphException(path, $"state '{state.Name}' is defined twice");
            }
        }

        // A missing start becomes the empty string, which is never in the set because empty names
        // were rejected above, so it fails here too.
        if (!names.Contains(graph.Start ?? string.Empty))
        {
            throw new StateMachineGraphException(path, $"the start state '{graph.Start}' is not a state of the graph");
        }

        graph.GlobalTransitions ??= [];
        CheckTransitions(path, "the global transitions", graph.GlobalTransitions, names);
        var variables = CheckVariables(graph);
        foreach (var state in graph.States)
        {
            state.Transitions ??= [];
            CheckTransitions(path, $"state '{state.Name}'", state.Transitions, names);
            CheckSubMachine(path, state);
            state.Actions ??= [];
            for (var i = 0; i < state.Actions.Count; i++)
            {
                if (state.Actions[i] == null)
                {
                    throw new StateMachineGraphException(path, $"state '{state.Name}', action {i} is empty");
                }

                // The built action is discarded; only the exceptions matter. The action type is
                // really instantiated, so its constructor runs during validation as well.
                actions.Build(graph, state, i, variables);
            }
        }
    }

    private static void CheckTransitions(string path, string where, List<TransitionDefinition>? transitions, HashSet<string> states)
    {
        if (transitions == null)
        {
            return;
        }

        // The set belongs to one list, so an event may appear both in a state and in the global
        // transitions, but only once in each.
        var events = new HashSet<string>(StringComparer.Ordinal);
        foreach (var transition in transitions)
        {
            if (transition == null || string.IsNullOrEmpty(transition.Event))
            {
                throw new StateMachineGraphException(path, $"{where}: a transition has no event");
            }

            if (!events.Add(transition.Event))
            {
                throw new StateMachineGraphException(path, $"{where}: event '{transition.Event}' has two transitions");
            }

            if (!states.Contains(transition.To ?? string.Empty))
            {
                throw new StateMachineGraphException(path, $"{where}: event '{transition.Event}' leads to '{transition.To}', which is not a state of the graph");
            }
        }
    }

    private static StateMachineVariables CheckVariables(StateMachineGraph graph)
    {
        graph.Variables ??= [];
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var variable in graph.Variables)
        {
            if (variable == null || string.IsNullOrEmpty(variable.Name))
            {
                throw new StateMachineGraphException(graph.Path, "a variable has no name");
            }

            if (!names.Add(variable.Name))
            {
                throw new StateMachineGraphException(graph.Path, $"variable '{variable.Name}' is defined twice");
            }

            if (!VariableKinds.TryParse(variable.Type, out var kind))
            {
                throw new StateMachineGraphException(
                    graph.Path,
                    $"variable '{variable.Name}' has type '{variable.Type}'; expected bool, int, float, string, vector3, quaternion or object");
            }

            try
            {
                // Creating the variable tests whether its initial value fits the kind, and the
                // result is dropped. Only a FormatException is rewritten to name the variable;
                // other exceptions pass through unchanged.
                VariableKinds.Create(variable.Name, kind, variable.Value);
            }
            catch (FormatException exception)
            {
                throw new StateMachineGraphException(graph.Path, $"variable '{variable.Name}' ({variable.Type}): {exception.Message}", exception);
            }
        }

        // Built only after every declaration has passed, so the actions bind against names that
        // are unique and values that parse.
        return new StateMachineVariables(graph);
    }

    private static void CheckSubMachine(string path, StateDefinition state)
    {
        var name = state.SubMachine;
        if (name == null)
        {
            return;
        }

        // Null means the state has no sub-machine, but an empty name is an error. 'patrol' and
        // 'patrol.v2' pass, while 'ai/patrol', 'c:patrol' and '..' are rejected. Only the form of
        // the name is checked here, not whether such a graph exists.
        if (name.Length == 0 || name.Contains('/') || name.Contains('\\') || name.Contains(':') || name == "." || name == "..")
        {
            throw new StateMachineGraphException(path, $"state '{state.Name}': sub-machine '{name}' must be a plain graph name, without folders");
        }
    }
}
