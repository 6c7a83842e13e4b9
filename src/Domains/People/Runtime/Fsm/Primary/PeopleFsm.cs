using Cafe.Modules.StateMachines;

namespace Cafe.Domains.People.Runtime.Fsm.Primary;

/// <summary>
/// The state machine of one kind of person, which knows its person and reports the state it stands for:
/// the deepest enabled child machine's, or its own <see cref="_state"/> when no child is enabled.
/// Every kind of person, in whichever domain, derives its machine from it.
/// </summary>
public class PeopleFsm<T> : AsyncLoadedFsm
    where T : struct, Enum
{
    /// <summary>The state this machine stands for, set with the template of each machine of the graph.</summary>
    public T _state { get; set; }

    /// <summary>The person, once <see cref="SetReferences"/> was given one.</summary>
    public PeopleController? PeopleController { get; private set; }

    public T State
    {
        get
        {
            var children = Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].IsEnabled && children[i] is PeopleFsm<T> child)
                {
                    return child.State;
                }
            }

            return _state;
        }
    }

    public override void SetReferences(object controller)
    {
        base.SetReferences(controller);
        PeopleController = controller as PeopleController;
        var runtime = machine?.Initialize();
        if (runtime == null)
        {
            return;
        }

        for (var state = 0; state < runtime.StateCount; state++)
        {
            var actions = runtime.GetActions(state);
            for (var a = 0; a < actions.Count; a++)
            {
                if (actions[a] is PeopleFSMBaseState personAction)
                {
                    personAction.Person = PeopleController;
                }
            }
        }
    }
}
