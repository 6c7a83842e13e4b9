using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Walk;

/// <summary>
/// The walk's published poses, one slot per unit, which the units' transforms read when they are read themselves:
/// landing a frame of the job writes these flat arrays and touches no transform. Each part carries the version it
/// was published at, so that a transform read after several frames takes the newest position and the newest
/// rotation, even when the frames between them wrote only one of the two.
/// </summary>
internal sealed class UnitWalkPoseStore : ITransformPoseSource
{
    private readonly StampedPosition[] _positions;
    private readonly StampedRotation[] _rotations;

    public UnitWalkPoseStore(int capacity)
    {
        _positions = new StampedPosition[capacity];
        _rotations = new StampedRotation[capacity];
    }

    public int Version { get; private set; }

    public TransformPoseChange Read(int slot, int since, out Vector3 position, out Quaternion rotation)
    {
        ref readonly var p = ref _positions[slot];
        ref readonly var r = ref _rotations[slot];
        position = p.Position;
        rotation = r.Rotation;
        var change = TransformPoseChange.None;

        // Versions wrap after years of frames; their difference stays right across the wrap.
        if (unchecked(p.Version - since) > 0)
        {
            change |= TransformPoseChange.Position;
        }

        if (unchecked(r.Version - since) > 0)
        {
            change |= TransformPoseChange.Rotation;
        }

        return change;
    }

    /// <summary>
    /// Publishes the job's poses of slots [0, count) as one new version, except the slots marked in
    /// <paramref name="skip"/>, which the main thread rewrote after the job was scheduled.
    /// </summary>
    public void Publish(ReadOnlySpan<UnitWalkPose> poses, ReadOnlySpan<byte> skip)
    {
        var version = unchecked(Version + 1);
        var positions = _positions.AsSpan(0, poses.Length);
        var rotations = _rotations.AsSpan(0, poses.Length);
        skip = skip[..poses.Length];
        for (var i = 0; i < poses.Length; i++)
        {
            ref readonly var pose = ref poses[i];
            if (pose.Written == 0 || skip[i] != 0)
            {
                continue;
            }

            positions[i] = new StampedPosition(pose.Position, version);
            if (pose.Written == 2)
            {
                rotations[i] = new StampedRotation(pose.Rotation, version);
            }
        }

        Version = version;
    }

    private readonly record struct StampedPosition(Vector3 Position, int Version);

    private readonly record struct StampedRotation(Quaternion Rotation, int Version);
}
