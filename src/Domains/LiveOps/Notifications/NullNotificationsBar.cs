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
