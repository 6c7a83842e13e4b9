/*
 * Binds the scene finder as one shared instance, reachable through its interface and not by its
 * concrete type.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Framework;

namespace Cafe.Server.Installers;

public sealed class SceneFinderModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<SceneFinderService>().As<ISceneFinderService>().SingleInstance();
    }
}
