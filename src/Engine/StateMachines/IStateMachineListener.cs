namespace Cafe.Engine.StateMachines;

/// <summary>Told when a machine has entered a state (after the state's actions were entered) and when it has left one.</summary>
public interface IStateMachineListener
{
    void OnStateEntered(StateMachine machine, string stateName);

    void OnStateExited(StateMachine machine, string stateName);
}
