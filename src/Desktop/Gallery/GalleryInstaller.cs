using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Raylib.UI;

namespace Cafe.Desktop.Gallery;

/// <summary>The UI toolkit in the window, and the UI gallery over the first scene that loads.</summary>
public sealed class GalleryInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new RaylibUIInstaller().Install(builder);
        builder.RegisterType<GalleryStarter>().SingleInstance().AutoActivate();
    }
}
