using Cafe.Core.Localization;

namespace Cafe.UI.Tests.Fixtures;

/// <summary>Texts by key, answered with the key itself when missing, as the real service does.</summary>
internal sealed class TestTexts : ILocalizationService
{
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);

    public TestTexts Add(string key, string text)
    {
        _texts[key] = text;
        return this;
    }

    public string GetText(string key, string sheet) => _texts.TryGetValue(key, out var text) ? text : key;

    public bool TryGetText(string key, string sheet, out string text) => _texts.TryGetValue(key, out text!);
}
