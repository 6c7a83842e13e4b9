/*
 * Keeps a first-in, first-out line in a QueueModel and tells its elements about their places
 * through callbacks. Open must come before Enqueue or Dequeue, and Tick must be called regularly
 * for time-outs to happen. Dequeue and Remove do not move those left behind; AdvanceQueue does
 * that. Callbacks may call back into the controller, so state is changed or checked again around
 * them.
 */
using System.Numerics;
using Cafe.Engine.Logging;

namespace Cafe.Modules.Queues;

/// <summary>
/// A waiting line: arrival order, places in the scene, opening and closing, and time-outs. The
/// time-out walk runs over a snapshot, so that an element that leaves from inside its own
/// time-out callback cannot make the walk skip or repeat the others.
/// </summary>
public sealed class QueueController(QueueModel model, IQueueView view, ILog log) : IDisposable
{
    public const string TAG = "#Queue#";

    /// <summary>
    /// Elements already told of their time-out, so that Tick tells them once per stay in the line.
    /// </summary>
    private readonly List<IQueueElement> timedOut = [];
    private readonly List<IQueueElement> walk = [];

    public QueueModel Model { get; } = model ?? throw new ArgumentNullException(nameof(model));

    public IQueueView View { get; } = view ?? throw new ArgumentNullException(nameof(view));

    public int QueueCount => Model.queue.Count;

    public int Capacity => Model.capacity;

    public bool IsOpen => Model.isOpen;

    /// <summary>
    /// A capacity of zero or less makes the queue full from the start.
    /// </summary>
    public bool IsFull => QueueCount >= Capacity;

    public void Initialize() => View.Initialize();

    /// <summary>
    /// Empties the line without any callback; call Close first if the elements must be told.
    /// </summary>
    public void Dispose()
    {
        View.Dispose();
        timedOut.Clear();
        Model.timeOnQueue.Clear();
        Model.queue.Clear();
    }

    public Vector3 GetEntryPosition() => View.GetEntryWorldPoint();

    public Quaternion GetEntryRotation() => View.GetEntryWorldRotation();

    public Vector3 GetPosition(int index) => View.GetQueueWorldPosition(index);

    public void Open() => Model.isOpen = true;

    public void Close()
    {
        // Closed before the callbacks run, so an element that tries to enqueue again from
        // OnCloseQueue is refused.
        Model.isOpen = false;
        for (var i = Model.queue.Count - 1; i >= 0; i--)
        {
            // A callback may remove other elements too. With three in line, if the callback at
            // index 2 empties the queue, indexes 1 and 0 are skipped here.
            if (i >= Model.queue.Count)
            {
                continue;
            }

            var element = Model.queue[i];
            element.OnCloseQueue();
            Remove(element);
        }
    }

    /// <summary>
    /// Returns false and logs when the queue is closed, full or already holds this same object; a
    /// null element throws.
    /// </summary>
    public bool Enqueue(IQueueElement element)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (!IsOpen)
        {
            log.Error(TAG, "Unable to enqueue new element in queue. Queue is closed, it must be openned first.");
            return false;
        }

        if (IsFull)
        {
            log.Error(TAG, "Unable to enqueue new element in queue. Queue is full.");
            return false;
        }

        if (IsEnqueued(element))
        {
            log.Error(TAG, "Unable to enqueue new element in queue. Element is already inside that queue.");
            return false;
        }

        Model.queue.Add(element);
        Model.timeOnQueue[element] = 0f;
        // The element is already in the list, so its slot is the last index: the third to arrive
        // gets slot 2.
        element.OnAssignQueuePosition(View.GetQueueWorldPosition(Model.queue.Count - 1));
        return true;
    }

    public IQueueElement? Dequeue()
    {
        if (!IsOpen)
        {
            log.Error(TAG, "Unable to dequeue new element in queue. Queue is closed, it must be openned first.");
            return QueueConstants.NO_ELEMENT;
        }

        if (Model.queue.Count == 0)
        {
            log.Error(TAG, "No queue element to dequeue. Queue is empty.");
            return QueueConstants.NO_ELEMENT;
        }

        var head = Model.queue[0];
        // The head leaves before its callback, so OnFinishQueue sees a queue without it and may
        // enqueue it again.
        Remove(head);
        head.OnFinishQueue();
        return head;
    }

    /// <summary>
    /// Drops every trace of the element without a callback; an element that is not in the line is
    /// ignored.
    /// </summary>
    public void Remove(IQueueElement element)
    {
        var index = IndexOf(element);
        if (index >= 0)
        {
            Model.queue.RemoveAt(index);
        }

        Model.timeOnQueue.Remove(element);
        // Forgetting the earlier time-out lets the element time out again if it comes back.
        for (var i = 0; i < timedOut.Count; i++)
        {
            if (ReferenceEquals(timedOut[i], element))
            {
                timedOut.RemoveAt(i);
                break;
            }
        }
    }

    /// <summary>
    /// Gives each element the position of its current index, to be called once the line has shrunk.
    /// </summary>
    public void AdvanceQueue()
    {
        for (var slot = 0; slot < Model.queue.Count; slot++)
        {
            var element = Model.queue[slot];
            if (element is null)
            {
                log.Error(TAG, "Found a NO_ELEMENT reference while trying to advance the queue. This should NOT happen.");
                continue;
            }

            element.OnAssignQueuePosition(View.GetQueueWorldPosition(slot));
        }
    }

    public void Tick(float deltaTime)
    {
        if (!Model.hasTimeOut)
        {
            return;
        }

        walk.Clear();
        walk.AddRange(Model.queue);
        for (var i = 0; i < walk.Count; i++)
        {
            var element = walk[i];
            // An element without a time entry was removed by an earlier callback in this same
            // walk, so it gets no time-out.
            if (!Model.timeOnQueue.TryGetValue(element, out var waited))
            {
                continue;
            }

            waited += deltaTime;
            Model.timeOnQueue[element] = waited;
            // The limit is read anew on each tick, so a custom one may change during the wait.
            // With a limit of 10 and ticks of 4, the waits are 4, 8 and 12, and the callback comes
            // on the third.
            var limit = element.HasCustomTimeOut ? element.GetCustomTimeOut() : Model.timeOutDuration;
            if (limit <= waited && !timedOut.Contains(element))
            {
                // Marked before the callback, because a Remove made inside it must find the mark
                // and clear it.
                timedOut.Add(element);
                element.OnQueueWaitTimeOut();
            }
        }

        walk.Clear();
    }

    public bool IsEnqueued(IQueueElement element) => IndexOf(element) >= 0;

    public IQueueElement? ElementAt(int index) =>
        index < 0 || index >= Model.queue.Count ? QueueConstants.NO_ELEMENT : Model.queue[index];

    public bool IsSlotEmpty(int slot) => slot >= 0 && slot < Model.queue.Count && Model.queue[slot] is null;

    /// <summary>
    /// Gives NO_TIME, which is -1, for an element not in line, so zero still means one that has
    /// just arrived.
    /// </summary>
    public float GetTimeWaitingInQueue(IQueueElement element) =>
        Model.timeOnQueue.TryGetValue(element, out var waited) ? waited : QueueConstants.NO_TIME;

    private int IndexOf(IQueueElement element)
    {
        for (var i = 0; i < Model.queue.Count; i++)
        {
            if (ReferenceEquals(Model.queue[i], element))
            {
                return i;
            }
        }

        return QueueConstants.INVALID_INDEX;
    }
}
