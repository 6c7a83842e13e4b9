using Newtonsoft.Json.Linq;

namespace Cafe.Game.StaticData;

/// <summary>
/// Checks the three requirement tables over every game-data file: each row's owner is a row of the table it
/// belongs to, each required id is a row of the table its type names (a zone of the cities' layouts, a research,
/// a city, an influencer), and no chain of requirements leads back to where it started. A level needs the level
/// below it, so a zone at level 3 may need a zone that needs the first at level 2; only a loop that no order of
/// building can break is refused.
/// </summary>
public static class RequirementsCheck
{
    public const string ZoneType = "Zone";
    public const string ResearchType = "Research";
    public const string CityType = "City";
    public const string InfluencerType = "Influencer";

    private static readonly (string Table, string OwnerKind, string OwnerTable)[] Tables =
    [
        ("zoneRequirements", ZoneType, "zones"),
        ("improvementRequirements", "Improvement", "improvements"),
        ("investigationRequirements", ResearchType, "investigations"),
    ];

    private static readonly Dictionary<string, string> RequiredTables = new(StringComparer.Ordinal)
    {
        [ZoneType] = "zones",
        [ResearchType] = "investigations",
        [CityType] = "cities",
        [InfluencerType] = "influencers",
    };

    /// <param name="zoneIds">The zones the cities' layouts place, named by requirements as well as the zone kinds;
    /// null where no layout is known, and then zone names are not checked.</param>
    public static IReadOnlyList<string> Check(IReadOnlyList<(string FileName, JObject Root)> files, IReadOnlySet<string>? zoneIds)
    {
        ArgumentNullException.ThrowIfNull(files);
        var ids = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var (_, root) in files)
        {
            foreach (var table in root.Properties())
            {
                if (table.Value is JObject rows)
                {
                    if (!ids.TryGetValue(table.Name, out var set))
                    {
                        ids[table.Name] = set = new HashSet<string>(StringComparer.Ordinal);
                    }

                    foreach (var row in rows.Properties())
                    {
                        set.Add(row.Name);
                    }
                }
            }
        }

        if (zoneIds is not null)
        {
            ids.TryGetValue("zones", out var kinds);
            ids["zones"] = new HashSet<string>(zoneIds.Concat(kinds ?? []), StringComparer.Ordinal);
        }
        else
        {
            ids.Remove("zones");
        }

        var problems = new List<string>();
        var edges = new Dictionary<(string Kind, string Id, int Level), List<((string Kind, string Id, int Level) To, string Where)>>();
        foreach (var (fileName, root) in files)
        {
            foreach (var (tableName, ownerKind, ownerTable) in Tables)
            {
                if (root[tableName] is not JObject rows)
                {
                    continue;
                }

                foreach (var row in rows.Properties())
                {
                    if (row.Value is not JObject values)
                    {
                        continue;
                    }

                    var where = $"{fileName}: table '{tableName}', row '{row.Name}'";
                    var type = Text(values, "type");
                    if (type == RequirementGameStaticModel.IgnoredType)
                    {
                        continue;
                    }

                    var owner = Text(values, "ownerId");
                    var required = Text(values, "requiredId");
                    Resolve(where, "ownerId", owner, ownerTable, ids, problems);
                    if (!RequiredTables.TryGetValue(type, out var requiredTable))
                    {
                        problems.Add($"{where}: field 'type' has '{type}'; it must be {ZoneType}, {ResearchType}, {CityType}, {InfluencerType} or '{RequirementGameStaticModel.IgnoredType}'");
                        continue;
                    }

                    Resolve(where, "requiredId", required, requiredTable, ids, problems);
                    var from = (ownerKind, owner, Level(values, "level"));
                    if (!edges.TryGetValue(from, out var list))
                    {
                        edges[from] = list = [];
                    }

                    list.Add(((type, required, Level(values, "requiredLevel")), where));
                }
            }
        }

        FindLoops(edges, problems);
        return problems;
    }

    private static void Resolve(string where, string field, string id, string table, Dictionary<string, HashSet<string>> ids, List<string> problems)
    {
        if (id.Length == 0)
        {
            problems.Add($"{where}: field '{field}' is empty; it must name a row of table '{table}'");
        }
        else if (ids.TryGetValue(table, out var targets) && !targets.Contains(id))
        {
            problems.Add($"{where}: field '{field}' names '{id}', which table '{table}' has not");
        }
    }

    // A node needs what its rows require and, above level 1, its own level below; a node met again on the path
    // being walked closes a loop, named by the row that closes it.
    private static void FindLoops(Dictionary<(string Kind, string Id, int Level), List<((string Kind, string Id, int Level) To, string Where)>> edges, List<string> problems)
    {
        var done = new HashSet<(string, string, int)>();
        var onPath = new HashSet<(string, string, int)>();
        foreach (var start in edges.Keys.OrderBy(k => k.Kind, StringComparer.Ordinal).ThenBy(k => k.Id, StringComparer.Ordinal).ThenBy(k => k.Level))
        {
            Visit(start, string.Empty, edges, done, onPath, problems);
        }
    }

    // via: the row that led to this node; a loop closed by a level's need of the level below is named by it.
    private static void Visit((string Kind, string Id, int Level) node, string via, Dictionary<(string Kind, string Id, int Level), List<((string Kind, string Id, int Level) To, string Where)>> edges,
        HashSet<(string, string, int)> done, HashSet<(string, string, int)> onPath, List<string> problems)
    {
        if (done.Contains(node))
        {
            return;
        }

        onPath.Add(node);
        var next = new List<((string Kind, string Id, int Level) To, string Where)>();
        if (edges.TryGetValue(node, out var rows))
        {
            next.AddRange(rows);
        }

        // Reaching a level needs the level below; the rows of lower levels are reached that way.
        for (var level = node.Level - 1; level >= 1; level--)
        {
            if (edges.ContainsKey((node.Kind, node.Id, level)))
            {
                next.Add(((node.Kind, node.Id, level), via));
                break;
            }
        }

        foreach (var (to, where) in next)
        {
            // A required level holds every level of that owner up to it.
            var target = Highest(to, edges);
            if (onPath.Contains(target))
            {
                if (where.Length > 0)
                {
                    problems.Add($"{where}: requiring {to.Kind} '{to.Id}' at level {to.Level} closes a loop of requirements back to {node.Kind} '{node.Id}' at level {node.Level}");
                }

                continue;
            }

            Visit(target, where, edges, done, onPath, problems);
        }

        onPath.Remove(node);
        done.Add(node);
    }

    // The node whose rows bind a required level: the highest level at or below it that has rows of its own.
    private static (string Kind, string Id, int Level) Highest((string Kind, string Id, int Level) node, Dictionary<(string Kind, string Id, int Level), List<((string Kind, string Id, int Level) To, string Where)>> edges)
    {
        for (var level = node.Level; level >= 1; level--)
        {
            if (edges.ContainsKey((node.Kind, node.Id, level)))
            {
                return (node.Kind, node.Id, level);
            }
        }

        return node;
    }

    private static string Text(JObject values, string field) => values[field] is { Type: JTokenType.String } token ? (string?)token ?? string.Empty : string.Empty;

    private static int Level(JObject values, string field) => values[field] is { Type: JTokenType.Integer } token && (long)token is > 0 and < int.MaxValue ? (int)(long)token : 1;
}
