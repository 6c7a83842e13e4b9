/*
 * Chooses an alert's icon name from the kind of its source, then from its event or offer id where
 * that matters. IconName is the entry point and hands over to ZoneEvent, Offer or General; an
 * empty result makes the alert widget hide its icon.
 */
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.Ports;

namespace Cafe.UI.Hud;

/// <summary>The icon of an alert, from what its notification is about and the event it tells; the first rule that fits wins.</summary>
public static class NotificationIcons
{
    public const string Unknown = "icon_unknown";

    public static string IconName(IBarNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        // Ovens and plots fall back to their own icon when General gives null: an oven's
        // "RecipeFinished" is neither a zone nor an employee event, so it ends as
        // "icon_alert_oven". Cafe and kitchen converter zones have no such fallback, and an
        // unknown event leaves them with an empty name.
        return notification.SourceKind switch
        {
            eNotificationSubject.OVEN_RECIPE or eNotificationSubject.OVEN_ZONE => General(notification.EventName) ?? "icon_alert_oven",
            eNotificationSubject.PLOT => General(notification.EventName) ?? "icon_alert_garden",
            eNotificationSubject.CAFE_ZONE or eNotificationSubject.KITCHEN_CONVERTER_ZONE => ZoneEvent(NotificationEvents.Zone(notification.EventName)),
            eNotificationSubject.INVESTIGATION => "icon_alert_research",
            eNotificationSubject.EMPLOYEE => "icon_alert_employees",
            eNotificationSubject.VIP => Offer(notification.SourceId),
            _ => string.Empty,
        };
    }

    public static string ZoneEvent(int zoneEvent) => zoneEvent switch
    {
        NotificationEvents.BuildStarted or NotificationEvents.BuildFinished => "icon_alert_build",
        NotificationEvents.Harvestable => "icon_alert_garden",
        NotificationEvents.NoEmployeeProblem => "icon_alert_employees",
        NotificationEvents.NoCropTypeSelectedProblem => "icon_alert_garden",
        NotificationEvents.NotEnoughCapacityForRecipeProblem => "icon_alert_storage",
        _ => string.Empty,
    };

    /// <summary>
    /// Ids are matched exactly, case included; any other id gets the general video icon, so an
    /// offer always has a name.
    /// </summary>
    public static string Offer(string offerId) => offerId switch
    {
        "MONEY_VIP" => "icon_alert_video_money",
        "MORE_CANDIDATES_VIP" => "icon_alert_video_employees",
        "INSTANT_CROPS_VIP" => "icon_alert_video_garden",
        "OVEN_VIP" => "icon_alert_video_oven",
        "INSTANT_SUPPLIERS_VIP" => "icon_alert_video_suppliers",
        "BOOST_KITCHEN_VIP" => "icon_alert_video_boost_kitchen",
        _ => "icon_alert_video",
    };

    /// <summary>For the oven and the plots: a zone event's icon, else the employees' for an employee event, else none.</summary>
    private static string? General(string eventName)
    {
        // Zone events are tried first, so a name found in both lists would take the zone's icon.
        var zone = NotificationEvents.Zone(eventName);
        if (zone != NotificationEvents.Unknown)
        {
            // A zone event added without an icon in ZoneEvent would return an empty text here, and
            // since that is not null, the caller's fallback icon would not apply.
            return ZoneEvent(zone);
        }

        return NotificationEvents.Employee(eventName) != NotificationEvents.Unknown ? "icon_alert_employees" : null;
    }
}
