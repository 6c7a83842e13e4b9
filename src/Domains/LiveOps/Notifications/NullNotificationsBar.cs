namespace Cafe.Domains.LiveOps.Notifications;

public sealed class NullNotificationsBar : INotificationsBar
{
    public void ShowNotification(INotification notification)
    {
    }

    public void HideNotification(INotification notification)
    {
    }
}
