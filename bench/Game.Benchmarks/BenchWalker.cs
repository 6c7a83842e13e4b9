/*
 * Stands in for a moving person: position and rotation pass straight through to the scene object's
 * transform, and each completed walk starts the same path again. Segment ends and navigation
 * errors are ignored.
 */
using System.Numerics;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Navigation;
using Cafe.Engine.Scene;

namespace Cafe.Game.Benchmarks;

/// <summary>A walker that walks its square again whenever it arrives, so the walk never runs dry.</summary>
public sealed class BenchWalker : INavigationUnit, INavigationEventsListener
{
    public BenchWalker(SceneObject sceneObject, float speed)
    {
        Transform = sceneObject.Transform;
        Speed = speed;
    }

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

    public float Speed { get; set; }

    public float RotationSpeed => 180f;

    public bool IsMoving { get; set; }

    public Transform Transform { get; }

    public PathSeeker? PathfindingSeeker => null;

    /// <summary>
    /// Set after construction, and needed before the first walk completes, because it starts as
    /// null.
    /// </summary>
    public UnitWalkController Walk { get; set; } = null!;

    public Vector3[] Path { get; set; } = [];

    /// <summary>
    /// Restarting from the completion callback keeps the walker moving without the benchmark having
    /// to step in.
    /// </summary>
    public void OnNavigationCompleted() => Walk.MoveWithPath(Path);

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint)
    {
    }

    public void OnNavigationError(string errorMessage)
    {
    }
}
