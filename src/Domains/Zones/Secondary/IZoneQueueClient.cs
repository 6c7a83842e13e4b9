using Cafe.Domains.Zones.Queues;
using Cafe.Modules.Queues;

namespace Cafe.Domains.Zones.Secondary;

/// <summary>A client as a zone line sees it: its part that waits in the line, and how that wait ended.</summary>
public interface IZoneQueueClient
{
    IQueueElement QueueElement { get; }

    bool IsPriorityClient { get; }

    /// <summary>The client joined the line: its state becomes waiting in line.</summary>
    void OnEnterQueue();

    /// <summary>Starts the client's wait in this line, pending and not finished.</summary>
    void StartQueue(ZoneQueueSubController queue);

    bool IsQueueFinished { get; }

    eZoneQueueExit QueueExit { get; }
}
