/*
 * Registers the garden with the container. The two zone controllers are made anew at each resolve
 * and tied to their zone types by ZoneClassBinding instances, which also say how to build each
 * zone's model. The garden's services are single instances, so all plots share them. Once the
 * container is built, a callback adds the garden's component to the component registry, if there
 * is one.
 */
using Autofac;
using Cafe.Core.Content;
using Cafe.Domains.Production.Garden.Common;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Production.Garden.Secondary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Composition;
using Cafe.Engine.Templates;
using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Production.Garden;

/// <summary>The garden, its plots and crops; runs after the zones installer so that its zone classes win.</summary>
public sealed class GardenInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Per dependency, because a controller holds the model and view state of one zone; a
        // single instance would hand the first zone's controller to every later one.
        builder.RegisterType<GardenZoneController>().AsSelf().InstancePerDependency();
        builder.RegisterInstance(ZoneClassBinding.Of<GardenZoneController>(
                ZoneControllerTypes.Garden, static request => new EmployeeZoneModel(request.ZoneId, request.Template)))
            .As<ZoneClassBinding>();
        builder.RegisterType<PlotZoneController>().AsSelf().InstancePerDependency();
        builder.RegisterInstance(ZoneClassBinding.Of<PlotZoneController>(
                ZoneControllerTypes.Plot, static request => new PlotZoneModel(request.ZoneId, request.Template)))
            .As<ZoneClassBinding>();

        // One shared instance matters here: the generators filled by Initialize must be the ones
        // that the plots, screens and figures look up.
        builder.RegisterType<GardenGeneratorsSystem>().As<IGeneratorsSystem>().SingleInstance();
        builder.RegisterType<GardenEventsEmitter>().As<IGardenEventsEmitter>().SingleInstance();
        builder.RegisterType<GardenAssignmentsService>().As<IGardenAssignmentsService>().SingleInstance();
        builder.RegisterType<GardenScreensSource>().As<IGardenScreensSource>().SingleInstance();
        builder.RegisterType<CropPrefabLoaderCreatorService>().As<ICropPrefabLoaderCreatorService>().SingleInstance();
        builder.RegisterType<GeneratorsRepository>().As<IGeneratorsRepository>().SingleInstance();
        builder.RegisterType<GeneratorUnlockService>().As<IGeneratorsUnlockService>().SingleInstance();
        builder.RegisterType<GardenBonusesService>().As<IGardenBonusesService>().SingleInstance();
        builder.RegisterType<PlotDataProvider>().As<IPlotDataProvider>().SingleInstance();
        builder.RegisterType<PlotCropFigures>().As<IPlotCropFigures>().SingleInstance();
        builder.RegisterType<GardenTimedJobSpeedFactorServiceProvider>().As<IGardenTimedJobSpeedFactorServiceProvider>().SingleInstance();
        builder.RegisterType<GardenStatisticsService>().As<IGardenStatisticsService>().SingleInstance();
        builder.RegisterType<GardenUseCases>().AsSelf().SingleInstance();
        // Both registrations lead to the same instance, whether it is resolved by interface or by
        // class.
        builder.RegisterType<GardenGameUseCases>().As<IGardenGameService>().AsSelf().SingleInstance();
        // In Autofac the last registration normally becomes the default. PreserveExistingDefaults
        // lets a farmers provider registered earlier stay the default, and one registered later
        // still replaces this one, so the empty provider is used only when there is no other.
        builder.RegisterType<NoGardenFarmers>().As<IGardenFarmersProvider>().SingleInstance().PreserveExistingDefaults();
        // The settings are read from the content at the first resolve, not during installation,
        // and then kept.
        builder.Register(static c => c.Resolve<CoreContent>().Read<PlotZoneViewSettings>(PlotZoneViewSettings.SettingsPath)).SingleInstance();
        builder.RegisterBuildCallback(static scope =>
        {
            // TryResolve lets a container without a component registry be built without an
            // exception.
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                RegisterComponents(components);
            }
        });
    }

    /// <summary>
    /// Static and separate from Install, so that a registry can be given the garden's component
    /// without building a container.
    /// </summary>
    public static ComponentTypeRegistry RegisterComponents(ComponentTypeRegistry components)
    {
        ArgumentNullException.ThrowIfNull(components);
        return components.Register<GardenShortcuts>();
    }
}
