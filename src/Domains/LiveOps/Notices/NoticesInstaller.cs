using Autofac;
using Cafe.Domains.LiveOps.Notices.Primary;
using Cafe.Engine.Composition;
using Cafe.Server.Notifications;

namespace Cafe.Domains.LiveOps.Notices;

/// <summary>The cafe's leaving reminders and the sources they read.</summary>
public sealed class NoticesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<CafeNoticeSources>().As<ICafeNoticeSources>().SingleInstance();

        // The leaving reminders are asked for by the game-wide notifications, only while this scene lives.
        builder.RegisterType<CafeNotificationGenerator>().AsSelf().SingleInstance()
            .OnActivated(e =>
            {
                if (e.Context.TryResolve<LocalPushNotificationApi>(out var notifications))
                {
                    e.Instance.InjectDependencies(notifications);
                }
            })
            .OnRelease(generator => generator.LocalPushSystem?.UnsubscribeNotificationGenerator(generator))
            .AutoActivate();
    }
}
