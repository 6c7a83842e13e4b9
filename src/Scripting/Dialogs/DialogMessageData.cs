/*
 * Describes one message for the box: Message resolves the text and textSpeed turns the speed
 * setting into the rate at which it types.
 */
using Cafe.Core.Localization;

namespace Cafe.Scripting.Dialogs;

/// <summary>One line to show: its text by key and sheet, its colours and how fast it types.</summary>
public sealed class DialogMessageData
{
    public const string DEFAULT_COLOR_CODE = "DEFAULT";
    public const eTextSpeed DEFAULT_TEXT_SPEED = eTextSpeed.Normal;

    /// <summary>
    /// Each speed in use needs an entry, because textSpeed indexes without a fallback and a missing
    /// one throws.
    /// </summary>
    private static readonly Dictionary<eTextSpeed, float> _textSpeedDictionary = new()
    {
        [eTextSpeed.Normal] = 30f,
        [eTextSpeed.Slow] = 20f,
        [eTextSpeed.Fast] = 45f,
    };

    public DialogMessageData()
    {
    }

    public DialogMessageData(string key, string sheet)
    {
        messageKey = key;
        this.sheet = sheet;
    }

    public DialogMessageData(string key, string sheet, eTextSpeed speed, string colorCode)
        : this(key, sheet)
    {
        _textSpeed = speed;
        this.colorCode = colorCode;
    }

    public string messageKey { get; set; } = string.Empty;

    public string sheet { get; set; } = string.Empty;

    public string format { get; set; } = string.Empty;

    public string colorCode { get; set; } = DEFAULT_COLOR_CODE;

    public eTextSpeed _textSpeed { get; set; } = DEFAULT_TEXT_SPEED;

    /// <summary>Characters per second.</summary>
    public float textSpeed => _textSpeedDictionary[_textSpeed];

    public string Message(ILocalizationService? texts)
    {
        // Without a localization service, or when it returns null, the key itself is shown.
        var text = texts?.GetText(messageKey, sheet) ?? messageKey;
        // A plain replacement, not string.Format, so other braces stay as they are: "Hi {0}" with
        // format "Ann" gives "Hi Ann". An empty format leaves "{0}" standing.
        return format.Length == 0 ? text : text.Replace("{0}", format, StringComparison.Ordinal);
    }
}
