using Autofac;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;

namespace Cafe.Desktop.Composition;

/// <summary>
/// The frame loop, the scene world and the scene manager: the headless host's own when the game
/// runs headless, or a set of the same made for the window, so that both runs build the same game.
/// </summary>
public sealed class LoopInstaller
{
    private readonly bool _headless;

    public LoopInstaller(bool headless)
    {
        _headless = headless;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        if (_headless)
        {
            builder.Register(c => new HeadlessHost(c.Resolve<ILog>(), c.Resolve<TimeProvider>())).SingleInstance();
            // The host owns and disposes these; the container only hands them out.
            builder.Register(c => c.Resolve<HeadlessHost>().SynchronizationContext).ExternallyOwned();
            builder.Register(c => c.Resolve<HeadlessHost>().Loop).AsSelf().As<IFrameClock>().ExternallyOwned();
            builder.Register(c => c.Resolve<HeadlessHost>().World).ExternallyOwned();
            builder.Register(c => c.Resolve<HeadlessHost>().Scenes).ExternallyOwned();
            return;
        }

        builder.RegisterType<FrameSynchronizationContext>().SingleInstance();
        builder.Register(c => new FrameLoop(c.Resolve<ILog>(), c.Resolve<FrameSynchronizationContext>()))
            .AsSelf()
            .As<IFrameClock>()
            .SingleInstance();
        builder.Register(c => new SceneWorld(c.Resolve<FrameLoop>(), c.Resolve<ILog>())).SingleInstance();
        builder.Register(c => new SceneManager(c.Resolve<SceneWorld>())).SingleInstance();
    }
}
