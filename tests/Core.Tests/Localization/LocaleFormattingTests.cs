/*
 * Runs the whole chain from a POSIX locale name to displayed text: the name becomes a culture, the
 * culture a language code, and the code picks the folder of shipped tables behind the text and
 * price services. Language and number forms are separate results, so a locale can read English
 * words with its own separators, as it_IT does with "1 day 2 hours" and "2.500".
 */
using System.Globalization;
using Cafe.Core.Formatting;
using Cafe.Core.Localization;
using Cafe.Core.PrettyNumbers;
using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Utilities;

namespace Cafe.Core.Tests.Localization;

/// <summary>
/// From the user's locale to what the player reads: the language of the texts, a price in coins and a countdown
/// written with the shipped tables of that language, in the locale's own number forms.
/// </summary>
public sealed class LocaleFormattingTests
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly RecordingLog _log = new();

    /// <summary>
    /// The rows cover locales of one language with different separators (es_ES and es_MX, de_DE and
    /// de_CH), regional languages that read Spanish texts (ca_ES, eu_ES), and locales that fall
    /// back to English (it_IT, C).
    /// </summary>
    [Theory]
    [InlineData("es_ES.UTF-8", LANGUAGE_CODE.ES, "2.500", "1,2 M", "1d 2h 3m 4s", "1 día 2 horas")]
    [InlineData("es_MX.UTF-8", LANGUAGE_CODE.ES, "2,500", "1.2 M", "1d 2h 3m 4s", "1 día 2 horas")]
    [InlineData("ca_ES.UTF-8", LANGUAGE_CODE.ES, "2.500", "1,2 M", "1d 2h 3m 4s", "1 día 2 horas")]
    [InlineData("eu_ES.UTF-8", LANGUAGE_CODE.ES, "2.500", "1,2 M", "1d 2h 3m 4s", "1 día 2 horas")]
    [InlineData("fr_FR.UTF-8", LANGUAGE_CODE.FR, "2\u202F500", "1,2 M", "1j 2h 3min 4s", "1 jour 2 heures")]
    [InlineData("de_DE.UTF-8", LANGUAGE_CODE.DE, "2.500", "1,2 M", "1T 2h 3min 4s", "1 Tag 2 Stunden")]
    [InlineData("de_CH.UTF-8", LANGUAGE_CODE.DE, "2’500", "1.2 M", "1T 2h 3min 4s", "1 Tag 2 Stunden")]
    [InlineData("it_IT.UTF-8", LANGUAGE_CODE.EN, "2.500", "1,2 M", "1d 2h 3m 4s", "1 day 2 hours")]
    [InlineData("en_GB.UTF-8", LANGUAGE_CODE.EN, "2,500", "1.2 M", "1d 2h 3m 4s", "1 day 2 hours")]
    [InlineData("C.UTF-8", LANGUAGE_CODE.EN, "2,500", "1.2 M", "1d 2h 3m 4s", "1 day 2 hours")]
    public void A_locale_gives_its_language_and_writes_prices_and_countdowns_in_its_forms(
        string locale, LANGUAGE_CODE language, string price, string shortPrice, string countdown, string longTime)
    {
        var culture = LocaleVariables.Parse(locale)!;
        var code = LanguageUtil.GetLanguageCode(LanguageUtil.GetDeviceLanguage(culture, _log));
        var texts = new LocalizationService(TextTablesLoader.Load(Root, LanguageCultures.FolderName(code)), _log);
        var prices = new PrettifierService(new PrettyNumberSymbolsService(texts));

        // The formatting calls below take no culture argument, so the locale's culture is put in
        // force around them and the scope ends it when the test leaves.
        using var scope = new CultureScope(culture.Name);

        Assert.Equal(language, code);
        Assert.Equal(price, prices.ToShortNumber(2500));
        Assert.Equal(shortPrice, prices.ToShortNumber(1_234_567));
        // 93,784 seconds is 86,400 + 7,200 + 180 + 4, that is 1 day, 2 hours, 3 minutes and 4
        // seconds; the long form stops after two units and drops the rest.
        Assert.Equal(countdown, 93_784.ToShortReadableTime(texts));
        Assert.Equal(longTime, 93_784.ToLongReadableTime(texts, maxTimeUnits: 2));
    }
}
