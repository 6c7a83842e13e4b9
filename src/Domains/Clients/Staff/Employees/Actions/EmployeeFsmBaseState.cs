using System.Collections;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.People.Runtime.Fsm.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Game.Commands;

namespace Cafe.Domains.Clients.Staff.Employees.Actions;

/// <summary>The base of every employee state action: the person of the machine seen as an employee.</summary>
internal abstract class EmployeeFsmBaseState : PeopleFSMBaseState
{
    // The state's walks to a slot run one at a time, each in the routine that awaits it, and the state's routines stop
    // when it exits: each walk takes up the last one's command, which nothing runs any more.
    private ICommand? _slotWalk;

    public EmployeeController? Employee => Person as EmployeeController;

    /// <summary>A collaborator the state cannot work without: a missing injection is a composition fault, named here.</summary>
    protected T Need<T>(T? service, string name)
        where T : class => service ?? throw new InvalidOperationException(this + ": " + name + " was not injected");

    /// <summary>Walks to the slot and plays its animation, in this state's last such walk when it can be taken up.</summary>
    protected IEnumerator WalkToSlotAndAnimate(IPeopleMovementUseCases movement, CafePeopleController person, SlotController slot)
    {
        _slotWalk = movement.MoveToSlotAndAnimate(person, slot, teleportOnArrival: true, _slotWalk);
        return _slotWalk.Execute();
    }
}
