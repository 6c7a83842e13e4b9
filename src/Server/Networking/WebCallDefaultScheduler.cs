/*
 * Holds calls that wait to be sent and hands them out by priority, then by age. AddRequest files a
 * call under its own priority, GetNextCallToProcess takes from the first non-empty queue in
 * PriorityOrder, and Clear empties the queues but leaves them in place for reuse. No lock guards
 * the dictionary, so callers must share one thread.
 */
using Cafe.Server.Calls;

namespace Cafe.Server.Networking;

/// <summary>One first-in first-out queue per priority; urgent calls go before normal ones.</summary>
public sealed class WebCallDefaultScheduler : IWebCallScheduler
{
    /// <summary>
    /// A priority missing from this array can be queued and counted but is never handed out.
    /// </summary>
    private static readonly ePriority[] PriorityOrder = [ePriority.PRIORITY_URGENT, ePriority.PRIORITY_NORMAL];

    private readonly Dictionary<ePriority, Queue<CallBase>> _queues = new();

    public IReadOnlyList<ePriority> priorityOrder => PriorityOrder;

    public int Count
    {
        get
        {
            var count = 0;
            foreach (var queue in _queues.Values)
            {
                count += queue.Count;
            }

            return count;
        }
    }

    public void AddRequest(CallBase call)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (!_queues.TryGetValue(call.priority, out var queue))
        {
            queue = new Queue<CallBase>();
            _queues[call.priority] = queue;
        }

        queue.Enqueue(call);
    }

    public CallBase? GetNextCallToProcess()
    {
        // The search restarts at the top each time, so a later urgent call overtakes waiting
        // normal ones.
        foreach (var priority in PriorityOrder)
        {
            if (_queues.TryGetValue(priority, out var queue) && queue.Count > 0)
            {
                return queue.Dequeue();
            }
        }

        return null;
    }

    public void Clear()
    {
        foreach (var queue in _queues.Values)
        {
            queue.Clear();
        }
    }
}
