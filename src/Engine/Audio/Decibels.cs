namespace Cafe.Engine.Audio;

/// <summary>Converts between decibels, in which volumes are set, and the linear gain a mixer multiplies samples by.</summary>
public static class Decibels
{
    /// <summary>At or below this level a sound is inaudible, and the gain is taken as exactly 0.</summary>
    public const float Silence = -80f;

    /// <summary>The gain of a level: 1 at 0 dB, 0.5 at about -6.02 dB, 0 at <see cref="Silence"/> and below.</summary>
    public static float ToLinear(float decibels)
    {
        if (float.IsNaN(decibels))
        {
            throw new ArgumentOutOfRangeException(nameof(decibels), decibels, "A level in decibels must be a number");
        }

        return decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);
    }

    /// <summary>The level of a gain; 0 or less gives <see cref="Silence"/>, and so does any gain quieter than it.</summary>
    public static float FromLinear(float gain)
    {
        if (float.IsNaN(gain))
        {
            throw new ArgumentOutOfRangeException(nameof(gain), gain, "A gain must be a number");
        }

        return gain <= 0f ? Silence : MathF.Max(Silence, 20f * MathF.Log10(gain));
    }
}
