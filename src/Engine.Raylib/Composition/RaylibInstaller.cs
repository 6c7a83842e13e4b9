using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Raylib.Audio;
using Cafe.Engine.Raylib.Device;
using Cafe.Engine.Raylib.Drawing;
using Cafe.Engine.Raylib.Fonts;
using Cafe.Engine.Raylib.Hosting;
using Cafe.Engine.Raylib.Input;
using Cafe.Engine.Raylib.Overlay;
using Cafe.Engine.Raylib.Window;

namespace Cafe.Engine.Raylib.Composition;

/// <summary>
/// The window backend: the window, what draws into it, what reads it, and its audio. Everything
/// that holds GPU resources needs the window's context, so the window is opened before the container
/// exists, and closed by its opener once the container, and what it made, is gone.
/// </summary>
public sealed class RaylibInstaller : IInstaller
{
    private readonly WindowOptions _window;
    private readonly RaylibWindow _opened;
    private readonly string _fontsFolder;

    /// <param name="window">How <paramref name="opened"/> was opened.</param>
    /// <param name="opened">The open window; the container does not close it.</param>
    /// <param name="fontsFolder">The content set's fonts folder.</param>
    public RaylibInstaller(WindowOptions window, RaylibWindow opened, string fontsFolder)
    {
        _window = window ?? throw new ArgumentNullException(nameof(window));
        _opened = opened ?? throw new ArgumentNullException(nameof(opened));
        _fontsFolder = fontsFolder ?? throw new ArgumentNullException(nameof(fontsFolder));
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_window);
        builder.RegisterInstance(_opened).ExternallyOwned();
        builder.Register(_ => new FontLibrary(_fontsFolder)).SingleInstance();
        builder.RegisterType<LitShader>().SingleInstance();
        builder.RegisterType<PrimitiveShapes>().SingleInstance();
        builder.RegisterType<RenderTargets>().SingleInstance();
        builder.RegisterType<FrameProfile>().SingleInstance();
        builder.RegisterType<ScenePass>().SingleInstance();
        builder.RegisterType<SceneRenderer>().SingleInstance();
        builder.RegisterType<Overlay2D>().AsSelf().As<IOverlay2D>().SingleInstance();
        builder.RegisterType<WindowFrameRenderer>().As<IFrameRenderer>().SingleInstance();
        builder.RegisterType<RaylibInputPump>().SingleInstance();
        builder.RegisterType<WindowDevicePump>().SingleInstance();
        builder.RegisterType<WindowHost>().SingleInstance();
        builder.RegisterType<RaylibAudioOutput>().As<IAudioOutput>().SingleInstance();
        builder.RegisterFrameListener<RaylibAudioService>(Cafe.Engine.Loop.FramePhase.Update);
    }
}
