using Cafe.Engine.StateMachines;

namespace Cafe.Engine.Tests.StateMachines;

/// <summary>Fails on entering, as a broken action would.</summary>
public sealed class ThrowAction : StateAction
{
    protected override void OnEnter() => throw new InvalidOperationException("broken action");
}
