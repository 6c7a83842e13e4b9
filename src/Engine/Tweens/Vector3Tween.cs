/*
 * Supplies the component-wise vector arithmetic that the base tweener calls for eased steps and
 * relative ends.
 */
using System.Numerics;

namespace Cafe.Engine.Tweens;

/// <summary>Tweens a 3D vector: positions and scales.</summary>
internal sealed class Vector3Tween : Tweener<Vector3>
{
    internal Vector3Tween(TweenManager manager, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration)
        : base(manager, getter, setter, end, duration)
    {
    }

    /// <summary>
    /// Unclamped, so an overshooting ease passes the end: 0 to 10 at 1.1 gives 11.
    /// </summary>
    private protected override Vector3 Interpolate(Vector3 from, Vector3 to, float t) => from + ((to - from) * t);

    private protected override Vector3 Offset(Vector3 start, Vector3 offset) => start + offset;
}
