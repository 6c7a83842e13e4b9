/*
 * Registers the shared oven system and binds the oven zone type to its controller and model.
 */
using Autofac;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Production.Oven;

/// <summary>The oven's slots and its zone class.</summary>
public sealed class OvenModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Single instance because the slots live in it; the save, the main loop and the widgets
        // must see the same ones.
        builder.RegisterType<OvenSystem>().As<IOvenSystem>().SingleInstance();
        builder.RegisterType<OvenZoneController>().AsSelf().InstancePerDependency();
        // The model is built per request from that zone's id and template.
        builder.RegisterInstance(ZoneClassBinding.Of<OvenZoneController>(
                ZoneControllerTypes.Oven, static request => new OvenZoneModel(request.ZoneId, request.Template)))
            .As<ZoneClassBinding>();
    }
}
