using Autofac;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Composition;

/// <summary>
/// Injects a scope's services into the settable properties of components built outside it; a member marked for
/// injection that the scope cannot fill fails here, naming the scene object and the member.
/// </summary>
public sealed class ScopeInjector : IComponentInjector
{
    private readonly ILifetimeScope _scope;

    // The scope's shared checker, taken at the first injection: every pool and scene makes an injector of its own,
    // and a fresh checker each time would find the marked members of the same component types again for each.
    private CheckedInjection? _injection;

    public ScopeInjector(ILifetimeScope scope)
    {
        ArgumentNullException.ThrowIfNull(scope);
        _scope = scope;
    }

    public void Inject(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        _injection ??= CheckedInjection.Of(_scope);
        _injection.Inject(_scope, component, component.SceneObject?.Name ?? component.GetType().Name);
    }
}
