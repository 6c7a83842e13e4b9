namespace Cafe.Engine.Tweens;

/// <summary>How a tween's progress through time maps to its progress between start and end.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,

    /// <summary>Pulls back before moving; the overshoot sets how far (1.70158 by default).</summary>
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>
    /// Swings between start and end a number of times given by the overshoot (rounded, at least 1):
    /// an odd count rests on the end value, an even count back on the start value. The period,
    /// from 0 to 1, fades the swings toward that resting value (0: every swing is full).
    /// </summary>
    Flash,
}
