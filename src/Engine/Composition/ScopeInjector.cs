using Autofac;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Composition;

/// <summary>Injects a scope's services into the settable properties of components built outside it.</summary>
public sealed class ScopeInjector : IComponentInjector
{
    private readonly ILifetimeScope _scope;

    public ScopeInjector(ILifetimeScope scope)
    {
        ArgumentNullException.ThrowIfNull(scope);
        _scope = scope;
    }

    public void Inject(Component component) => _scope.InjectProperties(component);
}
