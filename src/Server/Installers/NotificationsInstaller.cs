/*
 * Binds local notifications and push messaging into the container. Two files in the data folder
 * stay separate: the platform gets a serializer over the device file, while the registered factory
 * opens the other one. The platform and the push service are fallbacks, skipped when their
 * interface was registered earlier.
 */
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

    /// <summary>What the desktop's notification service holds scheduled, as a phone keeps it after the game quits.</summary>
    public const string DeviceFileName = "device_notifications.bin";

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
        // The condition drops the whole registration, so when another platform is bound first,
        // LocalNotificationsPlatform does not resolve by its own type either.
        builder.Register(c => new LocalNotificationsPlatform(
                c.Resolve<TimeProvider>(),
                new DefaultSerializer(c.Resolve<IDataFolder>().Resolve(DeviceFileName), c.Resolve<Cafe.Engine.Logging.ILog>())))
            .AsSelf().As<IGameNotificationsPlatform>().SingleInstance().IfNotRegistered(typeof(IGameNotificationsPlatform));
        // Folder and log are resolved before the delegate is returned, because the context c is
        // valid only while the resolve is running. Each call of the delegate then makes a new
        // serializer, with the path worked out again from FileName.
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
