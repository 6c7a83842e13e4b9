/*
 * Binds LocalHelpSystem as one shared instance, resolved either as IHelpSystem or by its own type.
 */
using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Modules.Help;

/// <summary>The screens bind the popup.</summary>
public sealed class HelpDeskCoreInstaller : IInstaller
{
    public void Install(ContainerBuilder builder) =>
        builder.RegisterType<LocalHelpSystem>().As<IHelpSystem>().AsSelf().SingleInstance();
}
