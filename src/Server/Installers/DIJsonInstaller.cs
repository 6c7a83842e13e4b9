using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Json;

namespace Cafe.Server.Installers;

public sealed class DIJsonInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(_ => new JsonSystem()).As<IJsonSystem>().AsSelf().SingleInstance();
    }
}
