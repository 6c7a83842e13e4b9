/*
 * Accepts a dismissal and returns without reading or changing the notification.
 */
namespace Cafe.UI.Ports;

/// <summary>Dismisses nothing.</summary>
public sealed class NullNotificationDismisser : INotificationDismisser
{
    public void Dismiss(IBarNotification notification)
    {
    }
}
