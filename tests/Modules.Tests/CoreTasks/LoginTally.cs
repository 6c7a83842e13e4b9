namespace Cafe.Modules.Tests.CoreTasks;

/// <summary>How many times the stand-in login ran; one instance in the container.</summary>
public sealed class LoginTally
{
    public int Runs { get; set; }
}
