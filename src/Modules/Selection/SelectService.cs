/*
 * Turns a tap into a list of scene objects for one listener, optionally narrowed to a single
 * object name. Initialize clears the lock and subscribes to the recognizer; from then on each tap
 * runs OnSimpleTap, which casts, filters and reports, until Dispose unsubscribes. Lock and Unlock
 * change the name here and in the interface's input filter together, so both sides obey the same
 * restriction.
 */
using Cafe.Engine.Gestures;
using Cafe.Engine.Logging;
using Cafe.Engine.Physics;
using Cafe.Engine.Scene;
using Cafe.Modules.Cameras;

namespace Cafe.Modules.Selection;

/// <summary>
/// A tap that is not on the user interface casts a ray from the world camera through the tap against the
/// "Gameplay" layer (triggers included) and hands the objects hit, nearest first, to the listener.
/// </summary>
public sealed class SelectService : ISelectService, IDisposable
{
    public const string GameplayLayer = "Gameplay";
    public const string LogTag = "#Select#";
    /// <summary>
    /// Size of the reused hit buffer, so one tap yields at most 64 collider hits.
    /// </summary>
    public const int MaxHits = 64;

    private readonly ISelectServiceEventsListener _listener;
    private readonly ICameraService _cameraService;
    private readonly IClickableObjectFilter _inputModule;
    private readonly GestureRecognizer _gestures;
    private readonly IPhysics _physics;
    private readonly LayerMask _mask;
    private readonly RaycastHit[] _hits = new RaycastHit[MaxHits];
    private readonly Action<TapGesture> _onTap;

    public SelectService(
        ISelectServiceEventsListener listener,
        ICameraService cameraService,
        IClickableObjectFilter inputModule,
        GestureRecognizer gestures,
        IPhysics physics,
        LayerNames layers,
        ILog log)
    {
        ArgumentNullException.ThrowIfNull(listener);
        ArgumentNullException.ThrowIfNull(cameraService);
        ArgumentNullException.ThrowIfNull(inputModule);
        ArgumentNullException.ThrowIfNull(gestures);
        ArgumentNullException.ThrowIfNull(physics);
        ArgumentNullException.ThrowIfNull(layers);
        ArgumentNullException.ThrowIfNull(log);
        _listener = listener;
        _cameraService = cameraService;
        _inputModule = inputModule;
        _gestures = gestures;
        _physics = physics;
        _onTap = OnSimpleTap;
        if (layers.TryGetLayer(GameplayLayer, out var layer))
        {
            _mask = LayerMask.Of(layer);
        }
        else
        {
            // A missing layer is logged, not thrown, so construction succeeds and locking the
            // interface still works.
            _mask = LayerMask.Nothing;
            log.Error(LogTag, "No layer is named " + GameplayLayer + "; taps on the world select nothing.");
        }
    }

    public string ObjectNameFilter { get; private set; } = string.Empty;

    public bool IsFilterEnabled => ObjectNameFilter.Length > 0;

    public bool IsSubscribedToEvents { get; private set; }

    public void Initialize()
    {
        Unlock();
        Subscribe();
    }

    public void Dispose() => Unsubscribe();

    public void Lock(string objectName)
    {
        ArgumentNullException.ThrowIfNull(objectName);
        ObjectNameFilter = objectName;
        _inputModule.clickableObject = objectName;
    }

    public void Unlock()
    {
        ObjectNameFilter = string.Empty;
        _inputModule.clickableObject = null;
    }

    private void Subscribe()
    {
        // Dropping an earlier subscription first keeps a repeated Initialize from handling each
        // tap twice.
        Unsubscribe();
        _gestures.Tapped += _onTap;
        IsSubscribedToEvents = true;
    }

    private void Unsubscribe()
    {
        if (IsSubscribedToEvents)
        {
            _gestures.Tapped -= _onTap;
            IsSubscribedToEvents = false;
        }
    }

    private void OnSimpleTap(TapGesture tap)
    {
        // Read at each tap, so a camera that appears or changes later is picked up.
        var camera = _cameraService.Camera;
        if (tap.OverUi || camera == null)
        {
            return;
        }

        var ray = camera.ScreenPointToRay(tap.Position);
        var count = _physics.RaycastNonAlloc(ray, _hits, float.PositiveInfinity, _mask, TriggerInteraction.Collide);
        if (count == 0)
        {
            return;
        }

        var selected = new List<SceneObject>(count);
        // Hits are copied in the order the physics call wrote them, without sorting or removing
        // duplicates; the listener's nearest-first order rests on that call.
        for (var i = 0; i < count; i++)
        {
            var sceneObject = _hits[i].SceneObject;
            if (!IsFilterEnabled || string.Equals(sceneObject.Name, ObjectNameFilter, StringComparison.Ordinal))
            {
                selected.Add(sceneObject);
            }
        }

        // Empties the used slots so the buffer does not keep hit objects alive between taps.
        Array.Clear(_hits, 0, count);
        if (selected.Count > 0)
        {
            // The listener is called only when something passed the filter, and gets a list made
            // for this tap, which it may keep.
            _listener.OnSceneObjectSelected(selected);
        }
    }
}
