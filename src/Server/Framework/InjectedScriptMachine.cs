using Cafe.Engine.Composition;
using Autofac;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;

namespace Cafe.Server.Framework;

/// <summary>
/// Placed next to a script machine (after it on the same object). The engine runs scripts as state graphs, so a
/// script machine is a state machine here: when the container injects this component, the script's graph is
/// injected with every graph nested in it, as for <see cref="InjectedStateMachine"/>.
/// </summary>
public sealed class InjectedScriptMachine : Component
{
    private ILifetimeScope? _container;

    /// <summary>Injected; setting it injects the script's graph.</summary>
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
        GetComponent<StateMachineComponent>()?.Initialize().InjectFlowGraph(container);
    }
}
