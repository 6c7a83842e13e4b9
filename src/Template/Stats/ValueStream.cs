using Cafe.Server.Reactive;

namespace Cafe.Template.Stats;

/// <summary>A stat's current value as an observable: each subscriber hears the value now and every change, through an optional filter.</summary>
public sealed class ValueStream : IObservable<float>
{
    private readonly ReactiveProperty<float>? _source;
    private readonly Func<float, bool>? _filter;

    public ValueStream(ReactiveProperty<float>? source, Func<float, bool>? filter = null)
    {
        _source = source;
        _filter = filter;
    }

    /// <summary>A stream that completes at once without a value, as the null stat's are.</summary>
    public static ValueStream Empty { get; } = new(null);

    public IDisposable Subscribe(IObserver<float> observer)
    {
        ArgumentNullException.ThrowIfNull(observer);
        if (_source is null)
        {
            observer.OnCompleted();
            return EmptySubscription.Instance;
        }

        var filter = _filter;
        return _source.Subscribe(value =>
        {
            if (filter is null || filter(value))
            {
                observer.OnNext(value);
            }
        });
    }

    private sealed class EmptySubscription : IDisposable
    {
        public static readonly EmptySubscription Instance = new();

        public void Dispose()
        {
        }
    }
}
