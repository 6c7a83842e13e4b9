/*
 * Answers the game's questions about the active event and the event city, and adds event points to
 * the statistics. AddBaseEventPoints needs both an active event and an event city, scales the
 * amount, stores it and then has the system refresh the objectives.
 */
using Cafe.Domains.LiveOps.Common;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Domains.LiveOps.RotatingEvents.Secondary;
using Cafe.Engine.Logging;
using Cafe.Modules.Statistics;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>What the rest of the game asks of the events, and the one way to add event points.</summary>
internal sealed class RotatingEventsUseCases(
    IRotatingEventsSystem events,
    IEventCityService cities,
    IEventPointsMultiplierService multiplier,
    IStatisticsSystem statistics,
    ILog log) : IRotatingEventsUseCases
{
    /// <summary>
    /// The statistic that holds the points; code reading the total must use the same name.
    /// </summary>
    public const string EVENT_POINTS_ID = "EVENT_POINTS";

    public bool HasAnyActiveEvent => events.HasAnyActiveEvent;

    public bool IsEventCity => cities.IsEvent;

    public bool IsValidEventCity => HasAnyActiveEvent && IsEventCity;

    public float EventPointsMultiplier => multiplier.GetEventPointsMultiplier();

    public void AddBaseEventPoints(int amount)
    {
        // Without an active event the points are dropped with an error, not kept for a later one.
        if (!HasAnyActiveEvent)
        {
            log.Error(LiveOpsLog.ROTATING_EVENTS_TAG, "Trying to add event points but there is no active event");
            return;
        }

        if (!IsEventCity)
        {
            log.Error(LiveOpsLog.ROTATING_EVENTS_TAG, "Trying to add event points but the current city is not an event city");
            return;
        }

        // With a multiplier of 1.5, an amount of 10 adds 15 to the running total.
        statistics.AddDouble(EVENT_POINTS_ID, amount * EventPointsMultiplier);
        // Must follow the addition, or the objectives would be refreshed against the old total.
        events.RefreshCurrentEventObjectives();
    }
}
