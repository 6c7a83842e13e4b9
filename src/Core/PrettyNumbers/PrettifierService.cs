/*
 * Shortens amounts to their leading digits through PrettyNumberMath and writes them as text. The
 * text methods end in the double overload of ToShortNumber; the "Pretty" ones cut the value first.
 * Amounts below 10,000 are written in full, larger ones as a short number with a symbol from the
 * symbols service.
 */
using System.Globalization;

namespace Cafe.Core.PrettyNumbers;

/// <summary>Amounts for the player's eyes: numbers are written in the player's culture.</summary>
public sealed class PrettifierService : IPrettifierService
{
    /// <summary>Leading digits kept in general (three at 6, 9, 12, ... digits).</summary>
    public const int PRECISSION = 2;

    private const double SymbolThreshold = 10_000;

    private readonly IPrettyNumberSymbolsService _symbols;

    public PrettifierService(IPrettyNumberSymbolsService symbols)
    {
        ArgumentNullException.ThrowIfNull(symbols);
        _symbols = symbols;
    }

    /// <summary>
    /// Cuts toward zero: 12,345 gives 12,000, and 123,456 gives 123,000 because six digits keep
    /// three.
    /// </summary>
    public int Prettify(int value) =>
        (int)Math.Round(PrettyNumberMath.Prettify((float)value), MidpointRounding.ToEven);

    public float Prettify(float value) => (float)PrettyNumberMath.Prettify(value);

    public double Prettify(double value) => PrettyNumberMath.Prettify(value);

    public string ToShortPrettyNumber(int value) => ToShortNumber(Prettify((float)value));

    public string ToShortPrettyNumber(float value) => ToShortNumber(Prettify(value));

    public string ToShortPrettyNumber(double value) => ToShortNumber(Prettify(value));

    public string ToShortNumber(int value) => ToShortNumber((double)value);

    public string ToShortNumber(float value) => ToShortNumber((double)value);

    public string ToShortNumber(double value)
    {
        var culture = CultureInfo.CurrentCulture;
        // Infinity must not reach DigitCount, whose loop would never end for it.
        if (!double.IsFinite(value))
        {
            return value.ToString(culture);
        }

        var absolute = Math.Abs(value);
        // Tested before rounding, so 9,999.6 is still written in full, as 10,000.
        if (absolute < SymbolThreshold)
        {
            return Math.Round(value, MidpointRounding.AwayFromZero).ToString("N0", culture);
        }

        var pretty = PrettyNumberMath.Prettify(absolute);
        var digits = PrettyNumberMath.DigitCount(pretty);

        // The leading digits are whole by construction; rounding drops the stray digits that the 32-bit
        // division leaves on long numbers (43.0000038), which would otherwise show on screen.
        double shown = Math.Round(PrettyNumberMath.ShortPart(pretty, digits));
        // With 7, 10, 13 digits the two kept digits straddle the symbol's unit: 1,234,567 is cut
        // to 1,200,000, ShortPart gives 12, and dividing by ten gives 1.2 for the millions symbol.
        if (digits % 3 == 1)
        {
            shown /= 10.0;
        }

        // The digits were worked out on the absolute value, so the sign is put back here.
        if (value < 0)
        {
            shown = -shown;
        }

        Span<char> number = stackalloc char[32];
        // The format drops a zero decimal, so 2,000,000 shows 2 and not 2.0.
        shown.TryFormat(number, out var written, "0.#", culture);
        var symbol = _symbols.GetSymbolForShortNumber(digits);
        return string.IsNullOrEmpty(symbol)
            ? new string(number[..written])
            : string.Concat(number[..written], " ", symbol);
    }
}
