/*
 * Sends a design event for a milestone above the highest one stored, and stores it so that a
 * restart does not repeat it.
 */
using System.Globalization;
using Cafe.Domains.LiveOps.RotatingEvents.Secondary;
using Cafe.Engine.Storage;
using Cafe.Server.Analytics;

namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed class RotatingEventAnalyticsService(IKeyValueStore store, IEventCityService cities, IAnalyticsProvider analytics) : IRotatingEventAnalyticsService
{
    public const string MILESTONES_KEY = "ROTATING_EVENT_MILESTONES_ANALYTICS";

    public void TrySendMilestoneAnalytic(int milestone)
    {
        // With 3 stored, 2 and 3 are skipped and 4 is sent; a jump from 1 to 4 sends 4 alone.
        if (milestone < 0 || milestone <= store.GetInt(MILESTONES_KEY, -1) || !cities.IsEvent)
        {
            return;
        }

        analytics.SendEvent(new DesignEvent(string.Format(CultureInfo.InvariantCulture, "Event_Milestone_{0}", milestone), null, null, 1f));
        store.SetInt(MILESTONES_KEY, milestone);
        store.Save();
    }

    public void Reset()
    {
        // One below the lowest milestone, so that 0 can be sent again.
        store.SetInt(MILESTONES_KEY, -1);
        store.Save();
    }
}
