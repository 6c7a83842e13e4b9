/*
 * Registers the city services in an Autofac container and, once that is built, teaches the
 * template system the city view component. Install adds the core services itself, then runs the
 * installers for parking, vehicles, suppliers, delivery and city services on the same builder.
 * Nearly everything registered here directly is a single shared instance; the exception is the
 * controller, made anew for each city.
 */
using Autofac;
using Cafe.Domains.Cities.Module;
using Cafe.Domains.Cities.Module.Primary;
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Persistence;
using Cafe.Domains.Cities.Services;
using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Cities.Travel;
using Cafe.Domains.Cities.Truck;
using Cafe.Domains.Cities.Vehicles;
using Cafe.Domains.Cities.View;
using Cafe.Engine.Composition;
using Cafe.Engine.Templates;
using Cafe.Server.Framework;

namespace Cafe.Domains.Cities.Installer;

/// <summary>The city registry and its services, over the shell's null city ports; the composition root joins it to the zones.</summary>
public sealed class CitiesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // One instance answers to both interfaces and to its own type, so all callers see the same
        // city state.
        builder.RegisterType<CitySystem>().As<ICityModuleSystem>().As<Game.Ports.Cities.ICitySystem>().AsSelf().SingleInstance();
        // A controller holds one city's model and view, so it cannot be shared between cities.
        builder.RegisterType<CityController>().AsSelf().InstancePerDependency();
        builder.RegisterType<CafeCityStaticModelsService>().AsImplementedInterfaces().SingleInstance();
        builder.RegisterType<CitySceneDefaultService>().AsImplementedInterfaces().AsSelf().SingleInstance();
        builder.RegisterType<CafeCityPersistentDataService>().AsImplementedInterfaces().SingleInstance();
        builder.RegisterType<CafeCityProgressService>().AsImplementedInterfaces().SingleInstance();
        builder.RegisterType<CafeCityPathfindingSystem>().AsImplementedInterfaces().SingleInstance();
        builder.RegisterType<CityEventUseCases>().AsImplementedInterfaces().AsSelf().SingleInstance();
        builder.RegisterType<CafeCitySystemPersistentService>().As<ICitySystemPersistentService>().SingleInstance();
        // Steps aside when a finder was registered earlier, so that one stays in use.
        builder.RegisterType<SceneFinderService>().As<ISceneFinderService>().SingleInstance().IfNotRegistered(typeof(ISceneFinderService));
        // Waits for the built container, because the registry is an instance that has to be
        // resolved.
        builder.RegisterBuildCallback(scope =>
        {
            // A container without the registry still builds; the view is then simply not
            // registered.
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                RegisterComponents(components);
            }
        });
        new ParkingInstaller().Install(builder);
        new VehiclesInstaller().Install(builder);
        new SuppliersInstaller().Install(builder);
        new DeliveryInstaller().Install(builder);
        new CityServicesInstaller().Install(builder);
        builder.RegisterType<CityPersistenceUseCases>().AsImplementedInterfaces().AsSelf().SingleInstance();
    }

    /// <summary>The scene components that the cities' templates name.</summary>
    public static ComponentTypeRegistry RegisterComponents(ComponentTypeRegistry components)
    {
        ArgumentNullException.ThrowIfNull(components);
        // Hands back the registry so that calls can be chained.
        return components.Register<CafeCityView>();
    }
}
