using Autofac;
using Cafe.Engine.Composition;
using Cafe.Game.MainLoop;
using Cafe.Game.StaticData;

namespace Cafe.Game.Composition;

/// <summary>
/// What the cafe keeps for the life of the program, above its scenes: its game-data models (installed after the
/// server link, whose generic models they replace) and the holder of the loaded cafe's main loop.
/// </summary>
public sealed class CafeProjectInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new CafeGlobalGameDataInstaller().Install(builder);
        builder.RegisterType<GameSystemHolder>().SingleInstance();
    }
}
