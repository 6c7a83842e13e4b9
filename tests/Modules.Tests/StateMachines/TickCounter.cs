using Cafe.Engine.StateMachines;

namespace Cafe.Modules.Tests.StateMachines;

/// <summary>Counts its machine's updates in the machine's own "Ticks" variable.</summary>
public sealed class TickCounter : StateAction
{
    /// <summary>Injected by the wrapper when it has a container.</summary>
    public CounterService? Service { get; set; }

    protected override void OnUpdate(float deltaTime)
    {
        Machine.Variables.TryGet<int>("Ticks", out var ticks);
        Machine.Variables.TrySet("Ticks", ticks + 1);
    }
}
