/*
 * Runs a client line that exists only while a zone view with a queue is bound: BindView builds the
 * controller from the view's capacity, and UnbindView closes and drops it. In between,
 * TryToEnqueue and TryToDequeue change the line if it is open and the other conditions hold, then
 * tell the listeners in the order they were added. Tick passes the time on to the queue. With no
 * queue bound, both attempts return false.
 */
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Logging;
using Cafe.Modules.Queues;

namespace Cafe.Domains.Zones.Queues;

/// <summary>The clients' line of a zone (the counter's), with the zone's dequeue condition and listeners per change.</summary>
public sealed class ZoneQueueSubController
{
    private readonly IZoneQueueConditions _queueConditions;
    private readonly ILog _log;
    private List<IZoneQueueEventsListener> _zoneQueueListeners = [];
    private QueueController? _queueController;

    public ZoneQueueSubController(IZoneQueueConditions queueConditions, ILog log)
    {
        _queueConditions = queueConditions ?? throw new ArgumentNullException(nameof(queueConditions));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IQueueView? View { get; private set; }

    public bool HasQueue => View != null;

    public int Length => _queueController?.QueueCount ?? 0;

    /// <summary>
    /// False when no queue is bound, so false alone does not mean there is room; TryToEnqueue
    /// checks for the queue separately.
    /// </summary>
    public bool IsFull => _queueController is { } queue && queue.QueueCount >= queue.Capacity;

    public bool IsOpen => _queueController?.IsOpen ?? false;

    public QueueController? Queue => _queueController;

    /// <summary>
    /// Starts a new list, so listeners have to be added after this call to be kept.
    /// </summary>
    public void Initialize() => _zoneQueueListeners = [];

    /// <summary>
    /// With the time-out flag each element's own time-out governs (the model's is 0), so an element without one
    /// leaves at the first tick.
    /// </summary>
    public void BindView(CafeZoneView zoneView, bool hasTimeOut)
    {
        ArgumentNullException.ThrowIfNull(zoneView);
        // A view without a queue changes nothing here, and the zone goes on without a line.
        if (!zoneView.hasQueue || zoneView.queueView is not { } queueView)
        {
            return;
        }

        queueView.Initialize();
        var model = hasTimeOut ? new QueueModel(queueView.Capacity, 0f) : new QueueModel(queueView.Capacity);
        _queueController = new QueueController(model, queueView, _log);
        _queueController.Initialize();
        View = queueView;
        // Opens the controller directly, so listeners get no OnOpen for a line that starts open.
        if (zoneView.queueShouldStartOpen)
        {
            _queueController.Open();
        }
    }

    public void UnbindView()
    {
        if (_queueController != null)
        {
            // Closes the controller directly, so listeners get no OnClose when the view goes; they
            // stay registered for the next view.
            _queueController.Close();
            _queueController.Dispose();
            _queueController = null;
        }

        View = null;
    }

    public void Open()
    {
        _queueController?.Open();
        // Listeners are told on every call, even if no queue is bound or the line was already
        // open; Close does the same.
        for (var i = 0; i < _zoneQueueListeners.Count; i++)
        {
            _zoneQueueListeners[i].OnOpen();
        }
    }

    public void Close()
    {
        _queueController?.Close();
        for (var i = 0; i < _zoneQueueListeners.Count; i++)
        {
            _zoneQueueListeners[i].OnClose();
        }
    }

    public bool TryToEnqueue(IQueueElement person)
    {
        // Enqueue comes last in the chain, so it is tried only on an open line with room; if it
        // refuses, no listener hears of the person.
        if (_queueController is not { } queue || !queue.IsOpen || queue.IsFull || !queue.Enqueue(person))
        {
            return false;
        }

        for (var i = 0; i < _zoneQueueListeners.Count; i++)
        {
            _zoneQueueListeners[i].OnEnter(person);
        }

        return true;
    }

    public bool TryToDequeue()
    {
        // The zone's condition is asked last, only when the line is open and someone is waiting in
        // it.
        if (_queueController is not { } queue || !queue.IsOpen || queue.QueueCount == 0 || !_queueConditions.ShouldDequeue())
        {
            return false;
        }

        var element = queue.Dequeue();
        if (element == null)
        {
            return false;
        }

        // Listeners are told before the line advances, so in OnDequeue the people behind have not
        // yet been moved up.
        for (var i = 0; i < _zoneQueueListeners.Count; i++)
        {
            _zoneQueueListeners[i].OnDequeue(element);
        }

        queue.AdvanceQueue();
        return true;
    }

    public void ForceExit(IQueueElement person)
    {
        // The open state is not checked, so a person can be taken out of a closed line too.
        if (_queueController is { } queue)
        {
            queue.Remove(person);
            queue.AdvanceQueue();
        }

        // Runs whether or not the person was in the line, so a listener must not take OnForceExit
        // as proof of a place given up.
        for (var i = 0; i < _zoneQueueListeners.Count; i++)
        {
            _zoneQueueListeners[i].OnForceExit(person);
        }
    }

    public void AddZoneQueueListener(IZoneQueueEventsListener listener) => _zoneQueueListeners.Add(listener);

    public void RemoveZoneQueueListener(IZoneQueueEventsListener listener) => _zoneQueueListeners.Remove(listener);

    public void Tick(float deltaTime) => _queueController?.Tick(deltaTime);

    public bool IsEnqueued(IQueueElement person) => _queueController?.IsEnqueued(person) ?? false;
}
