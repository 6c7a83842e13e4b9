using Autofac;
using Cafe.Core.Pools;
using Cafe.Engine.Composition;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Modules.Bubbles;

/// <summary>
/// Binds the bubble pool over the bubble template (a content path) and the alert use case. The pool lives under the
/// given container, or, without one, under an object of its own in the scene, made when the pool is first asked for.
/// </summary>
public sealed class BubbleViewInstaller : IInstaller
{
    public const string SceneContainerName = "AlertBubbles";

    /// <summary>The bubble of the content set.</summary>
    public const string ContentBubbleTemplate = "modules/presentation/templates/bubbles/AlertBubble.json";

    private readonly string _bubbleTemplate;
    private readonly Transform? _container;

    public BubbleViewInstaller(string bubbleTemplate, Transform container)
        : this(bubbleTemplate)
    {
        ArgumentNullException.ThrowIfNull(container);
        _container = container;
    }

    public BubbleViewInstaller(string bubbleTemplate)
    {
        ArgumentException.ThrowIfNullOrEmpty(bubbleTemplate);
        _bubbleTemplate = bubbleTemplate;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(c => new AlertBubbleViewPool(
                new ContentSceneObjectTemplate(c.Resolve<TemplateInstantiator>(), _bubbleTemplate),
                _container ?? c.Resolve<LoadedScene>().CreateObject(SceneContainerName).Transform,
                new ScopeInjector(c.Resolve<ILifetimeScope>())))
            .As<IAlertBubbleViewPool>()
            .SingleInstance();
        builder.RegisterType<CreateAlertsUseCases>().SingleInstance();
        // The bubble's templates name its components: they must be known before the pool makes its first bubbles.
        builder.RegisterBuildCallback(scope =>
        {
            if (scope.TryResolve<ComponentTypeRegistry>(out var components))
            {
                components.Register<AlertBubbleView>().Register<AlertBubbleContentView>();
            }
        });
    }
}
