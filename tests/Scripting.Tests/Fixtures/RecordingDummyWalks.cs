/*
 * Replaces the walk module: each Create adds a Walk to Made, and that walk stays still until the
 * test moves it. Arrive and TurnCorner then report to the listener given at creation, as a real
 * walk would.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Scripting.Cutscenes;

namespace Cafe.Scripting.Tests.Fixtures;

/// <summary>Walks that only record where they were asked to go; the test says when a puppet arrives or turns a corner.</summary>
internal sealed class RecordingDummyWalks : IDummyWalks
{
    public List<Walk> Made { get; } = [];

    public IDummyWalk? Create(SceneObject puppet, IDummyWalkListener listener)
    {
        var walk = new Walk(puppet, listener);
        Made.Add(walk);
        return walk;
    }

    public sealed class Walk(SceneObject puppet, IDummyWalkListener listener) : IDummyWalk
    {
        public float RotationSpeed => 360f;

        public List<(Vector3 From, Vector3 To)> Asked { get; } = [];

        public int Stops { get; private set; }

        public bool Disposed { get; private set; }

        public void WalkTo(Vector3 from, Vector3 to) => Asked.Add((from, to));

        public void ForceStop() => Stops++;

        public void Dispose() => Disposed = true;

        public void Arrive()
        {
            // The puppet is put at the last requested target before the listener hears of it.
            // Without an earlier WalkTo the list is empty and this throws.
            puppet.Transform.Position = Asked[^1].To;
            listener.OnWalkCompleted();
        }

        public void TurnCorner(Vector3 direction) => listener.OnWalkSegmentCompleted(direction);
    }
}
