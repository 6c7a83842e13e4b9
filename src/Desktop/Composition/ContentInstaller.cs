using Autofac;
using Cafe.Desktop.Scenes;
using Cafe.Engine.Animation;
using Cafe.Engine.Composition;
using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Templates;

namespace Cafe.Desktop.Composition;

/// <summary>
/// The content set next to the program, the component types its templates may name, the template
/// loader and instantiator, and the first scene built from them.
/// </summary>
public sealed class ContentInstaller : IInstaller
{
    private readonly ContentRoot _content;

    public ContentInstaller(ContentRoot content)
    {
        _content = content ?? throw new ArgumentNullException(nameof(content));
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_content);
        builder.Register(_ => new ComponentTypeRegistry()
                .Register<MeshRenderer>()
                .Register<Camera>()
                .Register<Light>()
                .Register<SceneLighting>()
                .Register<BoxCollider>()
                .Register<SphereCollider>()
                .Register<Animator>())
            .SingleInstance();
        builder.RegisterType<TemplateLoader>().SingleInstance();
        builder.RegisterType<TemplateInstantiator>().SingleInstance();
        builder.RegisterType<FirstSceneBuilder>().SingleInstance();
    }
}
