using Cafe.Engine.StateMachines;

namespace Cafe.Engine.Tests.StateMachines;

/// <summary>Asks its machine to switch to <see cref="State"/> on entering, as a resume step would.</summary>
public sealed class SwitchStateAction : StateAction
{
    public string State { get; set; } = string.Empty;

    protected override void OnEnter() => Machine.SwitchState(State);
}
