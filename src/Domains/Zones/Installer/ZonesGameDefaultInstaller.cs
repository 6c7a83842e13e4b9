/*
 * Registers the module's default class for each zone port as a single instance. It leaves out the
 * zone templates' service, which the game has to bind itself or the classes that need it cannot be
 * resolved. The bindings do not yield to earlier ones, so a game replaces one of them by
 * registering its own after this installer.
 */
using Autofac;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Services;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Zones.Installer;

/// <summary>
/// The zone module's own answers to its ports, for a game that brings only its zone templates
/// (<see cref="IZoneStaticModelsService"/>); the cafe installs <see cref="ZonesInstaller"/> instead.
/// </summary>
public sealed class ZonesGameDefaultInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ZonesHierarchyDefaultService>().As<IZonesHierarchyService>().SingleInstance();
        builder.RegisterType<ZonesCreationDefaultService>().As<IZonesCreationService>().SingleInstance();
        builder.RegisterType<ZoneControllerDefaultFactory>().As<IZoneControllerFactory>().SingleInstance();
        builder.RegisterType<ZoneModelDefaultFactory>().As<IZoneModelFactory>().SingleInstance();
        builder.RegisterType<ZonesInSceneDefaultService>().As<IZonesInSceneService>().SingleInstance();
        // Speed factors by level: the first level has factor 0 and the second 1, where the cafe's
        // own defaults are 1 and 2.
        builder.Register(_ => new ZoneDefaultSettings { buildSpeedFactors = [0f, 1f] }).As<IZoneSettings>().SingleInstance();
        builder.RegisterType<SlotControllerDefaultFactory>().As<ISlotControllerFactory>().SingleInstance();
        builder.RegisterType<ZoneBuildJobViewsDefaultPool>().As<IZoneBuildJobViewsPool>().SingleInstance();
        builder.RegisterType<ZoneTimedJobEffectsDefaultService>().As<IZoneTimedJobEffectsService>().SingleInstance();
    }
}
