/*
 * Wraps one queue controller for a zone's vehicles and adds a second limit, which the zone
 * supplies through IQueueCapacity. Initialize has to run first: before it, and again after
 * Dispose, the line reads as closed, empty and full, and its operations do nothing. Enqueue and
 * Dequeue work only on an open line and tell the local listener only when they succeed. Leave
 * takes out an element without telling the listener.
 */
using System.Numerics;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Queues.Secondary;
using Cafe.Engine.Logging;
using Cafe.Modules.Queues;
using LocalListener = Cafe.Domains.Zones.Queues.Vehicles.IZoneQueueEventsListener;

namespace Cafe.Domains.Zones.Queues;

/// <summary>The vehicles' line of a zone (the parking's), capped also by the zone, with one global and one local listener.</summary>
public sealed class CafeZoneQueueSubController : IDisposable
{
    private readonly ILog _log;
    private QueueController? _queueController;
    private IQueueCapacity? _queueCapacity;
    private CafeZoneModel? _zoneModel;
    private LocalListener? _localListener;

    public CafeZoneQueueSubController(ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public int MaxQueueSize => _queueController?.Capacity ?? 0;

    public bool IsOpen => _queueController?.IsOpen ?? false;

    public int ElementsInQueue => _queueController?.QueueCount ?? 0;

    /// <summary>
    /// The smaller limit wins: with 6 places and a zone cap of 4, the line is full at 4 elements.
    /// Before Initialize both limits are 0, and 0 &gt;= 0 also reads as full.
    /// </summary>
    public bool IsFull => ElementsInQueue >= Math.Min(GetCurrentQueueCapacity(), MaxQueueSize);

    private string ZoneId => _zoneModel?.id ?? string.Empty;

    public void Initialize(CafeZoneModel zoneModel, IQueueView? view, IQueueCapacity queueCapacity)
    {
        _zoneModel = zoneModel ?? throw new ArgumentNullException(nameof(zoneModel));
        _queueCapacity = queueCapacity ?? throw new ArgumentNullException(nameof(queueCapacity));
        // On a repeated call the previous controller is disposed before a new one takes its place.
        _queueController?.Dispose();
        if (view != null)
        {
            view.Initialize();
            _queueController = new QueueController(new QueueModel(view.Capacity), view, _log);
        }
        else
        {
            // A line with 0 places spares the other methods a special case: it can be opened, but
            // IsFull stays true and Enqueue refuses everyone.
            _queueController = new QueueController(new QueueModel(0), new EmptyQueueView(), _log);
        }

        _queueController.Initialize();
    }

    public int GetCurrentQueueCapacity() => _queueCapacity?.GetCurrentQueueCapacity() ?? 0;

    public void OpenQueue()
    {
        // The pattern fails for a missing queue as well as for one already open, so Open is never
        // repeated on an open line.
        if (_queueController is not { IsOpen: false } queue)
        {
            return;
        }

        queue.Open();
    }

    public void CloseQueue()
    {
        if (_queueController is not { IsOpen: true } queue)
        {
            return;
        }

        queue.Close();
    }

    public Vector3 GetEntryPoint() => _queueController?.GetEntryPosition() ?? QueueConstants.INVALID_QUEUE_POSITION;

    public bool Enqueue(IQueueElement element)
    {
        // The element is offered only once the line is open and both limits leave room; the queue
        // itself may still refuse it.
        var success = _queueController is { IsOpen: true } queue && !IsFull && queue.Enqueue(element);
        if (success)
        {
            _localListener?.OnElementEnqueued();
        }

        return success;
    }

    public IQueueElement? Dequeue()
    {
        IQueueElement? element = null;
        // Null is returned when the line is missing, closed or empty, or when the queue yields no
        // element.
        if (_queueController is { IsOpen: true, QueueCount: > 0 } queue)
        {
            element = queue.Dequeue();
            if (element != null)
            {
                // The line is advanced before the listener is told, so the listener sees it
                // already moved up.
                queue.AdvanceQueue();
                _localListener?.OnElementDequeued();
            }
        }

        return element;
    }

    public void Tick(float deltaTime) => _queueController?.Tick(deltaTime);

    public void Leave(IQueueElement element)
    {
        // Unlike Dequeue this also works on a closed line; an element that is not in the line is
        // ignored.
        if (_queueController is not { } queue || !queue.IsEnqueued(element))
        {
            return;
        }

        queue.Remove(element);
        queue.AdvanceQueue();
    }

    /// <summary>The level does not change the places; the elements are only put in place again.</summary>
    public void SetLevel(int level) => _queueController?.AdvanceQueue();

    public void Dispose()
    {
        _queueController?.Dispose();
        // Clearing the field makes a second Dispose do nothing and returns the properties to their
        // defaults.
        _queueController = null;
    }

    /// <summary>
    /// There is one place for a listener, so a new one replaces the last.
    /// </summary>
    public void AddLocalListener(LocalListener listener) => _localListener = listener;

    public void RemoveLocalListener(LocalListener listener)
    {
        // Only the current listener can be removed, so a late call from a replaced one does not
        // silence its successor.
        if (ReferenceEquals(_localListener, listener))
        {
            _localListener = null;
        }
    }
}
