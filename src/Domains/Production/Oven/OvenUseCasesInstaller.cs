/*
 * Registers the oven's game and save use cases as singletons, each under its port interface and
 * its own class, so that both ways of resolving give the same instance.
 */
using Autofac;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Production.Oven;

/// <summary>The oven's entry points for the main loop and the save.</summary>
public sealed class OvenUseCasesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<OvenGameUseCases>().As<IOvenGameService>().AsSelf().SingleInstance();
        builder.RegisterType<OvenSaveUseCases>().As<IOvenSaveService<OvenSlotSaveModel>>().AsSelf().SingleInstance();
    }
}
