/*
 * Wires the rotating events into the Autofac container: the event system, the controllers it
 * makes, the repositories and services those use, and the use cases called by the rest of the
 * game. Stateful services are single instances, so the repositories, the system and the use cases
 * all work on the same events. Controllers are transient, because the system makes a new one for
 * each event. RotatingEventsSystem also takes an IRotatingEventsRewardsService, which is not
 * registered here, so the container must get one elsewhere before the system can be resolved.
 */
using Autofac;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Domains.LiveOps.RotatingEvents.Secondary;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>
/// The rotating events with their services and use cases, without the server side of reward claims
/// (<see cref="RotatingEventsClaimsInstaller"/>). The screens and the event city start as defaults.
/// </summary>
public sealed class RotatingEventsModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Both interfaces resolve to the same object, so a reader sees the current event that the
        // system has chosen.
        builder.RegisterType<RotatingEventsSystem>().As<IRotatingEventsSystem>().As<IRotatingEventsReader>().SingleInstance();
        // A single instance here would be handed to every resolution, so events could share one
        // set of objectives.
        builder.RegisterType<RotatingEventObjectivesSubController>().AsSelf().InstancePerDependency();
        // RotatingEventsSystem takes a Func from model to controller, which Autofac builds from
        // this registration; per-dependency lifetime makes each call return a new controller.
        builder.RegisterType<RotatingEventController>().AsSelf().InstancePerDependency();

        builder.RegisterType<RotatingEventsStaticModelsRepository>().As<IRotatingEventsStaticModelsRepository>().SingleInstance();
        builder.RegisterType<RotatingEventsDynamicModelsRepository>().As<IRotatingEventsDynamicModelsRepository>().SingleInstance();
        // PreserveExistingDefaults keeps an earlier registration of the interface as the default,
        // and a later ordinary one replaces this anyway, so the order of installers does not
        // matter for these fallbacks.
        builder.RegisterType<CafeRotatingEventServerData>().As<IRotatingEventServerData>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<RotatingEventsTimeService>().As<IRotatingEventsTimeService>().SingleInstance();
        builder.RegisterType<RotatingEventsEnableService>().As<IRotatingEventsEnableService>().SingleInstance();
        builder.RegisterType<RotatingEventsStatisticsService>().As<IRotatingEventsStatisticsService>().SingleInstance();
        builder.RegisterType<RotatingEventResetProgressService>().As<IRotatingEventResetProgressService>().SingleInstance();
        builder.RegisterType<RotatingEventAnalyticsService>().As<IRotatingEventAnalyticsService>().SingleInstance();
        builder.RegisterType<RotatingEventsEventsListener>().As<IRotatingEventsEventsListener>().SingleInstance();
        builder.RegisterType<NullRotatingEventsUIService>().As<IRotatingEventsUIService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NoEventCityService>().As<IEventCityService>().SingleInstance().PreserveExistingDefaults();

        builder.RegisterType<ManagersEventPointsMultiplierService>().As<IEventPointsMultiplierService>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<RotatingEventsUseCases>().As<IRotatingEventsUseCases>().AsSelf().SingleInstance();
        builder.RegisterType<RotatingEventsGameUseCases>().AsSelf().As<IRotatingEventsGameService>().SingleInstance();
        builder.RegisterType<RotatingEventsPersistenceUseCases>().AsSelf()
            .As<IRotatingEventsPersistenceService<RotatingEventsSystemPersistentModel>>().SingleInstance();
    }
}
