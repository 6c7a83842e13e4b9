using Cafe.Core.Localization;

namespace Cafe.UI.Benchmarks;

/// <summary>Texts answered with their keys: the benchmarks measure the menus, not a text table.</summary>
internal sealed class NoTexts : ILocalizationService
{
    public string GetText(string key, string sheet) => key;

    public bool TryGetText(string key, string sheet, out string text)
    {
        text = key;
        return false;
    }
}
