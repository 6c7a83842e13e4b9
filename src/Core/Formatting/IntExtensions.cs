using System.Globalization;
using System.Text;
using Cafe.Core.Localization;

namespace Cafe.Core.Formatting;

/// <summary>Durations in whole seconds and integers as text for the player.</summary>
public static class IntExtensions
{
    private static readonly NumberFormatInfo _nfi = SpaceGrouping.Create();

    private static readonly OnProcessTimeUnit _cronometer = static (text, amount, _, _, _) =>
    {
        if (text.Length > 0)
        {
            text.Append(':').Append(CultureInfo.CurrentCulture, $"{amount:00}");
        }
        else
        {
            text.Append(CultureInfo.CurrentCulture, $"{amount:#0}");
        }

        return true;
    };

    private static readonly OnProcessTimeUnit _shortReadable = static (text, amount, unit, isLowest, texts) =>
        WriteReadablePart(text, amount, isLowest, TimeExtensionsUtil.GetTimeUnitShortName(amount, unit, texts!));

    private static readonly OnProcessTimeUnit _longReadable = static (text, amount, unit, isLowest, texts) =>
        WriteReadablePart(text, amount, isLowest, TimeExtensionsUtil.GetTimeUnitLongNameText(amount, unit, texts!), spaceBeforeName: true);

    /// <summary>Hours, minutes and seconds joined by colons ("1:02:05"); every unit is written, zeros included.</summary>
    public static string ToCronometer(this int seconds, TIME_UNIT lowest = TIME_UNIT.SECOND, TIME_UNIT highest = TIME_UNIT.HOUR) =>
        ProcessTime(seconds, -1, lowest, highest, _cronometer, null);

    /// <summary>Non-zero units with their short names ("1d 1h"); a negative limit writes every unit.</summary>
    public static string ToShortReadableTime(
        this int seconds,
        ILocalizationService texts,
        int maxTimeUnits = -1,
        TIME_UNIT lowest = TIME_UNIT.SECOND,
        TIME_UNIT highest = TIME_UNIT.DAY)
    {
        ArgumentNullException.ThrowIfNull(texts);
        return ProcessTime(seconds, maxTimeUnits, lowest, highest, _shortReadable, texts);
    }

    /// <summary>Non-zero units with their full names and plurals ("1 day 2 hours").</summary>
    public static string ToLongReadableTime(
        this int seconds,
        ILocalizationService texts,
        int maxTimeUnits = -1,
        TIME_UNIT lowest = TIME_UNIT.SECOND,
        TIME_UNIT highest = TIME_UNIT.DAY)
    {
        ArgumentNullException.ThrowIfNull(texts);
        return ProcessTime(seconds, maxTimeUnits, lowest, highest, _longReadable, texts);
    }

    /// <summary>
    /// Walks the units from the highest down to the lowest, handing each its whole amount; the highest unit is
    /// not capped (90000 seconds up to hours is 25 hours). Stops once the callback has written the limit of parts.
    /// </summary>
    public static string ProcessTime(
        int seconds,
        int maxTimeUnits,
        TIME_UNIT lowest,
        TIME_UNIT highest,
        OnProcessTimeUnit onProcessTimeUnit,
        ILocalizationService? texts)
    {
        ArgumentNullException.ThrowIfNull(onProcessTimeUnit);
        var text = new StringBuilder(32);
        var written = 0;
        var remaining = seconds;
        for (var unit = highest; unit >= lowest; unit--)
        {
            var duration = TimeExtensionsUtil.GetTimeUnitDuration(unit);
            var amount = remaining / duration;
            if (onProcessTimeUnit(text, amount, unit, unit == lowest, texts))
            {
                written++;
                if (maxTimeUnits >= 0 && written >= maxTimeUnits)
                {
                    break;
                }
            }

            remaining -= amount * duration;
        }

        return text.ToString();
    }

    /// <summary>The value with the format in the player's culture (the gem counter uses "N0").</summary>
    public static string ToDotSeparated(this int value, string format) => value.ToString(format, CultureInfo.CurrentCulture);

    /// <summary>The value with the format, groups separated by spaces whatever the culture.</summary>
    public static string ToSpaceSeparated(this int value, string format) => value.ToString(format, _nfi);

    public static DateTime ToDate(this int seconds) => DateTimeExtensions.ToDateTime(seconds);

    private static bool WriteReadablePart(StringBuilder text, int amount, bool isLowestUnit, string name, bool spaceBeforeName = false)
    {
        // The lowest unit is written even at zero when nothing else was, so that a finished countdown still reads "0s".
        if (amount <= 0 && !(isLowestUnit && text.Length == 0))
        {
            return false;
        }

        if (text.Length > 0)
        {
            text.Append(' ');
        }

        text.Append(CultureInfo.CurrentCulture, $"{amount}");
        if (spaceBeforeName)
        {
            text.Append(' ');
        }

        text.Append(name);
        return true;
    }
}
