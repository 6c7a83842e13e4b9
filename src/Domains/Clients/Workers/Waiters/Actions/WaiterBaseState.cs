using System.Collections;
using Cafe.Domains.Clients.Staff.Employees.Actions;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Workers.Waiters.Actions;

/// <summary>The base of the waiter's state actions: the state's employee as a waiter, and walking to a transfer's slot.</summary>
internal abstract class WaiterBaseState : EmployeeFsmBaseState
{
    public const string FAIL = "FAIL";

    public IPeopleMovementUseCases? movement { get; set; }

    public IPeopleAnimationUseCases? animation { get; set; }

    public WaiterController? Waiter => Person as WaiterController;

    protected IPeopleMovementUseCases Movement => movement ?? throw new InvalidOperationException(this + ": movement was not injected");

    protected IPeopleAnimationUseCases Animation => animation ?? throw new InvalidOperationException(this + ": animation was not injected");

    /// <summary>Walks to the slot's approach point, stands at its place, then plays its animation; a slot unknown is skipped.</summary>
    protected IEnumerator WalkToSlotAndAnimate(WaiterController waiter, SlotInfo? slot)
    {
        if (slot == null)
        {
            yield break;
        }

        yield return Movement.MoveToPosition(waiter, slot.Position, slot.FinalPosition, slot.FinalRotation, teleportOnArrival: true).Execute();
        if (!string.IsNullOrEmpty(slot.AnimationName))
        {
            yield return Animation.PlayAnimation(waiter, slot.AnimationName, crossFade: true).Execute();
        }
    }
}
