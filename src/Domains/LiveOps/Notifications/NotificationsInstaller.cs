/*
 * Registers the notification services with the container, each as a single shared instance.
 * NotificationsService takes its factory, data provider and listener from here, and the listener
 * in turn needs the bar.
 */
using Autofac;
using Cafe.Domains.LiveOps.Notifications.Secondary;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.LiveOps;
using INotificationsService = Cafe.Domains.LiveOps.Notifications.Secondary.INotificationsService;

namespace Cafe.Domains.LiveOps.Notifications;

/// <summary>The notifications and the problem checks; the bar and the domains' data start as defaults.</summary>
public sealed class NotificationsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // One instance answers to both interfaces, so code using the game port and code using the
        // LiveOps interface share the same list and enabled flag.
        builder.RegisterType<NotificationsService>().As<INotificationsService>().As<Cafe.Game.Ports.LiveOps.INotificationsService>().SingleInstance();
        builder.RegisterType<NotificationsFactory>().As<INotificationsFactory>().SingleInstance();
        builder.RegisterType<NotificationDataProvider>().As<INotificationDataProvider>().SingleInstance();
        builder.RegisterType<NotificationsEventListener>().As<INotificationsEventsListener>().SingleInstance();
        builder.RegisterType<ProblemNotificationsService>().As<IProblemNotificationsService>().SingleInstance();
        // PreserveExistingDefaults makes these two fallbacks only: a bar or data provider
        // registered elsewhere is resolved instead, whichever order the installers run in.
        builder.RegisterType<NullNotificationsBar>().As<INotificationsBar>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullProblemNotificationsDataProvider>().As<IProblemNotificationsDataProvider>().SingleInstance().PreserveExistingDefaults();
    }
}
