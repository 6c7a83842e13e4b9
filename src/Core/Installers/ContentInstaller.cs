using Autofac;
using Cafe.Core.Content;
using Cafe.Engine.Composition;
using Cafe.Engine.Templates;

namespace Cafe.Core.Installers;

/// <summary>
/// The content folder the game reads its data from, and the object templates built from it: the component
/// types templates may name (the engine's own by default), the template loader and the instantiator.
/// </summary>
public sealed class ContentInstaller : IInstaller
{
    private readonly CoreContent _content;

    public ContentInstaller(CoreContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        _content = content;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_content).AsSelf();
        builder.RegisterInstance(_content.Root).AsSelf();
        builder.Register(_ => new ComponentTypeRegistry().RegisterEngineComponents()).AsSelf().SingleInstance();
        builder.RegisterType<TemplateLoader>().SingleInstance();
        builder.RegisterType<TemplateInstantiator>().SingleInstance();
    }
}
