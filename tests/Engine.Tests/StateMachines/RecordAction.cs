/*
 * Appends a line to the shared journal on entering, on each update and on leaving, so that tests
 * can compare the exact order of steps across actions and states.
 */
using Cafe.Engine.StateMachines;

namespace Cafe.Engine.Tests.StateMachines;

/// <summary>Writes its steps into the journal; finishes when <see cref="FinishOnEnter"/> is set.</summary>
public sealed class RecordAction : StateAction
{
    private readonly Journal _journal;

    public RecordAction(Journal journal)
    {
        _journal = journal;
    }

    public string Label { get; set; } = "a";

    public bool FinishOnEnter { get; set; }

    public int Initialized { get; private set; }

    /// <summary>
    /// Counted so that a test can prove an action is initialised once, however often its machine
    /// is.
    /// </summary>
    protected override void OnInitialize() => Initialized++;

    protected override void OnEnter()
    {
        _journal.Add($"enter {StateName}/{Label}");
        if (FinishOnEnter)
        {
            Finish();
        }
    }

    protected override void OnUpdate(float deltaTime) => _journal.Add($"update {StateName}/{Label}");

    protected override void OnExit() => _journal.Add($"exit {StateName}/{Label}");
}
