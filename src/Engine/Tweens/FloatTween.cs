namespace Cafe.Engine.Tweens;

/// <summary>Tweens a float: positions on one axis, alphas (fades), volumes, zoom factors, counters.</summary>
internal sealed class FloatTween : Tweener<float>
{
    internal FloatTween(TweenManager manager, Func<float> getter, Action<float> setter, float end, float duration)
        : base(manager, getter, setter, end, duration)
    {
    }

    private protected override float Interpolate(float from, float to, float t) => from + ((to - from) * t);

    private protected override float Offset(float start, float offset) => start + offset;
}
