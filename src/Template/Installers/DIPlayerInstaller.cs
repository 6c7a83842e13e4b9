/*
 * Registers Player as a container-wide singleton and forces its parameterless constructor, so that
 * Autofac does not choose one with more resolvable parameters.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.DynamicData;

namespace Cafe.Template.Installers;

/// <summary>The template's live player, one per container.</summary>
public sealed class DIPlayerInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<Player>().AsSelf().SingleInstance().UsingConstructor(Type.EmptyTypes);
    }
}
