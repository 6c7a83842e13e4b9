using System.Globalization;
using Cafe.Core.Content;
using Cafe.Engine.Templates;
using Cafe.Rules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.StaticData;

/// <summary>
/// Checks every JSON file of every folder of the content set before anything reads it: each file is one JSON
/// document without a key given twice in one object and without a number that is not finite; the game-data
/// files' tables pass their own check (shapes, signs), the names one table gives of another's rows resolve over all
/// game-data files, requirements resolve and do not loop, and the text keys the screens build from the rows are in
/// every language's tables; files the game reads with readers of their own pass those readers. Each problem names
/// the file and where in it; no file ends in a raw exception.
/// </summary>
public static class ContentSetCheck
{
    public const string GameDataFolder = "gamedata";
    public const string TemplatesFolder = "templates/";

    // A zone a city's layout places is a component with its own id and the zone kind it is built from.
    private const string ZoneIdField = "_id";
    private const string ZoneKindField = "_templateId";

    private static readonly JsonLoadSettings Strict = new()
    {
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
        LineInfoHandling = LineInfoHandling.Load,
    };

    /// <summary>
    /// The game-data files a whole content set must have: the game reads its tables from them, and a table that is
    /// missing reads as empty, which the game would take for a cafe without cities, zones, supplies or requirements.
    /// </summary>
    public static IReadOnlyList<string> RequiredGameDataFiles { get; } =
    [
        "cities.json", "clients.json", "config.json", "decks.json", "decorations.json", "globals.json", "improvementRequirements.json",
        "improvements.json", "investigationRequirements.json", "investigations.json", "kitchen.json", "liveops-quests.json", "liveops.json",
        "people.json", "production.json", "resources.json", "shelfInfos.json", "staff.json", "storages.json", "store.json", "supply.json",
        "zoneAttributes.json", "zoneRequirements.json", "zones.json",
    ];

    /// <summary>
    /// The check of a whole content set, as the game ships it and reads it at boot: <see cref="CheckRootInParallel"/>,
    /// and every one of <see cref="RequiredGameDataFiles"/> present.
    /// </summary>
    public static IReadOnlyList<string> CheckWholeSet(string contentRoot, Func<IReadOnlyList<ContentFileReader>> readers)
    {
        var problems = new List<string>();
        foreach (var name in RequiredGameDataFiles)
        {
            if (!File.Exists(Path.Combine(contentRoot, GameDataFolder, name)))
            {
                problems.Add($"{GameDataFolder}/{name}: missing; the game reads its tables from it");
            }
        }

        problems.AddRange(CheckRootInParallel(contentRoot, readers));
        return problems;
    }

    /// <summary>Every *.json file under the root, its folders included, in path order.</summary>
    public static IReadOnlyList<string> CheckRoot(string contentRoot) => CheckRoot(contentRoot, []);

    /// <summary>
    /// As <see cref="CheckRoot(string)"/>, and each sound file that one of <paramref name="readers"/> reads is read
    /// through it: whatever it refuses, or throws, is that file's problem.
    /// </summary>
    public static IReadOnlyList<string> CheckRoot(string contentRoot, IReadOnlyList<ContentFileReader> readers)
    {
        ArgumentNullException.ThrowIfNull(readers);
        return CheckRoot(contentRoot, () => readers, parallel: false);
    }

    /// <summary>
    /// As <see cref="CheckRoot(string, IReadOnlyList{ContentFileReader})"/>, with the files checked side by side: each
    /// worker reads through a set of readers of its own from <paramref name="readers"/>, since a reader may keep what
    /// it parsed between files. The problems come in the same order as from one worker.
    /// </summary>
    public static IReadOnlyList<string> CheckRootInParallel(string contentRoot, Func<IReadOnlyList<ContentFileReader>> readers)
    {
        ArgumentNullException.ThrowIfNull(readers);
        return CheckRoot(contentRoot, readers, parallel: true);
    }

