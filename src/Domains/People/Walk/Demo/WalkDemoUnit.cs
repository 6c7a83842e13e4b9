/*
 * Sends a demo unit from one random floor point to the next: an arrival or a navigation error
 * picks a new target and asks Walk for a path to it. The unit is both what the walk controller
 * moves and the listener it reports to. As a segment becomes current, the unit turns to face along
 * it, at once or by a tween.
 */
using System.Numerics;
using Cafe.Domains.People.Walk.Common;
using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;

namespace Cafe.Domains.People.Walk.Demo;

/// <summary>A unit of the walk demo: walks with path finding to random points, one after another, turning as it goes.</summary>
internal sealed class WalkDemoUnit : INavigationUnit, INavigationEventsListener
{
    /// <summary>
    /// Half the side of the square that targets are drawn from: X and Z each run from -50 to 50.
    /// </summary>
    public const float Range = 50f;

    private readonly IRandom _random;
    private readonly ILog _log;
    private readonly TweenManager? _tweens;
    private readonly bool _smoothRotation;

    public WalkDemoUnit(SceneObject sceneObject, PathSeeker? seeker, IRandom random, ILog log, TweenManager? tweens, bool smoothRotation)
    {
        SceneObject = sceneObject ?? throw new ArgumentNullException(nameof(sceneObject));
        PathfindingSeeker = seeker;
        _random = random ?? throw new ArgumentNullException(nameof(random));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _tweens = tweens;
        _smoothRotation = smoothRotation;
    }

    public SceneObject SceneObject { get; }

    public UnitWalkController? Walk { get; set; }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public float Speed { get; set; } = 1f;

    public float RotationSpeed { get; set; } = 90f;

    public bool IsMoving { get; set; }

    public Transform Transform => SceneObject.Transform;

    public PathSeeker? PathfindingSeeker { get; }

    /// <summary>Picks a random point on the floor and walks there.</summary>
    public void WalkToRandomPoint()
    {
        var target = new Vector3(_random.Range(-Range, Range), 0f, _random.Range(-Range, Range));
        // Walk is assigned only after construction; until then this call does nothing.
        Walk?.MoveWithPathfinding(Position, target, string.Empty, string.Empty);
    }

    public void OnNavigationCompleted() => WalkToRandomPoint();

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint)
    {
        // Dropping the height keeps the unit upright, and a direction with no level part leaves
        // its rotation as it is.
        var flat = new Vector3(directionNextPoint.X, 0f, directionNextPoint.Z);
        if (flat.LengthSquared() < 1e-10f)
        {
            return;
        }

        var look = WalkMath.LookRotation(flat);
        // RotationSpeed is the divisor below, so zero or less turns the unit at once.
        if (!_smoothRotation || _tweens == null || RotationSpeed <= 0f)
        {
            Rotation = look;
            return;
        }

        // A turn still running from the previous segment would compete with the new one for the
        // same transform.
        _tweens.Kill(Transform);
        // The duration is angle over speed: 45 degrees at the default 90 per second takes half a
        // second, at an even rate.
        _tweens.Rotate(Transform, look, WalkMath.Angle(Rotation, look) / RotationSpeed).SetEase(Ease.Linear);
    }

    public void OnNavigationError(string errorMessage)
    {
        _log.Error(string.Empty, "Navigation error -> " + errorMessage);
        WalkToRandomPoint();
    }
}
