namespace Cafe.Engine.Tweens;

/// <summary>
/// The easing curves. Every curve gives exactly 0 at t = 0 and exactly 1 at t = 1 (the flash with
/// an even count rests on 0, by its definition), so a tween always lands on its end value.
/// </summary>
public static class EaseFunctions
{
    public const float DefaultOvershoot = 1.70158f;

    private const double HalfPi = Math.PI / 2.0;
    private const double ElasticStep = 2.0 * Math.PI / 3.0;
    private const double ElasticInOutStep = 2.0 * Math.PI / 4.5;
    private const double BounceScale = 7.5625;
    private const double BounceSpan = 2.75;

    /// <summary>Eased progress at <paramref name="t"/>, clamped to [0, 1] first.</summary>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot, float period = 0f)
    {
        if (ease == Ease.Flash)
        {
            return (float)Flash(Math.Clamp(t, 0f, 1f), overshoot, period);
        }

        // The closed forms of expo and elastic miss the ends by a hair; the ends are pinned instead.
        if (!(t > 0f))
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        return (float)Curve(ease, t, overshoot);
    }

    private static double Curve(Ease ease, double t, double s) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - ((1 - t) * (1 - t)),
        Ease.InOutQuad => t < 0.5 ? 2 * t * t : 1 - (Math.Pow((-2 * t) + 2, 2) / 2),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Math.Pow(1 - t, 3),
        Ease.InOutCubic => t < 0.5 ? 4 * t * t * t : 1 - (Math.Pow((-2 * t) + 2, 3) / 2),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => 1 - Math.Pow(1 - t, 4),
        Ease.InOutQuart => t < 0.5 ? 8 * t * t * t * t : 1 - (Math.Pow((-2 * t) + 2, 4) / 2),
        Ease.InSine => 1 - Math.Cos(t * HalfPi),
        Ease.OutSine => Math.Sin(t * HalfPi),
        Ease.InOutSine => -(Math.Cos(Math.PI * t) - 1) / 2,
        Ease.InExpo => Math.Pow(2, (10 * t) - 10),
        Ease.OutExpo => 1 - Math.Pow(2, -10 * t),
        Ease.InOutExpo => t < 0.5 ? Math.Pow(2, (20 * t) - 10) / 2 : (2 - Math.Pow(2, (-20 * t) + 10)) / 2,
        Ease.InCirc => 1 - Math.Sqrt(1 - (t * t)),
        Ease.OutCirc => Math.Sqrt(1 - ((t - 1) * (t - 1))),
        Ease.InOutCirc => t < 0.5
            ? (1 - Math.Sqrt(1 - Math.Pow(2 * t, 2))) / 2
            : (Math.Sqrt(1 - Math.Pow((-2 * t) + 2, 2)) + 1) / 2,
        Ease.InBack => ((s + 1) * t * t * t) - (s * t * t),
        Ease.OutBack => 1 + ((s + 1) * Math.Pow(t - 1, 3)) + (s * Math.Pow(t - 1, 2)),
        Ease.InOutBack => InOutBack(t, s),
        Ease.InElastic => -Math.Pow(2, (10 * t) - 10) * Math.Sin(((t * 10) - 10.75) * ElasticStep),
        Ease.OutElastic => (Math.Pow(2, -10 * t) * Math.Sin(((t * 10) - 0.75) * ElasticStep)) + 1,
        Ease.InOutElastic => t < 0.5
            ? -(Math.Pow(2, (20 * t) - 10) * Math.Sin(((20 * t) - 11.125) * ElasticInOutStep)) / 2
            : (Math.Pow(2, (-20 * t) + 10) * Math.Sin(((20 * t) - 11.125) * ElasticInOutStep) / 2) + 1,
        Ease.InBounce => 1 - OutBounce(1 - t),
        Ease.OutBounce => OutBounce(t),
        Ease.InOutBounce => t < 0.5 ? (1 - OutBounce(1 - (2 * t))) / 2 : (1 + OutBounce((2 * t) - 1)) / 2,
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease"),
    };

    private static double InOutBack(double t, double s)
    {
        // The in-out form uses a stronger overshoot so that each half pulls back as far as the plain one.
        var s2 = s * 1.525;
        return t < 0.5
            ? Math.Pow(2 * t, 2) * (((s2 + 1) * 2 * t) - s2) / 2
            : ((Math.Pow((2 * t) - 2, 2) * (((s2 + 1) * ((t * 2) - 2)) + s2)) + 2) / 2;
    }

    private static double OutBounce(double t)
    {
        if (t < 1 / BounceSpan)
        {
            return BounceScale * t * t;
        }

        if (t < 2 / BounceSpan)
        {
            t -= 1.5 / BounceSpan;
            return (BounceScale * t * t) + 0.75;
        }

        if (t < 2.5 / BounceSpan)
        {
            t -= 2.25 / BounceSpan;
            return (BounceScale * t * t) + 0.9375;
        }

        t -= 2.625 / BounceSpan;
        return (BounceScale * t * t) + 0.984375;
    }

    private static double Flash(double t, float count, float period)
    {
        var flashes = Math.Max(1, (int)Math.Round(float.IsFinite(count) ? count : 1f, MidpointRounding.AwayFromZero));
        var fade = float.IsFinite(period) ? Math.Clamp(period, 0f, 1f) : 0f;
        var position = t * flashes;
        var segment = Math.Min((int)Math.Floor(position), flashes - 1);
        var within = position - segment;

        // Even segments swing from start to end, odd ones back; the last one ends on the resting value.
        var swing = segment % 2 == 0 ? within : 1 - within;
        var rest = flashes % 2 == 0 ? 0.0 : 1.0;
        var amplitude = 1 - (fade * t);
        return rest + ((swing - rest) * amplitude);
    }
}
