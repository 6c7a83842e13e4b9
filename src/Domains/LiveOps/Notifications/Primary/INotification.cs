using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Notifications.Primary;

public interface INotification
{
    object Source { get; }

    /// <summary>What the notification is about, by kind and id, as its raiser named it.</summary>
    NotificationSubject Subject { get; }

    Type SourceType { get; }

    string EventType { get; }

    bool HasExpirationTime { get; }

    bool HasExpired { get; }

    float Duration { get; }

    float RemainingTime { get; set; }

    bool IsDismissable { get; }

    bool IsRelatedToType<T>();

    TEnum GetEventType<TEnum>()
        where TEnum : struct;
}
