namespace Cafe.UI.Ports;

/// <summary>The notifications service's dismissal, which in turn removes the notification's alert from the bar.</summary>
public interface INotificationDismisser
{
    void Dismiss(IBarNotification notification);
}
