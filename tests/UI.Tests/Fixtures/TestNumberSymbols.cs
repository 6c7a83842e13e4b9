using Cafe.Core.PrettyNumbers;

namespace Cafe.UI.Tests.Fixtures;

/// <summary>
/// Short-number symbols a test picks: the first for thousands, the next for millions and so on; a number past the
/// last one keeps the last. With none, numbers are written without a symbol.
/// </summary>
internal sealed class TestNumberSymbols(params string[] symbols) : IPrettyNumberSymbolsService
{
    /// <summary>No symbols at all.</summary>
    public static TestNumberSymbols None { get; } = new();

    /// <summary>"K" for every number of four digits or more.</summary>
    public static TestNumberSymbols Thousands { get; } = new("K");

    /// <summary>"K" for thousands, "M" for millions and more.</summary>
    public static TestNumberSymbols ThousandsAndMillions { get; } = new("K", "M");

    public string GetSymbolForShortNumber(int digitCount)
    {
        var group = (digitCount - 1) / 3;
        return group <= 0 || symbols.Length == 0 ? string.Empty : symbols[Math.Min(group, symbols.Length) - 1];
    }
}
