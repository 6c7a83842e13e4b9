/*
 * Receives QueueController's callbacks; GetCustomTimeOut is read only while HasCustomTimeOut is
 * true.
 */
using System.Numerics;

namespace Cafe.Modules.Queues;

public interface IQueueElement
{
    bool HasCustomTimeOut { get; }

    void OnAssignQueuePosition(Vector3 position);

    void OnFinishQueue();

    void OnCloseQueue();

    void OnQueueWaitTimeOut();

    float GetCustomTimeOut();
}
