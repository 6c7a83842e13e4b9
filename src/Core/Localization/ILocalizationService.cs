namespace Cafe.Core.Localization;

/// <summary>Text shown to the player, by key and sheet.</summary>
public interface ILocalizationService
{
    /// <summary>The text of the key in the sheet; a missing text is logged and answered with the key itself, so that the gap shows on screen.</summary>
    string GetText(string key, string sheet);

    bool TryGetText(string key, string sheet, out string text);
}
