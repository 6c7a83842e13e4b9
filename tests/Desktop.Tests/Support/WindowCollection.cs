namespace Cafe.Desktop.Tests.Support;

/// <summary>The tests that open the program's window take turns: on one display, synthetic input and screenshots must not meet another run's window.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection
{
    public const string Name = "Program windows";
}
