using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Loop;
using Cafe.Engine.Storage;
using Cafe.Server.Notifications;

namespace Cafe.Server.Installers;

/// <summary>Local notifications over the desktop's notification service, kept in "notifications.bin" in the data folder, and push messaging.</summary>
public sealed class NotificationsInstaller : IInstaller
{
    public const string FileName = "notifications.bin";

    private readonly NotificationsSettings _settings;

    public NotificationsInstaller(NotificationsSettings settings)
    {
        _settings = settings;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_settings).AsSelf();
        builder.RegisterType<NotificationsState>().AsSelf().SingleInstance();
        builder.RegisterType<LocalNotificationsPlatform>().AsSelf().As<IGameNotificationsPlatform>().SingleInstance().IfNotRegistered(typeof(IGameNotificationsPlatform));
        builder.Register<Func<IPendingNotificationsSerializer>>(c =>
        {
            var folder = c.Resolve<IDataFolder>();
            var log = c.Resolve<Cafe.Engine.Logging.ILog>();
            return () => new DefaultSerializer(folder.Resolve(FileName), log);
        });
        builder.RegisterType<LocalPushMessaging>().AsSelf().As<IPushMessagingService>().SingleInstance().IfNotRegistered(typeof(IPushMessagingService));
        builder.RegisterType<PushTokenSender>().AsSelf().SingleInstance();
        builder.RegisterFrameListener<LocalPushNotificationApi>(FramePhase.Update);
        builder.RegisterType<PushMessagingController>().AsSelf().SingleInstance();
        DICoreServerInstaller.RegisterCall<CallUserUpdateToken, CallUserUpdateToken.Factory>(builder);
    }
}
