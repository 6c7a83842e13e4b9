/*
 * Turns a float count of seconds, or a plain float, into text for the player. The cronometer and
 * readable time forms go through WholeSeconds and hand the resulting int to the IntExtensions
 * methods of the same name, which walk the units. ToShortReadableDuration takes its own path: it
 * splits the float itself, so that the fraction survives into the seconds part.
 */
using System.Globalization;
using System.Text;
using Cafe.Core.Localization;

namespace Cafe.Core.Formatting;

/// <summary>Durations in fractional seconds: the readable forms round down to whole seconds.</summary>
public static class FloatExtensions
{
    public const int SECONDS_IN_DAY = 86400;
    public const int SECONDS_IN_HOUR = 3600;
    public const int SECONDS_IN_MINUTE = 60;

    private static readonly NumberFormatInfo _nfi = SpaceGrouping.Create();

    /// <summary>
    /// 3725.9 is floored to 3725 and reads "1:02:05".
    /// </summary>
    public static string ToCronometer(this float seconds, TIME_UNIT lowest = TIME_UNIT.SECOND, TIME_UNIT highest = TIME_UNIT.HOUR) =>
        WholeSeconds(seconds).ToCronometer(lowest, highest);

    public static string ToShortReadableTime(
        this float seconds,
        ILocalizationService texts,
        int maxTimeUnits = -1,
        TIME_UNIT lowest = TIME_UNIT.SECOND,
        TIME_UNIT highest = TIME_UNIT.DAY) =>
        WholeSeconds(seconds).ToShortReadableTime(texts, maxTimeUnits, lowest, highest);

    public static string ToLongReadableTime(
        this float seconds,
        ILocalizationService texts,
        int maxTimeUnits = -1,
        TIME_UNIT lowest = TIME_UNIT.SECOND,
        TIME_UNIT highest = TIME_UNIT.DAY) =>
        WholeSeconds(seconds).ToLongReadableTime(texts, maxTimeUnits, lowest, highest);

    /// <summary>Days, hours and minutes with their short names, then seconds with at most one decimal ("1m 30.5s").</summary>
    public static string ToShortReadableDuration(this float seconds, ILocalizationService texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        var remaining = seconds;
        var days = MathF.Floor(remaining / SECONDS_IN_DAY);
        // Each whole amount is taken off before the next smaller unit is measured, so 90.5 gives 1
        // minute and leaves 30.5 seconds.
        remaining -= days * SECONDS_IN_DAY;
        var hours = MathF.Floor(remaining / SECONDS_IN_HOUR);
        remaining -= hours * SECONDS_IN_HOUR;
        var minutes = MathF.Floor(remaining / SECONDS_IN_MINUTE);
        remaining -= minutes * SECONDS_IN_MINUTE;

        var culture = CultureInfo.CurrentCulture;
        var text = new StringBuilder(24);
        AppendWholePart(text, days, TIME_UNIT.DAY, texts, culture);
        AppendWholePart(text, hours, TIME_UNIT.HOUR, texts, culture);
        AppendWholePart(text, minutes, TIME_UNIT.MINUTE, texts, culture);
        if (remaining > 0)
        {
            // The amount passed is 0 because the short name is looked up by unit alone.
            text.Append(culture, $"{remaining:0.#}")
                .Append(TimeExtensionsUtil.GetTimeUnitShortName(0, TIME_UNIT.SECOND, texts))
                .Append(' ');
        }

        // Each part ends in a space, so the last one is cut; empty text, as for 0 seconds, must be
        // left alone because a negative Length throws.
        if (text.Length > 2)
        {
            text.Length--;
        }

        return text.ToString();
    }

    public static string ToDotSeparated(this float value, string format) => value.ToString(format, CultureInfo.CurrentCulture);

    public static string ToSpaceSeparated(this float value, string format) => value.ToString(format, _nfi);

    /// <summary>Rounds down; a value that is not a number counts as 0 and one beyond the range is held at its bound.</summary>
    internal static int WholeSeconds(float seconds)
    {
        if (float.IsNaN(seconds))
        {
            return 0;
        }

        // Floor goes down for negatives too (-0.5 gives -1). The bounds are compared as double,
        // which holds int.MaxValue exactly where float would round it up; 3e9 ends at
        // int.MaxValue.
        var floored = Math.Floor((double)seconds);
        return floored >= int.MaxValue ? int.MaxValue : floored <= int.MinValue ? int.MinValue : (int)floored;
    }

    private static void AppendWholePart(StringBuilder text, float amount, TIME_UNIT unit, ILocalizationService texts, CultureInfo culture)
    {
        // Zero amounts leave no part, so 3605 seconds read as 1 hour and 5 seconds without
        // minutes.
        if (amount > 0)
        {
            text.Append(culture, $"{amount:0}")
                .Append(TimeExtensionsUtil.GetTimeUnitShortName((int)amount, unit, texts))
                .Append(' ');
        }
    }
}
