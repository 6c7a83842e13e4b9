/*
 * Loads the quest groups from the quests file and checks them in full, so that a mistake in the
 * content stops the load with a message naming the file and usually the entry. Load reads the
 * quests first, then resolves each group's ids against them, and keeps only the groups; a quest
 * that no group lists is checked and then dropped. ReadQuest turns parallel arrays into goals and
 * rewards, with Strings and Ints reading the arrays. The finished catalog has no method that
 * changes it.
 */
using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Settings;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// The quests file (content/server/quests.json): {"quests": {id: {"resolved_at_server", "goal_check",
/// "goal_context", "goal_parameter", "goal_value", "reward_resource", "reward_amount"}}, "questGroups":
/// {id: {"quests": [quest ids]}}}. Without the file the server offers no quests. The player's quest ids are
/// the definition ids, so a quest belongs to one group only.
/// </summary>
internal sealed class QuestCatalog
{
    public const string FileName = "server/quests.json";

    /// <summary>
    /// Keyed by group id with ordinal comparison, so FindGroup tells "Daily" from "daily" and
    /// answers null for an id it lacks.
    /// </summary>
    private readonly Dictionary<string, QuestGroupDefinition> _groups;

    private QuestCatalog(Dictionary<string, QuestGroupDefinition> groups)
    {
        _groups = groups;
    }

    public IEnumerable<QuestGroupDefinition> Groups => _groups.Values;

    public QuestGroupDefinition? FindGroup(string id) => _groups.GetValueOrDefault(id);

    public static QuestCatalog Load(string contentRoot, GameCatalog catalog)
    {
        var path = ContentPaths.Resolve(contentRoot, FileName, "quests file");
        var groups = new Dictionary<string, QuestGroupDefinition>(StringComparer.Ordinal);
        // A missing file is a valid setup and gives an empty catalog, whereas a file that exists
        // but is malformed throws.
        if (!File.Exists(path))
        {
            return new QuestCatalog(groups);
        }

        JObject json;
        try
        {
            // Parse also throws JsonReaderException when the text is valid JSON but its root is an
            // array or a plain value.
            json = JObject.Parse(File.ReadAllText(path));
        }
        catch (JsonReaderException error)
        {
            throw new InvalidDataException($"{path}: not a JSON object ({error.Message}).", error);
        }

        if (json["quests"] is not JObject questTable || json["questGroups"] is not JObject groupTable)
        {
            throw new InvalidDataException($"{path}: keys \"quests\" and \"questGroups\" must be objects by id.");
        }

        var quests = new Dictionary<string, QuestDefinition>(StringComparer.Ordinal);
        foreach (var entry in questTable.Properties())
        {
            quests[entry.Name] = ReadQuest(path, entry.Name, entry.Value, catalog);
        }

        // Maps each quest id to the group that listed it first, across all groups.
        var owners = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in groupTable.Properties())
        {
            // Strings answers null when the key is missing and throws by itself when the value is
            // not an array of strings. An empty array is accepted and makes a group without
            // quests.
            var ids = entry.Value is JObject record ? Strings(path, entry.Name, record, "quests") : null;
            if (ids is null)
            {
                throw new InvalidDataException($"{path}: quest group \"{entry.Name}\" must be an object with a string array \"quests\".");
            }

            var members = new List<QuestDefinition>();
            foreach (var id in ids)
            {
                if (!quests.TryGetValue(id, out var quest))
                {
                    throw new InvalidDataException($"{path}: quest group \"{entry.Name}\" lists the quest \"{id}\", which is not defined.");
                }

                // This also catches one group listing a quest twice: ["q1", "q1"] in group "a"
                // fails on the second entry, and the message then names "a" on both sides.
                if (!owners.TryAdd(id, entry.Name))
                {
                    throw new InvalidDataException($"{path}: the quest \"{id}\" is listed by quest groups \"{owners[id]}\" and \"{entry.Name}\"; it may belong to one.");
                }

                members.Add(quest);
            }

            groups[entry.Name] = new QuestGroupDefinition(entry.Name, members);
        }

