using Cafe.Domains.LiveOps.Notifications.Primary;

namespace Cafe.Domains.LiveOps.Notifications.Secondary;

/// <summary>What the notifications need of the HUD's notifications bar.</summary>
public interface INotificationsBar
{
    void ShowNotification(INotification notification);

    void HideNotification(INotification notification);
}
