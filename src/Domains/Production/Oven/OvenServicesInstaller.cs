/*
 * Registers the services around the oven's slots and zone as single instances, so that they share
 * one trait table, one events emitter and one set of bonuses.
 */
using Autofac;
using Cafe.Domains.Production.Oven.Secondary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Production.Oven;

/// <summary>What the oven's slots and zone call; the screens' and staff's stand-ins give way to their own bindings.</summary>
public sealed class OvenServicesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<OvenProductCreationService>().As<IOvenProductCreationService>().AsSelf().SingleInstance();
        builder.RegisterType<OvenTimedJobSpeedFactorServiceProvider>().As<IOvenTimedJobSpeedFactorServiceProvider>().SingleInstance();
        // Registered as itself too because OvenSystem asks for the concrete class, whose
        // ResolveDependencies it calls; both registrations give the same instance.
        builder.RegisterType<OvenEventsEmitter>().As<IOvenEventsEmitter>().AsSelf().SingleInstance();
        builder.RegisterType<OvenRepository>().As<IOvenRepository>().SingleInstance();
        builder.RegisterType<OvenCounterService>().As<IOvenCounterService>().SingleInstance();
        builder.RegisterType<OvenBonusesService>().As<IOvenBonusesService>().SingleInstance();
        builder.RegisterType<OvenProgressViewModelService>().As<IOvenProgressViewModelService>().SingleInstance();
        // PreserveExistingDefaults keeps this from displacing a listener registered earlier, and
        // one registered later becomes the default as usual. The workers service below follows the
        // same rule.
        builder.RegisterType<NullUIOvenEventsListener>().As<IUIOvenEventsListener>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NullOvenWorkersService>().As<IOvenWorkersService>().SingleInstance().PreserveExistingDefaults();
    }
}
