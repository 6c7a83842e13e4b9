/*
 * Turns the data of a clicked notification into one analytics event built from its TrackingType
 * entry; when that entry is missing or empty, nothing is sent.
 */
using Cafe.Server.Analytics;

namespace Cafe.Server.Notifications;

public sealed class LocalPushNotificationAnalytics
{
    private readonly IAnalyticsProvider _analytics;

    public LocalPushNotificationAnalytics(IAnalyticsProvider analytics)
    {
        _analytics = analytics;
    }

    public void SendNotificationEvent(IReadOnlyDictionary<string, string> userData)
    {
        if (userData.TryGetValue("TrackingType", out var type) && !string.IsNullOrEmpty(type))
        {
            _analytics.SendEvent(new DesignEvent(type, new Dictionary<string, string>(), ["NOTIFICATION_CLICK"]));
        }
    }
}
