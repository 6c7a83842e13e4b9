/*
 * Supplies the queue's scene positions; QueueController takes its capacity from the model, not
 * here.
 */
using System.Numerics;

namespace Cafe.Modules.Queues;

public interface IQueueView : IDisposable
{
    int Capacity { get; }

    void Initialize();

    Vector3 GetQueueWorldPosition(int slot);

    Quaternion GetQueueWorldRotation(int slot);

    Vector3 GetEntryWorldPoint();

    Quaternion GetEntryWorldRotation();
}
