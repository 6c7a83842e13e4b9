/*
 * Turns drive and turn requests into calls on the bound view's walk and into rotation tweens on
 * its transform. The view sends the walk's events back here: a finished segment starts a turn
 * towards the next direction, and completion stops the car and tells the external listener.
 * Without a bound view, drive and turn requests move nothing.
 */
using System.Numerics;
using Cafe.Domains.People.Walk;
using Cafe.Domains.People.Walk.Common;
using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>
/// Drives the car's view along point paths on the shared walk and turns it with tweens at the end of each segment;
/// the one outside listener hears the arrival.
/// </summary>
internal sealed class VehicleNavigationSubController : IVehicleNavigationSubController, INavigationEventsListener
{
    /// <summary>
    /// A squared length: flat directions shorter than 0.00001 are too short to give a heading.
    /// </summary>
    public const float MinSquaredDirection = 1e-10f;
    /// <summary>
    /// Also squared: position plus flat direction must lie more than about 0.316 from the origin
    /// for a turn.
    /// </summary>
    public const float MinSquaredTurnPosition = 0.1f;

    private readonly IVehicleController _vehicle;
    private readonly TweenManager _tweens;
    private readonly ILog _log;
    private IVehicleView? _view;
    private IVehicleNavigationEventsListener? _externalListener;
    private bool _hasToLookInDirection;
    private Quaternion _finalRotation = Quaternion.Identity;

    public VehicleNavigationSubController(IVehicleController vehicle, TweenManager tweens, ILog log)
    {
        _vehicle = vehicle ?? throw new ArgumentNullException(nameof(vehicle));
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IVehicleNavigationEventsListener? ExternalListener => _externalListener;

    public void BindView(IVehicleView view)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        view.ListenToNavigationEvents(this);
    }

    public void UnbindView()
    {
        if (_view == null)
        {
            return;
        }

        _view.StopListeningToNavigationEvents();
        _view = null;
    }

    public void MoveToPosition(Vector3 position)
    {
        if (_view == null)
        {
            return;
        }

        // The path starts where the car stands, so a single target becomes a path of two points.
        MoveThroughPath([_view.Transform.Position, position]);
    }

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        // Comes before the placing, so that a moving car's walk and tweens do not carry it off its
        // new place.
        Stop();
        if (_view == null)
        {
            return;
        }

        _view.Transform.Position = position;
        _view.Transform.Rotation = rotation;
    }

    /// <summary>
    /// There is one slot, so a new listener replaces the previous one.
    /// </summary>
    public void AddExternalEventsListener(IVehicleNavigationEventsListener listener) => _externalListener = listener;

    public void MoveThroughPath(IReadOnlyList<Vector3> path)
    {
        ArgumentNullException.ThrowIfNull(path);
        // Must run before IsMoving is set below, because Stop clears that flag and would halt the
        // new walk.
        Stop();
        _hasToLookInDirection = false;
        if (_view?.Walk is not { } walk)
        {
            return;
        }

        _view.IsMoving = true;
        walk.MoveWithPath(path);
    }

    public void MoveTo(Vector3 point)
    {
        if (_view?.Walk is not { } walk)
        {
            return;
        }

        Stop();
        _view.IsMoving = true;
        walk.MoveWithPathfinding(_view.Transform.Position, point, string.Empty, string.Empty);
    }

    /// <summary>Only a car whose animator says it moves is stopped; one without an animator keeps its walk.</summary>
    public void Stop()
    {
        _finalRotation = Quaternion.Identity;
        if (_view is not { IsMoving: true } view)
        {
            return;
        }

        view.IsMoving = false;
        view.Walk?.ForceStopWalk();
        _tweens.Kill(view.Transform);
    }

    /// <summary>
    /// Ends in OnNavigationCompleted, so the external listener hears the end of the turn as an
    /// arrival.
    /// </summary>
    public void Look(Quaternion rotation) => Turn(rotation, onArrival: true);

    /// <summary>
    /// Turns the view without telling the listener when the turn ends.
    /// </summary>
    public void Rotate(Quaternion rotation) => Turn(rotation, onArrival: false);

    /// <summary>How long a turn to <paramref name="target"/> lasts at the view's rotation speed.</summary>
    public float TurnDuration(Quaternion target)
    {
        if (_view == null || _view.RotationSpeed <= 0f)
        {
            // A speed of zero would divide by zero and a negative one would give a negative time,
            // so both yield a zero duration.
            return 0f;
        }

        // An angle of 90 at a speed of 180 gives a duration of 0.5.
        return WalkMath.Angle(_view.Transform.Rotation, target) / _view.RotationSpeed;
    }

    public void OnNavigationCompleted()
    {
        if (_hasToLookInDirection)
        {
            _hasToLookInDirection = false;
            Look(_finalRotation);
            return;
        }

        // Stops before telling the listener, so a new drive that the listener starts from its
        // callback is not cut off.
        Stop();
        _externalListener?.OnTargetPointReached(_vehicle);
    }

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint)
    {
        if (_view != null)
        {
            // Ends the turn of the previous segment, so that it does not pull against the one
            // started below.
            _tweens.Kill(_view.Transform);
        }

        // Height is dropped, so a slope in the path does not tilt the car.
        var flat = new Vector3(directionNextPoint.X, 0f, directionNextPoint.Z);
        // The sum, not the difference, as the turn test has always been written; a car at the origin never turns.
        if (_view != null && flat.LengthSquared() >= MinSquaredDirection && (_view.Transform.Position + flat).LengthSquared() > MinSquaredTurnPosition)
        {
            Rotate(WalkMath.LookRotation(flat));
        }
    }

    public void OnNavigationError(string errorMessage)
    {
        _log.Error(VehiclesLog.Tag, "Failed to perform navigation operation for people with ID " + _vehicle.Model.Id + "\nError:" + errorMessage);
    }

    private void Turn(Quaternion target, bool onArrival)
    {
        if (_view == null)
        {
            return;
        }

        var duration = TurnDuration(target);
        var tween = _tweens.Rotate(_view.Transform, target, duration).SetEase(Ease.Linear);
        if (onArrival)
        {
            tween.OnComplete(OnNavigationCompleted);
        }
    }
}