    private static IReadOnlyList<string> CheckRoot(string contentRoot, Func<IReadOnlyList<ContentFileReader>> readers, bool parallel)
    {
        var content = new CoreContent(contentRoot);
        var files = Directory.GetFiles(contentRoot, "*.json", SearchOption.AllDirectories);
        Array.Sort(files, StringComparer.Ordinal);
        var checkedFiles = new CheckedFile[files.Length];
        if (parallel)
        {
            Parallel.For(
                0,
                files.Length,
                new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) },
                readers,
                (i, _, own) =>
                {
                    checkedFiles[i] = CheckOne(content, contentRoot, files[i], own);
                    return own;
                },
                static _ => { });
        }
        else
        {
            var own = readers();
            for (var i = 0; i < files.Length; i++)
            {
                checkedFiles[i] = CheckOne(content, contentRoot, files[i], own);
            }
        }

        var problems = new List<string>();
        var gameData = new List<(string FileName, string Json)>();
        var roots = new List<(string FileName, JObject Root)>();
        HashSet<string>? zoneIds = null;
        foreach (var file in checkedFiles)
        {
            problems.AddRange(file.Problems);
            if (file.GameData is { } json)
            {
                gameData.Add((file.Relative, json));
                if (file.Sound && JToken.Parse(json) is JObject root)
                {
                    roots.Add((file.Relative, root));
                }
            }

            if (file.ZoneIds is { } placed)
            {
                (zoneIds ??= new HashSet<string>(StringComparer.Ordinal)).UnionWith(placed);
            }
        }

        problems.AddRange(CafeGameDataCheck.CheckReferences(gameData));
        problems.AddRange(RequirementsCheck.Check(roots, zoneIds));
        problems.AddRange(TextKeysCheck.Check(contentRoot, roots));
        return problems;
    }

    // What the pass over one file found; the checks across files are made from these, in path order.
    private sealed record CheckedFile(string Relative, IReadOnlyList<string> Problems, bool Sound, string? GameData, HashSet<string>? ZoneIds);

    private static CheckedFile CheckOne(CoreContent content, string contentRoot, string file, IReadOnlyList<ContentFileReader> readers)
    {
        var relative = Path.GetRelativePath(contentRoot, file).Replace('\\', '/');
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (IOException error)
        {
            return new(relative, [$"{relative}: cannot be read ({error.Message})"], false, null, null);
        }

        var problems = new List<string>(CheckFile(relative, text));
        var sound = problems.Count == 0;
        if (sound)
        {
            ReadThrough(content, relative, readers, problems);
        }

        HashSet<string>? zoneIds = null;
        if (!IsGameData(relative) && sound && relative.StartsWith(TemplatesFolder, StringComparison.Ordinal))
        {
            PlacedZones(JToken.Parse(text), ref zoneIds);
        }

        return new(relative, problems, sound, IsGameData(relative) ? text : null, zoneIds);
    }

    /// <summary>The problems of one file, named by its path under the content root.</summary>
    public static IReadOnlyList<string> CheckFile(string relativePath, string text)
    {
        ArgumentNullException.ThrowIfNull(relativePath);
        ArgumentNullException.ThrowIfNull(text);
        var problems = new List<string>();
        JToken root;
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { FloatParseHandling = FloatParseHandling.Double };
            root = JToken.ReadFrom(reader, Strict);
            while (reader.Read())
            {
                if (reader.TokenType != JsonToken.Comment)
                {
                    throw new JsonReaderException($"Additional text after the document, line {reader.LineNumber}.");
                }
            }
        }
        catch (JsonReaderException error)
        {
            problems.Add($"{relativePath}: not readable JSON ({error.Message})");
            return problems;
        }

        FindNonFinite(relativePath, root, problems);
        if (problems.Count == 0 && IsGameData(relativePath) && root is JObject)
        {
            problems.AddRange(CafeGameDataCheck.Check(relativePath, text));
        }

        return problems;
    }

    // A reader's refusal already names the file and the field; anything else it throws is named here, so that no
    // file ends in a raw exception.
    private static void ReadThrough(CoreContent content, string relative, IReadOnlyList<ContentFileReader> readers, List<string> problems)
    {
        foreach (var reader in readers)
        {
            if (!reader.Reads(relative))
            {
                continue;
            }

            try
            {
                reader.Read(content, relative);
            }
            catch (Exception error)
            {
                problems.Add(error is InvalidDataException or TemplateException or RulesDefinitionException or ContentPathException or FormatException
                    ? $"{relative}: {error.Message}"
                    : $"{relative}: its reader failed with {Innermost(error).GetType().Name} ({Innermost(error).Message})");
            }
        }
    }

    private static void PlacedZones(JToken token, ref HashSet<string>? zoneIds)
    {
        if (token is JObject fields && fields[ZoneIdField] is { Type: JTokenType.String } id && fields[ZoneKindField] is { Type: JTokenType.String })
        {
            (zoneIds ??= new HashSet<string>(StringComparer.Ordinal)).Add((string)id!);
        }

        foreach (var child in token.Children())
        {
            PlacedZones(child, ref zoneIds);
        }
    }

    private static Exception Innermost(Exception error)
    {
        while (error.InnerException is not null)
        {
            error = error.InnerException;
        }

        return error;
    }

    private static bool IsGameData(string relativePath) =>
        relativePath.StartsWith(GameDataFolder + "/", StringComparison.Ordinal) && relativePath.IndexOf('/', GameDataFolder.Length + 1) < 0;

    private static void FindNonFinite(string relativePath, JToken token, List<string> problems)
    {
        if (token is JValue { Type: JTokenType.Float, Value: double number } && !double.IsFinite(number))
        {
            problems.Add(string.Format(CultureInfo.InvariantCulture, "{0}: '{1}' is {2}; numbers must be finite", relativePath, token.Path, double.IsNaN(number) ? "NaN" : number > 0 ? "Infinity" : "-Infinity"));
            return;
        }

        foreach (var child in token.Children())
        {
            FindNonFinite(relativePath, child, problems);
        }
    }
}
