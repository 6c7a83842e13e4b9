namespace Cafe.Server.Notifications;

/// <summary>One for the whole run (not per scene): whether notifications are scheduled and not yet cancelled, so a scene reload does not schedule twice.</summary>
public sealed class NotificationsState
{
    public bool notificationsSent { get; set; }
}
