using Autofac;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;

namespace Cafe.Engine.Composition;

/// <summary>
/// Registers what the host made (loop, world, scenes, log, clock) so that services ask for them in
/// their constructors. The host owns them: the container never disposes them. Also the checker of injected members.
/// </summary>
public sealed class EngineInstaller : IInstaller
{
    private readonly FrameLoop _loop;
    private readonly SceneWorld _world;
    private readonly SceneManager _scenes;
    private readonly ILog _log;
    private readonly TimeProvider _time;

    public EngineInstaller(FrameLoop loop, SceneWorld world, SceneManager scenes, ILog log, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(scenes);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(time);
        _loop = loop;
        _world = world;
        _scenes = scenes;
        _log = log;
        _time = time;
    }

    public static EngineInstaller For(HeadlessHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return new EngineInstaller(host.Loop, host.World, host.Scenes, host.Log, host.TimeProvider);
    }

    public void Install(ContainerBuilder builder)
    {
        builder.RegisterInstance(_loop).AsSelf().As<IFrameClock>().ExternallyOwned();
        builder.RegisterInstance(_loop.Routines).AsSelf().ExternallyOwned();
        builder.RegisterInstance(_world).AsSelf().ExternallyOwned();
        builder.RegisterInstance(_scenes).AsSelf().ExternallyOwned();
        builder.RegisterInstance(_log).As<ILog>().ExternallyOwned();
        builder.RegisterInstance(_time).As<TimeProvider>().ExternallyOwned();
        // One checker for everything filled after it was built, so that each type's marked members are found once.
        builder.RegisterType<CheckedInjection>().AsSelf().SingleInstance();
    }
}
