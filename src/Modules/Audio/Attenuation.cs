namespace Cafe.Modules.Audio;

public static class Attenuation
{
    /// <summary>A linear volume as the mixer's level: 20 ln(0.001 + 0.999 v), v clamped to [0, 1].</summary>
    public static float ToDecibels(float volume)
    {
        var c = float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
        return 20f * MathF.Log(0.001f + 0.999f * c);
    }
}
