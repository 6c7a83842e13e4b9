using System.Collections.Concurrent;
using Cafe.Engine.Logging;

namespace Cafe.Engine.Loop;

/// <summary>
/// The loop thread's synchronization context: continuations posted from any thread are queued and
/// run by the frame loop inside a frame, so that awaiting game code resumes where the scene is safe
/// to touch.
/// </summary>
public sealed class FrameSynchronizationContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private int _loopThreadId = -1;

    /// <summary>Continuations waiting for the next pump.</summary>
    public int PendingCount => _queue.Count;

    /// <summary>True when called on the thread that runs the frames.</summary>
    public bool IsLoopThread => Environment.CurrentManagedThreadId == Volatile.Read(ref _loopThreadId);

    public override void Post(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        _queue.Enqueue((d, state));
    }

    /// <summary>Runs at once on the loop thread; from another thread, waits until a frame has run it.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        if (IsLoopThread)
        {
            d(state);
            return;
        }

        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        Post(
            _ =>
            {
                try
                {
                    d(state);
                }
                catch (Exception exception)
                {
                    failure = exception;
                }
                finally
                {
                    done.Set();
                }
            },
            null);
        done.Wait();
        if (failure != null)
        {
            throw new InvalidOperationException("A callback sent to the frame loop failed", failure);
        }
    }

    public override SynchronizationContext CreateCopy() => this;

    internal void BindToCurrentThread() => Volatile.Write(ref _loopThreadId, Environment.CurrentManagedThreadId);

    /// <summary>
    /// Runs the continuations queued before the call. Those they post in turn wait for the next
    /// frame, so a continuation that keeps re-posting cannot hold the frame forever.
    /// </summary>
    internal void Pump(ILog log)
    {
        var count = _queue.Count;
        for (var i = 0; i < count && _queue.TryDequeue(out var item); i++)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception exception)
            {
                log.Error(EngineLog.Tag, "A continuation on the frame loop failed", exception);
            }
        }
    }
}
