namespace Cafe.Server.Calls;

public enum ePriority
{
    PRIORITY_NORMAL = 0,
    PRIORITY_URGENT = 1,

    /// <summary>Bypasses the queue: sent at once, beside whatever the queue is doing.</summary>
    PRIORITY_NOW = 2,
}
