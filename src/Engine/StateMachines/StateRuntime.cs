namespace Cafe.Engine.StateMachines;

/// <summary>A state of one machine instance: its own action objects, its transitions by event, its sub-machine once loaded.</summary>
internal sealed class StateRuntime
{
    public StateRuntime(StateDefinition definition, StateAction[] actions, Dictionary<string, int> transitions)
    {
        Definition = definition;
        Actions = actions;
        Transitions = transitions;
    }

    public StateDefinition Definition { get; }

    public string Name => Definition.Name;

    public StateAction[] Actions { get; }

    /// <summary>Event name to the index of the state it leads to.</summary>
    public Dictionary<string, int> Transitions { get; }

    /// <summary>Whether the sub-machine was looked for; a missing one is looked for once.</summary>
    public bool SubMachineLoaded { get; set; }

    public StateMachine? SubMachine { get; set; }
}
