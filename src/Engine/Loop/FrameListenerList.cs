/*
 * Calls one phase's listeners in the order they were added, logging one that throws so that the
 * rest still run. A removal during a run only blanks the listener's slot, which keeps the running
 * loop's indexes valid. The outermost run takes the blanks out when it ends.
 */
using Cafe.Engine.Logging;

namespace Cafe.Engine.Loop;

/// <summary>
/// Listeners of one phase. Adding or removing while the list runs is safe: a removed listener is
/// skipped at once, an added one first runs in the next pass.
/// </summary>
internal sealed class FrameListenerList
{
    private readonly List<IFrameListener?> _items = new();
    private int _running;
    private bool _hasHoles;

    public int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _items.Count; i++)
            {
                if (_items[i] != null)
                {
                    count++;
                }
            }

            return count;
        }
    }

    public void Add(IFrameListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        // Compared by reference; a listener already listed keeps its place and is still called
        // once a pass.
        if (IndexOf(listener) < 0)
        {
            _items.Add(listener);
        }
    }

    public bool Remove(IFrameListener listener)
    {
        var index = IndexOf(listener);
        if (index < 0)
        {
            return false;
        }

        if (_running > 0)
        {
            _items[index] = null;
            _hasHoles = true;
        }
        else
        {
            _items.RemoveAt(index);
        }

        return true;
    }

    public void Run(in FrameTime time, ILog log)
    {
        _running++;
        try
        {
            // Read once: with 3 listeners, one added during the pass lands at index 3 or later and
            // waits.
            var count = _items.Count;
            for (var i = 0; i < count; i++)
            {
                var listener = _items[i];
                if (listener == null)
                {
                    continue;
                }

                try
                {
                    listener.OnFrame(time);
                }
                catch (Exception exception)
                {
                    log.Error(EngineLog.Tag, $"Frame listener {listener.GetType().Name} failed", exception);
                }
            }
        }
        finally
        {
            _running--;
        }

        // A nested run leaves the blanks alone, since removing them would shift items under the
        // outer loop's index and make it skip some.
        if (_running == 0 && _hasHoles)
        {
            _items.RemoveAll(static item => item == null);
            _hasHoles = false;
        }
    }

    private int IndexOf(IFrameListener listener)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            if (ReferenceEquals(_items[i], listener))
            {
                return i;
            }
        }

        return -1;
    }
}
