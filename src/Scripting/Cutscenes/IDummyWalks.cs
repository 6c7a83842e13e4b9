using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Scripting.Cutscenes;

/// <summary>
/// What the puppets need of the cafe's walk module: a walk for a spawned puppet's character view, moving it along the
/// path finding's path as the cafe's people move.
/// </summary>
public interface IDummyWalks
{
    /// <summary>A walk for the puppet, or null when its object carries no character view to walk with.</summary>
    IDummyWalk? Create(SceneObject puppet, IDummyWalkListener listener);
}

/// <summary>One puppet's walk slot; disposing it gives the slot back.</summary>
public interface IDummyWalk : IDisposable
{
    /// <summary>How fast the puppet turns, in degrees per second.</summary>
    float RotationSpeed { get; }

    /// <summary>Walks with path finding from the one point to the other.</summary>
    void WalkTo(Vector3 from, Vector3 to);

    void ForceStop();
}

/// <summary>Hears a puppet's walk.</summary>
public interface IDummyWalkListener
{
    void OnWalkCompleted();

    /// <param name="directionToNext">Where the walk goes from the point reached; zero at the end.</param>
    void OnWalkSegmentCompleted(Vector3 directionToNext);
}
