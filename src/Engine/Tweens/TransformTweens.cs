using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Tweens;

/// <summary>
/// Tweens of a transform's position, scale and rotation. Each has the transform as its target, so
/// that <see cref="TweenManager.Kill"/> with the transform stops whatever moves it.
/// </summary>
public static class TransformTweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tweener<Vector3> Move(this TweenManager tweens, Transform transform, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        ArgumentNullException.ThrowIfNull(transform);
        return tweens.To(() => transform.Position, value => transform.Position = value, to, duration).SetTarget(transform);
    }

    /// <summary>Moves to a position relative to the parent.</summary>
    public static Tweener<Vector3> LocalMove(this TweenManager tweens, Transform transform, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        ArgumentNullException.ThrowIfNull(transform);
        return tweens.To(() => transform.LocalPosition, value => transform.LocalPosition = value, to, duration).SetTarget(transform);
    }

    /// <summary>Scales to a local scale.</summary>
    public static Tweener<Vector3> Scale(this TweenManager tweens, Transform transform, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        ArgumentNullException.ThrowIfNull(transform);
        return tweens.To(() => transform.LocalScale, value => transform.LocalScale = value, to, duration).SetTarget(transform);
    }

    /// <summary>Scales uniformly on all three axes.</summary>
    public static Tweener<Vector3> Scale(this TweenManager tweens, Transform transform, float to, float duration) =>
        Scale(tweens, transform, new Vector3(to), duration);

    /// <summary>Turns to a world rotation along the shorter arc.</summary>
    public static Tweener<Quaternion> Rotate(this TweenManager tweens, Transform transform, Quaternion to, float duration)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        ArgumentNullException.ThrowIfNull(transform);
        return tweens.To(() => transform.Rotation, value => transform.Rotation = value, to, duration).SetTarget(transform);
    }

    /// <summary>Turns to a rotation relative to the parent along the shorter arc.</summary>
    public static Tweener<Quaternion> LocalRotate(this TweenManager tweens, Transform transform, Quaternion to, float duration)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        ArgumentNullException.ThrowIfNull(transform);
        return tweens.To(() => transform.LocalRotation, value => transform.LocalRotation = value, to, duration).SetTarget(transform);
    }
}
