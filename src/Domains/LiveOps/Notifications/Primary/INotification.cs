namespace Cafe.Domains.LiveOps.Notifications.Primary;

public interface INotification
{
    object Source { get; }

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
