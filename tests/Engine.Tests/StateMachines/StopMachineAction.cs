using Cafe.Engine.StateMachines;

namespace Cafe.Engine.Tests.StateMachines;

/// <summary>Stops its own machine on entering: how a sub-machine says it is done.</summary>
public sealed class StopMachineAction : StateAction
{
    protected override void OnEnter() => Machine.Stop();
}
