/*
 * Runs the program under a chosen locale and reads from its log which culture it took and in which
 * language it shows its texts.
 */
using Cafe.Desktop.Tests.Support;

namespace Cafe.Desktop.Tests;

/// <summary>The real program reading the user's locale, and the command line's pick over it.</summary>
public sealed class LanguageRunTests
{
    /// <summary>
    /// Culture and text language are checked apart: it_IT keeps the culture it-IT but shows English
    /// texts, while "--language fr" over de_DE changes both.
    /// </summary>
    [Theory]
    [InlineData("es_ES.UTF-8", new string[0], "ES", "es-ES")]
    [InlineData("fr_FR.UTF-8", new string[0], "FR", "fr-FR")]
    [InlineData("de_DE.UTF-8", new string[0], "DE", "de-DE")]
    [InlineData("it_IT.UTF-8", new string[0], "EN", "it-IT")]
    [InlineData("de_DE.UTF-8", new[] { "--language", "fr" }, "FR", "fr-FR")]
    public void The_texts_follow_the_locale_unless_a_language_is_picked(string lang, string[] extra, string language, string culture)
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        // LC_ALL and LC_MESSAGES take precedence over LANG on Unix, so a value inherited from the
        // test machine could override the row's locale.
        var environment = new Dictionary<string, string?> { ["LANG"] = lang, ["LC_ALL"] = null, ["LC_MESSAGES"] = null };

        var run = ProgramRunner.Run(environment, ["--headless", "--fast", "--frames", "600", "--data-dir", data, .. extra]);

        Assert.True(run.ExitCode == 0, run.Describe("The run should exit 0"));
        var log = File.ReadAllText(Path.Combine(data, "log.txt"));
        Assert.Contains($"culture '{culture}'", log, StringComparison.Ordinal);
        Assert.Contains($"Texts shown in {language}.", log, StringComparison.Ordinal);
        Assert.DoesNotContain("Local localization loading failed", log, StringComparison.Ordinal);
    }
}
