using Cafe.Engine.StateMachines;

namespace Cafe.Modules.Tests.StateMachines;

/// <summary>Writes "machine:state" into the shared journal on every update; counts its injections.</summary>
public sealed class RecordUpdates(List<string> journal) : StateAction
{
    public string Label { get; set; } = "";

    public int Injected { get; set; }

    protected override void OnUpdate(float deltaTime) => journal.Add(Label + ":" + StateName);
}
