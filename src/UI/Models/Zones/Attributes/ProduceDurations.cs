namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>A duration shortened by a speed bonus: the base divided by one plus the bonus.</summary>
public static class ProduceDurations
{
    /// <summary>A bonus that would make the divisor nothing or less leaves the base as it is rather than dividing by it.</summary>
    public static float WithBonus(float baseSeconds, float bonus)
    {
        var divisor = bonus + 1f;
        return divisor > 0f && float.IsFinite(divisor) ? baseSeconds / divisor : baseSeconds;
    }
}
