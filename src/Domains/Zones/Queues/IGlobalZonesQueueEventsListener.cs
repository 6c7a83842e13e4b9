namespace Cafe.Domains.Zones.Queues;

/// <summary>Told of every vehicle line of the cafe, by zone id.</summary>
public interface IGlobalZonesQueueEventsListener
{
    void OnQueueOpened(string zoneId);

    void OnQueueClosed(string zoneId);

    void OnElementEnqueued(string zoneId, bool success);

    void OnElementDequeued(string zoneId, bool success);
}
