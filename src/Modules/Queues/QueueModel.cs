/*
 * Holds one line's state, which QueueController changes; queue and timeOnQueue must gain and lose
 * elements together.
 */
namespace Cafe.Modules.Queues;

public sealed class QueueModel
{
    public QueueModel(int capacity)
    {
        this.capacity = capacity;
    }

    public QueueModel(int capacity, float timeOutDuration)
    {
        this.capacity = capacity;
        hasTimeOut = true;
        this.timeOutDuration = timeOutDuration;
    }

    public readonly int capacity;

    public readonly List<IQueueElement> queue = [];

    /// <summary>
    /// Keyed by reference, so elements that compare as equal still keep separate waiting times.
    /// </summary>
    public readonly Dictionary<IQueueElement, float> timeOnQueue = new(ReferenceEqualityComparer.Instance);

    public bool isOpen;

    /// <summary>
    /// Set only by the constructor that takes a duration.
    /// </summary>
    public readonly bool hasTimeOut;

    public readonly float timeOutDuration;
}
