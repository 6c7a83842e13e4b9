using Cafe.Core.Localization;
using Cafe.Engine.Logging;
using Cafe.Server.Template;

namespace Cafe.Template.Inbox;

/// <summary>The kind and the texts of a message.</summary>
public static class MessageTexts
{
    private const string LogTag = "#InBox#";

    /// <summary>The "type" by name, ignoring case and blanks; a name that is no message type reads as <see cref="MessageType.NONE"/>.</summary>
    public static MessageType GetType(Message message) =>
        Enum.TryParse<MessageType>((message?.type ?? string.Empty).Trim(), ignoreCase: true, out var type) && Enum.IsDefined(type) ? type : MessageType.NONE;

    /// <summary>
    /// A key read from the game's texts ("SHEET/KEY", or a key of the sheet "MESSAGES"), or the text written for the
    /// language. The text comes from the server or another player: show it without markup.
    /// </summary>
    public static string GetText(TextType text, ILocalizationService localization, string languageCode, ILog log)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.translate)
        {
            if (string.IsNullOrEmpty(text.key))
            {
                log.Warning(LogTag, "#InBox# The translation key of the title is empty or null, but the 'translate' field is set to true.");
                return string.Empty;
            }

            var parts = text.key.Split('/');
            return parts.Length >= 2 ? localization.GetText(parts[1], parts[0]) : localization.GetText(text.key, "MESSAGES");
        }

        return text.translations.GetValueOrDefault(languageCode) ?? string.Empty;
    }
}
