using Autofac;
using Cafe.Engine.Scene;

namespace Cafe.Core.Boot;

/// <summary>Fills the settable service properties of components built from data, from a container scope.</summary>
public sealed class ContainerComponentInjector : IComponentInjector
{
    private readonly ILifetimeScope _scope;

    public ContainerComponentInjector(ILifetimeScope scope)
    {
        ArgumentNullException.ThrowIfNull(scope);
        _scope = scope;
    }

    public void Inject(Component component) => _scope.InjectProperties(component);
}
