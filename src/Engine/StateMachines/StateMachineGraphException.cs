namespace Cafe.Engine.StateMachines;

/// <summary>A graph that cannot be read or run, with the file and the place in it.</summary>
public sealed class StateMachineGraphException : Exception
{
    public StateMachineGraphException(string graphPath, string message, Exception? inner = null)
        : base($"State-machine graph '{graphPath}': {message}", inner)
    {
        GraphPath = graphPath;
    }

    public string GraphPath { get; }
}
