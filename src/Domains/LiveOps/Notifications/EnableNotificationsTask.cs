using Cafe.Engine.Composition;
using Cafe.Game.Ports.LiveOps;
using INotificationsService = Cafe.Domains.LiveOps.Notifications.Secondary.INotificationsService;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Domains.LiveOps.Notifications;

/// <summary>The boot step after which notifications may be raised; the problems already present appear at once.</summary>
internal sealed class EnableNotificationsTask : Task
{
    /// <summary>Injected.</summary>
    [Inject]
    public INotificationsService? Notifications { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IProblemNotificationsService? Problems { get; set; }

    protected override void DoStart()
    {
        Notifications?.EnableNotifications(true);
        Problems?.RefreshNotifications();
        Complete();
    }
}
