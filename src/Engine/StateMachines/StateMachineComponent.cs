using Cafe.Engine.Composition;
using Cafe.Engine.Scene;

namespace Cafe.Engine.StateMachines;

/// <summary>
/// A state machine on a scene object. Enabling the component starts the machine at its start state and
/// disabling it stops it, so a pooled object begins afresh each time it is used. The machine advances
/// with the component's update, or, with <see cref="ManualUpdate"/> set, only when its owner calls <see cref="Tick"/>.
/// </summary>
public sealed class StateMachineComponent : Component
{
    /// <summary>The content path of the graph; empty for a component without a machine.</summary>
    public string Graph { get; set; } = string.Empty;

    /// <summary>When set, the frame's update leaves the machine alone and its owner ticks it.</summary>
    public bool ManualUpdate { get; set; }

    /// <summary>Injected; needed once <see cref="Graph"/> is set.</summary>
    [Inject]
    public StateMachineFactory? Factory { get; set; }

    /// <summary>The machine, once made; null for a component without a graph.</summary>
    public StateMachine? Machine { get; private set; }

    /// <summary>Makes and initialises the machine from <see cref="Graph"/> the first time; later calls return the same machine.</summary>
    public StateMachine? Initialize()
    {
        if (Machine != null || string.IsNullOrEmpty(Graph))
        {
            return Machine;
        }

        var factory = Factory ?? throw new InvalidOperationException($"{this} has graph '{Graph}' but no state-machine factory was injected");
        var machine = factory.Create(Graph);
        machine.Initialize();
        Machine = machine;
        return machine;
    }

    /// <summary>Advances the machine once, while the component is enabled on an active object.</summary>
    public void Tick(float deltaTime)
    {
        if (IsActiveAndEnabled)
        {
            Machine?.Update(deltaTime);
        }
    }

    /// <summary>Sends an event to the machine, if there is one.</summary>
    public void SendEvent(string eventName) => Machine?.SendEvent(eventName);

    protected internal override void OnEnable() => Initialize()?.Start();

    protected internal override void OnDisable() => Machine?.Stop();

    protected internal override void Update(float deltaTime)
    {
        if (!ManualUpdate)
        {
            Machine?.Update(deltaTime);
        }
    }
}
