/*
 * Makes the walking commands, plain or ending in an animation, to a point or to a slot. Slots are
 * narrowed to cafe slots with a view, since MovementCommand takes its target from the view; other
 * slots get a failed command. The overloads with a finished command first try to aim that
 * MovementCommand at the new target and make a new one only when it refuses. The finished command
 * must no longer be running, because aiming overwrites the target it walks to.
 */
using System.Numerics;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.Zones.Slots;
using Cafe.Game.Commands;

namespace Cafe.Domains.People.Commands;

/// <summary>The walking commands that the workers' states await.</summary>
internal sealed class PeopleMovementUseCases : IPeopleMovementUseCases
{
    public const string NotACafeSlotMessage = "Slot is not a cafe slot with a view";

    public ICommand MoveToPosition(PeopleController person, Vector3 worldPosition, Vector3 finalWorldPosition, Quaternion finalWorldRotation, bool teleportOnArrival) =>
        new MovementCommand(person, worldPosition, finalWorldPosition, finalWorldRotation, teleportOnArrival);

    public ICommand MoveToSlot(PeopleController person, SlotController slot, bool teleportOnArrival)
    {
        // The pattern also rejects a null slot and a cafe slot whose View is null.
        if (slot is not CafeSlotController { View: { } view })
        {
            return new NullCommand(eCommandResult.Failure, NotACafeSlotMessage);
        }

        return new MovementCommand(person, view, teleportOnArrival);
    }

    public ICommand MoveToPosition(PeopleController person, Vector3 worldPosition, Vector3 finalWorldPosition, Quaternion finalWorldRotation, bool teleportOnArrival, ICommand? finished)
    {
        // Accepted only for a walk of this same person without an animation; the teleport flag may
        // differ, as it is overwritten too.
        if (finished is MovementCommand walk && walk.TryAimWalkAt(person, worldPosition, finalWorldPosition, finalWorldRotation, teleportOnArrival))
        {
            // The same object comes back, with its last Result until the first step of its next
            // run resets it.
            return walk;
        }

        return MoveToPosition(person, worldPosition, finalWorldPosition, finalWorldRotation, teleportOnArrival);
    }

    public ICommand MoveToSlot(PeopleController person, SlotController slot, bool teleportOnArrival, ICommand? finished)
    {
        // The view is matched before the walk is aimed, so an unsuitable slot leaves the finished
        // command untouched and falls through to the failed command below.
        if (finished is MovementCommand walk && slot is CafeSlotController { View: { } view } && walk.TryAimWalkAt(person, view, teleportOnArrival))
        {
            return walk;
        }

        return MoveToSlot(person, slot, teleportOnArrival);
    }

    public ICommand MoveToSlotAndAnimate(CafePeopleController person, SlotController slot, bool teleportOnArrival)
    {
        if (slot is not CafeSlotController { View: { } view })
        {
            return new NullCommand(eCommandResult.Failure, NotACafeSlotMessage);
        }

        return new MovementCommand(person, view, teleportOnArrival, animateOnArrival: true);
    }

    /// <summary>
    /// Here the teleport flag must equal the finished walk's: one made with true is not taken up
    /// for false, and a new command is made. A walk made for a slot is refused as well.
    /// </summary>
    public ICommand MoveToPositionAndAnimate(CafePeopleController person, Vector3 worldPosition, Vector3 finalWorldPosition, Quaternion finalWorldRotation, bool teleportOnArrival, string animationName, ICommand? finished) =>
        finished is MovementCommand walk && walk.TryAimAt(person, worldPosition, finalWorldPosition, finalWorldRotation, teleportOnArrival, animationName)
            ? walk
            : new MovementCommand(person, worldPosition, finalWorldPosition, finalWorldRotation, teleportOnArrival, animationName);

    public ICommand MoveToSlotAndAnimate(CafePeopleController person, SlotController slot, bool teleportOnArrival, ICommand? finished)
    {
        // TryAimAt refuses a walk to a point, even an animated one of this person, because that
        // kind plays its animation after a failed walk too.
        if (finished is MovementCommand walk && slot is CafeSlotController { View: { } view } && walk.TryAimAt(person, view, teleportOnArrival))
        {
            return walk;
        }

        return MoveToSlotAndAnimate(person, slot, teleportOnArrival);
    }
}
