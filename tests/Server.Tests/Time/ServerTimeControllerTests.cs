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
        var (clock, time, _) = Make();
        Assert.Equal(time.GetUtcNow().ToUnixTimeSeconds(), clock.Time);
    }

    [Fact]
    public void After_a_reference_it_advances_with_the_monotonic_clock_only()
    {
        var (clock, time, _) = Make();
        clock.ServerReferenceTime = 1_000_000;
        time.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(1_000_010, clock.Time);

        // Moving the wall clock alone (the player changes the device date) gains nothing.
        time.SetUtcNow(time.GetUtcNow().AddDays(3));
        Assert.InRange(clock.Time - 1_000_010, 0, 3 * 86400);
    }

    [Fact]
    public void The_second_event_comes_every_fifth_quarter_second_frame()
    {
        var (clock, _, events) = Make();
        clock.ServerReferenceTime = 500;
        var posted = new List<int>();
        for (var frame = 1; frame <= 10; frame++)
        {
            clock.Tick(0.25f);
            if (events.Count > posted.Count)
            {
                posted.Add(frame);
            }
        }

        Assert.Equal([5, 10], posted);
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
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(hours), "test", "test");
        var (clock, _, _) = Make(new Zone(zone, new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero)));
        Assert.Equal(expected, clock.GetHoursDifferenceWithServer());
    }
}
