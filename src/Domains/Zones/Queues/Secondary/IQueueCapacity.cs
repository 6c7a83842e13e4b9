namespace Cafe.Domains.Zones.Queues.Secondary;

/// <summary>The zone's own cap on its line, below the line's places.</summary>
public interface IQueueCapacity
{
    int GetCurrentQueueCapacity();
}
