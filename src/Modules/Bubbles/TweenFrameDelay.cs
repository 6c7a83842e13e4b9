using Cafe.Engine.Tweens;

namespace Cafe.Modules.Bubbles;

/// <summary>
/// Waits through the tween engine, which the frame loop ticks; the waiter continues inside that tick,
/// on the main thread.
/// </summary>
public sealed class TweenFrameDelay(TweenManager tweens) : IFrameDelay
{
    public Task Delay(float seconds, CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        var done = new TaskCompletionSource();
        var call = tweens.DelayedCall(seconds, () => done.TrySetResult());
        var registration = cancellation.Register(() =>
        {
            call.Kill();
            done.TrySetCanceled(cancellation);
        });
        _ = done.Task.ContinueWith(_ => registration.Dispose(), TaskScheduler.Default);
        return done.Task;
    }
}
