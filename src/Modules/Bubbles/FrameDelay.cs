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

        var wait = new PendingWait();
        wait.Call = tweens.DelayedCall(seconds, wait.Elapsed);
        if (cancellation.CanBeCanceled)
        {
            wait.Registration = cancellation.Register(static state => ((PendingWait)state!).Cancel(), wait);
        }

        return wait.Task;
    }

    // One object per wait: a bubble's transition polls every tenth of a second, so the closures, the boxed
    // registration and the continuation that disposed it came to more than the wait itself.
    private sealed class PendingWait : TaskCompletionSource<bool>
    {
        public PendingWait() => Elapsed = OnElapsed;

        public Action Elapsed { get; }

        public Sequence? Call { get; set; }

        public CancellationTokenRegistration Registration { get; set; }

        public void Cancel()
        {
            Call?.Kill();
            TrySetResult(false);
        }

        private void OnElapsed()
        {
            Registration.Dispose();
            TrySetResult(true);
        }
    }
}
