using Autofac;
using Cafe.Core.Globals;
using Cafe.Core.Installers;
using Cafe.Engine.Composition;
using Cafe.Game.MainLoop;
using Cafe.Game.StaticData;

namespace Cafe.Game.Composition;

/// <summary>
/// What the cafe keeps for the life of the program, above its scenes: its game-data models (installed after the
/// server link, whose generic models they replace), the globals over their table, and the holder of the loaded
/// cafe's main loop.
/// </summary>
public sealed class CafeProjectInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new CafeGlobalGameDataInstaller().Install(builder);

        // The globals are the game data's "globals" table, read in place as the game data fills it.
        builder.Register(c => (IReadOnlyDictionary<string, GlobalStaticModel>)c.Resolve<CafeGameStaticModel>().globals).SingleInstance();
        new GlobalsServiceInstaller().Install(builder);
        builder.RegisterType<GameSystemHolder>().SingleInstance();
    }
}
