/*
 * Turns pinch gestures and direct calls into one zoom value, a multiplier on the distance or
 * orthographic size the camera had when this component was first enabled. Pinches go through
 * ChangeZoom, while ApplyZoom and its tween take a position between the limits from 0 to 1; both
 * end in Apply, which moves the camera. OnEnable records the starting values and subscribes to the
 * gestures, so it must run before any zoom is applied. OnDisable unsubscribes and closes a pinch
 * still under way.
 */
using Cafe.Engine.Composition;
using Cafe.Engine.Gestures;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;

namespace Cafe.Modules.Cameras;

/// <summary>
/// Pinch zoom of the bounded camera between two limits: a larger zoom is farther away (a longer distance,
/// or a larger orthographic size). A pinch switches drags off for its own duration.
/// </summary>
public sealed class CameraBounds3dZoom : Component
{
    private readonly Action<PinchGesture> _onPinchStart;
    private readonly Action<PinchGesture> _onPinch;
    private readonly Action<PinchGesture> _onPinchEnd;
    private Camera? _camera;
    private float _initialDistance;
    private float _initialOrthographicSize;
    private float _initialMinimumZoom;
    private float _initialMaximumZoom;
    private bool _listening;
    private bool _initialized;
    /// <summary>
    /// True only while this component itself has switched the drags off, so that ending a pinch
    /// does not turn on drags that were already off before it.
    /// </summary>
    private bool _swipesSwitchedOff;
    private Tweener<float>? _zoomTween;

    public CameraBounds3dZoom()
    {
        _onPinchStart = OnPinchStart;
        _onPinch = OnPinch;
        _onPinchEnd = OnPinchEnd;
    }

    /// <summary>Injected: the pinches come from here.</summary>
    [Inject]
    public GestureRecognizer? Gestures { get; set; }

    /// <summary>Injected: runs <see cref="ApplyZoomTween"/>.</summary>
    [Inject]
    public TweenManager? Tweens { get; set; }

    /// <summary>
    /// Divides the pinch's change in spread: at 7500, a change of 75 moves the zoom by 0.01, so a
    /// larger value makes pinching slower.
    /// </summary>
    public float ReducePinchFactor { get; set; } = 7500f;

    public float minimumZoom { get; set; } = 0.8f;

    public float maximumZoom { get; set; } = 1.2f;

    public CameraBounds3d? boundsCamera { get; set; }

    public float CurrentZoom { get; private set; } = 1f;

    /// <summary>
    /// Inverse of ApplyZoom's mapping: with limits 0.8 and 1.2, a zoom of 1 gives 0.5. Equal limits
    /// give 0 instead of a division by zero.
    /// </summary>
    public float ZoomFactor => maximumZoom == minimumZoom ? 0f : (CurrentZoom - minimumZoom) / (maximumZoom - minimumZoom);

    public void ApplyZoom(float zoom01) => Apply(minimumZoom + (Math.Clamp(zoom01, 0f, 1f) * (maximumZoom - minimumZoom)));

    public void ApplyZoomTween(float zoom01, float duration)
    {
        if (Tweens == null)
        {
            ApplyZoom(zoom01);
            return;
        }

        // Only one zoom tween may run, or two would write the zoom in turn.
        _zoomTween?.Kill();
        // Read once, so the tween's start stays fixed while ApplyZoom changes ZoomFactor at each
        // step.
        var start = ZoomFactor;
        _zoomTween = Tweens.To(() => start, ApplyZoom, zoom01, duration);
    }

    public void ResetZoomLimits()
    {
        minimumZoom = _initialMinimumZoom;
        maximumZoom = _initialMaximumZoom;
    }

    /// <summary>Changes the zoom by <paramref name="delta"/>, clamped only on the side it moves toward.</summary>
    public void ChangeZoom(float delta)
    {
        var zoom = CurrentZoom + delta;
        // From 1.19, a delta of 0.02 stops at 1.2. A zoom left above a lowered maximum can still
        // move down in small steps, as only the minimum is checked on the way down, instead of
        // jumping to the limit.
        zoom = delta > 0f ? MathF.Min(zoom, maximumZoom) : MathF.Max(zoom, minimumZoom);
        Apply(zoom);
    }

