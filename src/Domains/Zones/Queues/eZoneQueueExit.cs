namespace Cafe.Domains.Zones.Queues;

/// <summary>How a client's wait in a line ended.</summary>
public enum eZoneQueueExit
{
    PENDING = 0,
    SUCCESS = 1,
    QUEUE_CLOSED = 2,
    QUEUE_TIMEOUT = 3,
    FORCED_EXIT = 4,
}
