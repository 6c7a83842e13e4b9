namespace Cafe.Server.Reactive;

/// <summary>An observable whole number (resource amounts, the elo).</summary>
public sealed class IntReactiveProperty : ReactiveProperty<int>
{
    public IntReactiveProperty()
    {
    }

    public IntReactiveProperty(int initial)
        : base(initial)
    {
    }
}
