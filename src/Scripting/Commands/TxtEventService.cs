namespace Cafe.Scripting.Commands;

/// <summary>Keeps the waiting receivers in the order they were added and every event name ever sent.</summary>
public sealed class TxtEventService : ITxtEventService
{
    private readonly List<ITxtEventReceiver> _listeners = [];
    private readonly HashSet<string> _eventHistory = new(StringComparer.Ordinal);
    private readonly List<ITxtEventReceiver> _sending = [];

    public int ListenerCount => _listeners.Count;

    public void AddListener(ITxtEventReceiver receiver)
    {
        ArgumentNullException.ThrowIfNull(receiver);
        _listeners.Add(receiver);
    }

    public void RemoveListener(ITxtEventReceiver receiver) => _listeners.Remove(receiver);

    public bool HasBeenFired(string eventName) => _eventHistory.Contains(eventName);

    public void SendEvent(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        _eventHistory.Add(name);

        // A copy, so that a receiver that leaves while it hears the event does not skip the next one.
        _sending.Clear();
        _sending.AddRange(_listeners);
        for (var i = 0; i < _sending.Count; i++)
        {
            _sending[i].OnEvent(name);
        }

        _sending.Clear();
    }
}
