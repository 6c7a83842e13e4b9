namespace Cafe.UI.Hud;

/// <summary>Hears a tap on an alert of the notifications bar.</summary>
public interface INotificationAlertEventsListener
{
    void OnNotificationClicked(NotificationAlertWidget alert);
}
