namespace Cafe.Domains.Zones.Queues;

/// <summary>The cafe takes no action on its lines' global events.</summary>
internal sealed class ZoneQueueEventsListener : IGlobalZonesQueueEventsListener
{
    public void OnQueueOpened(string zoneId)
    {
    }

    public void OnQueueClosed(string zoneId)
    {
    }

    public void OnElementEnqueued(string zoneId, bool success)
    {
    }

    public void OnElementDequeued(string zoneId, bool success)
    {
    }
}
