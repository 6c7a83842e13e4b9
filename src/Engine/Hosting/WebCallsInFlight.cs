namespace Cafe.Engine.Hosting;

/// <summary>
/// Counts the web requests whose reply has not reached the game yet, so that a fast headless run can hold its next
/// frame until the replies are in: a reply then lands in the same frame on every run.
/// </summary>
public sealed class WebCallsInFlight
{
    private readonly object _gate = new();
    private int _count;

    public int Count
    {
        get
        {
            lock (_gate)
            {
                return _count;
            }
        }
    }

    /// <summary>Blocks until no request is in flight, or the wall-clock limit passes; false when it passed.</summary>
    public bool WaitUntilIdle(TimeSpan limit)
    {
        var deadline = Environment.TickCount64 + (long)limit.TotalMilliseconds;
        lock (_gate)
        {
            while (_count > 0)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(_gate, TimeSpan.FromMilliseconds(left)))
                {
                    return _count == 0;
                }
            }

            return true;
        }
    }

    internal void Started()
    {
        lock (_gate)
        {
            _count++;
        }
    }

    internal void Ended()
    {
        lock (_gate)
        {
            _count--;
            Monitor.PulseAll(_gate);
        }
    }
}
