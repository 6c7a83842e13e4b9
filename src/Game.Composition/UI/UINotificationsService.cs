using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.UI.Ports;
using LiveNotifications = Cafe.Domains.LiveOps.Notifications.Secondary.INotificationsService;

namespace Cafe.Game.Composition.UI;

/// <summary>The screens' dismissals, matched against the live notifications' sources.</summary>
// Lazy: built directly, the notifications start earlier in the boot and the push token is asked for at another point.
public sealed class UINotificationsService : IUINotificationsService
{
    // Lazy: the notifications hear the bar, which the UI builds.
    private readonly Lazy<LiveNotifications> _notifications;

    public UINotificationsService(Lazy<LiveNotifications> notifications) =>
        _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));

    public void DismissZoneNotices(string eventName, string zoneId) =>
        _notifications.Value.DismissAll(notification => notification.EventType == eventName && IsOfZone(notification.Source, zoneId));

    public void DismissOvenRecipeNotices() =>
        _notifications.Value.DismissAll(static notification => notification.Source is IOvenRecipeModel);

    public void DismissInvestigationNotices(string investigationId, string investigationType) =>
        _notifications.Value.DismissAll(notification => InvestigationNotificationMatch.Matches(investigationId, investigationType, notification.Source));

    // The zones raise their notices with their id; other sources hand the controller itself.
    private static bool IsOfZone(object source, string zoneId) =>
        source switch
        {
            CafeZoneController zone => zone.Model.id == zoneId,
            string id => id == zoneId,
            _ => false,
        };
}
