using System.Collections;
using System.Numerics;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.Zones.Views;
using Cafe.Game.Commands;

namespace Cafe.Domains.People.Commands;

/// <summary>
/// Walks a person to a slot (to its remote point first when the slot has one) and waits for the arrival; with
/// teleport the person ends on the slot itself, facing the slot's way.
/// </summary>
public sealed class SlotMovementCommand : ICommand, IPeopleNavigationEventsListener
{
    private readonly PeopleController _person;
    private readonly CafeSlotView _slotView;
    private readonly bool _teleportOnArrival;
    private bool _navigationFailed;
    private bool _positionReached;

    public SlotMovementCommand(PeopleController person, CafeSlotView slotView, bool teleportOnArrival)
    {
        _person = person ?? throw new ArgumentNullException(nameof(person));
        _slotView = slotView ?? throw new ArgumentNullException(nameof(slotView));
        _teleportOnArrival = teleportOnArrival;
    }

    public eCommandResult Result { get; private set; } = eCommandResult.Undefined;

    public string ErrorMessage { get; private set; } = string.Empty;

    public IEnumerator Execute()
    {
        var remote = _slotView.isRemote ? _slotView.remotePoint : null;
        var target = remote?.Transform.Position ?? _slotView.Position;
        var slotPosition = _slotView.Position;
        var slotRotation = _slotView.Rotation;
        var navigation = _person.Navigation;
        if (navigation == null || !_person.IsInWorld)
        {
            Result = eCommandResult.Failure;
            ErrorMessage = MovementCommand.NotInWorldMessage;
            yield break;
        }

        navigation.Stop();
        navigation.AddExternalEventsListener(this);
        navigation.MoveTo(target);
        while (!_positionReached && !_navigationFailed)
        {
            yield return null;
        }

        navigation.RemoveExternalEventsListener();
        if (_navigationFailed)
        {
            ErrorMessage = MovementCommand.NavigationErrorMessage;
            Result = eCommandResult.Failure;
            yield break;
        }

        if (_teleportOnArrival)
        {
            _person.Navigation?.Teleport(slotPosition, slotRotation);
        }

        Result = eCommandResult.Success;
    }

    public void ForceDispose() => _person.Navigation?.RemoveExternalEventsListener();

    public void OnTargetPointReached(PeopleController person) => _positionReached = true;

    public void OnPathNodeReached(PeopleController person, Vector3 directionNextNode)
    {
    }

    public void OnLookDirectionReached(PeopleController person)
    {
    }

    public void OnNavigationError(string errorMessage) => _navigationFailed = true;
}
