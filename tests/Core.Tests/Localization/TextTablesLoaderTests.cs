/*
 * Covers the loader that reads a language's JSON sheets from disk, and the lookups made on the
 * resulting tables. One test reads the shipped content; the failure cases write small sheets under
 * a temporary root in the layout the loader expects, localization/language/SHEET.json. Lookup
 * tests build their tables in memory and need no files.
 */
using Cafe.Core.Localization;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Logging;

namespace Cafe.Core.Tests.Localization;

public sealed class TextTablesLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own root. Nothing is created
    /// here: WriteSheet or the test makes the folder, which is why Dispose checks that it exists.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "cafe-texts-" + Guid.NewGuid().ToString("N"));
    private readonly RecordingLog _log = new();

    public void Dispose()
    {
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }

    [Theory]
    [InlineData("CM_SECOND_SHORT", "COMMON")]
    [InlineData("CM_PRETTY_01", "COMMON")]
    [InlineData("CM_DAYS", "COMMON")]
    [InlineData("UI_DISCONNECTION_ALERT_TITLE", "UI")]
    [InlineData("UI_QUIT_ALERT_NEGATIVE_BUTTON", "UI")]
    public void The_shipped_english_tables_hold_the_core_keys(string key, string sheet)
    {
        var tables = TextTablesLoader.Load(Path.Combine(AppContext.BaseDirectory, "content"), "en");

        Assert.True(tables.TryGet(key, sheet, out var text));
        Assert.False(string.IsNullOrWhiteSpace(text));
    }

    [Fact]
    public void A_missing_text_is_logged_and_answered_with_its_key()
    {
        var tables = new TextTables();
        tables.AddSheet("UI", new Dictionary<string, string> { ["A"] = "a" });
        var texts = new LocalizationService(tables, _log);

        Assert.Equal("a", texts.GetText("A", "UI"));
        // The key exists, but in another sheet: a lookup doesn't search across sheets, so this
        // counts as missing.
        Assert.Equal("A", texts.GetText("A", "COMMON"));
        Assert.Equal("B", texts.GetText("B", "UI"));
        // Two of the three lookups miss, so two warnings also show that the successful one logged
        // nothing.
        Assert.Equal(2, _log.Count(LogLevel.Warning, "No text for key"));
    }

    [Fact]
    public void Keys_match_exactly()
    {
        var tables = new TextTables();
        tables.AddSheet("UI", new Dictionary<string, string> { ["KEY"] = "text" });

        Assert.False(tables.TryGet("key", "UI", out _));
        Assert.False(tables.TryGet("KEY", "ui", out _));
    }

    [Fact]
    public void A_value_that_is_not_text_is_refused_naming_the_file_and_key()
    {
        // The good entry beside the bad one shows that a single wrong value rejects the load,
        // instead of being skipped.
        var file = WriteSheet("en", "COMMON", """{ "GOOD": "yes", "BAD": 3 }""");

        var error = Assert.Throws<InvalidDataException>(() => TextTablesLoader.Load(_root, "en"));

        Assert.Contains(file, error.Message, StringComparison.Ordinal);
        Assert.Contains("BAD", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Broken_json_is_refused_naming_the_file()
    {
        var file = WriteSheet("en", "UI", "{ \"A\": ");

        var error = Assert.Throws<InvalidDataException>(() => TextTablesLoader.Load(_root, "en"));

        Assert.Contains(file, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_language_is_refused()
    {
        // The root is created so that the language folder is what is missing.
        Directory.CreateDirectory(_root);

        Assert.Throws<DirectoryNotFoundException>(() => TextTablesLoader.Load(_root, "xx"));
    }

    /// <summary>
    /// Returns the full path so that callers can look for it in the error message.
    /// </summary>
    private string WriteSheet(string language, string sheet, string json)
    {
        var folder = Path.Combine(_root, "localization", language);
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, sheet + ".json");
        File.WriteAllText(file, json);
        return file;
    }
}
