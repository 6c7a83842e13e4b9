/*
 * Compares the English text tables with two sources: the C# sources under src and the JSON content
 * copied beside the test binaries. The tables are loaded once and shared read-only by the tests.
 * Each test gathers its misses in a collection and asserts at the end, so one run names them all.
 * Rows supplies the game data, while Template and Describe turn a trait into the sentence a player
 * would read.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Cafe.Core.Localization;

namespace Cafe.Game.Tests.Texts;

/// <summary>
/// Every text the screens, popups, notifications and world labels can ask for is in the shipped English tables: the
/// keys the code names outright, and the keys built from the game data (a zone's, an improvement's, a research's, a
/// trait's and a supplied item's name). A missing one would show the player its raw key.
/// </summary>
public sealed partial class ShippedTextsTests
{
    /// <summary>
    /// Content has to stay above Tables: static initialisers run in textual order, and the loader
    /// would otherwise be given null.
    /// </summary>
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");
    private static readonly TextTables Tables = TextTablesLoader.Load(Content, "en");

    [Fact]
    public void Every_interface_text_key_the_code_names_is_in_a_table()
    {
        // A key used several times in one file is listed once, and ordinal sorting keeps the
        // message the same whatever order the files are found in.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepositoryFolder.Root(), "src"), "*.cs", SearchOption.AllDirectories))
        {
            // The separators on both sides make this match a whole folder name: src/x/obj/a.cs is
            // skipped, while a folder called objects is not.
            if (file.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                || file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            {
                continue;
            }

            // The raw text is searched, so a quoted key inside a comment counts too. The closing
            // quote must follow a letter or digit, so "UI_SHOP_" is not taken for a key.
            foreach (Match match in InterfaceKey().Matches(File.ReadAllText(file)))
            {
                var key = match.Groups[1].Value;
                // The source does not say which sheet a key belongs to, so being in any of them is
                // enough here; the data tests below name the sheet.
                if (!InAnySheet(key))
                {
                    missing.Add($"{key} ({Path.GetFileName(file)})");
                }
            }
        }

        Assert.True(missing.Count == 0, "Keys with no text: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_text_key_built_from_the_game_data_is_in_its_sheet()
    {
        var missing = new List<string>();
        // A blank text counts as missing. A JSON null for the key gives just "_NAME" and is
        // reported too, whereas an absent property makes GetProperty throw and ends the test.
        void Need(string key, string sheet)
        {
            if (!Tables.TryGet(key, sheet, out var text) || string.IsNullOrWhiteSpace(text))
            {
                missing.Add($"{sheet}/{key}");
            }
        }

        foreach (var zone in Rows("zones", "zones"))
        {
            Need(zone.GetProperty("localizationKey").GetString() + "_NAME", "ZONES");
        }

        foreach (var improvement in Rows("improvements", "improvements"))
        {
            Need(improvement.GetProperty("localizationKey").GetString() + "_NAME", "IMPROVEMENTS");
        }

        foreach (var investigation in Rows("investigations", "investigations"))
        {
            // The type picks the sheet: a Material row with the key X needs X_NAME in
            // RAW_MATERIALS, and a type not listed falls back to INVESTIGATIONS.
            var sheet = investigation.GetProperty("type").GetString() switch
            {
                "Recipe" => "PRODUCTS",
                "Material" => "RAW_MATERIALS",
                _ => "INVESTIGATIONS",
            };
            Need(investigation.GetProperty("localizationKey").GetString() + "_NAME", sheet);
        }

        foreach (var trait in Rows("staff", "employeeTraits"))
        {
            // Traits keep their key in "localization", not "localizationKey", and need a
            // description as well as a name.
            Need(trait.GetProperty("localization").GetString() + "_NAME", "WORKERS_TRAITS");
            Need(trait.GetProperty("localization").GetString() + "_DESC", "WORKERS_TRAITS");
        }

        foreach (var supplier in Rows("supply", "suppliers"))
        {
            // A supplier has no text key of its own; the item's id is the stem, so the name must
            // be among the raw materials.
            Need(supplier.GetProperty("item").GetString() + "_NAME", "RAW_MATERIALS");
        }

        Assert.True(missing.Count == 0, "Keys with no text: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_reminder_the_notifications_content_schedules_has_its_title_and_ticker_in_the_native_sheet()
    {
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, "serverlink", "notifications.json")));
        var missing = new List<string>();
        // Counts the keys read, because empty lists would otherwise let the test pass without
        // checking anything.
        var seen = 0;
        foreach (var list in new[] { "playNotifications", "wakeUpNotifications" })
        {
            foreach (var reminder in document.RootElement.GetProperty(list).EnumerateArray())
            {
                foreach (var field in new[] { "titleKey", "tickerKey" })
                {
                    seen++;
                    var key = reminder.GetProperty(field).GetString() ?? string.Empty;
                    // A text equal to its own key is refused as well, since the player would still
                    // see the raw key.
                    if (!Tables.TryGet(key, "NATIVE", out var text) || string.IsNullOrWhiteSpace(text) || text == key)
                    {
                        missing.Add($"{list}/{field} {key}");
                    }
                }
            }
        }

        // Every reminder adds two keys, so six means at least three reminders over both lists.
        Assert.True(seen >= 6, "the reminders of the content should be read, found " + seen + " keys");
        Assert.True(missing.Count == 0, "Reminder keys with no text: " + string.Join(", ", missing));
    }

    [Fact]
    public void A_trait_text_says_which_way_its_effect_goes_in_words_and_never_shows_a_minus()
    {
        var traits = Rows("staff", "employeeTraits").ToList();
        var wrong = new List<string>();
        foreach (var trait in traits)
        {
            var shown = Describe(trait);
            // A value of -0.25 under {0:0%} shows "-25%" and is caught, while {0:0%;0%} shows
            // "25%" and passes. Any hyphen counts, even one inside a word. A brace can remain only
            // from a doubled one in the template, as a placeholder above {0} makes string.Format
            // throw.
            if (shown.Contains('-', StringComparison.Ordinal) || shown.Contains('{', StringComparison.Ordinal))
            {
                wrong.Add($"{trait.GetProperty("id").GetString()}: \"{shown}\"");
            }
        }

        // A trait that works against its effect cannot read like one that works for it.
        foreach (var against in traits.Where(t => t.GetProperty("value").GetDouble() < 0))
        {
            // Only traits with the same effect and opposite signs are paired; a value of zero is
            // in neither group.
            foreach (var forIt in traits.Where(t => t.GetProperty("value").GetDouble() > 0 && t.GetProperty("effect").GetString() == against.GetProperty("effect").GetString()))
            {
                // Templates are compared, not filled texts: different numbers, such as 25% and
                // 10%, would hide that the wording is the same.
                if (Template(against) == Template(forIt))
                {
                    wrong.Add($"{against.GetProperty("id").GetString()} reads as {forIt.GetProperty("id").GetString()} does: \"{Template(against)}\"");
                }
            }
        }

        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
    }

    /// <summary>
    /// An absent description fails the test here at once and does not join the list of wrong texts.
    /// </summary>
    private static string Template(JsonElement trait)
    {
        Assert.True(Tables.TryGet(trait.GetProperty("localization").GetString() + "_DESC", "WORKERS_TRAITS", out var text));
        return text;
    }

    /// <summary>
    /// The invariant culture keeps the number's form, and so the search for a minus, independent of
    /// the machine's language.
    /// </summary>
    private static string Describe(JsonElement trait) =>
        string.Format(CultureInfo.InvariantCulture, Template(trait), trait.GetProperty("value").GetDouble());

    /// <summary>
    /// Only presence is tested, so a key whose text is blank still counts as found.
    /// </summary>
    private static bool InAnySheet(string key)
    {
        foreach (var sheet in Tables.Sheets)
        {
            if (Tables.TryGet(key, sheet, out _))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The table is a JSON object keyed by row id; the ids are dropped and only the row bodies
    /// returned. Clone and ToList are both needed: the document is disposed on return, after which
    /// a lazy query or an element still tied to it would throw.
    /// </summary>
    private static IEnumerable<JsonElement> Rows(string file, string table)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(Content, "gamedata", file + ".json")));
        return document.RootElement.GetProperty(table).EnumerateObject().Select(row => row.Value.Clone()).ToList();
    }

    // A whole interface text key in quotes; a key's prefix (ending in "_") is built on, and colour names share the prefix.
    [GeneratedRegex("\"(UI_(?!COLOR_)[A-Z0-9]+(?:_[A-Z0-9]+)*)\"")]
    private static partial Regex InterfaceKey();
}
