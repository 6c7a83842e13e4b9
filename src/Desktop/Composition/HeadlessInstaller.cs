using Autofac;
using Cafe.Desktop.Running;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Device;
using Cafe.Engine.Logging;
using Cafe.Engine.Raylib.Audio;
using Cafe.Engine.UI.Hosting;
using Cafe.Engine.Web;
using Cafe.Game.MainLoop;

namespace Cafe.Desktop.Composition;

/// <summary>
/// A run without a window: the headless host steps the game with its UI tree, and nothing is heard. A fast run also counts the web
/// calls in flight, so that no frame starts before their replies are in.
/// </summary>
public sealed class HeadlessInstaller : IInstaller
{
    private readonly HeadlessHost _host;
    private readonly bool _fast;

    public HeadlessInstaller(HeadlessHost host, bool fast = false)
    {
        _host = host ?? throw new ArgumentNullException(nameof(host));
        _fast = fast;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_host).ExternallyOwned();
        builder.RegisterType<SilentAudioOutput>().As<IAudioOutput>().SingleInstance();
        if (_fast)
        {
            builder.RegisterType<WebCallsInFlight>().SingleInstance();
            builder.RegisterDecorator<GatedWebRequests, IWebRequests>();
            builder.Register(c => new HeadlessGame(c.Resolve<HeadlessHost>(), c.Resolve<IApplicationEventsFeed>(), c.Resolve<TimeProvider>(), c.Resolve<ILog>(), c.Resolve<WebCallsInFlight>(), c.ResolveOptional<GameSystemHolder>(), c.ResolveOptional<Game.Tasks.BootOutcome>()))
                .SingleInstance();
        }
        else
        {
            builder.RegisterType<HeadlessGame>().SingleInstance();
        }

        new HeadlessUIInstaller().Install(builder);
    }
}
