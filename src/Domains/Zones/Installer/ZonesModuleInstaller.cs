/*
 * Registers the zone registry and the makers of zone parts with Autofac. The registry and the
 * services bundle are single instances, while the sub-controllers are built anew on each resolve.
 */
using Autofac;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Zones.Installer;

/// <summary>The generic zone module: the registry and the makers of each zone's parts.</summary>
public sealed class ZonesModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ZonesSystem>().As<IZonesSystem>().AsSelf().SingleInstance();
        // Each part holds one zone for life, so it must not be shared; Autofac's generated
        // factories pass that zone in.
        builder.RegisterType<ZoneBuildSubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<ZoneHierarchySubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<ZoneSlotsSubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<ZoneTimedJobsSubController>().AsSelf().InstancePerDependency();
        builder.RegisterType<ZoneControllerServices>().AsSelf().SingleInstance();
    }
}
