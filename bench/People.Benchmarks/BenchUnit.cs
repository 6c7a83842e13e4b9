/*
 * Keeps a walker going round a closed square without end. Walking creates the unit and its
 * controller, then starts the first lap; on arrival the controller calls OnNavigationCompleted,
 * which starts the same path again. Position and Rotation go straight to the scene object's
 * transform.
 */
using System.Numerics;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;
using Cafe.Engine.Scene;

namespace Cafe.People.Benchmarks;

/// <summary>A walker that walks its square again whenever it arrives.</summary>
public sealed class BenchUnit : INavigationUnit, INavigationEventsListener
{
    public BenchUnit(SceneObject sceneObject, float speed)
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
    /// Null until Walking sets it; the controller needs the unit in its constructor, so the unit
    /// has to exist first.
    /// </summary>
    public UnitWalkController Walk { get; set; } = null!;

    public Vector3[] Path { get; set; } = [];

    /// <summary>The i-th walker of a benchmark: a square of 4 m from its own corner of a grid, walked again at every arrival.</summary>
    public static BenchUnit Walking(LoadedScene scene, UnitWalkSystem system, int i, ILog log)
    {
        var unit = new BenchUnit(scene.CreateObject("Walker " + i), 1f + (i % 3));
        var walk = new UnitWalkController(null, unit, unit, (i & 1) == 0, log);
        unit.Walk = walk;
        walk.Initialize(system);
        // A hundred walkers to a row, 1 m apart: i = 250 starts at (50, 0, 2), with speed 2.
        var start = new Vector3(i % 100, 0f, i / 100);
        // The last point equals the first, so the next lap begins where this one ended, without a
        // jump.
        Vector3[] path = [start, start + new Vector3(4f, 0f, 0f), start + new Vector3(4f, 0f, 4f), start];
        unit.Path = path;
        walk.MoveWithPath(path);
        return unit;
    }

    public void OnNavigationCompleted() => Walk.MoveWithPath(Path);

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint)
    {
    }

    public void OnNavigationError(string errorMessage)
    {
    }
}
