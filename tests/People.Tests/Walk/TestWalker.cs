using System.Numerics;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Navigation;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Tests.Walk;

/// <summary>A unit on a scene object that records what the walk module tells it, and can react to it.</summary>
public sealed class TestWalker : INavigationUnit, INavigationEventsListener
{
    public TestWalker(SceneObject sceneObject, float speed, PathSeeker? seeker)
    {
        Transform = sceneObject.Transform;
        Speed = speed;
        PathfindingSeeker = seeker;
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

    public float RotationSpeed => 90f;

    public bool IsMoving { get; set; }

    public Transform Transform { get; }

    public PathSeeker? PathfindingSeeker { get; }

    public UnitWalkController Walk { get; set; } = null!;

    public List<Vector3> SegmentDirections { get; } = [];

    /// <summary>Off where a test counts the walk's own bytes: the growing list would be counted as the walk's.</summary>
    public bool RecordsSegments { get; set; } = true;

    public List<string> Errors { get; } = [];

    public int Completions { get; private set; }

    public Action? OnCompleted { get; set; }

    public Action? OnSegment { get; set; }

    public void OnNavigationCompleted()
    {
        Completions++;
        OnCompleted?.Invoke();
    }

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint)
    {
        if (RecordsSegments)
        {
            SegmentDirections.Add(directionNextPoint);
        }

        OnSegment?.Invoke();
    }

    public void OnNavigationError(string errorMessage) => Errors.Add(errorMessage);
}
