using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Production.Oven;

/// <summary>The oven, its slots, services and use cases; runs after the zones installer so that its zone class wins.</summary>
public sealed class OvenInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new OvenModuleInstaller().Install(builder);
        new OvenServicesInstaller().Install(builder);
        new OvenUseCasesInstaller().Install(builder);
        builder.RegisterBuildCallback(static scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                RegisterComponents(components);
            }
        });
    }

    public static ComponentTypeRegistry RegisterComponents(ComponentTypeRegistry components)
    {
        ArgumentNullException.ThrowIfNull(components);
        return components.Register<OvenZoneView>().Register<OvenShortcuts>();
    }
}
