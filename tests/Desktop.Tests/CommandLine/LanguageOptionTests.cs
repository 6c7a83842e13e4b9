/*
 * Covers the choice of language from the command line to the culture the run uses. The parser
 * tests hold '--language' to the four shipped codes. The culture tests call DeviceCulture
 * directly: Choose weighs the picked language, the Linux locale and the platform's culture, and
 * Apply sets the result for as long as its return value is not disposed.
 */
using System.Globalization;
using Cafe.Core.Localization;
using Cafe.Desktop.CommandLine;
using Cafe.Desktop.Running;

namespace Cafe.Desktop.Tests.CommandLine;

public sealed class LanguageOptionTests
{
    [Theory]
    [InlineData("es", LANGUAGE_CODE.ES)]
    [InlineData("FR", LANGUAGE_CODE.FR)]
    [InlineData("De", LANGUAGE_CODE.DE)]
    [InlineData("en", LANGUAGE_CODE.EN)]
    public void A_shipped_language_is_picked_by_its_code_in_any_case(string code, LANGUAGE_CODE language)
    {
        var result = CommandLineParser.Parse(["--language", code]);

        Assert.Null(result.Error);
        Assert.Equal(language, result.Options!.Language);
    }

    /// <summary>
    /// Only the bare code is taken: 'es-ES' is refused although 'es' is a shipped language.
    /// </summary>
    [Theory]
    [InlineData("'--language' needs a language code", "--language")]
    [InlineData("needs one of EN, ES, FR, DE, not 'it'", "--language", "it")]
    [InlineData("needs one of EN, ES, FR, DE, not 'es-ES'", "--language", "es-ES")]
    [InlineData("needs one of EN, ES, FR, DE, not 'DISABLED'", "--language", "DISABLED")]
    [InlineData("given twice", "--language", "es", "--language", "fr")]
    public void A_language_the_game_has_no_texts_in_is_refused(string reason, params string[] args)
    {
        var result = CommandLineParser.Parse(args);

        Assert.Null(result.Options);
        Assert.Contains(reason, result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_usage_names_the_option() => Assert.Contains("--language CODE", CommandLineParser.Usage, StringComparison.Ordinal);

    /// <summary>
    /// On Linux 'de_DE.UTF-8' becomes de-DE, and an unknown 'xx_XX' falls back to the platform's
    /// pt-PT; elsewhere LANG is ignored. A picked language wins over a locale in another one, so
    /// Catalan with ES gives es-ES, but a locale already in that language keeps its region, so
    /// de_AT with DE stays de-AT.
    /// </summary>
    [Theory]
    [InlineData(true, "de_DE.UTF-8", null, "de-DE")]
    [InlineData(true, "xx_XX.UTF-8", null, "pt-PT")]
    [InlineData(true, null, null, "pt-PT")]
    [InlineData(true, "C.UTF-8", null, "")]
    [InlineData(false, "de_DE.UTF-8", null, "pt-PT")]
    [InlineData(true, "ca_ES.UTF-8", LANGUAGE_CODE.ES, "es-ES")]
    [InlineData(true, "de_AT.UTF-8", LANGUAGE_CODE.DE, "de-AT")]
    [InlineData(false, null, LANGUAGE_CODE.FR, "fr-FR")]
    public void The_runs_culture_is_the_linux_locale_or_else_the_platforms_unless_a_language_is_picked(
        bool isLinux, string? lang, LANGUAGE_CODE? picked, string culture)
    {
        var platform = CultureInfo.GetCultureInfo("pt-PT");

        // The environment, the system and the platform's culture are all passed in, so the outcome
        // does not depend on the machine running the test.
        var chosen = DeviceCulture.Choose(picked, name => name == "LANG" ? lang : null, isLinux, platform);

        Assert.Equal(culture, chosen.Name);
    }

    [Fact]
    public void The_culture_of_a_run_is_put_back_when_it_ends()
    {
        // Both are kept, since one governs the formatting of numbers and dates and the other the
        // lookup of translated resources.
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);

        using (DeviceCulture.Apply(CultureInfo.GetCultureInfo("de-DE")))
        {
            Assert.Equal("de-DE", CultureInfo.CurrentCulture.Name);
            Assert.Equal("de-DE", CultureInfo.CurrentUICulture.Name);
        }

        Assert.Equal(before, (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture));
    }
}
