namespace Cafe.Server.Reactive;

/// <summary>An observable flag (a quest's completion).</summary>
public sealed class BoolReactiveProperty : ReactiveProperty<bool>
{
    public BoolReactiveProperty()
    {
    }

    public BoolReactiveProperty(bool initial)
        : base(initial)
    {
    }
}
