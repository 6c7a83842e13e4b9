using Autofac;
using Cafe.Desktop.Running;
using Cafe.Engine.Composition;

namespace Cafe.Desktop.Composition;

/// <summary>A run in the window: the game as the window host drives it.</summary>
public sealed class WindowGameInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<WindowGame>().SingleInstance();
    }
}
