using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Gestures;

namespace Cafe.Engine.UI.Hosting;

/// <summary>
/// The UI tree and its event system for a run without a window: the same <see cref="UIHost"/> as the window's, fed
/// by the game's input, with text measured by fixed advances; world input asks it whether the pointer is over the UI.
/// </summary>
public sealed class HeadlessUIInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<UIHost>().AsSelf().As<IUiHitTest>().SingleInstance().AutoActivate();
    }
}
