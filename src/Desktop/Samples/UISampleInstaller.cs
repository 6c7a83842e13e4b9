using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Raylib.UI;

namespace Cafe.Desktop.Samples;

/// <summary>The UI toolkit in the window, and the UI sample shown over the first scene whenever it loads.</summary>
public sealed class UISampleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new RaylibUIInstaller().Install(builder);
        builder.RegisterType<UISampleStarter>().SingleInstance().AutoActivate();
    }
}
