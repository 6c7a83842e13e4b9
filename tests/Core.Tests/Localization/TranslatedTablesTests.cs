/*
 * Compares the JSON sheets of each translated language with the English sheets, key by key. The
 * two theories gather their findings in a list and assert once at the end, so one run reports the
 * full set of lines to mend. Sheets walks a language's files, ReadSheet fetches the matching
 * sheet, and Markers reduces a line to the placeholders and tags that must survive translation.
 * The two lists of permitted identical lines are checked in both directions, so stale entries fail
 * as well.
 */
using System.Text.RegularExpressions;
using Cafe.Core.Localization;

namespace Cafe.Core.Tests.Localization;

/// <summary>
/// The shipped Spanish, French and German tables against the English ones: every English key is there, with the
/// same placeholders and markup, and in words of its own language. A failure lists each line to fill or fix by
/// table and key, with the English text, so that new English keys are quick to translate.
/// </summary>
public sealed partial class TranslatedTablesTests
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    // Lines that are rightly the same as the English one: names, number and unit symbols, and the words the
    // language shares with English. Every other line must read differently from the English one.
    private static readonly string[] SameEverywhere =
    [
        "ROSA", "C01_BLOGGER", "C01_BLOGGER_NAME", "UI_SETTINGS_CONNECTION", "UI_KITCHEN_BOOSTER_VELOCITY",
        "CM_SECOND_SHORT", "CM_HOUR_SHORT",
        "CM_PRETTY_01", "CM_PRETTY_02", "CM_PRETTY_03", "CM_PRETTY_04", "CM_PRETTY_05", "CM_PRETTY_06",
        "CM_PRETTY_07", "CM_PRETTY_08", "CM_PRETTY_09", "CM_PRETTY_10", "CM_PRETTY_11",
        "EMPLOYEE_CATEGORY_BARISTA", "EMPLOYEE_JOB_BARISTA",
    ];

    /// <summary>
    /// Keyed by the language's folder name. Each entry of Languages needs a key here, because the
    /// test indexes this dictionary directly and a missing key throws.
    /// </summary>
    private static readonly Dictionary<string, string[]> SameInLanguage = new(StringComparer.Ordinal)
    {
        ["es"] = ["CM_MINUTE_SHORT", "CM_DAY_SHORT", "C02_CHEF", "C02_CHEF_NAME"],
        ["fr"] =
        [
            "C02_CHEF", "C02_CHEF_NAME", "CM_MINUTE", "CM_MINUTES", "UI_ACCEPT",
            "CAPPUCCINO_NAME", "ITEM_CAPPUCCINO_NAME", "CROISSANT_01_NAME", "ITEM_CROISSANT_NAME", "MUFFIN_NAME", "ITEM_MUFFIN_NAME",
            "UI_RECIPE_ATTRIBUTE_SATISFACTION", "ZONE_ATTRIBUTE_SATISFACTION_AMOUNT", "ZONE_TABLE_NAME", "ZONE_PARKING_NAME", "SERVICE_CATEGORY_NAME", "UI_PLACEHOLDER_ZONE",
        ],
        ["de"] =
        [
            "UI_ACCEPT", "ESPRESSO_NAME", "ITEM_ESPRESSO_NAME", "UI_PLACEHOLDER_ZONE", "UI_PLACEHOLDER_EVENT", "UI_PLACEHOLDER_SKINS",
            "CAPPUCCINO_NAME", "ITEM_CAPPUCCINO_NAME", "CROISSANT_01_NAME", "ITEM_CROISSANT_NAME", "MUFFIN_NAME", "ITEM_MUFFIN_NAME",
        ],
    };

    /// <summary>
    /// Feeds both theories. The languages the game can switch to come from LanguageCultures.Shipped
    /// instead, so a new language has to be added in both places to be fully checked.
    /// </summary>
    public static TheoryData<string> Languages => ["es", "fr", "de"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_english_line_has_a_translation_with_the_same_placeholders_and_markup(string language)
    {
        var problems = new List<string>();
        foreach (var (sheet, english) in Sheets("en"))
        {
            var translated = ReadSheet(language, sheet);
            if (translated is null)
            {
                problems.Add($"{language}/{sheet}.json is missing: every key of en/{sheet}.json needs a line.");
                // Without the sheet each key would be reported as lacking; one message stands for
                // them.
                continue;
            }

            foreach (var (key, text) in english)
            {
                if (!translated.TryGetValue(key, out var line))
                {
                    problems.Add($"{language}/{sheet}.json lacks \"{key}\" (English: \"{text}\")");
                }
                else if (string.IsNullOrWhiteSpace(line))
                {
                    problems.Add($"{language}/{sheet}.json leaves \"{key}\" blank (English: \"{text}\")");
                }
                else if (!Markers(line).SequenceEqual(Markers(text), StringComparer.Ordinal))
                {
                    // The whole placeholder is compared, format included, so {0:P0} in place of
                    // {0} is a mismatch even though the argument is the same.
                    problems.Add($"{language}/{sheet}.json \"{key}\" has {Describe(line)} where the English has {Describe(text)}: \"{line}\"");
                }
            }

            // The reverse direction finds keys that were removed or renamed in English but linger
            // in the translation.
            foreach (var key in translated.Keys.Where(key => !english.ContainsKey(key)))
            {
                problems.Add($"{language}/{sheet}.json has \"{key}\", which the English tables no longer have");
            }
        }

        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_line_is_left_in_english_but_the_names_and_symbols_listed(string language)
    {
        var allowed = new HashSet<string>(SameEverywhere.Concat(SameInLanguage[language]), StringComparer.Ordinal);
        var problems = new List<string>();
        // Collects the listed keys met in the tables; what remains of the list afterwards is
        // stale.
        var seenAllowed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (sheet, english) in Sheets("en"))
        {
            // A missing sheet or key is the other theory's finding, so here it is passed over and
            // not reported twice.
            var translated = ReadSheet(language, sheet) ?? new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (key, text) in english)
            {
                if (!translated.TryGetValue(key, out var line))
                {
                    continue;
                }

                if (allowed.Contains(key))
                {
                    seenAllowed.Add(key);
                    if (!string.Equals(line, text, StringComparison.Ordinal))
                    {
                        // A listed line that now differs from English has to leave the list,
                        // otherwise a later slip back to English would go unnoticed.
                        problems.Add($"{language}/{sheet}.json \"{key}\" is translated now: take it off the list of lines kept in English");
                    }
                }
                else if (string.Equals(line, text, StringComparison.Ordinal))
                {
                    problems.Add($"{language}/{sheet}.json \"{key}\" is still the English \"{text}\"");
                }
            }
        }

        // Runs after the loop, since a key may turn up in any sheet and can be called unused only
        // once the last has been read.
        problems.AddRange(allowed.Where(key => !seenAllowed.Contains(key)).Select(key => $"\"{key}\" is on the list of lines kept in English but is no key of the tables"));
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Fact]
    public void The_languages_the_game_switches_to_each_ship_their_tables()
    {
        foreach (var language in LanguageCultures.Shipped)
        {
            var tables = TextTablesLoader.Load(Root, LanguageCultures.FolderName(language));

            // Both sides are sorted by ordinal value because the order of the sheets doesn't
            // matter. An extra sheet fails here as well as a missing one, which the walk over the
            // English sheets above would not notice.
            Assert.Equal(Sheets("en").Select(sheet => sheet.Sheet).Order(StringComparer.Ordinal), tables.Sheets.Order(StringComparer.Ordinal));
        }
    }

    /// <summary>
    /// Swapping {0} and {1} is accepted, since word order differs between languages. Losing the
    /// bold tags, changing a format, dropping a placeholder or altering a colour is not.
    /// </summary>
    [Theory]
    [InlineData("Works <b>{0:P0}</b> faster", "Trabaja un <b>{0:P0}</b> más rápido", true)]
    [InlineData("Away {0} of {1}.", "Absence : {1} sur {0}.", true)]
    [InlineData("Works <b>{0:P0}</b> faster", "Trabaja un {0:P0} más rápido", false)]
    [InlineData("Bake time {0:+0%;-0%}", "Backzeit {0:P0}", false)]
    [InlineData("Away {0} of {1}.", "Abwesend: {0}.", false)]
    [InlineData("<color=#FF0000>{0}</color> left", "<color=#00FF00>{0}</color> übrig", false)]
    public void Placeholders_and_tags_are_compared_whatever_their_order(string english, string translated, bool same) =>
        Assert.Equal(same, Markers(translated).SequenceEqual(Markers(english), StringComparer.Ordinal));

    /// <summary>
    /// Reads lazily, one file at a time as the caller iterates, and in ordinal file order, so that
    /// problem lists come out in the same order on each machine.
    /// </summary>
    private static IEnumerable<(string Sheet, IReadOnlyDictionary<string, string> Texts)> Sheets(string language)
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Root, "localization", language), "*.json").Order(StringComparer.Ordinal))
        {
            yield return (Path.GetFileNameWithoutExtension(file), TextTablesLoader.ReadSheet(file));
        }
    }

    /// <summary>
    /// Null means the file doesn't exist, which callers tell apart from a sheet with no lines.
    /// </summary>
    private static IReadOnlyDictionary<string, string>? ReadSheet(string language, string sheet)
    {
        var file = Path.Combine(Root, "localization", language, sheet + ".json");
        return File.Exists(file) ? TextTablesLoader.ReadSheet(file) : null;
    }

    // The placeholders ("{0}", "{0:P0}") and markup tags ("<b>", "</b>", "<color=#fff>") of a line, sorted: a
    // translation may move them but must keep each one.
    private static List<string> Markers(string text) =>
        [.. MarkerPattern().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    private static string Describe(string text) =>
        Markers(text) is { Count: > 0 } markers ? string.Join(" ", markers) : "no placeholder or tag";

    /// <summary>
    /// The first alternative takes a brace pair with no brace inside. The second needs a letter
    /// straight after "&lt;" or "&lt;/", so the "&lt;" in "a &lt; b" starts no tag. Matches keep
    /// their repeats, so a line with {0} twice needs it twice in translation.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}|</?[A-Za-z]+[^<>]*>")]
    private static partial Regex MarkerPattern();
}
