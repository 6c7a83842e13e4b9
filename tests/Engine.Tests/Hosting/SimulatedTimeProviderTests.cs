/*
 * Checks a clock that moves only by hand and, separately, the count of web calls in flight. The
 * clock tests schedule timers or a delay, call Advance, and assert straight after it, so due
 * callbacks must have run by the time Advance returns. The web test uses no simulated clock: it
 * holds a reply back through a task source and waits in real time for the count to reach zero.
 */
using Cafe.Engine.Hosting;
using Cafe.Engine.Web;

namespace Cafe.Engine.Tests.Hosting;

public sealed class SimulatedTimeProviderTests
{
    private static readonly DateTimeOffset Start = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public void The_clock_moves_only_when_advanced_and_timestamps_follow_it()
    {
        var clock = new SimulatedTimeProvider(Start);
        // The stamp has to be taken before the advance, since the elapsed time below is measured
        // from it.
        var stamp = clock.GetTimestamp();

        Assert.Equal(Start, clock.GetUtcNow());
        clock.Advance(TimeSpan.FromSeconds(1.5));

        Assert.Equal(Start.AddSeconds(1.5), clock.GetUtcNow());
        Assert.Equal(TimeSpan.FromSeconds(1.5), clock.GetElapsedTime(stamp));
        Assert.Throws<ArgumentOutOfRangeException>(() => clock.Advance(TimeSpan.FromSeconds(-1)));
    }

    [Fact]
    public void Timers_fire_inside_an_advance_at_their_own_due_times_in_due_order()
    {
        var clock = new SimulatedTimeProvider(Start);
        var fired = new List<string>();
        using var late = clock.CreateTimer(_ => fired.Add("late@" + (clock.GetUtcNow() - Start).TotalSeconds), null, TimeSpan.FromSeconds(3), Timeout.InfiniteTimeSpan);
        using var repeating = clock.CreateTimer(_ => fired.Add("tick@" + (clock.GetUtcNow() - Start).TotalSeconds), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));

        // The callbacks read the clock while it advances, so it must stand at 1, 2 and 3 s in turn
        // and only then go on to 3.5 s. A single jump to the end would record 3.5 for each.
        clock.Advance(TimeSpan.FromSeconds(3.5));

        // At one due time the timer scheduled first fires first: "late" was set before the tick's third round.
        Assert.Equal(["tick@1", "tick@2", "late@3", "tick@3"], fired);
        Assert.Equal(Start.AddSeconds(3.5), clock.GetUtcNow());
    }

    [Fact]
    public void A_disposed_or_stopped_timer_never_fires_and_a_delay_completes_on_the_advance()
    {
        var clock = new SimulatedTimeProvider(Start);
        var fired = 0;
        var disposed = clock.CreateTimer(_ => fired++, null, TimeSpan.FromSeconds(1), Timeout.InfiniteTimeSpan);
        var stopped = clock.CreateTimer(_ => fired++, null, TimeSpan.FromSeconds(1), Timeout.InfiniteTimeSpan);
        disposed.Dispose();
        // An infinite due time disarms the timer without disposing it, a second way to keep a
        // callback from running.
        stopped.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        // Given a time provider, Task.Delay takes its timer from that clock, so two simulated
        // seconds complete it without real waiting.
        var delay = Task.Delay(TimeSpan.FromSeconds(2), clock);

        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(delay.IsCompleted);
        clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(0, fired);
        Assert.True(delay.IsCompleted);
    }

    [Fact]
    public void A_gated_request_counts_in_flight_until_its_reply_is_handed_to_the_caller()
    {
        var inFlight = new WebCallsInFlight();
        var reply = new TaskCompletionSource<WebResult>();
        var gated = new GatedWebRequests(new PendingRequests(reply.Task), inFlight);

        var call = gated.GetTextAsync("http://127.0.0.1/x", TimeSpan.FromSeconds(5));
        Assert.False(inFlight.WaitUntilIdle(TimeSpan.FromMilliseconds(50)));
        // Starts at -1 so that a continuation that never ran can't pass for a count of 0 or 1.
        var countWhenHandedOver = -1;
        // Running synchronously, the continuation reads the count at the moment the call
        // completes. It must still see 1, because the count may drop only after the caller has its
        // reply.
        call.ContinueWith(_ => countWhenHandedOver = inFlight.Count, TaskContinuationOptions.ExecuteSynchronously);

        reply.SetResult(new WebResult(WebOutcome.Success, 200, "ok", null, string.Empty));

        // The drop to zero comes after the call completes and may happen on another thread, so
        // wait for it before reading the results.
        Assert.True(inFlight.WaitUntilIdle(TimeSpan.FromSeconds(5)));
        Assert.Equal(1, countWhenHandedOver);
        Assert.Equal(0, inFlight.Count);
    }

    private sealed class PendingRequests(Task<WebResult> reply) : IWebRequests
    {
        public Task<WebResult> PostFormAsync(string url, IReadOnlyDictionary<string, string> fields, TimeSpan timeout, CancellationToken cancellationToken = default) => reply;

        public Task<WebResult> GetTextAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default) => reply;

        public Task<WebResult> GetBytesAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default) => reply;
    }
}
