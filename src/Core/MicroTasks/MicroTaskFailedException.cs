namespace Cafe.Core.MicroTasks;

/// <summary>What a micro-task without its own error handler raises when its work fails.</summary>
public sealed class MicroTaskFailedException : Exception
{
    public MicroTaskFailedException(Exception cause)
        : base("task failed", cause)
    {
    }
}
