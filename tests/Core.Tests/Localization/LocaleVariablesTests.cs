/*
 * Checks how a culture is found from POSIX locale names and environment variables, and how a
 * language picked by the player is combined with the device's culture. Parse handles a single
 * name, Read chooses which variable to parse, and LanguageCultures decides between the device
 * culture and a language's main one.
 */
using System.Globalization;
using Cafe.Core.Localization;

namespace Cafe.Core.Tests.Localization;

public sealed class LocaleVariablesTests
{
    /// <summary>
    /// The encoding after the dot and the modifier after the at sign are dropped, and the
    /// underscore becomes a hyphen. C and POSIX give the invariant culture, whose name is empty; a
    /// null result would fail those rows, because null and "" are not equal.
    /// </summary>
    [Theory]
    [InlineData("es_ES.UTF-8", "es-ES")]
    [InlineData("fr_FR.UTF-8", "fr-FR")]
    [InlineData("de_DE@euro", "de-DE")]
    [InlineData("de_AT.ISO-8859-15@euro", "de-AT")]
    [InlineData("ca_ES.UTF-8", "ca-ES")]
    [InlineData("eu_ES", "eu-ES")]
    [InlineData("pt_BR.utf8", "pt-BR")]
    [InlineData("en", "en")]
    [InlineData("C", "")]
    [InlineData("C.UTF-8", "")]
    [InlineData("POSIX", "")]
    public void A_posix_locale_name_gives_its_culture(string locale, string culture) =>
        Assert.Equal(culture, LocaleVariables.Parse(locale)?.Name);

    [Theory]
    [InlineData("xx_YY.UTF-8")]
    [InlineData(".UTF-8")]
    [InlineData("@euro")]
    public void A_locale_no_culture_matches_gives_none(string locale) => Assert.Null(LocaleVariables.Parse(locale));

    /// <summary>
    /// Null, empty and blank values count as unset and pass the choice on to the next variable;
    /// with none set the result is null.
    /// </summary>
    [Theory]
    [InlineData("fr_FR.UTF-8", "de_DE.UTF-8", "es_ES.UTF-8", "fr-FR")]
    [InlineData(null, "de_DE.UTF-8", "es_ES.UTF-8", "de-DE")]
    [InlineData("", "", "es_ES.UTF-8", "es-ES")]
    [InlineData(" ", null, "it_IT.UTF-8", "it-IT")]
    [InlineData(null, null, null, null)]
    public void The_first_set_of_lc_all_lc_messages_and_lang_wins(string? all, string? messages, string? lang, string? culture)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(culture, LocaleVariables.Read(name => variables.GetValueOrDefault(name))?.Name);
    }

    /// <summary>
    /// With no pick the device culture stands. German picked on a de-AT device keeps de-AT, while
    /// on en-GB it gives de-DE; the empty device name is the invariant culture, so picking English
    /// there gives en-US.
    /// </summary>
    [Theory]
    [InlineData(null, "ca-ES", "ca-ES")]
    [InlineData(LANGUAGE_CODE.ES, "ca-ES", "es-ES")]
    [InlineData(LANGUAGE_CODE.DE, "de-AT", "de-AT")]
    [InlineData(LANGUAGE_CODE.DE, "en-GB", "de-DE")]
    [InlineData(LANGUAGE_CODE.FR, "fr-CA", "fr-CA")]
    [InlineData(LANGUAGE_CODE.EN, "es-ES", "en-US")]
    [InlineData(LANGUAGE_CODE.EN, "", "en-US")]
    public void A_picked_language_keeps_a_device_culture_of_that_language_and_else_takes_its_main_one(LANGUAGE_CODE? picked, string device, string expected) =>
        Assert.Equal(expected, LanguageCultures.Choose(picked, CultureInfo.GetCultureInfo(device)).Name);

    [Fact]
    public void A_language_without_texts_has_no_culture_to_pick() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => LanguageCultures.For(LANGUAGE_CODE.IT));
}
