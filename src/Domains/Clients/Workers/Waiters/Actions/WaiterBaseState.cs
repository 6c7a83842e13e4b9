using System.Collections;
using Cafe.Domains.Clients.Staff.Employees.Actions;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Loop;
using Cafe.Game.Commands;

namespace Cafe.Domains.Clients.Workers.Waiters.Actions;

/// <summary>The base of the waiter's state actions: the state's employee as a waiter, and walking to a transfer's slot.</summary>
internal abstract class WaiterBaseState : EmployeeFsmBaseState
{
    public const string FAIL = "FAIL";

    // Only the state's one routine walks, one walk at a time, and the state's routines stop when it exits: each walk
    // takes up the last one's command, which nothing runs any more.
    private ICommand? _walk;

    // The routine of the state's last entry; the state hands it to nobody, so the next entry may run in it again.
    private Routine? _entryRoutine;

    public IPeopleMovementUseCases? movement { get; set; }

    public WaiterController? Waiter => Person as WaiterController;

    protected IPeopleMovementUseCases Movement => movement ?? throw new InvalidOperationException(this + ": movement was not injected");

    /// <summary>Starts the routine of this entry of the state, in the last entry's routine when the scheduler has let go of it.</summary>
    protected void StartEntryRoutine(IEnumerator routine) => _entryRoutine = StartRoutine(routine, _entryRoutine);

    /// <summary>Walks to the slot's approach point, stands at its place, then plays its animation; a slot unknown is skipped.</summary>
    /// <remarks>The animation plays even when the walk failed, and a slot without one plays none.</remarks>
    protected IEnumerator WalkToSlotAndAnimate(WaiterController waiter, SlotInfo? slot)
    {
        if (slot == null)
        {
            return NoSteps.Instance;
        }

        _walk = Movement.MoveToPositionAndAnimate(
            waiter, slot.Position, slot.FinalPosition, slot.FinalRotation, teleportOnArrival: true, slot.AnimationName ?? string.Empty, _walk);
        return _walk.Execute();
    }

    /// <summary>A walk to no slot: over at once, without a frame waited.</summary>
    private sealed class NoSteps : IEnumerator
    {
        public static readonly NoSteps Instance = new();

        public object? Current => null;

        public bool MoveNext() => false;

        public void Reset()
        {
        }
    }
}
