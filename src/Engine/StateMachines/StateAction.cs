using System.Collections;
using Cafe.Engine.Loop;

namespace Cafe.Engine.StateMachines;

/// <summary>
/// Behaviour of one state. Each machine instance has its own action objects, whose public fields the
/// graph fills. While its state is current an action is entered once, updated every tick until it
/// finishes, and exited once when the state is left; when every action of the state has finished the
/// machine sends <see cref="StateMachine.FinishedEvent"/>. Routines started here stop when the state exits.
/// </summary>
public abstract class StateAction
{
    private RoutineOwner? _routines;

    /// <summary>The machine instance this action belongs to.</summary>
    public StateMachine Machine { get; internal set; } = null!;

    public string StateName { get; internal set; } = string.Empty;

    /// <summary>True while the action's state is the current one.</summary>
    public bool IsActive { get; internal set; }

    /// <summary>Finished since its state was last entered.</summary>
    public bool IsFinished { get; internal set; }

    /// <summary>Reports the action done for this visit of its state; a call after the state was left does nothing.</summary>
    public void Finish()
    {
        if (!IsActive || IsFinished)
        {
            return;
        }

        IsFinished = true;
        Machine.OnActionFinished();
    }

    public void SendEvent(string eventName) => Machine.SendEvent(eventName);

    /// <summary>Starts a frame routine that lives at most until this action's state is left.</summary>
    public Routine StartRoutine(IEnumerator routine) => StartRoutine(routine, ended: null);

    /// <summary>
    /// As <see cref="StartRoutine(IEnumerator)"/>, in <paramref name="ended"/> again when that routine of this action
    /// has ended and its scheduler has let go of it: for an action that starts a routine at every entry of its state
    /// and hands the handle to nobody.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine, Routine? ended)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var scheduler = Machine.Routines
            ?? throw new InvalidOperationException($"{this} cannot start a routine: its machine was made without a routine scheduler");
        _routines ??= new RoutineOwner(scheduler, ToString());
        return _routines.StartRoutine(routine, ended);
    }

    public void StopRoutine(Routine? routine) => _routines?.StopRoutine(routine);

    public override string ToString() =>
        Machine == null ? GetType().Name : $"{GetType().Name} in state '{StateName}' of '{Machine.Graph.Path}'";

    /// <summary>Once per machine instance, after the graph's values are in the fields and variables are bound.</summary>
    protected internal virtual void OnInitialize()
    {
    }

    protected internal virtual void OnEnter()
    {
    }

    protected internal virtual void OnUpdate(float deltaTime)
    {
    }

    protected internal virtual void OnExit()
    {
    }

    internal void StopAllRoutines() => _routines?.StopAllRoutines();
}
