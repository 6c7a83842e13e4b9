using Cafe.Engine.Tweens;

namespace Cafe.Modules.Bubbles;

/// <summary>Waits measured by the frame loop (a delayed call of the tween manager), so they follow game time, also headless.</summary>
public static class FrameDelay
{
    public static Task Wait(TweenManager tweens, float seconds, CancellationToken cancellation)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        if (cancellation.IsCancellationRequested)
        {
            return Task.FromCanceled(cancellation);
        }

        var done = new TaskCompletionSource();
        var call = tweens.DelayedCall(seconds, () => done.TrySetResult());
        if (cancellation.CanBeCanceled)
        {
            var registration = cancellation.Register(() =>
            {
                call.Kill();
                done.TrySetCanceled(cancellation);
            });
            done.Task.ContinueWith(static (_, state) => ((CancellationTokenRegistration)state!).Dispose(), registration, TaskScheduler.Default);
        }

        return done.Task;
    }
}
