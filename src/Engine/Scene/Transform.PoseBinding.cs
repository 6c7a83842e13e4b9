using System.Numerics;

namespace Cafe.Engine.Scene;

/// <summary>
/// Binding a transform to a slot of an <see cref="ITransformPoseSource"/>: the source publishes world poses for
/// thousands of transforms at once without touching them, and each bound transform takes its newest pose when it,
/// or anything below it, is next read or changed. Every reader sees what it would have seen had each published
/// pose been written through <see cref="Position"/> and <see cref="Rotation"/> at the moment it was published:
/// before anything above a bound transform changes, its pending pose lands under the parent it was published for.
/// </summary>
public sealed partial class Transform
{
    private ITransformPoseSource? _poseSource;
    private int _poseSlot;
    private int _poseSeen;

    // The nearest transform at or above this one that is bound, or null: a read here first lets it take its pose.
    private Transform? _posed;

    // How many transforms at or below this one are bound: a change here first lands their pending poses.
    private int _posedBelow;

    /// <summary>The source this transform takes its pose from, or null when it is placed only by its own setters.</summary>
    public ITransformPoseSource? PoseSource => _poseSource;

    /// <summary>Takes this transform's pose from <paramref name="slot"/> of <paramref name="source"/>, from its next publication on.</summary>
    public void BindPose(ITransformPoseSource source, int slot)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        SceneObject.EnsureAlive();
        UnbindPose();
        _poseSource = source;
        _poseSlot = slot;
        _poseSeen = source.Version;
        for (var current = this; current != null; current = current.Parent)
        {
            current._posedBelow++;
        }

        RefreshPosed();
    }

    /// <summary>Lands the pose published last, then leaves this transform to its own setters; nothing when it is not bound.</summary>
    public void UnbindPose()
    {
        if (_poseSource == null)
        {
            return;
        }

        PullPose();
        var source = _poseSource;
        _poseSource = null;
        for (var current = this; current != null; current = current.Parent)
        {
            current._posedBelow--;
        }

        RefreshPosed();
        source.Unbound(_poseSlot);
    }

    private void PullOwnPose()
    {
        if (_poseSource != null)
        {
            PullPose();
        }
    }

    /// <summary>Takes the parts of this bound transform's pose published since it last looked, after those of any bound transform above it.</summary>
    private void PullPose()
    {
        Parent?._posed?.PullPose();
        var source = _poseSource!;
        var version = source.Version;
        if (version == _poseSeen)
        {
            return;
        }

        var change = source.Read(_poseSlot, _poseSeen, out var position, out var rotation);
        _poseSeen = version;
        if (change == TransformPoseChange.None)
        {
            return;
        }

        // The parent's world-to-local mapping is cached on the parent: placing thousands of children under one
        // holder inverts it once, however many of them are read.
        var parent = Parent;
        if ((change & TransformPoseChange.Position) != 0)
        {
            _localPosition = parent == null ? position : parent.InverseTransformPoint(position);
        }

        if ((change & TransformPoseChange.Rotation) != 0)
        {
            var world = Normalized(rotation);
            _localRotation = Normalized(parent == null ? world : Quaternion.Concatenate(world, Quaternion.Inverse(parent.Rotation)));
        }

        MarkDirty();
    }

    /// <summary>Before this transform changes: the bound transforms at or below it take their pending poses under the world they were published for.</summary>
    private void LandPosesBelow()
    {
        if (_posedBelow == 0)
        {
            return;
        }

        if (_poseSource != null)
        {
            PullPose();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].LandPosesBelow();
        }
    }

    /// <summary>Points this transform and those below it at their nearest bound transform after a bind, an unbind or a move.</summary>
    private void RefreshPosed()
    {
        var posed = _poseSource != null ? this : Parent?._posed;
        if (ReferenceEquals(posed, _posed))
        {
            return;
        }

        _posed = posed;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshPosed();
        }
    }

    /// <summary>Moves this subtree's count of bound transforms onto (<paramref name="sign"/> 1) or off (-1) the chain above it.</summary>
    private void CountPosedAbove(int sign)
    {
        if (_posedBelow == 0)
        {
            return;
        }

        for (var current = Parent; current != null; current = current.Parent)
        {
            current._posedBelow += sign * _posedBelow;
        }
    }
}
