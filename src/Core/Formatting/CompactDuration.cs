namespace Cafe.Core.Formatting;

/// <summary>
/// A duration in at most two units ("2h 5m", "40s"), without localized unit names: for progress labels in the
/// world and for logs, where the localized forms of <see cref="IntExtensions"/> are not at hand.
/// </summary>
public static class CompactDuration
{
    /// <summary>Partial seconds round up, so that a label never shows 0s while time is left.</summary>
    public static string Format(float seconds)
    {
        var total = (long)Math.Max(0d, Math.Ceiling(seconds));
        var days = total / 86400;
        var hours = total % 86400 / 3600;
        var minutes = total % 3600 / 60;
        var secs = total % 60;
        if (days > 0)
        {
            return hours > 0 ? $"{days}d {hours}h" : $"{days}d";
        }

        if (hours > 0)
        {
            return minutes > 0 ? $"{hours}h {minutes}m" : $"{hours}h";
        }

        if (minutes > 0)
        {
            return secs > 0 ? $"{minutes}m {secs}s" : $"{minutes}m";
        }

        return $"{secs}s";
    }
}
