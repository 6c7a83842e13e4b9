namespace Cafe.Server.Notifications;

/// <summary>A source of game notifications (finished research, constructions...); it registers itself with the notifications component.</summary>
public abstract class LocalPushNotificationGenerator
{
    public LocalPushNotificationApi? LocalPushSystem { get; private set; }

    public virtual string Name => GetType().Name;

    public void InjectDependencies(LocalPushNotificationApi localPushSystem)
    {
        LocalPushSystem = localPushSystem;
        localPushSystem.SubscribeNotificationGenerator(this);
    }

    /// <summary>The notifications to schedule, or null to stop the generators after this one from being asked.</summary>
    public abstract PendingNotification?[]? GenerateNotifications();
}
