using Cafe.Domains.People.Runtime;
using Cafe.Domains.People.Runtime.Fsm.Primary;

namespace Cafe.Domains.People.Tests.Runtime;

/// <summary>Remembers the person the machine handed it when its state was entered.</summary>
public sealed class RecordPersonAction : PeopleFSMBaseState
{
    public PeopleController? SeenOnEnter { get; private set; }

    protected override void OnEnter() => SeenOnEnter = Person;
}
