namespace Cafe.Modules.Audio;

/// <summary>The mixer level of a linear volume.</summary>
public static class AudioAttenuation
{
    /// <summary>20 × ln(0.001 + 0.999 × v), v clamped to [0, 1]: 1 gives 0 dB, 0.5 about -13.84 dB, 0 about -138.16 dB.</summary>
    public static float ToDecibels(float volume)
    {
        var clamped = Math.Clamp(volume, 0f, 1f);
        return 20f * MathF.Log(0.001f + (0.999f * clamped));
    }
}
