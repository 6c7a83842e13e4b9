using System.Globalization;
using Cafe.Core.Localization;

namespace Cafe.Core.PrettyNumbers;

/// <summary>Symbols from the "COMMON" sheet: CM_PRETTY_01 for thousands, CM_PRETTY_02 for millions, and so on.</summary>
public sealed class PrettyNumberSymbolsService : IPrettyNumberSymbolsService
{
    private const string Sheet = "COMMON";

    // A double has at most 309 digits, so index 102 is the highest that can be asked for.
    private const int KnownKeys = 103;

    private readonly ILocalizationService _texts;
    private readonly string[] _keys = new string[KnownKeys];

    public PrettyNumberSymbolsService(ILocalizationService texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        _texts = texts;
        for (var i = 0; i < KnownKeys; i++)
        {
            _keys[i] = Key(i);
        }
    }

    public string GetSymbolForShortNumber(int digitCount)
    {
        var index = (int)Math.Floor((digitCount - 1) / 3.0);
        var key = index >= 0 && index < KnownKeys ? _keys[index] : Key(index);
        return _texts.GetText(key, Sheet);
    }

    private static string Key(int index) => string.Format(CultureInfo.InvariantCulture, "CM_PRETTY_{0:00}", index);
}
