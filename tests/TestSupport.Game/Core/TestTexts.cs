using Cafe.Core.Localization;

namespace Cafe.Core.Tests.Fixtures;

/// <summary>
/// Texts a test gives, for a key in any sheet or in one sheet. A missing text is answered with the key itself and
/// reported missing, as the real service does; with <see cref="AnswersSheetAndKey"/> it is answered as
/// "sheet:key" and reported found instead, so that an assertion shows which sheet was asked.
/// </summary>
public sealed class TestTexts : ILocalizationService
{
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);

    public bool AnswersSheetAndKey { get; init; }

    /// <summary>The text of the key in every sheet.</summary>
    public TestTexts Add(string key, string text)
    {
        _texts[key] = text;
        return this;
    }

    /// <summary>The text of the key in one sheet; it comes before a text given for every sheet.</summary>
    public TestTexts Add(string sheet, string key, string text)
    {
        _texts[sheet + "/" + key] = text;
        return this;
    }

    public string GetText(string key, string sheet)
    {
        TryGetText(key, sheet, out var text);
        return text;
    }

    public bool TryGetText(string key, string sheet, out string text)
    {
        if (_texts.TryGetValue(sheet + "/" + key, out var given) || _texts.TryGetValue(key, out given))
        {
            text = given;
            return true;
        }

        text = AnswersSheetAndKey ? sheet + ":" + key : key;
        return AnswersSheetAndKey;
    }
}
