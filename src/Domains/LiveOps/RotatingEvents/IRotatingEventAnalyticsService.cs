namespace Cafe.Domains.LiveOps.RotatingEvents;

internal interface IRotatingEventAnalyticsService
{
    void TrySendMilestoneAnalytic(int milestone);

    void Reset();
}
