using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Notifications.Secondary;

/// <summary>The live notifications behind the HUD's bar; every notification names its subject by kind and id.</summary>
public interface INotificationsService : Cafe.Game.Ports.LiveOps.INotificationsService
{
    bool AreNotificationsEnabled { get; }

    void Initialize();

    void Dispose();

    void Tick(float deltaTime);

    void Dismiss(INotification notification);

    void DismissFirst(Func<INotification, bool> filter);

    void DismissAll(Func<INotification, bool> filter);

    IEnumerable<INotification> Find(Func<INotification, bool> filter);

    void EnableNotifications(bool enabled);
}
