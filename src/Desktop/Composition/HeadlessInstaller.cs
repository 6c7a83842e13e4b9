using Autofac;
using Cafe.Desktop.Running;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Raylib.Audio;
using Cafe.Engine.UI.Hosting;

namespace Cafe.Desktop.Composition;

/// <summary>A run without a window: the headless host steps the game with its UI tree, and nothing is heard.</summary>
public sealed class HeadlessInstaller : IInstaller
{
    private readonly HeadlessHost _host;

    public HeadlessInstaller(HeadlessHost host)
    {
        _host = host ?? throw new ArgumentNullException(nameof(host));
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_host).ExternallyOwned();
        builder.RegisterType<SilentAudioOutput>().As<IAudioOutput>().SingleInstance();
        builder.RegisterType<HeadlessGame>().SingleInstance();
        new HeadlessUIInstaller().Install(builder);
    }
}
