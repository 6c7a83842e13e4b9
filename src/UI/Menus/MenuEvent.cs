namespace Cafe.UI.Menus;

/// <summary>An event carrying the menu it is about; listeners are added and removed by reference.</summary>
public sealed class MenuEvent
{
    private readonly List<Action<Menu>> _listeners = [];

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<Menu> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
    }

    public void RemoveListener(Action<Menu> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(Menu menu)
    {
        // In the order they were added; a listener that removes itself does not make the next one be skipped.
        for (var i = 0; i < _listeners.Count; i++)
        {
            var listener = _listeners[i];
            listener(menu);
            if (i < _listeners.Count && !ReferenceEquals(_listeners[i], listener))
            {
                i--;
            }
        }
    }
}
