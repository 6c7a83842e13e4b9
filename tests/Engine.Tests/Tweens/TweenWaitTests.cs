/*
 * Each test asks the manager for a Wait, steps it with Tick and checks three things: whether the
 * handle has completed, its result (true when the time passed, false when cancelled) and
 * PendingWaitCount. Checks on a handle come before it is awaited, because reading the result gives
 * the wait back for reuse and makes the handle invalid.
 */
namespace Cafe.Engine.Tests.Tweens;

/// <summary>The tween manager's plain waits: game time from the next tick, cancellation without an exception, reuse.</summary>
public sealed class TweenWaitTests
{
    private readonly TweenFixture _fixture = new();

    [Fact]
    public async Task A_wait_ends_true_once_its_seconds_pass_and_not_before()
    {
        using var source = new CancellationTokenSource();
        var wait = _fixture.Tweens.Wait(0.5f, source.Token);

        _fixture.Tick();
        Assert.False(wait.IsCompleted);
        _fixture.Tick();

        Assert.True(wait.IsCompletedSuccessfully);
        Assert.True(await wait);
        Assert.Equal(0, _fixture.Tweens.PendingWaitCount);

        // Cancelling after the end changes nothing.
        source.Cancel();
        _fixture.Tick();
        Assert.Equal(0, _fixture.Tweens.PendingWaitCount);
    }

    [Fact]
    public async Task A_cancelled_wait_ends_false_at_once_and_leaves_the_manager()
    {
        using var source = new CancellationTokenSource();
        var wait = _fixture.Tweens.Wait(0.5f, source.Token);
        Assert.Equal(1, _fixture.Tweens.PendingWaitCount);

        source.Cancel();

        // No tick has run: cancelling on this thread ends the wait inside the Cancel call. It
        // counts as a success with the result false, so awaiting it does not throw.
        Assert.True(wait.IsCompletedSuccessfully);
        Assert.False(await wait);
        Assert.Equal(0, _fixture.Tweens.PendingWaitCount);
    }

    [Fact]
    public async Task A_wait_cancelled_from_another_thread_ends_false_at_the_next_tick_on_the_loop()
    {
        using var source = new CancellationTokenSource();
        _fixture.Tick();
        var wait = _fixture.Tweens.Wait(10f, source.Token);

        var other = new Thread(source.Cancel);
        other.Start();
        // Joining makes sure that the cancellation is over before the next check, which then
        // proves that the other thread did not end the wait itself.
        other.Join();
        Assert.False(wait.IsCompleted);
        _fixture.Tick();

        Assert.True(wait.IsCompletedSuccessfully);
        Assert.False(await wait);
        Assert.Equal(0, _fixture.Tweens.PendingWaitCount);
    }

    [Fact]
    public async Task A_wait_asked_with_a_cancelled_token_ends_false_without_waiting()
    {
        // The token is cancelled before the call, so the wait is complete on return and no tick is
        // needed.
        var wait = _fixture.Tweens.Wait(0.5f, new CancellationToken(canceled: true));

        Assert.True(wait.IsCompleted);
        Assert.False(await wait);
        Assert.Equal(0, _fixture.Tweens.PendingWaitCount);
    }

    [Fact]
    public void A_wait_started_when_another_ends_counts_from_the_next_tick()
    {
        var ended = new List<int>();
        async Task Chain()
        {
            for (var i = 0; i < 3; i++)
            {
                // With inline resumption, the next wait is asked for inside the tick that ended
                // the last one. If that tick counted, several waits could end on one frame instead
                // of on 1, 2 and 3.
                if (await _fixture.Tweens.Wait(TweenFixture.Step, CancellationToken.None))
                {
                    ended.Add(_fixture.Frame);
                }
            }
        }

        // Resumed inline, as on the frame loop's own context, rather than posted to the test runner's.
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        Task chain;
        try
        {
            chain = Chain();
            _fixture.Tick(3);
        }
        finally
        {
            // Restored even when a tick throws, so that the runner's thread gets its own context
            // back.
            SynchronizationContext.SetSynchronizationContext(previous);
        }

        Assert.True(chain.IsCompletedSuccessfully);
        Assert.Equal([1, 2, 3], ended);
    }

    [Fact]
    public async Task A_handle_of_an_ended_wait_is_refused_once_read_and_a_wait_a_tick_keeps_one_pending()
    {
        var first = _fixture.Tweens.Wait(TweenFixture.Step, CancellationToken.None);
        _fixture.Tick();
        Assert.True(await first);

        // The same wait, now for another caller: the first caller's handle no longer reads it.
        var second = _fixture.Tweens.Wait(TweenFixture.Step, CancellationToken.None);
        // The wait has been handed out again, so the old handle must throw rather than return the
        // second caller's result.
        Assert.Throws<InvalidOperationException>(() => first.GetAwaiter().GetResult());

        for (var i = 0; i < 100; i++)
        {
            _fixture.Tick();
            Assert.True(await second);
            second = _fixture.Tweens.Wait(TweenFixture.Step, CancellationToken.None);
        }

        // After 100 ended waits the one just started is left, so ended waits do not pile up.
        Assert.Equal(1, _fixture.Tweens.PendingWaitCount);
    }
}
