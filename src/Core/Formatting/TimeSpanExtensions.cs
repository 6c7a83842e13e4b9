/*
 * Reduces a TimeSpan to an int of seconds through WholeSeconds and passes it to the IntExtensions
 * methods of the same name, which do the formatting.
 */
using Cafe.Core.Localization;

namespace Cafe.Core.Formatting;

/// <summary>The duration forms over a time span's total seconds, rounded down.</summary>
public static class TimeSpanExtensions
{
    public static string ToCronometer(this TimeSpan span, TIME_UNIT lowest = TIME_UNIT.SECOND, TIME_UNIT highest = TIME_UNIT.HOUR) =>
        WholeSeconds(span).ToCronometer(lowest, highest);

    public static string ToShortReadableTime(
        this TimeSpan span,
        ILocalizationService texts,
        int maxTimeUnits = -1,
        TIME_UNIT lowest = TIME_UNIT.SECOND,
        TIME_UNIT highest = TIME_UNIT.DAY) =>
        WholeSeconds(span).ToShortReadableTime(texts, maxTimeUnits, lowest, highest);

    public static string ToLongReadableTime(
        this TimeSpan span,
        ILocalizationService texts,
        int maxTimeUnits = -1,
        TIME_UNIT lowest = TIME_UNIT.SECOND,
        TIME_UNIT highest = TIME_UNIT.DAY) =>
        WholeSeconds(span).ToLongReadableTime(texts, maxTimeUnits, lowest, highest);

    private static int WholeSeconds(TimeSpan span)
    {
        // Floor goes down for negative spans as well, so -0.5 seconds gives -1. A TimeSpan can
        // hold far more seconds than an int, so the total is held at the int bounds before the
        // cast.
        var floored = Math.Floor(span.TotalSeconds);
        return floored >= int.MaxValue ? int.MaxValue : floored <= int.MinValue ? int.MinValue : (int)floored;
    }
}
