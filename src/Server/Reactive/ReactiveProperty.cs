namespace Cafe.Server.Reactive;

/// <summary>
/// A value that tells its subscribers when it changes. A new subscriber hears the current value at once,
/// so a screen bound before login shows the profile's numbers as soon as a reply sets them.
/// </summary>
public class ReactiveProperty<T>
{
    private readonly List<Action<T>> _subscribers = new();
    private T _value;

    public ReactiveProperty()
        : this(default!)
    {
    }

    public ReactiveProperty(T initial)
    {
        _value = initial;
    }

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
            {
                return;
            }

            _value = value;
            Notify();
        }
    }

    public int SubscriberCount => _subscribers.Count;

    public IDisposable Subscribe(Action<T> onValue)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        _subscribers.Add(onValue);
        onValue(_value);
        return new Subscription(this, onValue);
    }

    public override string ToString() => _value?.ToString() ?? string.Empty;

    private void Notify()
    {
        // A subscriber may unsubscribe itself while being told; walk a snapshot.
        var snapshot = _subscribers.ToArray();
        for (var i = 0; i < snapshot.Length; i++)
        {
            snapshot[i](_value);
        }
    }

    private sealed class Subscription : IDisposable
    {
        private ReactiveProperty<T>? _owner;
        private readonly Action<T> _handler;

        public Subscription(ReactiveProperty<T> owner, Action<T> handler)
        {
            _owner = owner;
            _handler = handler;
        }

        public void Dispose()
        {
            _owner?._subscribers.Remove(_handler);
            _owner = null;
        }
    }
}
