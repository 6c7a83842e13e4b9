/*
 * Turns the raw event and reward records of the game's static data into models, and looks them up
 * by ID. Each public method calls Build first, which fills the list and both dictionaries on the
 * first query and returns at once afterwards. The static data must therefore be loaded before that
 * first query, and records added later are not seen.
 */
using Cafe.Domains.LiveOps.Common;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed class RotatingEventsStaticModelsRepository(CafeGameStaticModel staticData, ILog log) : IRotatingEventsStaticModelsRepository
{
    /// <summary>
    /// Null until Build has run, which is how Build knows whether there is work to do.
    /// </summary>
    private List<RotatingEventStaticModel>? events;
    private Dictionary<string, RotatingEventStaticModel>? eventsById;
    private Dictionary<string, RotatingEventRewardStaticModel>? rewards;

    public IReadOnlyList<RotatingEventStaticModel> GetRotatingEvents()
    {
        Build();
        return events!;
    }

    /// <summary>
    /// IDs are compared ordinally, so case matters. An unknown ID is logged and gives null, which
    /// callers must check.
    /// </summary>
    public RotatingEventStaticModel? GetStaticModel(string id)
    {
        Build();
        if (eventsById!.TryGetValue(id, out var definition))
        {
            return definition;
        }

        log.Error(LiveOpsLog.ROTATING_EVENTS_TAG, "#ROTATING_EVENTS# could not find event with id = " + id);
        return null;
    }

    /// <summary>
    /// RotatingEventsSystem refuses to create an event when this returns null for any of its
    /// rewards.
    /// </summary>
    public RotatingEventRewardStaticModel? GetReward(string id)
    {
        Build();
        if (rewards!.TryGetValue(id, out var reward))
        {
            return reward;
        }

        log.Error(LiveOpsLog.ROTATING_EVENTS_TAG, "#ROTATING_EVENTS# could not find reward with id = " + id);
        return null;
    }

    private void Build()
    {
        if (events is not null)
        {
            return;
        }

        events = [];
        eventsById = new Dictionary<string, RotatingEventStaticModel>(StringComparer.Ordinal);
        foreach (var record in staticData.rotatingEvents.Values)
        {
            var definition = new RotatingEventStaticModel(record);
            events.Add(definition);
            // With a repeated ID the later definition wins the lookup, while the list above keeps
            // both.
            eventsById[definition.ID] = definition;
        }

        rewards = new Dictionary<string, RotatingEventRewardStaticModel>(StringComparer.Ordinal);
        foreach (var record in staticData.rotatingEventsRewards.Values)
        {
            rewards[record.id] = new RotatingEventRewardStaticModel(record);
        }
    }
}
