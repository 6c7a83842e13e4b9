/*
 * Shows and hides nothing, so the listener can work when no other bar is registered.
 */
using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.Domains.LiveOps.Notifications.Secondary;

namespace Cafe.Domains.LiveOps.Notifications;

internal sealed class NullNotificationsBar : INotificationsBar
{
    public void ShowNotification(INotification notification)
    {
    }

    public void HideNotification(INotification notification)
    {
    }
}
