namespace Cafe.Server.Notifications;

/// <summary>The designer's reminders and icons (content/serverlink/notifications.json).</summary>
public sealed class NotificationsSettings
{
    public string iconSmall { get; set; } = "icon_small";

    public string iconLarge { get; set; } = "icon_large";

    public List<PlayNotification> playNotifications { get; set; } = new();

    public List<WakeUpNotification> wakeUpNotifications { get; set; } = new();

    /// <summary>In a debug build the play reminders count minutes instead of days.</summary>
    public bool isDebugBuild { get; set; }
}
