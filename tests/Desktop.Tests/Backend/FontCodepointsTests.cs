/*
 * Guards the set of characters baked into the font against the text the game shows.
 * FontCodepoints.Build gives the list; the tests take characters from culture-formatted numbers,
 * from the localization files and from fixed samples, and look each up in a set made from it.
 * Where text is scanned, the missing characters are collected first, so a failure names them by
 * code point.
 */
using System.Globalization;
using System.Text;
using Cafe.Engine.Raylib.Fonts;

namespace Cafe.Desktop.Tests.Backend;

public sealed class FontCodepointsTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so the set is rebuilt each time and no case can
    /// affect another. Making it a set drops duplicates, which the last test relies on.
    /// </summary>
    private readonly HashSet<int> _baked = [.. FontCodepoints.Build()];

    [Theory]
    [InlineData("en-GB")]
    [InlineData("fr-FR")]
    [InlineData("de-CH")]
    [InlineData("ru-RU")]
    [InlineData("hi-IN")]
    [InlineData("pl-PL")]
    [InlineData("sv-SE")]
    [InlineData("cs-CZ")]
    [InlineData("tr-TR")]
    [InlineData("ko-KR")]
    [InlineData("zh-CN")]
    public void Prices_and_numbers_formatted_for_a_culture_use_only_baked_characters(string culture)
    {
        var format = CultureInfo.GetCultureInfo(culture);
        // A negative amount of money brings in the currency sign, the minus sign and the group and
        // decimal separators. The separators depend on the culture data of the runtime, and some
        // are no-break spaces.
        var text = string.Join(
            " ",
            (-1234567.89m).ToString("C", format),
            1234567.89.ToString("N2", format),
            (-5).ToString("N0", format),
            0.25.ToString("P0", format));

        var missing = text.EnumerateRunes().Where(rune => !_baked.Contains(rune.Value)).Select(rune => $"U+{rune.Value:X4}").Distinct();

        Assert.Empty(missing);
    }

    [Theory]
    [InlineData(0x00A0)] // no-break space
    [InlineData(0x202F)] // narrow no-break space
    [InlineData(0x20AC)] // €
    [InlineData(0x00A3)] // £
    [InlineData(0x00A5)] // ¥
    [InlineData(0x20B9)] // ₹
    [InlineData(0x20BD)] // ₽
    [InlineData(0x0152)] // Œ, Latin Extended-A
    [InlineData(0x017E)] // ž, the end of Latin Extended-A
    public void The_characters_prices_need_are_baked(int codepoint) => Assert.Contains(codepoint, _baked);

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("de")]
    public void Every_character_of_the_shipped_texts_is_baked(string language)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "localization", language);
        // Files are scanned as raw text, so JSON punctuation must be baked too. Control characters
        // such as line breaks are skipped because they have no glyph.
        var missing = Directory.EnumerateFiles(folder, "*.json")
            .SelectMany(file => File.ReadAllText(file).EnumerateRunes())
            .Where(rune => !Rune.IsControl(rune) && !_baked.Contains(rune.Value))
            .Select(rune => $"{rune} U+{rune.Value:X4}")
            .Distinct();

        Assert.Empty(missing);
    }

    [Theory]
    [InlineData('ñ')]
    [InlineData('ß')]
    [InlineData('ç')]
    [InlineData('œ')]
    [InlineData('«')]
    [InlineData('»')]
    [InlineData('„')]
    [InlineData('“')]
    [InlineData('É')]
    public void The_letters_and_quotes_of_the_four_languages_are_baked(char letter) => Assert.Contains(letter, _baked);

    [Fact]
    public void Every_character_is_baked_once()
    {
        var codepoints = FontCodepoints.Build();

        // A code point listed twice would count twice in the array but once in the set, so equal
        // counts prove there are no duplicates.
        Assert.Equal(codepoints.Length, _baked.Count);
    }
}
