using System.Collections;
using System.Numerics;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Animation;
using Cafe.Game.Commands;

namespace Cafe.Domains.People.Commands;

/// <summary>
/// Walks a person to a point and waits until it arrives or its navigation fails; optionally puts it on a final pose.
/// Towards a slot it walks to the slot's remote point first when the slot has one, and with teleport ends on the slot
/// itself, facing the slot's way; the slot is read as it stands when the walk starts, and each walk starts afresh.
/// A walk to a slot may end by playing the slot's animation once: one command and one routine for the walk and the
/// animation that every worker's step awaits, where a command of its own for each made six objects.
/// </summary>
internal sealed class MovementCommand : ICommand, IPeopleNavigationEventsListener, IEnumerator
{
    public const string NavigationErrorMessage = "OnNavigationError";
    public const string NotInWorldMessage = "NotInWorld";

    private readonly PeopleController _person;
    private CafeSlotView? _slotView;
    private bool _teleportOnArrival;
    private readonly CafePeopleController? _animated;
    private string _animationName = string.Empty;
    private Vector3 _position;
    private Vector3 _finalPosition;
    private Quaternion _finalRotation;
    private bool _navigationFailed;
    private bool _positionReached;
    private bool _listening;
    private Step _step = Step.Done;
    private PeopleNavigationSubController? _navigation;
    private AnimatorRuntime? _runtime;
    private int _stateId;

    public MovementCommand(PeopleController person, Vector3 position, Vector3 finalPosition, Quaternion finalRotation, bool teleportOnArrival)
    {
        _person = person ?? throw new ArgumentNullException(nameof(person));
        _position = position;
        _finalPosition = finalPosition;
        _finalRotation = finalRotation;
        _teleportOnArrival = teleportOnArrival;
    }

    public MovementCommand(PeopleController person, CafeSlotView slotView, bool teleportOnArrival)
    {
        _person = person ?? throw new ArgumentNullException(nameof(person));
        _slotView = slotView ?? throw new ArgumentNullException(nameof(slotView));
        _teleportOnArrival = teleportOnArrival;
    }

    /// <summary>A walk to the slot that, once arrived, plays the slot's animation (named as the slot names it now) and waits for its one play.</summary>
    public MovementCommand(CafePeopleController person, CafeSlotView slotView, bool teleportOnArrival, bool animateOnArrival)
        : this(person, slotView, teleportOnArrival)
    {
        if (animateOnArrival)
        {
            _animated = person;
            _animationName = slotView.animationName ?? string.Empty;
        }
    }

    /// <summary>
    /// A walk to a point that then plays <paramref name="animationName"/> once, as a walk followed by the animation's
    /// own command does: the animation plays after a failed walk too, and an empty name plays none.
    /// </summary>
    public MovementCommand(CafePeopleController person, Vector3 position, Vector3 finalPosition, Quaternion finalRotation, bool teleportOnArrival, string animationName)
        : this(person, position, finalPosition, finalRotation, teleportOnArrival)
    {
        _animated = person;
        _animationName = animationName ?? string.Empty;
    }

    /// <summary>
    /// Points a walk-then-animate command of the person at another point and animation, for a caller that walks it
    /// again once nothing runs it; false, unchanged, for any other command.
    /// </summary>
    public bool TryAimAt(CafePeopleController person, Vector3 position, Vector3 finalPosition, Quaternion finalRotation, bool teleportOnArrival, string animationName)
    {
        if (!AnimatesAfterAnyWalk || !ReferenceEquals(_animated, person) || _teleportOnArrival != teleportOnArrival)
        {
            return false;
        }

        _position = position;
        _finalPosition = finalPosition;
        _finalRotation = finalRotation;
        _animationName = animationName ?? string.Empty;
        return true;
    }

    /// <summary>
    /// Points a walk-and-animate command of the person at another slot, for a caller that walks it again once nothing
    /// runs it; false, unchanged, for any other command.
    /// </summary>
    public bool TryAimAt(CafePeopleController person, CafeSlotView slotView, bool teleportOnArrival)
    {
        if (!ReferenceEquals(_animated, person) || _slotView == null || _teleportOnArrival != teleportOnArrival)
        {
            return false;
        }

        _slotView = slotView ?? throw new ArgumentNullException(nameof(slotView));
        _animationName = slotView.animationName ?? string.Empty;
        return true;
    }

    /// <summary>
    /// Points a plain walk of the person (one that plays no animation on arrival) at another place, for a caller that
    /// walks it again once nothing runs it; false, unchanged, for any other command.
    /// </summary>
    public bool TryAimWalkAt(PeopleController person, Vector3 position, Vector3 finalPosition, Quaternion finalRotation, bool teleportOnArrival)
    {
        if (!IsPlainWalkOf(person))
        {
            return false;
        }

        _slotView = null;
        _position = position;
        _finalPosition = finalPosition;
        _finalRotation = finalRotation;
        _teleportOnArrival = teleportOnArrival;
        return true;
    }

