/*
 * Checks the arithmetic on times and durations packed as hours * 100 + minutes, where minutes
 * carry at 60 and not at 100. Results that are times of day wrap at 24 hours, while sums of
 * durations may grow past 2400.
 */
using Cafe.Modules.Time;

namespace Cafe.Modules.Tests.Time;

public class UnifiedTimeTests
{
    /// <summary>
    /// 200 less 1 is 120 - 1 = 119 minutes, written 159. A larger second duration gives 0, not a
    /// negative value.
    /// </summary>
    [Theory]
    [InlineData(130, 45, 45)]
    [InlineData(45, 130, 0)]
    [InlineData(200, 1, 159)]
    [InlineData(100, 100, 0)]
    public void Subtracting_durations(int a, int b, int expected) =>
        Assert.Equal(expected, UnifiedTime.SubstractDurationToDuration(a, b));

    /// <summary>
    /// An end earlier than the start belongs to the next day: 1200 to 1145 is 23 hours 45 minutes.
    /// Equal times give 0, not a full day.
    /// </summary>
    [Theory]
    [InlineData(2330, 30, 100)]
    [InlineData(800, 1130, 330)]
    [InlineData(1000, 1000, 0)]
    [InlineData(1200, 1145, 2345)]
    public void Durations_between_times_of_day_wrap_over_midnight(int from, int to, int expected) =>
        Assert.Equal(expected, UnifiedTime.CalculateDuration(from, to));

    [Theory]
    [InlineData(2330, 45, 15)]
    [InlineData(1050, 120, 1210)]
    [InlineData(0, 2400, 0)]
    public void Adding_a_duration_to_a_time_wraps_at_a_day(int t, int d, int expected) =>
        Assert.Equal(expected, UnifiedTime.AddUnifiedDurationToTime(t, d));

    [Theory]
    [InlineData(2330, 45, 2415)]
    [InlineData(50, 50, 140)]
    public void Adding_durations_does_not_wrap(int a, int b, int expected) =>
        Assert.Equal(expected, UnifiedTime.AddDurationToDuration(a, b));

    [Theory]
    [InlineData(25, 0, 100)]
    [InlineData(-1, 30, 2330)]
    public void Converting_to_a_time_of_day_wraps(int hour, int minute, int expected) =>
        Assert.Equal(expected, UnifiedTime.ConvertToUnifiedTime(hour, minute));

    /// <summary>
    /// Hours 0 and 12 both show as 12, and a minute value of -1 leaves the minutes out.
    /// </summary>
    [Theory]
    [InlineData(0, 15, "12:15 AM")]
    [InlineData(12, 30, "12:30 PM")]
    [InlineData(13, 5, "01:05 PM")]
    [InlineData(11, -1, "11 AM")]
    public void Twelve_hour_texts(int hour, int minutes, string expected) =>
        Assert.Equal(expected, UnifiedTime.HourToAMPM(hour, minutes));
}
