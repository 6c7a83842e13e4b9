/*
 * Registers the research services in the container, each as a single shared instance. Nothing is
 * constructed here; the container builds a service when it is first resolved.
 */
using Autofac;
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Module;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Investigations.Services;
using Cafe.Domains.Economy.Investigations.UseCases;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.Investigations.Installer;

/// <summary>The research tree with its effects: the applicator, the automatic unlock and the events emitter.</summary>
public sealed class InvestigationsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Becomes the default over the NullInvestigationsSystem of EconomyInstaller in either
        // order of installation, because that one is registered with PreserveExistingDefaults.
        builder.RegisterType<InvestigationsSystem>().As<IInvestigationsSystem>().SingleInstance();
        builder.RegisterType<InvestigationsRepository>().As<IInvestigationsRepository>().SingleInstance();
        builder.RegisterType<InvestigationsAvailabilityService>().As<IInvestigationsAvailabilityService>().SingleInstance();
        builder.RegisterType<InvestigationsEventsEmitter>().As<IInvestigationsEventsEmitter>().SingleInstance();
        builder.RegisterType<InvestigationsApplicatorService>().As<IInvestigationsApplicatorService>().SingleInstance();
        builder.RegisterType<InvestigationsAutoUnlockService>().As<IInvestigationsAutoUnlockService>().SingleInstance();
        // Has no interface here, so consumers must ask for the concrete class.
        builder.RegisterType<InvestigationControllerFactory>().AsSelf().SingleInstance();
        // One registration with two service types: resolving the class or the port gives the same
        // instance, as with the save use cases below.
        builder.RegisterType<InvestigationsGameUseCases>().AsSelf().As<IInvestigationsGameService>().SingleInstance();
        builder.RegisterType<InvestigationsSaveUseCases>().AsSelf().As<IInvestigationsSaveService<InvestigationsSaveModel>>().SingleInstance();
    }
}
