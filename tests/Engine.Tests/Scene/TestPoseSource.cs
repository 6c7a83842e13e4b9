using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Tests.Scene;

/// <summary>A pose source with a few slots, each publication a new version of one slot; reads are counted, and the slots let go of are listed.</summary>
public sealed class TestPoseSource : ITransformPoseSource
{
    private readonly Dictionary<int, (Vector3 Position, int PositionVersion, Quaternion Rotation, int RotationVersion)> _slots = new();

    public int Version { get; private set; }

    public int Reads { get; private set; }

    public List<int> Unbinds { get; } = [];

    /// <summary>Publishes a world position for the slot, and a world rotation when one is given.</summary>
    public void Publish(int slot, Vector3 position, Quaternion? rotation = null)
    {
        Version++;
        _slots.TryGetValue(slot, out var entry);
        entry.Position = position;
        entry.PositionVersion = Version;
        if (rotation is { } turned)
        {
            entry.Rotation = turned;
            entry.RotationVersion = Version;
        }

        _slots[slot] = entry;
    }

    public TransformPoseChange Read(int slot, int since, out Vector3 position, out Quaternion rotation)
    {
        Reads++;
        _slots.TryGetValue(slot, out var entry);
        position = entry.Position;
        rotation = entry.Rotation;
        var change = TransformPoseChange.None;
        if (entry.PositionVersion > since)
        {
            change |= TransformPoseChange.Position;
        }

        if (entry.RotationVersion > since)
        {
            change |= TransformPoseChange.Rotation;
        }

        return change;
    }

    public void Unbound(int slot) => Unbinds.Add(slot);
}
