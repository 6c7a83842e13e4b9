/*
 * Builds the quest part of the client's dynamic data and decides whether a quest claim may be
 * granted. AddTo walks the catalog group by group, drops what the player has claimed and turns the
 * rest into JSON through Record. IsCompleted answers for a single quest. Both take their numbers
 * from Measures and read through the caller's DataWork, so they also see changes that work has not
 * committed yet.
 */
using System.Globalization;
using Cafe.LocalServer.Data;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// The player's open quests as the client reads them in "dynamicData": "quests" by quest id and "questGroups"
/// by group id. Quests resolved at the server are measured here; the others carry empty progress, one entry
/// per goal, for the device to fill.
/// </summary>
internal sealed class QuestViews
{
    private readonly QuestCatalog _catalog;
    private readonly QuestClaimStore _claims;
    private readonly ResourceStore _resources;
    private readonly ProgressStore _progress;

    public QuestViews(QuestCatalog catalog, QuestClaimStore claims, ResourceStore resources, ProgressStore progress)
    {
        _catalog = catalog;
        _claims = claims;
        _resources = resources;
        _progress = progress;
    }

    public void AddTo(JObject dynamicData, DataWork work, string idUser)
    {
        var claimed = _claims.Claimed(work, idUser);
        var measures = Measures(work, idUser);
        var quests = new JObject();
        var groups = new JObject();
        foreach (var group in _catalog.Groups)
        {
            var open = new JArray();
            foreach (var quest in group.Quests)
            {
                // Claims are keyed by group and quest together, so claiming a quest in one group
                // does not hide the same id in another. A group whose quests are all claimed is
                // still written, with an empty list.
                if (claimed.Contains((group.Id, quest.Id)))
                {
                    continue;
                }

                open.Add(quest.Id);
                quests[quest.Id] = Record(quest, measures);
            }

            groups[group.Id] = new JObject
            {
                ["id"] = group.Id,
                ["template_id"] = group.Id,
                ["start_date"] = 0,
                ["end_date"] = 0,
                ["quests"] = open,
            };
        }

        dynamicData["quests"] = quests;
        dynamicData["questGroups"] = groups;
    }

    /// <summary>Whether the server may grant the quest: a quest measured on the device is the device's word.</summary>
    public bool IsCompleted(DataWork work, string idUser, QuestDefinition quest)
    {
        // Returns before any read, so the goals of a device quest play no part in the answer.
        if (!quest.ResolvedAtServer)
        {
            return true;
        }

        var measures = Measures(work, idUser);
        foreach (var goal in quest.Goals)
        {
            if (measures.Of(goal) < goal.Target)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Loads all amounts and levels at once, so AddTo queries once for the whole catalog instead of
    /// once per goal.
    /// </summary>
    private PlayerMeasures Measures(DataWork work, string idUser)
    {
        var progress = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (chapter, level) in _progress.All(work, idUser))
        {
            progress[chapter] = level;
        }

        return new PlayerMeasures(_resources.All(work, idUser), progress);
    }

    private static JObject Record(QuestDefinition quest, PlayerMeasures measures)
    {
        var progress = new JArray();
        var visual = new JArray();
        var start = new JArray();
        var met = new JArray();
        // Starting from this flag keeps a device quest from being shown as completed, although
        // IsCompleted accepts its claim. A server quest without goals stays completed, as it does
        // in IsCompleted.
        var completed = quest.ResolvedAtServer;
        foreach (var goal in quest.Goals)
        {
            // Capped at the target so that progress stops at 1: with a target of 5, a measure of 8
            // gives 1 and "5/5", while 2 gives 0.4 and "2/5".
            var value = quest.ResolvedAtServer ? Math.Min(measures.Of(goal), goal.Target) : 0;
            progress.Add((float)value / goal.Target);
            visual.Add(value.ToString(CultureInfo.InvariantCulture) + "/" + goal.Target.ToString(CultureInfo.InvariantCulture));
            start.Add(0);
            met.Add(quest.ResolvedAtServer && value >= goal.Target);
            completed &= quest.ResolvedAtServer && value >= goal.Target;
        }

        return new JObject
        {
            ["id"] = quest.Id,
            ["template_id"] = quest.Id,
            ["start_time"] = 0,
            ["progress"] = progress,
            ["visual_progress"] = visual,
            ["GoalStartAmount"] = start,
            ["goal_completed"] = met,
            ["is_completed"] = completed,
            ["is_claimed"] = false,
        };
    }
}
