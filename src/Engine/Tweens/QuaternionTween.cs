using System.Numerics;

namespace Cafe.Engine.Tweens;

/// <summary>
/// Tweens a rotation along the shorter arc (spherical interpolation). A relative end is a rotation
/// about the object's own axes, applied after the start rotation.
/// </summary>
internal sealed class QuaternionTween : Tweener<Quaternion>
{
    internal QuaternionTween(TweenManager manager, Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration)
        : base(manager, getter, setter, end, duration)
    {
    }

    private protected override Quaternion Interpolate(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, t));

    private protected override Quaternion Offset(Quaternion start, Quaternion offset) =>
        Quaternion.Normalize(start * offset);
}
