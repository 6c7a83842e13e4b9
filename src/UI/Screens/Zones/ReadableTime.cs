using Cafe.Core.Formatting;
using Cafe.Core.Localization;

namespace Cafe.UI.Screens.Zones;

/// <summary>A time as the zone screens write it, in whole seconds; its text is made again only when the second changes.</summary>
public sealed class ReadableTime
{
    private readonly ILocalizationService _texts;
    private int _shown = int.MinValue;
    private string _text = string.Empty;

    public ReadableTime(ILocalizationService texts) => _texts = texts ?? throw new ArgumentNullException(nameof(texts));

    public string Of(float seconds)
    {
        var whole = float.IsFinite(seconds) ? (int)Math.Max(0f, seconds) : 0;
        if (whole != _shown)
        {
            _shown = whole;
            _text = ((float)whole).ToShortReadableTime(_texts, -1, TIME_UNIT.SECOND, TIME_UNIT.DAY);
        }

        return _text;
    }
}
