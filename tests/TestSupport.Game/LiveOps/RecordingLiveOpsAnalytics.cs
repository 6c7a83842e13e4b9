using Cafe.Domains.LiveOps.Analytics.Secondary;

namespace Cafe.TestSupport;

/// <summary>
/// The live operations' analytics, every event kept as one line: "event:id" (a design event's categories joined by
/// '/'), and an influencer's as "id_event", the name the influencer analytics really send.
/// </summary>
public sealed class RecordingLiveOpsAnalytics : IAnalyticsService
{
    public List<string> Sent { get; } = [];

    public void SendAnalytic(string eventName, IReadOnlyList<string> categories) => Sent.Add(eventName + ":" + string.Join('/', categories));

    public void SendZoneAnalytic(string eventName, string zoneId, int zoneLevel) => Sent.Add(eventName + ":" + zoneId);

    public void SendInvestigationAnalytic(string eventName, string investigationId) => Sent.Add(eventName + ":" + investigationId);

    public void SendVideoAnalytic(string eventName, string visitorId) => Sent.Add(eventName + ":" + visitorId);

    public void SendInfluencerAnalytic(string eventName, string influencerId) => Sent.Add(influencerId + "_" + eventName);
}
