using System.Numerics;

namespace Cafe.Engine.Tweens;

/// <summary>Tweens a 2D vector: anchored positions and sizes of UI rectangles.</summary>
internal sealed class Vector2Tween : Tweener<Vector2>
{
    internal Vector2Tween(TweenManager manager, Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration)
        : base(manager, getter, setter, end, duration)
    {
    }

    private protected override Vector2 Interpolate(Vector2 from, Vector2 to, float t) => from + ((to - from) * t);

    private protected override Vector2 Offset(Vector2 start, Vector2 offset) => start + offset;
}
