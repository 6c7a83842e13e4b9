namespace Cafe.Core.Formatting;

/// <summary>
/// Dates as whole seconds since 1970-01-01. The count is 64-bit so that it runs past 2038; a field that must
/// stay 32-bit goes through <see cref="ToTimestamp32"/>, which refuses a date it cannot hold.
/// </summary>
public static class DateTimeExtensions
{
    /// <summary>1970-01-01 00:00:00 with no kind: dates are taken as stored, callers pass universal time.</summary>
    public static readonly DateTime startDate = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>Whole seconds from <see cref="startDate"/>, the fraction cut toward zero.</summary>
    public static long ToTimestamp(this DateTime date) => (date.Ticks - startDate.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>The timestamp for a 32-bit protocol field; a date outside 1901-12-13 to 2038-01-19 is an error, not a wrapped number.</summary>
    public static int ToTimestamp32(this DateTime date) => ToInt32Timestamp(date.ToTimestamp());

    public static int ToInt32Timestamp(long timestamp)
    {
        if (timestamp is < int.MinValue or > int.MaxValue)
        {
            throw new OverflowException($"The timestamp {timestamp} does not fit a 32-bit field.");
        }

        return (int)timestamp;
    }

    public static DateTime ToDateTime(long seconds) => startDate.AddSeconds(seconds);

    public static DateTime ToDate(this long seconds) => ToDateTime(seconds);

    /// <summary>00:00 of the day on or before the date that falls on the given weekday.</summary>
    public static DateTime StartOfWeek(this DateTime date, DayOfWeek startOfWeek)
    {
        var diff = date.DayOfWeek - startOfWeek;
        if (diff < 0)
        {
            diff += 7;
        }

        return date.AddDays(-diff).Date;
    }
}
