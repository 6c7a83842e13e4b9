using System.Numerics;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.Zones.Slots;
using Cafe.Game.Commands;

namespace Cafe.Domains.People.Commands.Primary;

/// <summary>The walks that other domains' states await; a slot without a cafe view gives a failed command.</summary>
public interface IPeopleMovementUseCases
{
    ICommand MoveToPosition(PeopleController person, Vector3 worldPosition, Vector3 finalWorldPosition, Quaternion finalWorldRotation, bool teleportOnArrival);

    ICommand MoveToSlot(PeopleController person, SlotController slot, bool teleportOnArrival);

    /// <summary>
    /// As the walks above, taking up <paramref name="finished"/> again when it is a plain walk of the same person (one
    /// that plays no animation on arrival): a command its caller alone holds and nothing runs any more (ended, or its
    /// routine stopped), so that a person walking from place to place makes one command rather than one a walk.
    /// </summary>
    ICommand MoveToPosition(PeopleController person, Vector3 worldPosition, Vector3 finalWorldPosition, Quaternion finalWorldRotation, bool teleportOnArrival, ICommand? finished);

    /// <summary>As <see cref="MoveToPosition(PeopleController, Vector3, Vector3, Quaternion, bool, ICommand?)"/>, to a slot.</summary>
    ICommand MoveToSlot(PeopleController person, SlotController slot, bool teleportOnArrival, ICommand? finished);

    /// <summary>
    /// Walks to the point and, with teleport, onto the final pose, then plays <paramref name="animationName"/> once (none
    /// when empty), the animation even after a failed walk, as a walk followed by the animation's own command does.
    /// Takes up <paramref name="finished"/> again when it is such a walk of the same person that its caller alone holds
    /// and nothing runs any more.
    /// </summary>
    ICommand MoveToPositionAndAnimate(CafePeopleController person, Vector3 worldPosition, Vector3 finalWorldPosition, Quaternion finalWorldRotation, bool teleportOnArrival, string animationName, ICommand? finished);

    /// <summary>Walks to the slot, then plays the slot's animation.</summary>
    ICommand MoveToSlotAndAnimate(CafePeopleController person, SlotController slot, bool teleportOnArrival);

    /// <summary>
    /// As the walk above, taking up <paramref name="finished"/> again when it is such a walk of the same person: a
    /// command its caller alone holds and nothing runs any more (ended, or its routine stopped), so that a worker
    /// walking all day makes one command rather than one a walk.
    /// </summary>
    ICommand MoveToSlotAndAnimate(CafePeopleController person, SlotController slot, bool teleportOnArrival, ICommand? finished);
}
