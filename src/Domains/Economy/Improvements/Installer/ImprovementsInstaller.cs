/*
 * Registers the improvements domain in the Autofac container. Each registration is a single
 * instance, so whoever resolves the system, the repository or another of these services shares the
 * same object. Nothing is created here; Autofac builds each one when it is first resolved.
 */
using Autofac;
using Cafe.Domains.Economy.Improvements.Common;
using Cafe.Domains.Economy.Improvements.Module;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Improvements.Services;
using Cafe.Domains.Economy.Improvements.UseCases;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.Improvements.Installer;

/// <summary>The zone improvements, with the shell's game and save ports.</summary>
public sealed class ImprovementsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<ImprovementsSystem>().As<IImprovementsSystem>().SingleInstance();
        builder.RegisterType<ImprovementsRepository>().As<IImprovementsRepository>().SingleInstance();
        builder.RegisterType<ImprovementsEventsEmitter>().As<IImprovementsEventsEmitter>().SingleInstance();
        builder.RegisterType<ImprovementsBonusesService>().As<IImprovementsBonusesService>().SingleInstance();
        builder.RegisterType<ImprovementControllerFactory>().AsSelf().SingleInstance();
        // AsSelf together with As puts one instance under both registrations, so the shell's port
        // and code asking for the class reach the same object.
        builder.RegisterType<ImprovementsGameUseCases>().AsSelf().As<IImprovementsGameService>().SingleInstance();
        builder.RegisterType<ImprovementsSaveUseCases>().AsSelf().As<IImprovementsSaveService<ImprovementSaveModel>>().SingleInstance();
    }
}
