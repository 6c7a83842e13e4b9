using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Desktop.Gallery;

/// <summary>The UI gallery over the first scene that loads.</summary>
public sealed class GalleryInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<GalleryStarter>().SingleInstance().AutoActivate();
    }
}
