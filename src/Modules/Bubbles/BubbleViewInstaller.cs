using Autofac;
using Cafe.Core.Pools;
using Cafe.Engine.Composition;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Modules.Bubbles;

/// <summary>Binds the bubble pool over the bubble template (a content path) under a container, and the alert use case.</summary>
public sealed class BubbleViewInstaller : IInstaller
{
    private readonly string _bubbleTemplate;
    private readonly Transform _container;

    public BubbleViewInstaller(string bubbleTemplate, Transform container)
    {
        ArgumentException.ThrowIfNullOrEmpty(bubbleTemplate);
        ArgumentNullException.ThrowIfNull(container);
        _bubbleTemplate = bubbleTemplate;
        _container = container;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(c => new AlertBubbleViewPool(
                new ContentSceneObjectTemplate(c.Resolve<TemplateInstantiator>(), _bubbleTemplate),
                _container,
                new ScopeInjector(c.Resolve<ILifetimeScope>())))
            .As<IAlertBubbleViewPool>()
            .SingleInstance();
        builder.RegisterType<CreateAlertsUseCases>().SingleInstance();
    }
}
