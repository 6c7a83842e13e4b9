using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Notifications;

internal class BaseNotification<TSource>(TSource source, string eventType, float duration) : INotification
    where TSource : notnull
{
    public object Source { get; } = source;

    // A source raised without a subject is about nothing the bar knows; its text still names it.
    public NotificationSubject Subject { get; } = source as NotificationSubject ?? new(eNotificationSubject.OTHER, source.ToString() ?? string.Empty);

    public Type SourceType => typeof(TSource);

    public string EventType { get; } = eventType ?? string.Empty;

    public virtual bool HasExpirationTime => Duration > 0f;

    public virtual bool HasExpired => RemainingTime <= 0f;

    public virtual float Duration { get; } = duration;

    public float RemainingTime { get; set; } = duration;

    public virtual bool IsDismissable => true;

    public bool IsRelatedToType<T>() => typeof(T).IsAssignableFrom(Source.GetType());

    public TEnum GetEventType<TEnum>()
        where TEnum : struct
    {
        if (!typeof(TEnum).IsEnum)
        {
            throw new InvalidOperationException("E must be an enum");
        }

        // Only a value name counts: a number in the text is not an event name.
        return Array.IndexOf(Enum.GetNames(typeof(TEnum)), EventType) >= 0 && Enum.TryParse<TEnum>(EventType, ignoreCase: false, out var value)
            ? value
            : default;
    }
}
