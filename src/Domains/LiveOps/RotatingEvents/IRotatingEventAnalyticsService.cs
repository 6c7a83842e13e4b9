/*
 * Reports the milestones reached in an event, until Reset starts over.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

public interface IRotatingEventAnalyticsService
{
    void TrySendMilestoneAnalytic(int milestone);

    void Reset();
}
