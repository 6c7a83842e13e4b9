using Cafe.Engine.StateMachines;

namespace Cafe.Engine.Tests.StateMachines;

/// <summary>On entering, writes <see cref="Source"/> plus <see cref="Add"/> into <see cref="Target"/>, then finishes.</summary>
public sealed class SetIntAction : StateAction
{
    public StateValue<int> Source { get; set; } = 0;

    public int Add { get; set; }

    public StateValue<int> Target { get; set; } = 0;

    protected override void OnEnter()
    {
        Target.Value = Source.Value + Add;
        Finish();
    }
}
