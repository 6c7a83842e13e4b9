namespace Cafe.Template.Components;

/// <summary>A listener of the template's game events that only recognises the notification event and does nothing with it.</summary>
public sealed class UINotificationController
{
    public const string NotificationEvent = "Notification";

    /// <summary>Whether the event was the notification event; nothing else happens either way.</summary>
    public static bool OnGameEvent(string gameEvent) => string.Equals(gameEvent, NotificationEvent, StringComparison.Ordinal);
}
