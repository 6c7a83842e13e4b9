using System.Numerics;
using Cafe.Domains.People.Walk;
using Cafe.Domains.People.Walk.Common;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Runtime;

/// <summary>
/// Walks a person with the walk module, turns it to face where it goes and, on arrival, to a final rotation,
/// then sends "NAVIGATION_COMPLETED" to its state machine. Turns advance with the person's tick at the view's
/// rotation speed, linearly, so turning allocates nothing.
/// </summary>
public sealed class PeopleNavigationSubController : INavigationEventsListener
{
    public const string NAVIGATION_COMPLETED_EVENT = "NAVIGATION_COMPLETED";

    // The squared length under which a flattened direction counts as none.
    private const float MinFlatSquared = 9.9999994e-11f;

    private readonly PeopleController _people;
    private readonly ILog _log;
    private IPeopleNavigationEventsListener? _externalListener;
    private IPeopleView? _view;
    private Vector3 _finalPoint;
    private bool _hasToLookInDirection;
    private Quaternion _finalRotation = Quaternion.Identity;
    private TurnEnd _turnEnd;
    private Quaternion _turnFrom;
    private Quaternion _turnTo;
    private float _turnDuration;
    private float _turnElapsed;

    public PeopleNavigationSubController(PeopleController people, ILog log)
    {
        _people = people ?? throw new ArgumentNullException(nameof(people));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    private enum TurnEnd
    {
        None,
        LookReached,
        Arrival,
    }

    public Vector3 FinalPoint => _finalPoint;

    public bool HasToLookInDirection => _hasToLookInDirection;

    public Quaternion FinalRotation => _finalRotation;

    /// <summary>True while a turn is in progress.</summary>
    public bool IsTurning => _turnEnd != TurnEnd.None;

    public void AddExternalEventsListener(IPeopleNavigationEventsListener listener) => _externalListener = listener;

    public void RemoveExternalEventsListener() => _externalListener = null;

    public void BindView(IPeopleView view)
    {
        _view = view;
        view.ListenToNavigationEvents(this);
    }

    public void UnbindView()
    {
        CancelTurn();
        _view?.StopListeningToNavigationEvents();
        _view = null;
    }

    public void MoveTo(Vector3 worldPoint) => MoveTo(worldPoint, Quaternion.Identity, look: false);

    public void MoveTo(Vector3 worldPoint, Quaternion rotation) => MoveTo(worldPoint, rotation, look: true);

    public void MoveThrough(IReadOnlyList<Vector3> path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (_view == null || path.Count == 0)
        {
            return;
        }

        _finalPoint = path[^1];
        _hasToLookInDirection = false;
        _finalRotation = Quaternion.Identity;
        _view.IsMoving = true;
        _view.Walk?.MoveWithPath(path);
    }

    public void Stop()
    {
        _finalPoint = Vector3.Zero;
        _finalRotation = Quaternion.Identity;
        if (_view is { IsMoving: true })
        {
            _view.IsMoving = false;
            _view.Walk?.ForceStopWalk();
            CancelTurn();
        }
    }

    public void Teleport(Vector3 worldPoint, Quaternion rotation)
    {
        Stop();
        if (_view == null)
        {
            return;
        }

        _view.Transform.Position = worldPoint;
        _view.Transform.Rotation = rotation;
    }

    public void Look(Vector3 forward)
    {
        _finalRotation = WalkMath.LookRotation(forward);
        _hasToLookInDirection = true;
        Look(_finalRotation);
    }

    /// <summary>Turns to the rotation; when the turn ends the arrival is handled as after a walk.</summary>
    public void Look(Quaternion rotation) => StartTurn(rotation, TurnEnd.Arrival);

    /// <summary>Turns to the rotation; when the turn ends the outside listener hears that the look direction was reached.</summary>
    public void Rotate(Quaternion rotation) => StartTurn(rotation, TurnEnd.LookReached);

    /// <summary>Advances a turn in progress; a turn of no angle ends at the first tick.</summary>
    public void Tick(float deltaTime)
    {
        if (_turnEnd == TurnEnd.None || _view == null)
        {
            return;
        }

        _turnElapsed += deltaTime;
        var done = _turnElapsed >= _turnDuration;
        var t = done ? 1f : _turnElapsed / _turnDuration;
        _view.Transform.Rotation = Quaternion.Slerp(_turnFrom, _turnTo, t);
        if (!done)
        {
            return;
        }

        var end = _turnEnd;
        _turnEnd = TurnEnd.None;
        if (end == TurnEnd.Arrival)
        {
            OnNavigationCompleted();
        }
        else
        {
            _externalListener?.OnLookDirectionReached(_people);
        }
    }

    public void Dispose()
    {
        CancelTurn();
        if (_view != null)
        {
            _view.Walk?.Dispose();
        }
    }

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint)
    {
        CancelTurn();
        var flat = new Vector3(directionNextPoint.X, 0f, directionNextPoint.Z);

        // Any horizontal direction turns the person, wherever it stands (also at the world's origin).
        if (flat.LengthSquared() >= MinFlatSquared)
        {
            Rotate(WalkMath.LookRotation(flat));
        }

        _externalListener?.OnPathNodeReached(_people, flat);
    }

    public void OnNavigationCompleted()
    {
        if (_hasToLookInDirection)
        {
            _hasToLookInDirection = false;
            Look(_finalRotation);
            return;
        }

        Stop();
        _people.SendEvent(NAVIGATION_COMPLETED_EVENT);
        _externalListener?.OnTargetPointReached(_people);
    }

    public void OnNavigationError(string errorMessage)
    {
        _log.Error(string.Empty, "Failed to perform navigation operation for people with ID " + _people.Id + "\nError:" + errorMessage);
        _externalListener?.OnNavigationError(errorMessage);
    }

    private void MoveTo(Vector3 worldPoint, Quaternion rotation, bool look)
    {
        if (_view == null)
        {
            return;
        }

        _finalPoint = worldPoint;
        _hasToLookInDirection = look;
        _finalRotation = rotation;
        _view.IsMoving = true;
        _view.Walk?.MoveWithPathfinding(_view.Position, worldPoint, string.Empty, string.Empty);
    }

    private void StartTurn(Quaternion rotation, TurnEnd end)
    {
        if (_view == null)
        {
            return;
        }

        _turnFrom = _view.Transform.Rotation;
        _turnTo = Quaternion.Normalize(rotation);
        var speed = _view.RotationSpeed;
        var angle = WalkMath.Angle(_turnFrom, _turnTo);
        _turnDuration = speed > 0f && float.IsFinite(speed) ? angle / speed : 0f;
        _turnElapsed = 0f;
        _turnEnd = end;
    }

    private void CancelTurn() => _turnEnd = TurnEnd.None;
}
