using System.Numerics;
using Cafe.Modules.Queues;

namespace Cafe.Domains.Zones.Queues;

/// <summary>The places of a line that has none: a zone without a queue view gets a line that is always full.</summary>
internal sealed class EmptyQueueView : IQueueView
{
    public int Capacity => 0;

    public void Initialize()
    {
    }

    public Vector3 GetQueueWorldPosition(int slot) => QueueConstants.INVALID_QUEUE_POSITION;

    public Quaternion GetQueueWorldRotation(int slot) => QueueConstants.INVALID_QUEUE_ROTATION;

    public Vector3 GetEntryWorldPoint() => QueueConstants.INVALID_QUEUE_POSITION;

    public Quaternion GetEntryWorldRotation() => QueueConstants.INVALID_QUEUE_ROTATION;

    public void Dispose()
    {
    }
}
