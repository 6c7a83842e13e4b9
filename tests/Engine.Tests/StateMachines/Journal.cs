namespace Cafe.Engine.Tests.StateMachines;

/// <summary>What the test actions did, in order, as short lines ("enter Idle/a").</summary>
public sealed class Journal
{
    public List<string> Lines { get; } = [];

    public void Add(string line) => Lines.Add(line);

    public void Clear() => Lines.Clear();
}
