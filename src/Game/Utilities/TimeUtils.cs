using System.Globalization;
using System.Text.RegularExpressions;

namespace Cafe.Game.Utilities;

/// <summary>Durations in designer data, written as whole hours, minutes and seconds ("1h30m", "45s").</summary>
public static class TimeUtils
{
    public static int ToDurationInSeconds(string? text) =>
        ExtractValue(text, "h") * 3600 + ExtractValue(text, "m") * 60 + ExtractValue(text, "s");

    /// <summary>The digits right before the first occurrence of the symbol that follows a run of digits; 0 when there are none or they overflow.</summary>
    public static int ExtractValue(string? text, string symbol)
    {
        if (string.IsNullOrEmpty(text) || string.IsNullOrEmpty(symbol))
        {
            return 0;
        }

        if (!symbol.AsSpan().ContainsAnyInRange('0', '9'))
        {
            // A symbol without digits: the first match is at its first occurrence, after the digits right before it.
            // Read directly, since the pattern's first use is costly and the game's start reads dozens of these.
            var at = text.IndexOf(symbol, StringComparison.Ordinal);
            if (at < 0)
            {
                return 0;
            }

            var start = at;
            while (start > 0 && char.IsAsciiDigit(text[start - 1]))
            {
                start--;
            }

            return Parsed(text.AsSpan(start, at - start));
        }

        var match = Regex.Match(text, "([0-9]*)" + Regex.Escape(symbol), RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));
        return match.Success ? Parsed(match.Groups[1].ValueSpan) : 0;
    }

    private static int Parsed(ReadOnlySpan<char> digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
