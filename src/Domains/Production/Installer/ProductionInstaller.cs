/*
 * Registers the table, counter and counter desk zones with Autofac, then hands the same builder to
 * the oven and garden installers. Each zone needs two registrations: its controller type, and a
 * binding that ties a controller type key to that class and to a factory for its model. Once the
 * container is built, a callback adds the scene view components to the component registry.
 */
using Autofac;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Desks;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Tables;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Composition;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Production.Installer;

/// <summary>
/// The counter side of the cafe: its zone classes replace the plain cafe zones the zones domain binds for
/// their controller types, so this installer runs after the zones installer.
/// </summary>
public sealed class ProductionInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Per-dependency scope gives each resolve its own controller, so two tables don't share
        // one instance.
        builder.RegisterType<TableZoneController>().AsSelf().InstancePerDependency();
        // Tables have no model class of their own here and use the plain CafeZoneModel, unlike the
        // counter and the desk.
        builder.RegisterInstance(ZoneClassBinding.Of<TableZoneController>(
                ZoneControllerTypes.Table, static request => new CafeZoneModel(request.ZoneId, request.Template)))
            .As<ZoneClassBinding>();

        builder.RegisterType<CounterProductsDisplaySubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<CounterZoneController>().AsSelf().InstancePerDependency();
        builder.RegisterInstance(ZoneClassBinding.Of<CounterZoneController>(
                ZoneControllerTypes.Counter, static request => new CounterZoneModel(request.ZoneId, request.Template)))
            .As<ZoneClassBinding>();
        builder.RegisterType<CounterDeskZoneController>().AsSelf().InstancePerDependency();
        builder.RegisterInstance(ZoneClassBinding.Of<CounterDeskZoneController>(
                ZoneControllerTypes.CounterDesk, static request => new CounterDeskZoneModel(request.ZoneId, request.Template)))
            .As<ZoneClassBinding>();
        builder.RegisterType<CounterDeskTimedJobSpeedFactorServiceProvider>().As<ICounterDeskTimedJobSpeedFactorServiceProvider>().SingleInstance();
        // Both registrations lead to the same single instance, so resolving the class or its
        // interface reaches one listener.
        builder.RegisterType<CounterDeskZoneEventsListener>().As<ICounterDeskZoneEventsListener>().AsSelf().SingleInstance();
        new OvenInstaller().Install(builder);
        new GardenInstaller().Install(builder);

        // The registry can only be resolved after the build, hence the callback. With no registry
        // registered, TryResolve answers false and the views are skipped.
        builder.RegisterBuildCallback(scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                RegisterComponents(components);
            }
        });
    }

    /// <summary>The scene components that the counter side's templates name.</summary>
    public static ComponentTypeRegistry RegisterComponents(ComponentTypeRegistry components)
    {
        // Returns the result of the chained Register calls, so a caller can go on chaining.
        ArgumentNullException.ThrowIfNull(components);
        return components.Register<TableZoneView>().Register<CounterZoneView>().Register<ProductDisplayView>();
    }
}
