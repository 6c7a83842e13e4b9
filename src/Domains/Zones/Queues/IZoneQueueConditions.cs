namespace Cafe.Domains.Zones.Queues;

/// <summary>The zone's say on whether the head of its line may come out now.</summary>
public interface IZoneQueueConditions
{
    bool ShouldDequeue();
}
