using Cafe.Engine.Composition;
using Autofac;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;

namespace Cafe.Server.Framework;

/// <summary>
/// Placed next to a state machine (after it on the same object): when the container injects this component, the
/// machine's graph is injected too, with every graph nested in it.
/// </summary>
public sealed class InjectedStateMachine : Component
{
    private ILifetimeScope? _container;

    /// <summary>Injected; setting it injects the graph.</summary>
    [Inject]
    public ILifetimeScope? Container
    {
        get => _container;
        set
        {
            _container = value;
            if (value is not null)
            {
                OnInjected(value);
            }
        }
    }

    public void OnInjected(ILifetimeScope container)
    {
        ArgumentNullException.ThrowIfNull(container);
        GetComponent<StateMachineComponent>()?.Initialize().InjectGraph(container);
    }
}
