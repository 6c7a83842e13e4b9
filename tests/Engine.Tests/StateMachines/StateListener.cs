/*
 * Appends "entered" and "exited" lines to the same journal as RecordAction's "enter" and "exit"
 * lines, so one list shows the order of listener calls and action steps.
 */
using Cafe.Engine.StateMachines;

namespace Cafe.Engine.Tests.StateMachines;

/// <summary>Writes state changes into the journal.</summary>
public sealed class StateListener : IStateMachineListener
{
    private readonly Journal _journal;

    public StateListener(Journal journal)
    {
        _journal = journal;
    }

    public void OnStateEntered(StateMachine machine, string stateName) => _journal.Add($"entered {stateName}");

    public void OnStateExited(StateMachine machine, string stateName) => _journal.Add($"exited {stateName}");
}
