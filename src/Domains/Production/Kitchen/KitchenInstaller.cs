/*
 * Registers the kitchen's services, zone classes and scene components with Autofac. Install only
 * records registrations; nothing is resolved until the container is built, when a build callback
 * passes the component registry to RegisterComponents. Zone controllers are created anew for each
 * resolve, while the services are singletons that share their state across the kitchen.
 */
using Autofac;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Production.Kitchen.Secondary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Composition;
using Cafe.Engine.Templates;
using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>The kitchen and its converters; runs after the zones installer so that its zone classes win.</summary>
public sealed class KitchenInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<KitchenZoneController>().AsSelf().InstancePerDependency();
        // The binding pairs a controller type with the zone class name and the factory of its
        // model. Both kitchen bindings are registered under the same service type, so they add to
        // each other as a collection.
        builder.RegisterInstance(ZoneClassBinding.Of<KitchenZoneController>(
                ZoneControllerTypes.Kitchen, static request => new CafeZoneModel(request.ZoneId, request.Template)))
            .As<ZoneClassBinding>();

        // These four services arrive after construction, so the controller's constructor can't use
        // them.
        builder.RegisterType<KitchenConverterZoneController>().AsSelf().InstancePerDependency()
            .OnActivated(static e => e.Instance.InjectDependencies(
                e.Context.Resolve<IConverterProgressViewModelService>(),
                e.Context.Resolve<IConvertersAvailabilityService>(),
                e.Context.Resolve<IKitchenConvertersEventsEmitter>(),
                e.Context.Resolve<ITransferContainerSystem>()));
        // A zone without a known category gets an empty string, so the model's constructor is not
        // handed null.
        builder.RegisterInstance(ZoneClassBinding.Of<KitchenConverterZoneController>(
                ZoneControllerTypes.KitchenConverter,
                static request => new KitchenConversorZoneModel(
                    request.ZoneId, request.Template, request.Repository.GetKitchenConversorCategory(request.ZoneId) ?? string.Empty)))
            .As<ZoneClassBinding>();

        builder.RegisterType<KitchenBonusesService>().As<IKitchenBonusesService>().SingleInstance();
        builder.RegisterType<KitchenTimedJobSpeedFactorServiceProvider>().As<IKitchenTimedJobSpeedFactorServiceProvider>().SingleInstance();
        builder.RegisterType<ConverterProgressViewModelService>().As<IConverterProgressViewModelService>().SingleInstance();
        builder.RegisterType<ConvertersAvailabilityService>().As<IConvertersAvailabilityService>().SingleInstance();
        // One instance answers for both interfaces and the class itself. AsSelf is needed because
        // KitchenGameUseCases asks for the concrete class.
        builder.RegisterType<KitchenConvertersSystem>().As<IKitchenConvertersSystem>().As<IKitchenConverters>().AsSelf().SingleInstance();
        builder.RegisterType<KitchenGameUseCases>().As<IKitchenGameService>().AsSelf().SingleInstance();
        builder.RegisterType<KitchenConvertersEventsEmitter>().As<IKitchenConvertersEventsEmitter>().SingleInstance();
        builder.RegisterType<KitchenRepository>().As<IKitchenRepository>().SingleInstance();
        builder.RegisterType<KitchenStatisticsListener>().As<IKitchenConvertersEventsListener>().SingleInstance();

        // The registry can only be resolved once the container exists; without one registered, the
        // components are skipped and the build still succeeds.
        builder.RegisterBuildCallback(static scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                RegisterComponents(components);
            }
        });
    }

    /// <summary>
    /// Public and static, so the components can be registered without a container; returns the
    /// result of the chained Register calls.
    /// </summary>
    public static ComponentTypeRegistry RegisterComponents(ComponentTypeRegistry components)
    {
        ArgumentNullException.ThrowIfNull(components);
        return components.Register<KitchenConverterZoneView>().Register<KitchenConversorProgressView>().Register<KitchenShortcuts>();
    }
}
