using Cafe.Engine.Rendering;

namespace Cafe.Engine.Tweens;

/// <summary>Tweens a colour channel by channel, alpha included; a relative end adds to each channel.</summary>
internal sealed class ColorTween : Tweener<Color>
{
    internal ColorTween(TweenManager manager, Func<Color> getter, Action<Color> setter, Color end, float duration)
        : base(manager, getter, setter, end, duration)
    {
    }

    private protected override Color Interpolate(Color from, Color to, float t) => Color.Lerp(from, to, t);

    private protected override Color Offset(Color start, Color offset) =>
        new(start.R + offset.R, start.G + offset.G, start.B + offset.B, start.A + offset.A);
}
