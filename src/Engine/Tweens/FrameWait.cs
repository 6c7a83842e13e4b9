using System.Threading.Tasks.Sources;

namespace Cafe.Engine.Tweens;

/// <summary>
/// One wait of <see cref="TweenManager.Wait"/>: the seconds left, the cancellation it listens to and the awaitable
/// result. The manager keeps the ones that ended and hands them out again, so a wait allocates nothing once warm;
/// each reuse has a new version, so an awaiter of an earlier use is refused rather than given another's result.
/// </summary>
internal sealed class FrameWait : IValueTaskSource<bool>
{
    private readonly TweenManager _manager;
    private ManualResetValueTaskSourceCore<bool> _core;
    private CancellationTokenRegistration _registration;
    private int _ended;
    private int _cancelled;

    public FrameWait(TweenManager manager) => _manager = manager;

    public double Remaining { get; private set; }

    public bool HasEnded => Volatile.Read(ref _ended) != 0;

    public short Version => _core.Version;

    /// <summary>Still in the manager's list of waits, which it leaves at the tick after it ended.</summary>
    public bool Listed { get; set; }

    /// <summary>Its result was taken, so it may be handed out again once it has left the list.</summary>
    public bool Consumed { get; set; }

    public void Start(float seconds, CancellationToken cancellation)
    {
        Remaining = seconds;
        Volatile.Write(ref _ended, 0);
        Volatile.Write(ref _cancelled, 0);
        if (cancellation.CanBeCanceled)
        {
            _registration = cancellation.UnsafeRegister(static state => ((FrameWait)state!).OnCancelled(), this);
        }
    }

    /// <summary>Counts the frame's seconds; true when the wait ended with them.</summary>
    public bool Advance(double seconds)
    {
        if (Volatile.Read(ref _cancelled) != 0)
        {
            End(false);
            return true;
        }

        Remaining -= seconds;
        if (Remaining > 0)
        {
            return false;
        }

        _registration.Dispose();
        _registration = default;
        End(true);
        return true;
    }

    public bool GetResult(short token)
    {
        var result = _core.GetResult(token);
        _core.Reset();
        _manager.Recycle(this);
        return result;
    }

    public ValueTaskSourceStatus GetStatus(short token) => _core.GetStatus(token);

    public void OnCompleted(Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags)
    {
        // An awaiter on the thread and context that tick the manager resumes inline, as an awaited task resumes on the
        // context it is already on; posting it would cost an object per wait and put off the rest of its flow.
        if (_manager.TicksInCurrentContext)
        {
            flags &= ~ValueTaskSourceOnCompletedFlags.UseSchedulingContext;
        }

        _core.OnCompleted(continuation, state, token, flags);
    }

    /// <summary>
    /// Ends the wait false at once on the loop's thread; from another thread it ends at the next tick, so that its
    /// awaiter, which may resume inline, never runs off the loop.
    /// </summary>
    private void OnCancelled()
    {
        if (_manager.IsTickThreadOrUnknown)
        {
            End(false);
        }
        else
        {
            Volatile.Write(ref _cancelled, 1);
        }
    }

    private void End(bool elapsed)
    {
        if (Interlocked.Exchange(ref _ended, 1) == 0)
        {
            _core.SetResult(elapsed);
        }
    }
}
