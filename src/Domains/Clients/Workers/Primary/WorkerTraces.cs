namespace Cafe.Domains.Clients.Workers.Primary;

/// <summary>What the workers log that others look for.</summary>
public static class WorkerTraces
{
    /// <summary>A worker found no idle spot to wander to and tries again; the cafe goes on, so it is no fault of the game.</summary>
    public const string NoIdleSlotLog = "Could not find any free slot of type = IDLE. Retrying in 2 seconds";
}
