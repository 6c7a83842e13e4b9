using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Walk;

/// <summary>
/// The walk's published poses, one slot per unit, which the units' transforms read when they are read themselves:
/// landing a frame of the job touches no transform. The poses come in two halves. Transforms read the front one
/// while the job writes the next frame into the back one, and landing the frame swaps them. Each part carries the
/// version it was published at, so a transform read after several frames takes the newest position and the newest
/// rotation, even when the frames between them wrote only one of the two.
/// </summary>
internal sealed class UnitWalkPoseStore : ITransformPoseSource
{
    private UnitWalkStampedPose[] _front;
    private UnitWalkStampedPose[] _back;

    public UnitWalkPoseStore(int capacity)
    {
        _front = new UnitWalkStampedPose[capacity];
        _back = new UnitWalkStampedPose[capacity];
    }

    public int Version { get; private set; }

    /// <summary>The version the job now being scheduled stamps its parts with.</summary>
    public int NextVersion => unchecked(Version + 1);

    /// <summary>What transforms read now; the job only reads it, to carry over what it leaves alone.</summary>
    public UnitWalkStampedPose[] Front => _front;

    /// <summary>Where the job writes the next frame.</summary>
    public UnitWalkStampedPose[] Back => _back;

    public TransformPoseChange Read(int slot, int since, out Vector3 position, out Quaternion rotation)
    {
        ref readonly var pose = ref _front[slot];
        position = pose.Position;
        rotation = Quaternion.Identity;
        var change = TransformPoseChange.None;

        // Versions wrap after years of frames; their difference stays right across the wrap.
        if (unchecked(pose.PositionVersion - since) > 0)
        {
            change |= TransformPoseChange.Position;
        }

        if (unchecked(pose.RotationVersion - since) > 0)
        {
            rotation = WalkMath.LookRotation(pose.Tangent);
            change |= TransformPoseChange.Rotation;
        }

        return change;
    }

    /// <summary>
    /// Publishes the frame the job wrote into the back half as <see cref="NextVersion"/>, except for the slots in
    /// <paramref name="kept"/>: the main thread rewrote them after the job was scheduled, so they keep what they had.
    /// </summary>
    public void Publish(ReadOnlySpan<int> kept)
    {
        for (var i = 0; i < kept.Length; i++)
        {
            _back[kept[i]] = _front[kept[i]];
        }

        (_front, _back) = (_back, _front);
        Version = NextVersion;
    }
}
