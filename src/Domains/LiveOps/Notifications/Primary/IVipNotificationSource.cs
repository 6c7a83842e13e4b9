namespace Cafe.Domains.LiveOps.Notifications.Primary;

/// <summary>A visitor of note as a notification source: its offer id names it in the analytics.</summary>
public interface IVipNotificationSource
{
    string Id { get; }
}
