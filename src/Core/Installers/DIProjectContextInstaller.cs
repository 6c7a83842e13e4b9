using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Core.Installers;

/// <summary>Binds the application-wide container as one shared <see cref="ProjectScope"/>, made in the project's own scope.</summary>
public sealed class DIProjectContextInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(c => new ProjectScope(c.Resolve<ILifetimeScope>())).AsSelf().SingleInstance();
    }
}
