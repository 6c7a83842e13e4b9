using Cafe.Core.Localization;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.StaticData;

/// <summary>
/// Checks that every text key the screens build from the game data (a zone's, an improvement's, a research's, a
/// trait's, a supplied item's, an influencer's and a store pack's texts) has a text in each language's tables: a
/// missing one would show the player its raw key.
/// </summary>
public static class TextKeysCheck
{
    public const string LocalizationFolder = "localization";

    // The research screen shows a recipe's texts from the products' sheet and a material's from the raw materials'.
    private static string ResearchSheet(JObject row) => (string?)row["type"] switch
    {
        "Recipe" => "PRODUCTS",
        "Material" => "RAW_MATERIALS",
        _ => "INVESTIGATIONS",
    };

    /// <summary>The keys, by each screen's convention of building them.</summary>
    public static IReadOnlyList<TextKeyRule> Rules { get; } =
    [
        new("zones", "localizationKey", "_NAME", static _ => "ZONES"),
        new("zones", "localizationKey", "_DESC", static _ => "ZONES"),
        new("zones", "uniqueLocalizationKey", "_NAME", static _ => "ZONES"),
        new("improvements", "localizationKey", "_NAME", static _ => "IMPROVEMENTS"),
        new("improvements", "localizationKey", "_DESC", static _ => "IMPROVEMENTS"),
        new("investigations", "localizationKey", "_NAME", ResearchSheet),
        new("investigations", "localizationKey", "_DESC", ResearchSheet),
        new("employeeTraits", "localization", "_NAME", static _ => "WORKERS_TRAITS"),
        new("employeeTraits", "localization", "_DESC", static _ => "WORKERS_TRAITS"),
        new("suppliers", "item", "_NAME", static _ => "RAW_MATERIALS"),
        new("influencers", "id", "_NAME", static _ => "INFLUENCERS"),
        new("influencers", "id", "_DESCRIPTION", static _ => "INFLUENCERS"),
        new("ovenTraits", "id", "_NAME", static _ => "RECIPES_TRAITS"),
        new("ovenTraits", "id", "_DESC", static _ => "RECIPES_TRAITS"),
        new("inApps", "localizationKey", string.Empty, static _ => "SHOP"),
    ];

    /// <summary>Each language folder under the content root's localization folder against the game-data rows given.</summary>
    public static IReadOnlyList<string> Check(string contentRoot, IReadOnlyList<(string FileName, JObject Root)> gameData)
    {
        ArgumentNullException.ThrowIfNull(gameData);
        var problems = new List<string>();
        var folder = Path.Combine(contentRoot, LocalizationFolder);
        if (!Directory.Exists(folder))
        {
            return problems;
        }

        var languages = Directory.GetDirectories(folder);
        Array.Sort(languages, StringComparer.Ordinal);
        foreach (var language in languages)
        {
            var name = Path.GetFileName(language);
            TextTables tables;
            try
            {
                tables = TextTablesLoader.Load(contentRoot, name);
            }
            catch (InvalidDataException error)
            {
                problems.Add($"{LocalizationFolder}/{name}: {error.Message}");
                continue;
            }

            problems.AddRange(Check(name, tables, gameData));
        }

        return problems;
    }

    /// <summary>The keys of the rows given that one language's tables lack or leave blank.</summary>
    public static IReadOnlyList<string> Check(string language, TextTables tables, IReadOnlyList<(string FileName, JObject Root)> gameData)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(gameData);
        var problems = new List<string>();
        foreach (var (fileName, root) in gameData)
        {
            foreach (var rule in Rules)
            {
                if (root[rule.Table] is not JObject rows)
                {
                    continue;
                }

                foreach (var row in rows.Properties())
                {
                    if (row.Value is not JObject values)
                    {
                        continue;
                    }

                    var key = ((string?)(values[rule.Field] as JValue) ?? string.Empty) + rule.Suffix;
                    var sheet = rule.Sheet(values);
                    if (!tables.TryGet(key, sheet, out var text) || string.IsNullOrWhiteSpace(text))
                    {
                        problems.Add($"{fileName}: table '{rule.Table}', row '{row.Name}': field '{rule.Field}' gives the text key '{key}', which language '{language}' has not in sheet '{sheet}'");
                    }
                }
            }
        }

        return problems;
    }
}
