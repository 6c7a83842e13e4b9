using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>A live notification as the bar shows it: its kind and id are its subject's, its name is read once, when it is made.</summary>
public sealed class LiveOpsBarNotification : IBarNotification
{
    public LiveOpsBarNotification(INotification notification, NotificationSourceNames? names = null)
    {
        Inner = notification ?? throw new ArgumentNullException(nameof(notification));
        SourceName = names?.NameOf(notification.Subject) ?? SourceId;
    }

    public INotification Inner { get; }

    public string EventName => Inner.EventType;

    public float RemainingSeconds => Inner.HasExpirationTime ? Inner.RemainingTime : float.PositiveInfinity;

    public float DurationSeconds => Inner.HasExpirationTime ? Inner.Duration : 0f;

    public bool IsDismissable => Inner.IsDismissable;

    public eNotificationSubject SourceKind => Inner.Subject.Kind;

    public string SourceId => Inner.Subject.Id;

    public string SourceName { get; }

    public bool IsProblem => Inner is IProblemNotification;

    public override string? ToString() => Inner.Subject.ToString();
}
