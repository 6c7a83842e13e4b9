namespace Cafe.UI.Common;

/// <summary>An event with one argument whose listeners are added and removed by reference.</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> _listeners = [];

    public int ListenerCount => _listeners.Count;

    public void Add(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
    }

    public void Remove(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAll() => _listeners.Clear();

    public void Invoke(T value)
    {
        // In the order they were added; a listener that removes itself does not make the next one be skipped.
        for (var i = 0; i < _listeners.Count; i++)
        {
            var listener = _listeners[i];
            listener(value);
            if (i < _listeners.Count && !ReferenceEquals(_listeners[i], listener))
            {
                i--;
            }
        }
    }
}
