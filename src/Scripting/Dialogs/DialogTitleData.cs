/*
 * Carries the speaker's title for a line as a localization key and sheet, with its colour and
 * alignment.
 */
using Cafe.Core.Localization;

namespace Cafe.Scripting.Dialogs;

public sealed class DialogTitleData
{
    public string titleKey { get; set; } = string.Empty;

    public string titleSheet { get; set; } = string.Empty;

    public string colorCode { get; set; } = DialogMessageData.DEFAULT_COLOR_CODE;

    public eAlignment alignment { get; set; } = eAlignment.Left;

    /// <summary>
    /// Falls back to the key itself when there is no localization service or it returns null.
    /// </summary>
    public string Title(ILocalizationService? texts) => texts?.GetText(titleKey, titleSheet) ?? titleKey;
}
