using System.Numerics;

namespace Cafe.Modules.Queues;

public static class QueueConstants
{
    public const int INVALID_INDEX = -1;
    public const float NO_TIME = -1f;
    public static readonly IQueueElement? NO_ELEMENT;
    public static readonly Vector3 INVALID_QUEUE_POSITION = new(999f, 999f, 999f);

    /// <summary>Not a unit rotation: a marker that no real slot can have.</summary>
    public static readonly Quaternion INVALID_QUEUE_ROTATION = new(999f, 999f, 999f, 999f);
}
