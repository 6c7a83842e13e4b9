/*
 * Takes an event's progress back to its start: goal statistics, milestone mark and event managers.
 */
using Cafe.Modules.Managers;

namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed class RotatingEventResetProgressService(
    IRotatingEventsStatisticsService statistics,
    IRotatingEventAnalyticsService analytics,
    IManagerService managers) : IRotatingEventResetProgressService
{
    public void ResetEventProgress(RotatingEventStaticModel definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        foreach (var name in definition.GoalsNames)
        {
            statistics.ResetValue(name);
        }

        // Left at its old height, the mark would make the next event's early milestones count as
        // already sent.
        analytics.Reset();
        EventManagers.Dismiss(managers);
    }
}
