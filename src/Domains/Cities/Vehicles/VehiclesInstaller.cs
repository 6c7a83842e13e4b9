/*
 * Registers the car services with Autofac, mostly as single instances, and adds the car components
 * to the component registry once the container is built. Cars are not registered themselves:
 * VehiclesFactory receives a delegate that builds each controller around shared services. Settings
 * are loaded from the content when first resolved, so Install reads nothing.
 */
using Autofac;
using Cafe.Core.Content;
using Cafe.Domains.Cities.ParkedCars;
using Cafe.Domains.Cities.Vehicles.Primary;
using Cafe.Domains.Cities.Vehicles.Secondary;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Templates;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>The client cars: their registry and arrival clock, their parts and views, and the parked cars with their passengers.</summary>
public sealed class VehiclesInstaller : IInstaller
{
    /// <summary>The cars' pool and looks in the content set.</summary>
    public const string SettingsPath = VehiclesSettings.Path;

    /// <summary>Reads and checks the cars' settings as the game takes them; throws what the game would refuse them for.</summary>
    public static void CheckSettings(CoreContent content) => VehiclesSettings.Load(content);

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Bad settings throw at the first resolve, wrapped in Autofac's own exception;
        // CheckSettings lets a caller meet the plain exception earlier.
        builder.Register(c => VehiclesSettings.Load(c.Resolve<CoreContent>())).SingleInstance();
        builder.RegisterType<VehiclesCityService>().As<IVehiclesCityService>().SingleInstance();
        // The class and the interface lead to the same instance, so users of either see one
        // registry of cars.
        builder.RegisterType<VehiclesSystem>().As<IVehiclesSystem>().AsSelf().SingleInstance();
        builder.RegisterType<VehicleViewsPoolService>().As<IVehicleViewsPoolService>().SingleInstance();
        builder.RegisterType<VehicleVisualPrefabsService>().As<IVehicleVisualPrefabsService>().SingleInstance();
        builder.RegisterType<VehiclesFactory>().As<IVehiclesFactory>().SingleInstance();
        builder.RegisterType<VehicleCreationConditional>().As<IVehicleCreationCondional>().SingleInstance();
        builder.RegisterType<VehicleDataRepository>().As<IVehicleDataRepository>().AsSelf().SingleInstance();
        builder.RegisterType<VehicleEventEmitter>().As<IVehicleEventEmitter>().SingleInstance();
        // Only a fallback: an implementation registered earlier stays the default, and one
        // registered later takes over by Autofac's usual rule.
        builder.RegisterType<NullVehicleEmployeesBonusService>().As<IVehicleEmployeesBonusService>().SingleInstance().PreserveExistingDefaults();

        // What makes each car and its parts, with the services they share resolved at the first car rather than at every spawn.
        builder.Register<Func<IVehicleModel, VehicleController>>(static c =>
        {
            // The context passed to the lambda is valid only during this resolve, while the
            // delegate lives on, so it needs a context of its own to resolve from later.
            var scope = c.Resolve<IComponentContext>();
            Func<IVehicleModel, VehicleController>? make = null;
            return model => (make ??= VehicleMaker(scope))(model);
        }).SingleInstance();

        builder.RegisterType<VehiclesGameUseCases>().As<IVehiclesGameService>().AsSelf().SingleInstance();
        builder.RegisterType<VehiclesSpawnUseCases>().As<IVehiclesSpawnService>().AsSelf().SingleInstance();
        builder.RegisterType<VehiclesGeneratorUseCases>().AsSelf().SingleInstance();
        builder.RegisterType<ParkingElementVehicleUseCases>().AsSelf().SingleInstance();
        builder.RegisterType<ParkingSimulationUseCases>().AsSelf().As<Cities.Primary.IParkingSimulation>().SingleInstance();
        builder.RegisterType<VehiclesZonesUseCases>().AsSelf().SingleInstance();
        // A new object at each resolve, unlike the single instances around it, so state in one is
        // not shared with the next.
        builder.RegisterType<VehicleParkingElement>().AsSelf().InstancePerDependency();
        builder.RegisterType<VisitorPassenger>().AsSelf().InstancePerDependency();
        builder.RegisterType<VehicleClientsService>().As<IVehicleClientsService>().SingleInstance();

        // Runs after the build because resolving needs a finished container. The component
        // registry is optional: without one the step is skipped.
        builder.RegisterBuildCallback(scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                RegisterComponents(components);
            }
        });
    }

    /// <summary>
    /// Resolves the shared services once and returns the delegate that builds cars. Two cars made
    /// by it have separate controllers but the same pool, walk system, tween manager and log.
    /// </summary>
    private static Func<IVehicleModel, VehicleController> VehicleMaker(IComponentContext scope)
    {
        var pool = scope.Resolve<IVehicleViewsPoolService>();
        var walks = scope.Resolve<UnitWalkSystem>();
        var tweens = scope.Resolve<TweenManager>();
        var log = scope.Resolve<ILog>();
        // Parts are passed as delegates, not ready objects: the navigation part takes the
        // controller as an argument, and that controller does not exist yet when its constructor
        // arguments are put together.
        Func<IVehicleModel, VehicleViewSubController> view = model => new VehicleViewSubController(model, pool, walks);
        Func<IVehicleController, VehicleNavigationSubController> navigation = vehicle => new VehicleNavigationSubController(vehicle, tweens, log);
        Func<VehicleAnimationSubController> animation = static () => new VehicleAnimationSubController();
        return model => new VehicleController(model, view, navigation, animation);
    }

    /// <summary>
    /// Needs no container, so a caller holding only a component registry can use it too; the result
    /// allows further chaining.
    /// </summary>
    public static ComponentTypeRegistry RegisterComponents(ComponentTypeRegistry components)
    {
        ArgumentNullException.ThrowIfNull(components);
        return components.Register<VehicleView>().Register<VehicleLookView>().Register<VehicleEngineView>();
    }
}
