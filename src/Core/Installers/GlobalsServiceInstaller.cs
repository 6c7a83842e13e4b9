using Autofac;
using Cafe.Engine.Composition;
using Cafe.Core.Globals;

namespace Cafe.Core.Installers;

/// <summary>The globals table over the game data's records by id, which the game data's installer registers.</summary>
public sealed class GlobalsServiceInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<GlobalsStaticProvider>().As<IGlobalsStaticProvider>().SingleInstance();
    }
}
