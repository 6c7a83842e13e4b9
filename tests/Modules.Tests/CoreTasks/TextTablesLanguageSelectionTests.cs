/*
 * Checks switching the language of text tables that are already in use. Small UI tables are
 * written for English and Spanish, and the localization service and the language selection are
 * given the same tables object, so a switch through one shows in the other. Refused and failing
 * switches must leave the English texts readable.
 */
using Cafe.Core.Localization;
using Cafe.Modules.CoreTasks;
using Cafe.Engine.Logging;
using Cafe.TestSupport;

namespace Cafe.Modules.Tests.CoreTasks;

public sealed class TextTablesLanguageSelectionTests : IDisposable
{
    /// <summary>
    /// The random suffix keeps tests that run side by side out of each other's folders.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "cafe-languages-" + Guid.NewGuid().ToString("N"));
    private readonly RecordingLog _log = new();

    public TextTablesLanguageSelectionTests()
    {
        Write("en", """{ "UI_CANCEL": "Cancel", "UI_SEE": "See" }""");
        // UI_SEE is left out on purpose, to exercise the fallback to English.
        Write("es", """{ "UI_CANCEL": "Cancelar" }""");
    }

    public void Dispose()
    {
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }

    [Fact]
    public void Switching_language_changes_what_the_service_already_handed_out_reads()
    {
        var tables = TextTablesLoader.Load(_root, "en");
        var texts = new LocalizationService(tables, _log);
        var selection = new TextTablesLanguageSelection(_root, tables, _log);

        Assert.True(selection.TrySetLanguage(LANGUAGE_CODE.ES));

        Assert.Equal(LANGUAGE_CODE.ES, selection.Current);
        Assert.Equal("Cancelar", texts.GetText("UI_CANCEL", "UI"));
        // A line the new language still lacks reads in English rather than as its key.
        Assert.Equal("See", texts.GetText("UI_SEE", "UI"));
        // The fallback counts as a found text, so no missing-key warning is logged.
        Assert.Equal(0, _log.CountExactly(LogLevel.Warning, "No text for key UI_SEE in sheet UI."));

        Assert.True(selection.TrySetLanguage(LANGUAGE_CODE.EN));
        Assert.Equal("Cancel", texts.GetText("UI_CANCEL", "UI"));
    }

    [Theory]
    [InlineData(LANGUAGE_CODE.IT)]
    [InlineData(LANGUAGE_CODE.DISABLED)]
    public void A_language_without_tables_is_refused_and_the_texts_stay(LANGUAGE_CODE language)
    {
        var tables = TextTablesLoader.Load(_root, "en");
        var texts = new LocalizationService(tables, _log);
        var selection = new TextTablesLanguageSelection(_root, tables, _log);

        Assert.False(selection.TrySetLanguage(language));

        // Current stays null although English is loaded, because it is set by a successful switch
        // and not by the first load.
        Assert.Null(selection.Current);
        Assert.Equal("Cancel", texts.GetText("UI_CANCEL", "UI"));
    }

    [Fact]
    public void A_broken_table_fails_the_switch_and_the_texts_stay()
    {
        // A number where a text belongs makes the table invalid, which throws, whereas a language
        // without a folder is merely refused with false.
        Write("fr", """{ "UI_CANCEL": 3 }""");
        var tables = TextTablesLoader.Load(_root, "en");
        var selection = new TextTablesLanguageSelection(_root, tables, _log);

        Assert.Throws<InvalidDataException>(() => selection.TrySetLanguage(LANGUAGE_CODE.FR));

        Assert.True(tables.TryGet("UI_CANCEL", "UI", out var text));
        Assert.Equal("Cancel", text);
    }

    private void Write(string language, string json)
    {
        // Texts are looked up by sheet, and the sheet UI corresponds to the file name UI.json in
        // the language's folder.
        var folder = Path.Combine(_root, "localization", language);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "UI.json"), json);
    }
}
