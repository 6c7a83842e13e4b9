/*
 * Describes a notification channel as a read-only value that the manager registers with the
 * platform.
 */
namespace Cafe.Server.Notifications;

public readonly record struct GameNotificationChannel(
    string Id,
    string Name,
    string Description,
    bool ShowsBadge,
    bool ShowLights,
    bool Vibrates,
    bool HighPriority,
    NotificationStyle Style,
    PrivacyMode Privacy,
    int[]? VibrationPattern)
{
    /// <summary>
    /// The positional flags give a channel that shows badges and vibrates, without lights or high
    /// priority.
    /// </summary>
    public GameNotificationChannel(string id, string name, string description)
        : this(id, name, description, true, false, true, false, NotificationStyle.Popup, PrivacyMode.Public, null)
    {
    }

    public static GameNotificationChannel Default => new("DEFAULT", "Default Game Channel", "Generic notifications");
}
