using System.Numerics;
using Cafe.Domains.People.Walk.Common;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Walk;

/// <summary>
/// The walk's published poses, one slot per unit, which the units' transforms read when they are read themselves:
/// landing a frame of the job touches no transform. Positions come in two halves: transforms read the front one
/// while the job writes the next frame into the back one, and landing the frame swaps them. Rotations change only
/// on curves: the job stamps a slot's tangent into the older of its two turn entries, which publishing the frame's
/// version makes the newest, so neither the job nor the landing copies a rotation left alone. Each part carries the
/// version it was published at, so a transform read after several frames takes the newest position and the newest
/// rotation, even when the frames between them wrote only one of the two. The rotation is made from the tangent
/// only for a transform that is read.
/// </summary>
internal sealed class UnitWalkPoseStore : ITransformPoseSource
{
    private readonly UnitWalkTurn[] _turns;
    private readonly Action<int> _unbound;
    private UnitWalkStamped[] _front;
    private UnitWalkStamped[] _back;

    /// <param name="unbound">Told the slot of each transform that lets go of this store.</param>
    public UnitWalkPoseStore(int capacity, Action<int> unbound)
    {
        _unbound = unbound;
        _front = new UnitWalkStamped[capacity];
        _back = new UnitWalkStamped[capacity];
        _turns = new UnitWalkTurn[capacity];
    }

    public int Version { get; private set; }

    public TransformPoseChange Read(int slot, int since, out Vector3 position, out Quaternion rotation)
    {
        ref readonly var placed = ref _front[slot];
        position = placed.Value;
        rotation = Quaternion.Identity;
        var change = TransformPoseChange.None;

        // Versions wrap after years of frames; their difference stays right across the wrap.
        if (unchecked(placed.Version - since) > 0)
        {
            change |= TransformPoseChange.Position;
        }

        // While a job runs it may be stamping this slot's other entry, past the published version.
        var turned = _turns[slot].Newest(Version);
        if (unchecked(turned.Version - since) > 0)
        {
            rotation = WalkMath.LookRotation(turned.Value);
            change |= TransformPoseChange.Rotation;
        }

        return change;
    }

    public void Unbound(int slot) => _unbound(slot);

    /// <summary>
    /// Puts a slot at a world position now, as a new version, so that its transform takes it when next read as if it
    /// had been set there. Only while no job runs: the job stamps the frame it writes with the version after this one.
    /// </summary>
    public void Place(int slot, Vector3 position)
    {
        Version = unchecked(Version + 1);
        _front[slot] = new UnitWalkStamped(position, Version);
    }

    /// <summary>Points the job's buffers at this store's halves for the next frame.</summary>
    public void Prepare(UnitWalkJobBuffers buffers)
    {
        buffers.Front = _front;
        buffers.Back = _back;
        buffers.Turns = _turns;
        buffers.Version = unchecked(Version + 1);
    }

    /// <summary>
    /// Publishes the frame the job wrote as the next version, except for the slots listed in <paramref name="kept"/>:
    /// the main thread rewrote them after the job was scheduled, so they keep what they had.
    /// </summary>
    public void Publish(ReadOnlySpan<int> kept)
    {
        var version = unchecked(Version + 1);
        for (var i = 0; i < kept.Length; i++)
        {
            _back[kept[i]] = _front[kept[i]];
            _turns[kept[i]].Withdraw(version);
        }

        (_front, _back) = (_back, _front);
        Version = version;
    }
}
