/*
 * Checks that FrameDelay.Wait follows the time ticked into a TweenManager and reports its outcome
 * as a bool: true when the time has passed, false when cancelled. No real time is involved, since
 * a wait moves on only when Seconds ticks the manager.
 */
using Cafe.Engine.Tweens;
using Cafe.Modules.Bubbles;
using Cafe.TestSupport;

namespace Cafe.Modules.Tests.Bubbles;

public sealed class FrameDelayTests
{
    private readonly TweenManager _tweens = new(new RecordingLog());

    /// <summary>
    /// Ticks in steps of 0.05 s until the sum reaches the given time. Float rounding can add a
    /// step, so the tests keep more than one step away from the 0.5 s limit.
    /// </summary>
    private void Seconds(float seconds)
    {
        for (var t = 0f; t < seconds; t += 0.05f)
        {
            _tweens.Tick(0.05f, 0.05f);
        }
    }

    [Fact]
    public async Task A_wait_ends_true_once_its_seconds_pass_and_not_before()
    {
        using var source = new CancellationTokenSource();
        var wait = FrameDelay.Wait(_tweens, 0.5f, source.Token);

        Seconds(0.4f);
        Assert.False(wait.IsCompleted);
        Seconds(0.2f);

        Assert.True(wait.IsCompletedSuccessfully);
        Assert.True(await wait);

        // Cancelling after the end changes nothing.
        source.Cancel();
        Assert.True(await wait);
    }

    [Fact]
    public async Task A_cancelled_wait_ends_false_at_once_and_its_delayed_call_goes()
    {
        using var source = new CancellationTokenSource();
        var wait = FrameDelay.Wait(_tweens, 0.5f, source.Token);
        Assert.Equal(1, _tweens.ActiveCount);

        source.Cancel();

        // Cancelling completes the task normally with false, so a caller awaits a result and needs
        // no catch for a cancellation exception.
        Assert.True(wait.IsCompletedSuccessfully);
        Assert.False(await wait);
        Seconds(1f);
        Assert.Equal(0, _tweens.ActiveCount);
        Assert.False(await wait);
    }

    [Fact]
    public async Task A_wait_asked_with_a_cancelled_token_ends_false_without_a_delayed_call()
    {
        var wait = FrameDelay.Wait(_tweens, 0.5f, new CancellationToken(canceled: true));

        Assert.False(await wait);
        Assert.Equal(0, _tweens.ActiveCount);
    }
}
