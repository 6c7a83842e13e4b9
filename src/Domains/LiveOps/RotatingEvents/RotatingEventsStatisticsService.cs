/*
 * Reads and clears the statistics that event goals count. ResetEventQuestGroup goes from a quest
 * group to its quests, then to the statistic names in their goals, and passes each name to
 * ResetValue.
 */
using Cafe.Game.StaticData;
using Cafe.Modules.Statistics;

namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed class RotatingEventsStatisticsService(IStatisticsSystem statistics, CafeGameStaticModel staticData) : IRotatingEventsStatisticsService
{
    public double GetValue(string name) => statistics.GetDouble(name);

    /// <summary>Only the first kind that holds a value is cleared: the others may belong to unrelated counters.</summary>
    public void ResetValue(string name)
    {
        if (statistics.GetDouble(name) != 0d)
        {
            statistics.SetDouble(name, 0d);
        }
        else if (statistics.GetFloat(name) != 0f)
        {
            statistics.SetFloat(name, 0f);
        }
        else if (statistics.GetInt(name) != 0)
        {
            statistics.SetInt(name, 0);
        }
    }

    public void ResetEventQuestGroup(string questGroupId)
    {
        // An unknown group, or one without a "quests" entry, has nothing to reset.
        if (staticData.GetQuestGroup(questGroupId)?.extra is not { } extra || !extra.TryGetValue("quests", out var ids))
        {
            return;
        }

        var done = new HashSet<string>(StringComparer.Ordinal);
        foreach (var id in ids.Values<string>())
        {
            foreach (var parameter in id is null ? [] : staticData.GetQuest(id)?.goal_parameter ?? [])
            {
                // Quests may share a parameter, and each name must be reset once only. With a
                // double of 5 and an int of 3 under one name, the first ResetValue clears the
                // double; a second would find it zero and clear the int too.
                if (done.Add(parameter))
                {
                    ResetValue(parameter);
                }
            }
        }
    }
}
