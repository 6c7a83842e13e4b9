namespace Cafe.Domains.LiveOps.Analytics.Secondary;

/// <summary>The shell's analytics port, plus the research, visitor-of-note and influencer events.</summary>
public interface IAnalyticsService : Cafe.Game.Ports.LiveOps.IAnalyticsService
{
    void SendInvestigationAnalytic(string eventName, string investigationId);

    void SendVideoAnalytic(string eventName, string visitorId);

    void SendInfluencerAnalytic(string eventName, string influencerId);
}
