using Cafe.Engine.StateMachines;

namespace Cafe.Domains.People.Runtime.Fsm.Primary;

/// <summary>
/// The base of every state action that works on one person: the person comes from the machine's
/// <see cref="PeopleFsm{T}.SetReferences"/>. Routines started with <see cref="StateAction.StartRoutine"/>
/// live at most until the state is left: the runtime stops them all on exit.
/// </summary>
public abstract class PeopleFSMBaseState : StateAction
{
    public PeopleController? Person { get; set; }
}
