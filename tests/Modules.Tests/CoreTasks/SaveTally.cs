namespace Cafe.Modules.Tests.CoreTasks;

/// <summary>How many times the stand-in save of the inactivity set ran; one instance in the container.</summary>
public sealed class SaveTally
{
    public int Runs { get; set; }
}
