/*
 * Dismisses live notifications for the screens by handing DismissAll a predicate, so each command
 * removes every notification that matches, not just one. Zone notices match on event type and
 * zone, oven recipes on the subject's kind, and investigations through
 * InvestigationNotificationMatch.
 */
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.Ports;
using LiveNotifications = Cafe.Domains.LiveOps.Notifications.Secondary.INotificationsService;

namespace Cafe.Game.Composition.UI;

/// <summary>The screens' dismissals, matched against the live notifications' subjects.</summary>
public sealed class UINotificationsService : IUINotificationsService
{
    private readonly LiveNotifications _notifications;

    public UINotificationsService(LiveNotifications notifications) =>
        _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));

    public void DismissZoneNotices(string eventName, string zoneId) =>
        _notifications.DismissAll(notification => notification.EventType == eventName && IsOfZone(notification.Subject, zoneId));

    public void DismissOvenRecipeNotices() =>
        _notifications.DismissAll(static notification => notification.Subject.Kind == eNotificationSubject.OVEN_RECIPE);

    public void DismissInvestigationNotices(string investigationId, string investigationType) =>
        _notifications.DismissAll(notification => InvestigationNotificationMatch.Matches(investigationId, investigationType, notification.Subject));

    /// <summary>
    /// The IsZone test keeps a subject of another kind from being dismissed because its id happens
    /// to equal the zone's.
    /// </summary>
    private static bool IsOfZone(NotificationSubject subject, string zoneId) =>
        subject.IsZone && subject.Id == zoneId;
}
