/*
 * Checks the server clock: it reads device time until a reference is set, then counts on from the
 * reference by the provider's monotonic timestamp, while Tick gathers frame time and posts second
 * events. Make builds the clock over a fake time provider and a message bus, and its subscription
 * stores the time of each event so that tests can count posts. DeviceClock is used instead where
 * wall time and timestamps must move apart, and Zone where the local offset matters.
 */
using Cafe.Core.Messaging;
using Cafe.Server.Tests.Support;
using Cafe.Server.Time;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Server.Tests.Time;

public class ServerTimeControllerTests
{
    private sealed class Zone(TimeZoneInfo zone, DateTimeOffset start) : FakeTimeProvider(start)
    {
        public override TimeZoneInfo LocalTimeZone => zone;
    }

    private static (ServerTimeController Clock, FakeTimeProvider Time, List<long> Events) Make(FakeTimeProvider? time = null)
    {
        time ??= new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        var log = new ServerLinkLog();
        var bus = new MessageBusController(new MessageBus(log), log);
        var events = new List<long>();
        bus.Subscribe<SecondElapsedEvent>(e => events.Add(e.Time));
        return (new ServerTimeController(time, bus), time, events);
    }

    [Fact]
    public void Before_a_reference_the_clock_reads_the_device_utc_time()
    {
        // Fake time stands still until a test advances it, so the two separate readings below can
        // be compared exactly.
        var (clock, time, _) = Make();
        Assert.Equal(time.GetUtcNow().ToUnixTimeSeconds(), clock.Time);
    }

    [Fact]
    public void After_a_reference_it_advances_with_the_monotonic_clock_only()
    {
        var (clock, time, _) = Make();
        clock.ServerReferenceTime = 1_000_000;
        // Advance moves the fake's wall time and its timestamp together, so this alone cannot tell
        // which one the clock follows; the DeviceClock test separates them.
        time.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(1_000_010, clock.Time);

    }

    [Fact]
    public void Moving_the_wall_clock_alone_gains_nothing_and_only_monotonic_seconds_count()
    {
        var device = new DeviceClock(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        var log = new ServerLinkLog();
        var clock = new ServerTimeController(device, new MessageBusController(new MessageBus(log), log));
        clock.ServerReferenceTime = 1_000_000;
        device.Run(TimeSpan.FromSeconds(10));

        // The player sets the device's date three days forward, then back a year.
        device.SetWallClock(device.GetUtcNow().AddDays(3));
        // The jump changed _wall and left _ticks alone, so the reading is still 1,000,000 plus the
        // 10 seconds run.
        Assert.Equal(1_000_010, clock.Time);
        device.SetWallClock(device.GetUtcNow().AddYears(-1));
        device.Run(TimeSpan.FromSeconds(5));
        Assert.Equal(1_000_015, clock.Time);
    }

    /// <summary>A device whose wall clock can be set apart from its monotonic clock, as a phone's can.</summary>
    private sealed class DeviceClock(DateTimeOffset start) : TimeProvider
    {
        private DateTimeOffset _wall = start;
        private long _ticks;

        /// <summary>
        /// One timestamp unit equals one TimeSpan tick, which lets Run add elapsed.Ticks without
        /// converting.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => _wall;

        public override long GetTimestamp() => _ticks;

        public void Run(TimeSpan elapsed)
        {
            _wall += elapsed;
            _ticks += elapsed.Ticks;
        }

        public void SetWallClock(DateTimeOffset wall) => _wall = wall;
    }

    [Fact]
    public void The_second_event_comes_after_a_whole_second_and_keeps_the_posting_frames_time()
    {
        var (clock, _, events) = Make();
        clock.ServerReferenceTime = 500;
        var posted = new List<int>();
        for (var frame = 1; frame <= 10; frame++)
        {
            // A quarter is exact in binary floating point, so rounding cannot shift the frame
            // numbers expected below.
            clock.Tick(0.25f);
            if (events.Count > posted.Count)
            {
                posted.Add(frame);
            }
        }

        // Four frames gather the first second and the fifth posts it; its own quarter is kept, so a second later
        // the ninth posts again.
        Assert.Equal([5, 9], posted);
    }

    [Fact]
    public void At_sixty_frames_a_second_the_events_keep_pace_with_the_clock()
    {
        var (clock, _, events) = Make();
        clock.ServerReferenceTime = 500;
        // 6000 frames of 1/60 s make 100 s, but 1/60 has no exact float value, so the sum may fall
        // just short and leave the last second unposted.
        for (var frame = 0; frame < 100 * 60; frame++)
        {
            clock.Tick(1f / 60f);
        }

        // 100 seconds of frames: 99 or 100 events, not the 98 that dropping each posting frame's time gives.
        Assert.InRange(events.Count, 99, 100);
    }

    [Fact]
    public void Timestamp_zero_is_the_epoch() =>
        Assert.Equal(new DateTime(1970, 1, 1), Cafe.Core.Formatting.DateTimeExtensions.ToDateTime(0));

    [Theory]
    [InlineData(5.5, 5)]
    [InlineData(-3.5, -3)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void The_hours_difference_is_the_real_offset_truncated(double hours, int expected)
    {
        // A custom zone made this way has no daylight saving, so its offset is exactly the given
        // hours. Truncation goes toward zero: -3.5 gives -3, where rounding down would give -4.
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(hours), "test", "test");
        var (clock, _, _) = Make(new Zone(zone, new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero)));
        Assert.Equal(expected, clock.GetHoursDifferenceWithServer());
    }
}
