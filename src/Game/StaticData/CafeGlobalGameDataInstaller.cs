using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Game.StaticData;

/// <summary>
/// Binds the cafe's game-data models in place of the generic ones. Installed after the server link, so the
/// generic layer, which asks for its own interfaces, is handed these same instances.
/// </summary>
public sealed class CafeGlobalGameDataInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<CafeGameDynamicModel>().AsImplementedInterfaces().AsSelf().SingleInstance();
        builder.RegisterType<CafeGameStaticModel>().AsImplementedInterfaces().AsSelf().SingleInstance();
    }
}