        return new QuestCatalog(groups);
    }

    /// <summary>
    /// Reads one quest and throws on the first rule it breaks.
    /// </summary>
    private static QuestDefinition ReadQuest(string path, string id, JToken token, GameCatalog catalog)
    {
        if (token is not JObject record)
        {
            throw new InvalidDataException($"{path}: quest \"{id}\" must be an object.");
        }

        // A missing array counts as empty, so a quest that leaves out all four keys has no goals,
        // while one that leaves out only some of them fails the length check.
        var checks = Strings(path, id, record, "goal_check") ?? [];
        var contexts = Strings(path, id, record, "goal_context") ?? [];
        var parameters = Strings(path, id, record, "goal_parameter") ?? [];
        var targets = Ints(path, id, record, "goal_value") ?? [];
        // The four arrays are read by the same index, one goal per position. Two checks with a
        // single value would leave the second goal without a target, so unequal lengths are
        // refused.
        if (contexts.Count != checks.Count || parameters.Count != checks.Count || targets.Count != checks.Count)
        {
            throw new InvalidDataException($"{path}: quest \"{id}\" must give \"goal_check\", \"goal_context\", \"goal_parameter\" and \"goal_value\" for each goal.");
        }

        var resolvedAtServer = record.Value<bool?>("resolved_at_server") ?? false;
        var goals = new List<QuestGoal>();
        for (var i = 0; i < checks.Count; i++)
        {
            var goal = new QuestGoal(checks[i], contexts[i], parameters[i], targets[i]);
            // The lowest accepted target is 1. PlayerMeasures answers 0 for what the player lacks,
            // so a target always lies above that.
            if (goal.Target <= 0)
            {
                throw new InvalidDataException($"{path}: quest \"{id}\" goal {i} must have a \"goal_value\" above 0.");
            }

            // PlayerMeasures answers 0 for checks it does not know, so such a goal could never be
            // measured here. Quests not resolved at the server may use other checks.
            if (resolvedAtServer && !goal.IsMeasuredByServer)
            {
                throw new InvalidDataException(
                    $"{path}: quest \"{id}\" is resolved at the server, but its goal {i} checks \"{goal.Check}\"; the server measures only {QuestGoal.CheckResourceAmount} and {QuestGoal.CheckProgressAmount}.");
            }

            goals.Add(goal);
        }

        // Only a quest resolved at the server needs a goal; others may have none.
        if (resolvedAtServer && goals.Count == 0)
        {
            throw new InvalidDataException($"{path}: quest \"{id}\" is resolved at the server and needs at least one goal.");
        }

        var rewardIds = Strings(path, id, record, "reward_resource") ?? [];
        var rewardAmounts = Ints(path, id, record, "reward_amount") ?? [];
        if (rewardIds.Count != rewardAmounts.Count)
        {
            throw new InvalidDataException($"{path}: quest \"{id}\" must give one \"reward_amount\" per \"reward_resource\".");
        }

        var rewards = new List<ResourceAmount>();
        for (var i = 0; i < rewardIds.Count; i++)
        {
            // Unknown resources are refused at load, so a claim does not meet a reward that the
            // game data cannot name.
            if (catalog.FindResource(rewardIds[i]) is null)
            {
                throw new InvalidDataException($"{path}: quest \"{id}\" rewards the resource \"{rewardIds[i]}\", which the game data lack.");
            }

            // An amount of 0 is accepted, and so is a quest with no rewards at all.
            if (rewardAmounts[i] < 0)
            {
                throw new InvalidDataException($"{path}: quest \"{id}\" reward {i} must not be negative.");
            }

            rewards.Add(new ResourceAmount(rewardIds[i], rewardAmounts[i]));
        }

        return new QuestDefinition(id, resolvedAtServer, goals, rewards);
    }

    /// <summary>
    /// Answers null only when the key is absent, which lets callers choose between a default and an
    /// error. An explicit JSON null is a token of its own and throws, as does an array with one
    /// item of another type.
    /// </summary>
    private static List<string>? Strings(string path, string id, JObject record, string key) => record[key] switch
    {
        null => null,
        JArray array when array.All(item => item.Type == JTokenType.String) => array.Select(item => item.Value<string>()!).ToList(),
        _ => throw new InvalidDataException($"{path}: \"{id}\" key \"{key}\" must be an array of strings."),
    };

    /// <summary>
    /// Follows the rules of Strings for whole numbers; 5.0 is a float token and is refused.
    /// </summary>
    private static List<int>? Ints(string path, string id, JObject record, string key) => record[key] switch
    {
        null => null,
        JArray array when array.All(item => item.Type == JTokenType.Integer) => array.Select(item => item.Value<int>()).ToList(),
        _ => throw new InvalidDataException($"{path}: \"{id}\" key \"{key}\" must be an array of integers."),
    };
}
