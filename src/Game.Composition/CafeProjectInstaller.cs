using Autofac;
using Cafe.Engine.Composition;
using Cafe.Game.MainLoop;

namespace Cafe.Game.Composition;

/// <summary>What the cafe keeps for the life of the program, above its scenes: the holder of the loaded cafe's main loop.</summary>
public sealed class CafeProjectInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<GameSystemHolder>().SingleInstance();
    }
}
