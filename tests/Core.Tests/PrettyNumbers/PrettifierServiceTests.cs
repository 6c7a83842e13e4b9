/*
 * Checks how large numbers are shortened for display: Prettify cuts them to their leading digits,
 * and the short forms add a symbol taken from the common texts. Digit count drives both the cut
 * and the choice of symbol key. Tests that check formatted text set a culture first, because
 * separators depend on it.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Core.Tests.Fixtures;

namespace Cafe.Core.Tests.PrettyNumbers;

public class PrettifierServiceTests
{
    private readonly RecordingLog _log = new();

    /// <summary>
    /// Builds the service with its symbol lookup; the optional texts let a test replace single
    /// symbols by key.
    /// </summary>
    private PrettifierService Service(IReadOnlyDictionary<string, string>? texts = null) =>
        new(new PrettyNumberSymbolsService(Texts.Common(_log, texts)));

    /// <summary>
    /// 1234 has four digits, of which two are cut, giving 1200; negative numbers are cut toward
    /// zero in the same way. 129,999,999 becomes 130,000,000 and not 129,000,000, because the
    /// nearest 32-bit float is already 130,000,000 before the cut. The tolerance is relative to the
    /// expected value, so zero must match exactly.
    /// </summary>
    [Theory]
    [InlineData(99.9, 99)]
    [InlineData(150, 150)]
    [InlineData(999, 990)]
    [InlineData(1234, 1200)]
    [InlineData(123_456, 123_000)]
    [InlineData(16_777_217, 16_000_000)]
    [InlineData(129_999_999, 130_000_000)]
    [InlineData(-4321, -4300)]
    [InlineData(0, 0)]
    [InlineData(1_234_567_890_123, 1_200_000_000_000)]
    [InlineData(123_456_789_012, 123_000_000_000)]
    public void Prettify_keeps_the_leading_digits(double value, double expected)
    {
        // The cut is done in 32-bit floats, so large results carry float rounding.
        Assert.Equal(expected, Service().Prettify(value), Math.Abs(expected) * 1e-7);
    }

    [Theory]
    [InlineData(1234, 1200)]
    [InlineData(-987_654, -987_000)]
    [InlineData(55, 55)]
    public void Prettify_of_integers_and_floats_agrees(int value, int expected)
    {
        var service = Service();

        Assert.Equal(expected, service.Prettify(value));
        Assert.Equal(expected, service.Prettify((float)value));
    }

    /// <summary>
    /// Two digits are kept, or three when the count is a multiple of three from 6 on: 7 - 5 = 2, 8
    /// - 6 = 2, 9 - 6 = 3. A three-digit number is the exception and keeps two.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(6, 3)]
    [InlineData(7, 5)]
    [InlineData(8, 6)]
    [InlineData(9, 6)]
    [InlineData(10, 8)]
    [InlineData(11, 9)]
    [InlineData(12, 9)]
    public void Digits_cut_by_digit_count(int digitCount, int cut)
    {
        Assert.Equal(cut, PrettyNumberMath.DigitsCut(digitCount));
    }

    /// <summary>
    /// Below 10,000 the number is rounded and written out whole, so 9999.6 shows as "10,000" with
    /// no symbol. From 10,000 on it is cut, not rounded: 999,999 gives "999 K", and 1,234,567 is
    /// cut to 1,200,000 and written "1.2 M". The culture decides the separators.
    /// </summary>
    [Theory]
    [InlineData("en-US", 9999, "9,999")]
    [InlineData("en-US", 9999.6, "10,000")]
    [InlineData("en-US", 1234, "1,234")]
    [InlineData("en-US", 10_000, "10 K")]
    [InlineData("en-US", 999_999, "999 K")]
    [InlineData("en-US", 1_000_000, "1 M")]
    [InlineData("en-US", 1_234_567, "1.2 M")]
    [InlineData("en-US", -1_234_567, "-1.2 M")]
    [InlineData("en-US", 12_345_678, "12 M")]
    [InlineData("en-US", 4_300_000_000, "4.3 B")]
    [InlineData("de-DE", 9999, "9.999")]
    [InlineData("de-DE", 1_234_567, "1,2 M")]
    [InlineData("es-ES", 123_456, "123 K")]
    [InlineData("fr-FR", 1_234_567, "1,2 M")]
    public void ToShortNumber_writes_leading_digits_and_the_symbol_in_the_players_culture(string culture, double value, string expected)
    {
        using var scope = new CultureScope(culture);

        Assert.Equal(expected, Service().ToShortNumber(value));
    }

    [Fact]
    public void ToShortNumber_below_ten_thousand_groups_like_the_culture()
    {
        using var scope = new CultureScope("fr-FR");

        // French groups with a narrow no-break space.
        Assert.Equal(9999.ToString("N0", System.Globalization.CultureInfo.GetCultureInfo("fr-FR")), Service().ToShortNumber(9999));
    }

    /// <summary>
    /// Differs from ToShortNumber below 10,000, where 9999 is cut to 9,900 instead of being written
    /// in full.
    /// </summary>
    [Theory]
    [InlineData(9999, "9,900")]
    [InlineData(1234, "1,200")]
    [InlineData(1_234_567, "1.2 M")]
    public void ToShortPrettyNumber_cuts_small_numbers_too(int value, string expected)
    {
        using var scope = new CultureScope("en-US");

        Assert.Equal(expected, Service().ToShortPrettyNumber(value));
    }

    [Fact]
    public void An_empty_symbol_leaves_no_trailing_space()
    {
        using var scope = new CultureScope("en-US");

        // 10,000 has five digits and so uses this key; with the symbol blank, the space before it
        // must go as well.
        Assert.Equal("10", Service(new Dictionary<string, string> { ["CM_PRETTY_01"] = string.Empty }).ToShortNumber(10_000));
    }

    /// <summary>
    /// The key number is (digits - 1) / 3 in whole numbers: 4 and 6 both give 1, 7 gives 2 and 34
    /// gives 11.
    /// </summary>
    [Theory]
    [InlineData(1, "CM_PRETTY_00")]
    [InlineData(4, "CM_PRETTY_01")]
    [InlineData(6, "CM_PRETTY_01")]
    [InlineData(7, "CM_PRETTY_02")]
    [InlineData(10, "CM_PRETTY_03")]
    [InlineData(34, "CM_PRETTY_11")]
    public void Symbol_keys_follow_every_three_digits(int digitCount, string key)
    {
        // Only the expected key gets the marked text, so seeing it returned shows that this key
        // was looked up.
        var symbols = new PrettyNumberSymbolsService(Texts.Common(_log, new Dictionary<string, string> { [key] = "<" + key + ">" }));

        Assert.Equal("<" + key + ">", symbols.GetSymbolForShortNumber(digitCount));
    }
}
