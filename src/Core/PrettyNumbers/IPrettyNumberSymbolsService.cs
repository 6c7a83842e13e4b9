namespace Cafe.Core.PrettyNumbers;

/// <summary>The magnitude symbol (thousands, millions, ...) for a number of the given digit count.</summary>
public interface IPrettyNumberSymbolsService
{
    string GetSymbolForShortNumber(int digitCount);
}
