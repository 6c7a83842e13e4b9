/*
 * Turns a number of seconds into label text and hands back the same string until the whole second
 * changes, so it can be asked every frame without building new text.
 */
using Cafe.Core.Formatting;
using Cafe.Core.Localization;

namespace Cafe.UI.Formatting;

/// <summary>A time label's text, rebuilt only when the whole second it shows changes.</summary>
public sealed class CachedTimeText
{
    private readonly ILocalizationService? _texts;
    private readonly int _maxUnits;
    /// <summary>
    /// Starts at -1 so that a first call with 0 seconds still builds its text.
    /// </summary>
    private int _seconds = -1;
    private string _text = string.Empty;

    public CachedTimeText(ILocalizationService? texts, int maxUnits)
    {
        _texts = texts;
        _maxUnits = maxUnits;
    }

    public string For(float seconds)
    {
        // NaN, infinities and negative values count as 0, and fractions are dropped: 59.9 gives
        // 59.
        var whole = float.IsFinite(seconds) && seconds > 0f ? (int)seconds : 0;
        if (whole != _seconds)
        {
            _seconds = whole;
            _text = _texts is null ? whole + "s" : ((float)whole).ToShortReadableTime(_texts, _maxUnits, TIME_UNIT.SECOND, TIME_UNIT.DAY);
        }

        return _text;
    }
}