    /// <summary>Fingers closing: farther away.</summary>
    public void OnPinchIn(float deltaPinch)
    {
        if (maximumZoom != minimumZoom)
        {
            ChangeZoom(deltaPinch / ReducePinchFactor);
        }
    }

    /// <summary>Fingers spreading: closer.</summary>
    public void OnPinchOut(float deltaPinch)
    {
        if (maximumZoom != minimumZoom)
        {
            ChangeZoom(-deltaPinch / ReducePinchFactor);
        }
    }

    public void OnPinchStart(PinchGesture gesture)
    {
        // The wheel over a menu scrolls the menu; the world behind it keeps its zoom and its drags.
        if (gesture.OverUi)
        {
            return;
        }

        // Without this the moving fingers could also drag the camera. Equal limits mean there is
        // no zoom to make, so drags stay on.
        if (boundsCamera is { ListeningEvents: true } bounds && maximumZoom != minimumZoom)
        {
            bounds.UnsubscribeToEvents();
            _swipesSwitchedOff = true;
        }
    }

    public void OnPinchEnd(PinchGesture gesture)
    {
        if (_swipesSwitchedOff && maximumZoom != minimumZoom)
        {
            boundsCamera?.SubscribeToEvents();
        }

        _swipesSwitchedOff = false;
    }

    protected override void OnEnable()
    {
        // Done on the first enable only: by a later one the distance may already be scaled, and
        // recording it again would compound the zoom.
        if (!_initialized)
        {
            _initialized = true;
            CurrentZoom = 1f;
            _camera = GetComponent<Camera>();
            boundsCamera ??= GetComponent<CameraBounds3d>();
            _initialDistance = boundsCamera?.Distance ?? 0f;
            _initialOrthographicSize = _camera?.OrthographicSize ?? 0f;
            _initialMinimumZoom = minimumZoom;
            _initialMaximumZoom = maximumZoom;
        }

        if (!_listening && Gestures != null)
        {
            Gestures.PinchStarted += _onPinchStart;
            Gestures.Pinched += _onPinch;
            Gestures.PinchEnded += _onPinchEnd;
            _listening = true;
        }
    }

    protected override void OnDisable()
    {
        if (_listening && Gestures != null)
        {
            Gestures.PinchStarted -= _onPinchStart;
            Gestures.Pinched -= _onPinch;
            Gestures.PinchEnded -= _onPinchEnd;
            _listening = false;
        }

        // A pinch cut short by disabling gets no end event here any more, so it is closed by hand
        // to give the drags back.
        OnPinchEnd(default);
    }

    private void Apply(float zoom)
    {
        CurrentZoom = zoom;
        if (_camera is { Orthographic: true })
        {
            // Scales the recorded size, not the present one, so repeated calls do not add up: a
            // size of 5 at zoom 1.2 is 6 each time.
            _camera.OrthographicSize = _initialOrthographicSize * zoom;
        }
        else
        {
            // A perspective camera moves instead, for example from distance 7 to 8.4 at zoom 1.2,
            // and SetNewDistance then pushes it back inside its bounds.
            boundsCamera?.SetNewDistance(_initialDistance * zoom);
        }
    }

    /// <summary>The recogniser's spread grows as fingers move apart, which is a pinch out here.</summary>
    private void OnPinch(PinchGesture gesture)
    {
        if (gesture.OverUi)
        {
            return;
        }

        if (gesture.Delta < 0f)
        {
            // The sign is turned because OnPinchIn expects a positive amount: a delta of -75
            // arrives as 75 and raises the zoom.
            OnPinchIn(-gesture.Delta);
        }
        else
        {
            OnPinchOut(gesture.Delta);
        }
    }
}
