/*
 * Wires the requirements into the container, with one shared instance per registration. Each
 * calculator is registered under its requirement type as the key, and the lookup table is then
 * built from those keyed registrations. A new type needs both a keyed registration and an Add on
 * the table, or the table's TryGet will not find it.
 */
using Autofac;
using Cafe.Domains.Economy.Requirements.Calculators;
using Cafe.Domains.Economy.Requirements.Module;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.Requirements.Services;
using Cafe.Domains.Economy.Requirements.UseCases;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.Requirements.Installer;

/// <summary>The requirements, with one calculator per requirement type under the type's own text.</summary>
public sealed class RequirementsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<RequirementsSystem>().As<IRequirementsSystem>().SingleInstance();
        builder.RegisterType<RequirementsRepository>().As<IRequirementsRepository>().SingleInstance();
        builder.RegisterType<RequirementsValidationService>().As<IRequirementsValidationService>().SingleInstance();
        builder.RegisterType<RequirementControllerFactory>().AsSelf().SingleInstance();
        builder.RegisterType<ZoneRequirementsCalculator>().Keyed<IRequirementsCalculator>(RequirementTypes.ZONE).SingleInstance();
        builder.RegisterType<InvestigationRequirementsCalculator>().Keyed<IRequirementsCalculator>(RequirementTypes.RESEARCH).SingleInstance();
        builder.RegisterType<CityRequirementsCalculator>().Keyed<IRequirementsCalculator>(RequirementTypes.CITY).SingleInstance();
        builder.RegisterType<InfluencerRequirementsCalculator>().Keyed<IRequirementsCalculator>(RequirementTypes.INFLUENCER).SingleInstance();
        // The lambda runs when the table is first resolved, not during Install, so the order of
        // the registrations here does not matter. ResolveKeyed throws when a key has no
        // registration, so the table is never built with a gap.
        builder.Register(c => new RequirementsCalculators()
                .Add(RequirementTypes.ZONE, c.ResolveKeyed<IRequirementsCalculator>(RequirementTypes.ZONE))
                .Add(RequirementTypes.RESEARCH, c.ResolveKeyed<IRequirementsCalculator>(RequirementTypes.RESEARCH))
                .Add(RequirementTypes.CITY, c.ResolveKeyed<IRequirementsCalculator>(RequirementTypes.CITY))
                .Add(RequirementTypes.INFLUENCER, c.ResolveKeyed<IRequirementsCalculator>(RequirementTypes.INFLUENCER)))
            .AsSelf()
            .SingleInstance();
        // Asking for the class or for the interface gives the same instance.
        builder.RegisterType<RequirementsGameUseCases>().AsSelf().As<IRequirementsGameService>().SingleInstance();
    }
}
