/*
 * Looks texts up under "sheet/key" and falls back to the bare key when there is none.
 */
using Cafe.Core.Localization;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

public sealed class FakeTexts : ILocalizationService
{
    public Dictionary<string, string> Texts { get; } = new(StringComparer.Ordinal);

    public string GetText(string key, string sheet) => Texts.GetValueOrDefault(sheet + "/" + key, key);

    public bool TryGetText(string key, string sheet, out string text)
    {
        var found = Texts.TryGetValue(sheet + "/" + key, out var value);
        // A missing text still yields the key; the returned flag tells the difference.
        text = value ?? key;
        return found;
    }
}
