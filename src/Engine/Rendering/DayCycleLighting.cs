namespace Cafe.Engine.Rendering;

/// <summary>
/// How the position in the day cycle (0 and 1 at midnight, 0.5 at noon) shades the scene's light: a little dimmer
/// and warmer away from noon. Kept gentle, so that the cafe reads at every hour of its day.
/// </summary>
public static class DayCycleLighting
{
    /// <summary>The shader value that carries the position in the day cycle.</summary>
    public const string CyclePosition = "_CyclePosition";

    private const float NightBrightness = 0.8f;
    private static readonly Color Warmth = new(1f, 0.88f, 0.74f);

    /// <summary>The factor the scene's light colours are multiplied by at a position of the day cycle.</summary>
    public static Color Tint(float position)
    {
        if (!float.IsFinite(position))
        {
            return Color.White;
        }

        var p = position - MathF.Floor(position);
        // 0 at midnight, 1 at noon.
        var daylight = 0.5f - (0.5f * MathF.Cos(2f * MathF.PI * p));
        var brightness = NightBrightness + ((1f - NightBrightness) * daylight);
        var tint = Color.Lerp(Warmth, Color.White, daylight);
        return new Color(tint.R * brightness, tint.G * brightness, tint.B * brightness);
    }

    /// <summary>The tint of the world's current position, or white while nothing has set one.</summary>
    public static Color TintOf(ShaderGlobals globals)
    {
        ArgumentNullException.ThrowIfNull(globals);
        return globals.TryGetFloat(CyclePosition, out var position) ? Tint(position) : Color.White;
    }
}