    /// <summary>As the walk to a place above, to a slot, read as it stands when the walk starts.</summary>
    public bool TryAimWalkAt(PeopleController person, CafeSlotView slotView, bool teleportOnArrival)
    {
        ArgumentNullException.ThrowIfNull(slotView);
        if (!IsPlainWalkOf(person))
        {
            return false;
        }

        _slotView = slotView;
        _teleportOnArrival = teleportOnArrival;
        return true;
    }

    public eCommandResult Result { get; private set; } = eCommandResult.Undefined;

    public string ErrorMessage { get; private set; } = string.Empty;

    public IEnumerator Execute()
    {
        if (_slotView is { } slot)
        {
            var remote = slot.isRemote ? slot.remotePoint : null;
            _position = remote?.Transform.Position ?? slot.Position;
            _finalPosition = slot.Position;
            _finalRotation = slot.Rotation;
        }

        // The command steps its own walk, one walk at a time (running it again starts the walk over): an enumerator
        // object of its own was made at every walk of every worker.
        _step = Step.Start;
        return this;
    }

    // Only while its walk holds the navigation's listener: before the walk's first step, or once it has ended, the
    // listener set there may be another walk's.
    public void ForceDispose()
    {
        if (_listening)
        {
            _listening = false;
            _person.Navigation?.RemoveExternalEventsListener();
        }
    }

    object? IEnumerator.Current => null;

    /// <summary>One step of the walk; each true is a frame waited, as a yielded null.</summary>
    bool IEnumerator.MoveNext()
    {
        switch (_step)
        {
            case Step.Start:
                return Begin();
            case Step.Walking:
                return Walking();
            case Step.Playing:
                return Playing();
            default:
                return false;
        }
    }

    void IEnumerator.Reset() => throw new NotSupportedException("A walk starts again through Execute.");

    private bool Begin()
    {
        // A command run again walks again: nothing heard by its last run counts for this one.
        _navigationFailed = false;
        _positionReached = false;
        Result = eCommandResult.Undefined;
        ErrorMessage = string.Empty;
        var navigation = _person.Navigation;
        if (navigation == null || !_person.IsInWorld)
        {
            // Nobody would ever report an arrival: end now instead of waiting for ever.
            Result = eCommandResult.Failure;
            ErrorMessage = NotInWorldMessage;
            return AnimatesAfterAnyWalk ? Animate() : End();
        }

        navigation.Stop();
        navigation.AddExternalEventsListener(this);
        _listening = true;
        _navigation = navigation;
        navigation.MoveTo(_position);
        return Walking();
    }

    private bool Walking()
    {
        if (!_positionReached && !_navigationFailed)
        {
            _step = Step.Walking;
            return true;
        }

        _navigation!.RemoveExternalEventsListener();
        _navigation = null;
        _listening = false;
        if (_navigationFailed)
        {
            ErrorMessage = NavigationErrorMessage;
            Result = eCommandResult.Failure;
            return AnimatesAfterAnyWalk ? Animate() : End();
        }

        if (_teleportOnArrival)
        {
            _person.Navigation?.Teleport(_finalPosition, _finalRotation);
        }

        if (_animated != null)
        {
            return Animate();
        }

        Result = eCommandResult.Success;
        return End();
    }

    private bool Animate()
    {
        if (AnimatesAfterAnyWalk && string.IsNullOrEmpty(_animationName))
        {
            Result = Result == eCommandResult.Undefined ? eCommandResult.Success : Result;
            return End();
        }

        if (AnimatorStatePlay.Start(_animated!, _animationName, out var runtime, out var stateId) is { } failure)
        {
            ErrorMessage = failure;
            Result = eCommandResult.Failure;
            return End();
        }

        // The play is waited for from the next frame on, never in the frame it starts.
        _runtime = runtime;
        _stateId = stateId;
        _step = Step.Playing;
        return true;
    }

    private bool Playing()
    {
        if (AnimatorStatePlay.IsPlaying(_runtime!, _stateId))
        {
            return true;
        }

        _runtime = null;
        // A walk that failed before the animation stays failed.
        Result = Result == eCommandResult.Undefined ? eCommandResult.Success : Result;
        return End();
    }

    private bool IsPlainWalkOf(PeopleController person) => _animated == null && ReferenceEquals(_person, person);

    // A walk to a point that animates after it: only such a walk animates without a slot to read the animation from.
    private bool AnimatesAfterAnyWalk => _animated != null && _slotView == null;

    private bool End()
    {
        _step = Step.Done;
        return false;
    }

    public void OnTargetPointReached(PeopleController person) => _positionReached = true;

    public void OnPathNodeReached(PeopleController person, Vector3 directionNextNode)
    {
    }

    public void OnLookDirectionReached(PeopleController person)
    {
    }

    public void OnNavigationError(string errorMessage) => _navigationFailed = true;

    private enum Step
    {
        Start,
        Walking,
        Playing,
        Done,
    }
}
