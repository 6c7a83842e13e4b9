namespace Cafe.Domains.Zones.Queues.Vehicles;

/// <summary>The one zone that listens to its own vehicle line.</summary>
public interface IZoneQueueEventsListener
{
    void OnElementEnqueued();

    void OnElementDequeued();
}
