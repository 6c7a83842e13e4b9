namespace Cafe.UI.Common;

/// <summary>An event without arguments whose listeners are added and removed by reference, as the views wire them.</summary>
public sealed class UIEvent
{
    private readonly List<Action> _listeners = [];

    public int ListenerCount => _listeners.Count;

    public void Add(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
    }

    public void Remove(Action listener) => _listeners.Remove(listener);

    public void RemoveAll() => _listeners.Clear();

    public void Invoke()
    {
        // In the order they were added; a listener that removes itself does not make the next one be skipped.
        for (var i = 0; i < _listeners.Count; i++)
        {
            var listener = _listeners[i];
            listener();
            if (i < _listeners.Count && !ReferenceEquals(_listeners[i], listener))
            {
                i--;
            }
        }
    }
}
