/*
 * Turns a designer's animator graph, written in names, into checked arrays of indexes that a
 * runtime can walk without looking up names. The constructor does the work in a fixed order:
 * parameters and states are indexed first, then the default state is found, then Resolve and
 * ResolveCondition replace the names in transitions with positions. A problem is raised through
 * Invalid as an ArgumentException, which AnimatorDefinitionReader rewraps with the file's name.
 * AnimatorRuntime reads the resolved arrays and uses the Find and IndexOf lookups for names given
 * by callers.
 */
namespace Cafe.Engine.Animation;

/// <summary>
/// What a designer wrote for one kind of animator: its parameters, its states with their clips, the
/// state it starts in, and the transitions from any state. Checked as a whole when built, so that a
/// broken graph fails at load with a message naming the state and parameter, not later in a frame.
/// Never changed afterwards; every runtime made from it shares it.
/// </summary>
public sealed class AnimatorDefinition
{
    /// <summary>
    /// Maps a state's name to its position in States. Comparison is ordinal, so "Hidden" does not
    /// find "hidden".
    /// </summary>
    private readonly Dictionary<string, int> _stateIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<int, int> _stateByHash = new();
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);

    /// <summary>The graph this one overrides clips of, and those clips; null for a graph of its own.</summary>
    public AnimatorOverrides? OverrideOf { get; init; }

    /// <summary>
    /// The lists are kept as passed, not copied, and the indexes built here are positions in them,
    /// so a caller must not reorder or change them afterwards.
    /// </summary>
    public AnimatorDefinition(
        string name,
        IReadOnlyList<AnimatorParameterDefinition> parameters,
        IReadOnlyList<AnimatorStateDefinition> states,
        string defaultState,
        IReadOnlyList<AnimatorTransitionDefinition>? anyStateTransitions = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(parameters);
        ArgumentNullException.ThrowIfNull(states);
        // Set before the first check that can call Invalid, because Invalid puts Name in its
        // message.
        Name = name;
        Parameters = parameters;
        States = states;
        AnyStateTransitions = anyStateTransitions ?? [];

        for (var i = 0; i < parameters.Count; i++)
        {
            var parameter = parameters[i] ?? throw Invalid($"parameter {i} is missing");
            if (string.IsNullOrEmpty(parameter.Name))
            {
                throw Invalid($"parameter {i} has no name");
            }

            // IsDefined refuses a number cast to the enum that matches no member; IsFinite refuses
            // NaN and the infinities.
            if (!Enum.IsDefined(parameter.Type) || !double.IsFinite(parameter.DefaultValue))
            {
                throw Invalid($"parameter '{parameter.Name}' needs a known type and a finite default");
            }

            if (!_parameterIndex.TryAdd(parameter.Name, i))
            {
                throw Invalid($"parameter '{parameter.Name}' is declared twice");
            }
        }

        if (states.Count == 0)
        {
            throw Invalid("it has no states");
        }

        for (var i = 0; i < states.Count; i++)
        {
            var state = states[i] ?? throw Invalid($"state {i} is missing");
            if (!_stateIndex.TryAdd(state.Name, i))
            {
                throw Invalid($"state '{state.Name}' is declared twice");
            }

            // Different names can share a 32-bit hash, and a lookup by hash could then reach only
            // one of them, so a clash is refused here. The entry already stored gives the other
            // state's name for the message.
            if (!_stateByHash.TryAdd(state.Hash, i))
            {
                throw Invalid($"states '{state.Name}' and '{states[_stateByHash[state.Hash]].Name}' have the same hash; rename one");
            }
        }

        // A dictionary throws on a null key, so null is swapped for an empty text before the
        // lookup.
        if (!_stateIndex.TryGetValue(defaultState ?? string.Empty, out var defaultIndex))
        {
            throw Invalid($"the default state '{defaultState}' is not one of its states");
        }

        DefaultStateIndex = defaultIndex;
        // Starts only once all states are indexed, so a transition may lead to a state written
        // later in the list, or back to its own.
        StateTransitions = new ResolvedTransition[states.Count][];
        for (var i = 0; i < states.Count; i++)
        {
            StateTransitions[i] = Resolve(states[i].Transitions, $"state '{states[i].Name}'");
        }

        AnyTransitions = Resolve(AnyStateTransitions, "any state");
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorParameterDefinition> Parameters { get; }

    public IReadOnlyList<AnimatorStateDefinition> States { get; }

    /// <summary>
    /// Safe to index without a check: the constructor has thrown unless the default state was
    /// found.
    /// </summary>
    public AnimatorStateDefinition DefaultState => States[DefaultStateIndex];

    /// <summary>Transitions tried before the current state's own, from whatever state is current.</summary>
    public IReadOnlyList<AnimatorTransitionDefinition> AnyStateTransitions { get; }

    internal int DefaultStateIndex { get; }

    /// <summary>
    /// The outer index is a state's position in States; the inner order is the order written, which
    /// decides which transition is tried first.
    /// </summary>
    internal ResolvedTransition[][] StateTransitions { get; }

    internal ResolvedTransition[] AnyTransitions { get; }

    /// <summary>
    /// Gives null for a null or unknown name instead of throwing.
    /// </summary>
    public AnimatorStateDefinition? FindState(string name) =>
        name != null && _stateIndex.TryGetValue(name, out var index) ? States[index] : null;

    public AnimatorStateDefinition? FindState(int hash) =>
        _stateByHash.TryGetValue(hash, out var index) ? States[index] : null;

    public AnimatorParameterDefinition? FindParameter(string name) =>
        name != null && _parameterIndex.TryGetValue(name, out var index) ? Parameters[index] : null;

    public override string ToString() => Name;

    /// <summary>
    /// Gives -1 for a null or unknown name; the runtime tests for an index of at least 0.
    /// </summary>
    internal int StateIndexOf(string name) => name != null && _stateIndex.TryGetValue(name, out var index) ? index : -1;

    internal int StateIndexOf(int hash) => _stateByHash.TryGetValue(hash, out var index) ? index : -1;

    internal int ParameterIndexOf(string name) => name != null && _parameterIndex.TryGetValue(name, out var index) ? index : -1;

    /// <summary>
    /// Keeps the order of the transitions and turns each target name into a state index. The text
    /// in from is used only in error messages, such as "state 'hidden'" or "any state".
    /// </summary>
    private ResolvedTransition[] Resolve(IReadOnlyList<AnimatorTransitionDefinition> transitions, string from)
    {
        var resolved = new ResolvedTransition[transitions.Count];
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i] ?? throw Invalid($"transition {i} of {from} is missing");
            var where = $"the transition of {from} to '{transition.To}'";
            if (!_stateIndex.TryGetValue(transition.To ?? string.Empty, out var target))
            {
                throw Invalid($"{where} leads to a state it does not have");
            }

            var conditions = transition.Conditions ?? [];
            // An exit time alone is enough, as when an appearing clip leads on to a shown one:
            // with no tests the runtime's condition check passes, and the clip's end decides.
            if (conditions.Count == 0 && !transition.HasExitTime)
            {
                throw Invalid($"{where} has neither conditions nor an exit time, so it would be taken at every tick");
            }

            var tests = new ResolvedCondition[conditions.Count];
            for (var c = 0; c < conditions.Count; c++)
            {
                tests[c] = ResolveCondition(conditions[c], where);
            }

            resolved[i] = new ResolvedTransition(target, tests, transition.HasExitTime);
        }

        return resolved;
    }

    /// <summary>
    /// Checks one test against the parameter it names and returns it with the parameter's index,
    /// which is also the slot of its value in a runtime's value array.
    /// </summary>
    private ResolvedCondition ResolveCondition(AnimatorCondition? condition, string where)
    {
        if (condition == null)
        {
            throw Invalid($"{where} has a missing condition");
        }

        if (!_parameterIndex.TryGetValue(condition.Parameter ?? string.Empty, out var index))
        {
            throw Invalid($"{where} tests the parameter '{condition.Parameter}', which is not declared");
        }

        if (!double.IsFinite(condition.Threshold))
        {
            throw Invalid($"{where} tests '{condition.Parameter}' against a threshold that is not a finite number");
        }

        var type = Parameters[index].Type;
        // Lists which modes suit which type. An int tested with If is refused, as is a float
        // tested with Equals; a trigger can only be tested for being set. A new parameter type
        // fails each test until it gets an arm here.
        var fits = type switch
        {
            AnimatorParameterType.Bool => condition.Mode is AnimatorConditionMode.If or AnimatorConditionMode.IfNot,
            AnimatorParameterType.Trigger => condition.Mode is AnimatorConditionMode.If,
            AnimatorParameterType.Float => condition.Mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less,
            AnimatorParameterType.Int => condition.Mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less
                or AnimatorConditionMode.Equals or AnimatorConditionMode.NotEquals,
            _ => false,
        };
        if (!fits)
        {
            throw Invalid($"{where} tests the {type} parameter '{condition.Parameter}' with {condition.Mode}, which does not apply to it");
        }

        // The last argument marks triggers, so that the runtime can clear them when the transition
        // is taken without looking at parameter types again.
        return new ResolvedCondition(index, condition.Mode, condition.Threshold, type == AnimatorParameterType.Trigger);
    }

    /// <summary>
    /// Returns the exception rather than throwing it, so that callers can write it after "??
    /// throw".
    /// </summary>
    private ArgumentException Invalid(string problem) => new($"Animator '{Name}': {problem}");
}
