using Autofac;
using Cafe.Domains.LiveOps.Analytics.Secondary;
using Cafe.Domains.LiveOps.Notifications;
using Cafe.Domains.LiveOps.Notifications.Primary;
using Cafe.Domains.LiveOps.Notifications.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Scripting;
using NotificationSubject = Cafe.Game.Ports.LiveOps.NotificationSubject;

namespace Cafe.TestSupport;

/// <summary>
/// The live notifications as LiveOps installs them, switched on after a finished tutorial, over the recording
/// analytics and the installer's silent bar: the notifications the HUD and the screens get in the game.
/// </summary>
public sealed class InstalledNotifications
{
    public InstalledNotifications(ILog? log = null)
    {
        var builder = new ContainerBuilder();
        new NotificationsInstaller().Install(builder);
        builder.RegisterInstance<ITutorialProgressService>(new NullTutorialProgressService());
        builder.RegisterInstance<IAnalyticsService>(Analytics);
        builder.RegisterInstance(log ?? new RecordingLog()).As<ILog>().ExternallyOwned();
        Service = builder.Build().Resolve<INotificationsService>();
        Service.EnableNotifications(true);
    }

    public INotificationsService Service { get; }

    public RecordingLiveOpsAnalytics Analytics { get; } = new();

    /// <summary>The notifications alive now, oldest first.</summary>
    public IReadOnlyList<INotification> Live => [.. Service.Find(static _ => true)];

    /// <summary>Raises a notification and hands back the one the service made of it.</summary>
    public INotification Raise(NotificationSubject subject, string eventType, float duration = 0f)
    {
        Service.NotifyWithTimeOut(subject, eventType, duration);
        return Live[^1];
    }
}
