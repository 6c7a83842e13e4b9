/*
 * Joins two commands into one: the walk that the movement use cases make for the slot, then the
 * play that the animation use cases make for its animation. Execute hands each inner routine to
 * whatever runs this one and reads that command's Result once the routine has ended. The play is
 * not even created unless the walk ended in Success.
 */
using System.Collections;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Game.Commands;

namespace Cafe.Domains.People.Commands;

/// <summary>Walks to a slot, then plays the slot's animation; the first step that fails gives its result and message.</summary>
internal sealed class GoToSlotAndPlayAnimationCommand : ICommand
{
    private readonly IPeopleMovementUseCases _movementUseCases;
    private readonly IPeopleAnimationUseCases _animationUseCases;
    private readonly CafePeopleController _person;
    private readonly CafeSlotController _slot;
    private readonly bool _teleportOnArrival;
    private readonly string _animationName;

    public GoToSlotAndPlayAnimationCommand(
        IPeopleMovementUseCases movementUseCases,
        IPeopleAnimationUseCases animationUseCases,
        CafePeopleController person,
        CafeSlotController slot,
        bool teleportOnArrival)
    {
        _movementUseCases = movementUseCases ?? throw new ArgumentNullException(nameof(movementUseCases));
        _animationUseCases = animationUseCases ?? throw new ArgumentNullException(nameof(animationUseCases));
        _person = person ?? throw new ArgumentNullException(nameof(person));
        _slot = slot ?? throw new ArgumentNullException(nameof(slot));
        _teleportOnArrival = teleportOnArrival;
        // Read once, here: a name the slot's view takes on later is not seen, whereas the walk
        // reads the slot's place when it starts.
        _animationName = slot.View?.animationName ?? string.Empty;
    }

    /// <summary>
    /// Success from the start and overwritten only by a failing step, so it tells nothing until the
    /// routine has ended.
    /// </summary>
    public eCommandResult Result { get; private set; } = eCommandResult.Success;

    public string ErrorMessage { get; private set; } = string.Empty;

    public IEnumerator Execute()
    {
        var move = _movementUseCases.MoveToSlot(_person, _slot, _teleportOnArrival);
        yield return move.Execute();
        // A walk whose navigation fails, for example, ends with Failure and "OnNavigationError";
        // both are copied and the person plays nothing.
        if (move.Result != eCommandResult.Success)
        {
            Result = move.Result;
            ErrorMessage = move.ErrorMessage;
            yield break;
        }

        var animate = _animationUseCases.PlayAnimation(_person, _animationName, crossFade: true);
        yield return animate.Execute();
        if (animate.Result != eCommandResult.Success)
        {
            Result = animate.Result;
            ErrorMessage = animate.ErrorMessage;
        }
    }

    public void ForceDispose()
    {
    }
}
