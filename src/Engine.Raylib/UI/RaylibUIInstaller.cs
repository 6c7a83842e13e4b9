using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Gestures;
using Cafe.Engine.Raylib.Overlay;
using Cafe.Engine.UI.Text;

namespace Cafe.Engine.Raylib.UI;

/// <summary>
/// Registers the UI toolkit for the window: one <see cref="RaylibUI"/>, the toolkit's parts under their own types
/// for game code, world input's UI hit test, and its two renderers as overlay renderers (the UI first, the debug GUI over it).
/// </summary>
public sealed class RaylibUIInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<RaylibUI>().SingleInstance();
        builder.Register(c => c.Resolve<RaylibUI>().Root).SingleInstance();
        builder.Register(c => c.Resolve<RaylibUI>().Input).SingleInstance();
        builder.Register(c => c.Resolve<RaylibUI>().Host).SingleInstance();
        builder.RegisterType<WindowUiHitTest>().As<IUiHitTest>().SingleInstance();
        builder.Register(c => c.Resolve<RaylibUI>().Sprites).SingleInstance();
        builder.Register(c => c.Resolve<RaylibUI>().DebugGui).SingleInstance();
        builder.Register(c => c.Resolve<RaylibUI>().Measurer).As<ITextMeasurer>().SingleInstance();
        builder.Register(c => c.Resolve<RaylibUI>().Renderer).As<IOverlayRenderer>().SingleInstance();
        builder.Register(c => c.Resolve<RaylibUI>().DebugRenderer).As<IOverlayRenderer>().SingleInstance();
    }
}
