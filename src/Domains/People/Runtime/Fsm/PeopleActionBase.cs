using Cafe.Domains.People.Runtime.Primary;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.People.Runtime.Fsm;

/// <summary>
/// The base of the generic people actions of the graphs: each entry looks its person up by the id in
/// <see cref="peopleId"/> (usually bound to the machine's "PeopleId" variable) and acts on it, or logs and
/// finishes without acting when no such person is registered.
/// </summary>
internal abstract class PeopleActionBase : StateAction
{
    public StateValue<int> peopleId { get; set; } = new(0);

    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public IPeopleSystem? peopleSystem { get; set; }

    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public ILog? Log { get; set; }

    public PeopleController? Person { get; protected set; }

    protected override void OnEnter()
    {
        var system = peopleSystem ?? throw new InvalidOperationException(this + " has no people system injected");
        var id = peopleId.Value;
        Person = system.Find(id);
        if (Person != null)
        {
            OnEnterInternal();
            return;
        }

        Log?.Error(string.Empty, "Unable to find people with id " + id + ". Action " + this + " wont execute.");
        Finish();
    }

    protected abstract void OnEnterInternal();
}
