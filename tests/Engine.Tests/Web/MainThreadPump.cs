/*
 * Runs an async test body on the calling thread: Run makes the pump the current context and starts
 * the body, whose awaits post their continuations to the queue that Run then empties until the
 * body's task ends.
 */
using System.Collections.Concurrent;

namespace Cafe.Engine.Tests.Web;

/// <summary>
/// A stand-in for the game's main-thread context: callbacks posted to it run one by one on the thread
/// that called <see cref="Run"/>, as the frame loop would run them.
/// </summary>
public sealed class MainThreadPump : SynchronizationContext
{
    private static readonly TimeSpan Stall = TimeSpan.FromSeconds(30);

    private readonly BlockingCollection<(SendOrPostCallback Callback, object? State)> _queue = [];

    private MainThreadPump()
    {
        ThreadId = Environment.CurrentManagedThreadId;
    }

    public int ThreadId { get; }

    public override void Post(SendOrPostCallback d, object? state) => _queue.Add((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("The main thread never blocks on itself.");

    public override SynchronizationContext CreateCopy() => this;

    public static void Run(Func<MainThreadPump, Task> body)
    {
        var previous = Current;
        var pump = new MainThreadPump();
        SetSynchronizationContext(pump);
        try
        {
            var task = body(pump);
            // Closes the queue from the default scheduler, not through the pump, which ends the
            // loop below.
            _ = task.ContinueWith(_ => pump._queue.CompleteAdding(), TaskScheduler.Default);
            while (!pump._queue.IsCompleted)
            {
                // Also returns false when the queue is closed while waiting, so IsCompleted tells
                // a finished body from a stall.
                if (pump._queue.TryTake(out var item, Stall))
                {
                    item.Callback(item.State);
                }
                else if (!pump._queue.IsCompleted)
                {
                    throw new TimeoutException("Nothing reached the main thread for 30 s; the test is stuck.");
                }
            }

            // Rethrows a failed assertion from the body as it is, without an AggregateException
            // around it.
            task.GetAwaiter().GetResult();
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }
}
