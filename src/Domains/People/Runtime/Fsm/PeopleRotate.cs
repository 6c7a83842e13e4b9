using System.Numerics;
using Cafe.Engine.StateMachines;

namespace Cafe.Domains.People.Runtime.Fsm;

/// <summary>Turns the person to a rotation; the turn's end comes as "NAVIGATION_COMPLETED".</summary>
internal sealed class PeopleRotate : PeopleActionBase
{
    public StateValue<Quaternion> rotation { get; set; } = new(Quaternion.Identity);

    protected override void OnEnterInternal()
    {
        Person!.Navigation?.Look(rotation.Value);
        Finish();
    }
}
