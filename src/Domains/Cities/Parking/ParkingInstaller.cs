/*
 * Registers the parking with the container. Controllers are made anew for each request, while the
 * services are single shared instances. Once the container is built, a callback adds the layout's
 * component types to the registry, if there is one.
 */
using Autofac;
using Cafe.Domains.Cities.Parking.Services;
using Cafe.Domains.Cities.Parking.Services.Primary;
using Cafe.Domains.Cities.Parking.Views;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Queues;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Composition;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Cities.Parking;

/// <summary>The parking zone's class over the plain cafe zone of its controller type, its services and its layout's components.</summary>
public sealed class ParkingInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ParkingZoneController>().AsSelf().InstancePerDependency();
        // Ties the parking controller type to ParkingZoneController and builds its model from the
        // requested zone id and template.
        builder.RegisterInstance(ZoneClassBinding.Of<ParkingZoneController>(
                ZoneControllerTypes.Parking, static request => new CafeZoneModel(request.ZoneId, request.Template)))
            .As<ZoneClassBinding>();
        builder.RegisterType<ParkingSpotsSubController>().AsSelf().InstancePerDependency();
        // The queue sub-controller is not the parking's own class, so a registration made earlier
        // stays the default instead of being replaced by this one.
        builder.RegisterType<CafeZoneQueueSubController>().AsSelf().InstancePerDependency().PreserveExistingDefaults();

        // From here on one instance serves all consumers, so anything such a service remembers is
        // shared between them.
        builder.RegisterType<ParkingBonusesService>().As<IParkingBonusesService>().SingleInstance();
        builder.RegisterType<ParkingPaymentService>().As<IParkingPaymentService>().SingleInstance();
        builder.RegisterType<ParkingElementService>().As<IParkingElementService>().SingleInstance();
        builder.RegisterType<ParkingPassengersPersistenceService>().As<IParkingPassengersPersistenceService>().SingleInstance();
        builder.RegisterType<ParkingSpotsEventsListener>().As<IParkingSpotsEventsListener>().SingleInstance();
        builder.RegisterType<PassengerExitParkingService>().As<IPassengerExitParkingService>().SingleInstance();

        // The registry can be resolved only after the build, hence the callback; a container
        // without a registry skips this step.
        builder.RegisterBuildCallback(scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                RegisterComponents(components);
            }
        });
    }

    /// <summary>
    /// Needs no container, so a registry can also be filled directly; it returns the result of the
    /// last Register call for chaining. A new component class of the parking layout belongs in this
    /// list.
    /// </summary>
    public static ComponentTypeRegistry RegisterComponents(ComponentTypeRegistry components)
    {
        ArgumentNullException.ThrowIfNull(components);
        return components.Register<ParkingZoneView>().Register<ParkingVisualModel>().Register<ParkingLaneView>()
            .Register<ParkingLaneWalkway>().Register<ParkingSpotView>().Register<ParkingUsageDisplayer>();
    }
}
