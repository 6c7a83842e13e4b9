/*
 * Closes the generic property over nullable text, so the value starts as null unless one is given.
 */
namespace Cafe.Server.Reactive;

/// <summary>An observable text (the nick).</summary>
public sealed class StringReactiveProperty : ReactiveProperty<string?>
{
    public StringReactiveProperty()
    {
    }

    public StringReactiveProperty(string? initial)
        : base(initial)
    {
    }
}
