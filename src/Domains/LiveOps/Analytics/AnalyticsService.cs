/*
 * Turns game happenings into design events for the analytics provider. Each public method builds
 * the event's name and its category path, and they all end in Send, which adds the day number and
 * passes the event on. The constants are the event names callers can give.
 */
using System.Globalization;
using Cafe.Domains.LiveOps.Analytics.Secondary;
using Cafe.Domains.LiveOps.Sessions;
using Cafe.Domains.LiveOps.Videos.Primary;
using Cafe.Server.Analytics;

namespace Cafe.Domains.LiveOps.Analytics;

/// <summary>Every design event of the cafe carries the day of play as its number.</summary>
internal sealed class AnalyticsService(IAnalyticsProvider provider, ISessionsSystem sessions, IVideosSystem videos) : IAnalyticsService
{
    public const string BUILD_STARTED = "BUILD_STARTED";
    public const string BUILD_FINISHED = "BUILD_FINISHED";
    public const string BUILD_FINISHED_WITH_GEMS = "BUILD_FINISHED_WITH_GEMS";
    public const string INV_STARTED = "INV_STARTED";
    public const string INV_FINISHED = "INV_FINISHED";
    public const string INV_FINISHED_WITH_GEMS = "INV_FINISHED_WITH_GEMS";
    /// <summary>
    /// The video and influencer names carry no prefix of their own; the categories, and for
    /// influencers the id put before the name, tell them apart.
    /// </summary>
    public const string VIDEO_SHOWN = "SHOWN";
    public const string VIDEO_OPEN = "OPEN";
    public const string VIDEO_WATCHED = "WATCHED";
    public const string VIDEO_DISMISS = "DISMISS";
    public const string VIDEO_TIMEOUT = "TIMEOUT";
    public const string INFLUENCER_APPEAR = "APPEAR";
    public const string INFLUENCER_INVITED = "INVITED";
    public const string INFLUENCER_ANGRY = "ANGRY";
    public const string INFLUENCER_HAPPY = "HAPPY";

    /// <summary>
    /// The categories are copied into a new list, so the event does not share the caller's.
    /// </summary>
    public void SendAnalytic(string eventName, IReadOnlyList<string> categories) =>
        Send(eventName, [.. categories]);

    /// <summary>
    /// Zone "A" at level 3 is filed under "Zones", "A", "Level_3"; the invariant culture keeps the
    /// number's form the same on every device.
    /// </summary>
    public void SendZoneAnalytic(string eventName, string zoneId, int zoneLevel) =>
        Send(eventName, ["Zones", zoneId, "Level_" + zoneLevel.ToString(CultureInfo.InvariantCulture)]);

    public void SendInvestigationAnalytic(string eventName, string investigationId) =>
        Send(eventName, ["Investigations", investigationId]);

    public void SendVideoAnalytic(string eventName, string visitorId)
    {
        // Players without ads send no video events at all, whatever the event name.
        if (videos.HasNoAds)
        {
            return;
        }

        Send(eventName, ["Video", visitorId]);
    }

    /// <summary>
    /// The id goes into the name as well as the categories: "HAPPY" for influencer "A" is sent as
    /// "A_HAPPY".
    /// </summary>
    public void SendInfluencerAnalytic(string eventName, string influencerId) =>
        Send(influencerId + "_" + eventName, ["Influencers", influencerId]);

    /// <summary>
    /// The day is asked for at each send, so a session that runs into another day is not tied to a
    /// number read earlier.
    /// </summary>
    private void Send(string name, List<string> categories) =>
        provider.SendEvent(new DesignEvent(name, null, categories, sessions.GetDaysSinceFirstSession()));
}
