/*
 * Hears of the changes ZoneQueueSubController makes to its line, each after the queue operation
 * itself.
 */
using Cafe.Modules.Queues;

namespace Cafe.Domains.Zones.Queues;

public interface IZoneQueueEventsListener
{
    void OnEnter(IQueueElement element);

    void OnDequeue(IQueueElement element);

    void OnForceExit(IQueueElement element);

    void OnOpen();

    void OnClose();
}
