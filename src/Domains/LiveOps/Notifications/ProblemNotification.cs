using Cafe.Domains.LiveOps.Notifications.Primary;

namespace Cafe.Domains.LiveOps.Notifications;

/// <summary>Lasts until the code that raised it sees the problem solved; the player cannot swipe it away.</summary>
internal sealed class ProblemNotification<TSource>(TSource source, string eventType) : BaseNotification<TSource>(source, eventType, 0f), IProblemNotification
    where TSource : notnull
{
    public string ProblemDescription => "TODO";

    public override float Duration => 0f;

    public override bool HasExpirationTime => false;

    public override bool HasExpired => false;

    public override bool IsDismissable => false;
}
