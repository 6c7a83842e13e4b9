/*
 * Checks the game clock through TimeFixture: which boundaries a tick reports, how schedules fire,
 * and how times and durations convert. At the default 15 real seconds per game hour, one real
 * second is 240 game seconds, a game minute lasts 0.25 seconds and a day 360. Times are written as
 * hours * 100 + minutes, so 805 is 08:05. SetGameTime alone reports nothing here; the tests follow
 * it with Tick(0f) to let the service take in the change.
 */
using Cafe.Modules.Time;

namespace Cafe.Modules.Tests.Time;

public class TimeServiceTests
{
    [Fact]
    public void A_quarter_second_is_one_game_minute_and_fifteen_seconds_one_hour()
    {
        var f = new TimeFixture();

        // 0.25 * 240 is 60 game seconds, so the clock reads 00:01.
        f.Service.Tick(0.25f);
        Assert.Equal(["minute 1"], f.Events);

        // The minute counter is back at 1 after a whole hour, so only the hour changed.
        f.Service.Tick(15f);
        Assert.Equal(["hour 101"], f.Events);

        // Many game minutes in one tick still give one event of each kind.
        f.Service.Tick(15.5f);
        Assert.Equal(["hour 203", "minute 203"], f.Events);
    }

    [Fact]
    public void Crossing_midnight_fires_day_then_hour_then_minute_with_the_new_time()
    {
        // The zero tick uses up the jump to 23:59. The next 0.5 seconds are two game minutes,
        // which lead to 00:01 of day 1. The order within the list comes from the fixture's getter,
        // which asks for day, hour and minute in turn.
        var f = new TimeFixture();
        f.Service.SetGameTime(2359);
        f.Service.Tick(0f);

        f.Service.Tick(0.5f);

        Assert.Equal(["day 1", "hour 1", "minute 1"], f.Events);
        Assert.Equal(1, f.Service.Day);
        Assert.Equal(1, f.Service.GameTime);
    }

    [Fact]
    public void Setting_the_time_back_to_day_zero_fires_the_day_event()
    {
        var f = new TimeFixture();
        // Three days of 360 real seconds. The day event must follow a change of day in either
        // direction, here from 3 back to 0.
        f.Service.Tick(3 * 360f);
        Assert.Equal(3, f.Service.Day);

        f.Service.SetGameTime(1000);
        f.Service.Tick(0f);

        Assert.Equal(0, f.Service.Day);
        Assert.Contains("day 1000", f.Events);
    }

    [Fact]
    public void A_schedule_starts_strictly_after_its_start_and_finishes_at_its_finish()
    {
        var f = new TimeFixture();
        var element = new ScheduledElement(800, 1200);
        f.Service.Register(element);
        // Registering the same element twice must not double its calls, which the single start
        // below proves.
        f.Service.Register(element);

        // AdvanceGameTime takes game minutes. 480 of them reach exactly 08:00, where nothing
        // starts yet; one more gives 801, and the remaining 239 land on 12:00, which already
        // counts as finished.
        f.Service.AdvanceGameTime(8 * 60);
        Assert.Empty(element.Calls);
        f.Service.AdvanceGameTime(1);
        Assert.Equal(["start 801"], element.Calls);
        f.Service.AdvanceGameTime(4 * 60 - 1);
        Assert.Equal(["start 801", "finish 1200"], element.Calls);
    }

    [Fact]
    public void A_destroyed_element_is_dropped_without_being_called()
    {
        var f = new TimeFixture();
        // The window covers nearly the whole day, so only IsAlive can keep the element from being
        // started.
        var element = new ScheduledElement(0, 2359) { IsAlive = false };
        f.Service.Register(element);

        f.Service.AdvanceGameTime(10);

        Assert.Empty(element.Calls);
    }

    [Fact]
    public void The_clock_keeps_its_pace_after_days_of_frames()
    {
        // A week of real time at 60 frames a second: in single precision the game seconds would stop
        // growing long before the end.
        var f = new TimeFixture();
        const int frames = 60 * 60 * 24 * 7;
        for (var i = 0; i < frames; i++)
        {
            f.Service.Tick(1f / 60f);
        }

        // 604,800 steps of 1/60 second are 10,080 real seconds, or about 2,419,200 game seconds:
        // 28 game days. DaySecondsElapsed is compared with that whole sum, so it must not restart
        // at midnight. The tolerance is 0.01 percent either way.
        var expectedGameSeconds = frames * (1f / 60f) * 240.0;
        Assert.InRange(f.Service.DaySecondsElapsed, expectedGameSeconds * 0.9999, expectedGameSeconds * 1.0001);
    }

    [Fact]
    public void The_cycle_position_is_the_fraction_of_the_day()
    {
        var f = new TimeFixture();
        f.Service.SetGameTime(1200);
        f.Service.Tick(0f);
        Assert.Equal(0.5f, f.CyclePosition, 4);
    }

    /// <summary>
    /// The fixture's constructor builds the service, so the exception comes out of creating the
    /// fixture.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-15)]
    public void A_non_positive_hour_length_is_refused(int seconds) =>
        Assert.Throws<ArgumentException>(() => new TimeFixture(seconds));

    [Theory]
    [InlineData("ES", 805, "08:05")]
    [InlineData("US", 805, "08:05 AM")]
    [InlineData("US", 1305, "01:05 PM")]
    [InlineData("", 15, "00:15")]
    public void Readable_time_follows_the_country(string country, int time, string expected)
    {
        var f = new TimeFixture(15, "US") { CountryCode = country };
        Assert.Equal(expected, f.Service.ToReadableGameTime(time));
    }

    /// <summary>
    /// 361 seconds are a day and one second, and that second is four game minutes: 2404. Durations
    /// may pass 2400 without wrapping.
    /// </summary>
    [Theory]
    [InlineData(15.0, 100)]
    [InlineData(360.0, 2400)]
    [InlineData(361.0, 2404)]
    public void Real_durations_to_unified_durations(double seconds, int expected) =>
        Assert.Equal(expected, new TimeFixture().Service.ConvertFromRealDurationToUnifiedDuration(seconds));

    /// <summary>
    /// 130 means 1 hour 30 minutes, not 130 minutes: 90 * 0.25 gives 22.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(130, 22.5f)]
    [InlineData(2400, 360f)]
    public void Unified_durations_to_real_seconds(int unified, float expected) =>
        Assert.Equal(expected, new TimeFixture().Service.ConvertUnifiedDurationToRealSeconds(unified), 3);
}
