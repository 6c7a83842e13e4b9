using System.Collections;
using System.Numerics;
using Cafe.Domains.People.Runtime;
using Cafe.Game.Commands;

namespace Cafe.Domains.People.Commands;

/// <summary>Walks a person to a point and waits until it arrives or its navigation fails; optionally puts it on a final pose.</summary>
internal sealed class MovementCommand : ICommand, IPeopleNavigationEventsListener
{
    public const string NavigationErrorMessage = "OnNavigationError";
    public const string NotInWorldMessage = "NotInWorld";

    private readonly PeopleController _person;
    private readonly Vector3 _position;
    private readonly Vector3 _finalPosition;
    private readonly Quaternion _finalRotation;
    private readonly bool _teleportOnArrival;
    private bool _navigationFailed;
    private bool _positionReached;

    public MovementCommand(PeopleController person, Vector3 position, Vector3 finalPosition, Quaternion finalRotation, bool teleportOnArrival)
    {
        _person = person ?? throw new ArgumentNullException(nameof(person));
        _position = position;
        _finalPosition = finalPosition;
        _finalRotation = finalRotation;
        _teleportOnArrival = teleportOnArrival;
    }

    public eCommandResult Result { get; private set; } = eCommandResult.Undefined;

    public string ErrorMessage { get; private set; } = string.Empty;

    public IEnumerator Execute()
    {
        var navigation = _person.Navigation;
        if (navigation == null || !_person.IsInWorld)
        {
            // Nobody would ever report an arrival: end now instead of waiting for ever.
            Result = eCommandResult.Failure;
            ErrorMessage = NotInWorldMessage;
            yield break;
        }

        navigation.Stop();
        navigation.AddExternalEventsListener(this);
        navigation.MoveTo(_position);
        while (!_positionReached && !_navigationFailed)
        {
            yield return null;
        }

        navigation.RemoveExternalEventsListener();
        if (_navigationFailed)
        {
            ErrorMessage = NavigationErrorMessage;
            Result = eCommandResult.Failure;
            yield break;
        }

        if (_teleportOnArrival)
        {
            _person.Navigation?.Teleport(_finalPosition, _finalRotation);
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
