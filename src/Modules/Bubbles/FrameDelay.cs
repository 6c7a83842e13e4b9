using Cafe.Engine.Tweens;

namespace Cafe.Modules.Bubbles;

/// <summary>Waits measured by the frame loop (a delayed call of the tween manager), so they follow game time, also headless.</summary>
public static class FrameDelay
{
    private static readonly Task<bool> Cancelled = Task.FromResult(false);

    /// <summary>
    /// True once the seconds have passed; false, without an exception, when the wait is cancelled first. Bubbles are
    /// cut short by every client that leaves mid-animation, and an exception for each, at every await level, costs
    /// more than the whole flow.
    /// </summary>
    public static Task<bool> Wait(TweenManager tweens, float seconds, CancellationToken cancellation)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        if (cancellation.IsCancellationRequested)
        {
            return Cancelled;
        }

        var done = new TaskCompletionSource<bool>();
        var call = tweens.DelayedCall(seconds, () => done.TrySetResult(true));
        if (cancellation.CanBeCanceled)
        {
            var registration = cancellation.Register(() =>
            {
                call.Kill();
                done.TrySetResult(false);
            });
            done.Task.ContinueWith(static (_, state) => ((CancellationTokenRegistration)state!).Dispose(), registration, TaskScheduler.Default);
        }

        return done.Task;
    }
}
