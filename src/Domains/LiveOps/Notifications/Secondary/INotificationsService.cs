using Cafe.Domains.LiveOps.Notifications.Primary;

namespace Cafe.Domains.LiveOps.Notifications.Secondary;

/// <summary>The live notifications behind the HUD's bar; the shell's port raises them by a text source.</summary>
public interface INotificationsService : Cafe.Game.Ports.LiveOps.INotificationsService
{
    bool AreNotificationsEnabled { get; }

    void Initialize();

    void Dispose();

    void Tick(float deltaTime);

    void Notify(object source, string eventType);

    void NotifyWithTimeOut(object source, string eventType, float duration);

    void Dismiss(INotification notification);

    void DismissFirst(Func<INotification, bool> filter);

    void DismissAll(Func<INotification, bool> filter);

    IEnumerable<INotification> Find(Func<INotification, bool> filter);

    void EnableNotifications(bool enabled);
}
