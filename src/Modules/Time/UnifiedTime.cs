/*
 * Packs hours and minutes into one integer, so 14:05 is 1405, and calculates with such values. An
 * hour is worth 100 but has only 60 minutes, so plain addition does not carry; the methods split
 * values into units, carry at 60 and pack them again. FloorDiv and Mod do the carrying and round
 * downwards, which keeps it right below zero too.
 */
using System.Globalization;

namespace Cafe.Modules.Time;

/// <summary>Arithmetic of unified times (hours * 100 + minutes): times of day wrap at 2400, durations do not.</summary>
public static class UnifiedTime
{
    public const int UNIFIED_MINUTE = 1;
    public const int UNIFIED_HOUR = 100;
    public const int UNIFIED_DAY = 2400;
    public const int SECONDS_IN_DAY = 86400;
    public const int SECONDS_IN_HOUR = 3600;
    public const int SECONDS_IN_MINUTE = 60;
    public const int MINUTES_IN_HOUR = 60;

    /// <summary>
    /// Hour 25 and minute 30 give 2530, which wraps to 130. Minutes are not carried, so pass 0 to
    /// 59.
    /// </summary>
    public static int ConvertToUnifiedTime(int hour, int minute) => Mod(hour * 100 + minute, UNIFIED_DAY);

    /// <summary>
    /// Does not wrap at the day: 2630 gives hour 26 and minute 30.
    /// </summary>
    public static (int Hour, int Minute) ConvertFromUnifiedTime(int t)
    {
        var hour = FloorDiv(t, 100);
        return (hour, t - hour * 100);
    }

    public static int ConvertToUnifiedDuration(int hour, int minute) => hour * 100 + minute;

    public static (int Hours, int Minutes) ConvertFromUnifiedDurationToSeparateUnits(int d)
    {
        var hours = FloorDiv(d, 100);
        return (hours, d - hours * 100);
    }

    /// <summary>
    /// Counts full days only: 172799 seconds are still 1 day.
    /// </summary>
    public static int ConvertToDays(int seconds) => seconds / SECONDS_IN_DAY;

    public static int CalculateDuration(int from, int to)
    {
        // An end before the start is taken to lie on the next day; equal times give 0.
        if (to < from)
        {
            to += UNIFIED_DAY;
        }

        var (fromHour, fromMinute) = ConvertFromUnifiedTime(from);
        var (toHour, toMinute) = ConvertFromUnifiedTime(to);
        // From 2230 to 115, the end becomes 2515 and m is 3 * 60 + 15 - 30 = 165 minutes. Each
        // full hour then adds 40 to turn 60 into 100: 165 + 2 * 40 = 245.
        var m = (toHour - fromHour) * 60 + toMinute - fromMinute;
        return m + m / 60 * 40;
    }

    public static int AddUnifiedDurationToTime(int t, int d)
    {
        var (hour, minute) = ConvertFromUnifiedTime(t);
        var (dHours, dMinutes) = ConvertFromUnifiedDurationToSeparateUnits(d);
        // 2345 plus 30 gives 75 minutes: one hour carries, 15 remain, and 2415 wraps to 15.
        var minutes = minute + dMinutes;
        return Mod((hour + dHours + FloorDiv(minutes, 60)) * 100 + Mod(minutes, 60), UNIFIED_DAY);
    }

    /// <summary>
    /// The sum is not wrapped at a day: 2345 plus 30 stays 2415.
    /// </summary>
    public static int AddDurationToDuration(int a, int b)
    {
        var (aHours, aMinutes) = ConvertFromUnifiedDurationToSeparateUnits(a);
        var (bHours, bMinutes) = ConvertFromUnifiedDurationToSeparateUnits(b);
        var minutes = aMinutes + bMinutes;
        return (aHours + bHours + FloorDiv(minutes, 60)) * 100 + Mod(minutes, 60);
    }

    public static int SubstractDurationToDuration(int a, int b)
    {
        // Durations do not go below zero here.
        if (a < b)
        {
            return 0;
        }

        var (aHours, aMinutes) = ConvertFromUnifiedDurationToSeparateUnits(a);
        var (bHours, bMinutes) = ConvertFromUnifiedDurationToSeparateUnits(b);
        var m = aMinutes - bMinutes;
        var h = aHours - bHours;
        if (m < 0)
        {
            // Borrows hours for the missing minutes: 300 minus 45 has m = -45 and h = 3, borrows
            // (45 + 59) / 60 = 1 hour and leaves 215.
            h -= (-m + 59) / 60;
            m = Mod(m + 60, 60);
        }

        return h * 100 + m;
    }

    public static string ToReadable24HoursFormat(int hour, int minutes) =>
        hour.ToString("00", CultureInfo.InvariantCulture) + ":" + minutes.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>A 12-hour text; a minutes value of -1 leaves the minutes out.</summary>
    public static string HourToAMPM(int hour, int minutes)
    {
        // Hour 0 shows as 12 AM, 12 as 12 PM and 13 as 01 PM.
        var shown = hour == 0 ? 12 : hour > 12 ? hour - 12 : hour;
        var text = shown.ToString("00", CultureInfo.InvariantCulture);
        if (minutes != -1)
        {
            text += ":" + minutes.ToString("00", CultureInfo.InvariantCulture);
        }

        return text + (hour > 11 ? " PM" : " AM");
    }

    /// <summary>
    /// Rounds towards minus infinity, where integer division would cut towards zero: -30 by 100
    /// gives -1, not 0.
    /// </summary>
    private static int FloorDiv(int a, int b) => (int)Math.Floor(a / (double)b);

    private static int Mod(int a, int b)
    {
        // The remainder takes the sign of a, so a negative one is lifted into 0 to b - 1: -30
        // modulo 2400 gives 2370.
        var r = a % b;
        return r < 0 ? r + b : r;
    }
}
