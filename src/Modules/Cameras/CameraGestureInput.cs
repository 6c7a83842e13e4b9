/*
 * Turns swipe and pinch events into a velocity for the focus body and a zoom factor for the
 * controller. Swipe events only move a target point on the ground; the physics tick then reads
 * State and either pulls the body toward that target or slows its glide. A pinch takes over from a
 * swipe, and while it lasts swipe events are ignored. The handlers are attached while the input is
 * enabled, and they need the controller's focus point and movement plane to work.
 */
using Cafe.Engine.Composition;
using System.Numerics;
using Cafe.Engine.Gestures;
using Cafe.Engine.Logging;

namespace Cafe.Modules.Cameras;

/// <summary>
/// Drags push the collider camera's focus body toward where the ground moved under the finger, with a glide
/// after release; the wheel (a pinch) zooms. Drags that begin over the user interface, or during a zoom, are ignored.
/// </summary>
public sealed class CameraGestureInput : CameraInput
{
    public const float InertiaStop = 0.01f;

    /// <summary>
    /// The delegates are built once in the constructor, so the instances added on enable are the
    /// ones removed on disable.
    /// </summary>
    private readonly Action<SwipeGesture> _onSwipeStart;
    private readonly Action<SwipeGesture> _onSwipe;
    private readonly Action<SwipeGesture> _onSwipeEnd;
    private readonly Action<PinchGesture> _onPinchStart;
    private readonly Action<PinchGesture> _onPinch;
    private readonly Action<PinchGesture> _onPinchEnd;
    /// <summary>
    /// The finger's position at the last handled event, so each drag step is measured from the
    /// previous one and not from the start of the drag.
    /// </summary>
    private Vector2 _firstScreenPoint;
    private Vector3 _target;
    private bool _swipeValid;
    /// <summary>
    /// Cleared by a refused swipe start, so that the end of that swipe starts no glide.
    /// </summary>
    private bool _moving;
    private bool _zooming;

    public CameraGestureInput()
    {
        _onSwipeStart = OnSwipeStart;
        _onSwipe = OnSwipe;
        _onSwipeEnd = OnSwipeEnd;
        _onPinchStart = OnPinchStart;
        _onPinch = OnPinch;
        _onPinchEnd = OnPinchEnd;
    }

    public enum eState
    {
        NONE = 0,
        SWIPE = 1,
        SWIPE_INERTIA = 2,
        PINCH = 3,
    }

    public float movementSpeed { get; set; } = 5f;

    public float zoomSpeed { get; set; } = 0.05f;

    public float inertiaReduction { get; set; } = 5f;

    public bool debugLogs { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public GestureRecognizer? Gestures { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IUiHitTest? Ui { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ILog? Log { get; set; }

    public eState State { get; private set; }

    public Vector3 Target => _target;

    /// <summary>The frame's elapsed time, for zoom steps that come between ticks.</summary>
    public float FrameDeltaTime { get; set; } = 1f / 60f;

    public void OnSwipeStart(SwipeGesture gesture)
    {
        _swipeValid = false;
        _moving = false;
        // A refused start leaves State as it was, so a glide already under way carries on.
        if (cameraController?.FocusPoint == null || _zooming || (Ui != null && Ui.IsPointerOverUi(gesture.Position)))
        {
            Debug("swipe start ignored");
            return;
        }

        _swipeValid = true;
        _moving = true;
        // Starting from the body's present position keeps the target of an earlier drag from
        // pulling it away.
        _target = cameraController.FocusPoint.Position;
        State = eState.SWIPE;
        _firstScreenPoint = gesture.StartPosition;
        // Counts the travel between StartPosition and Position as the first step.
        OnSwipe(gesture);
    }

    public void OnSwipe(SwipeGesture gesture)
    {
        if (!_swipeValid || _zooming || cameraController == null)
        {
            return;
        }

        var second = gesture.Position;
        // Both points are cast from where the camera is now, so its own movement since the last
        // event doesn't count as dragging.
        if (cameraController.CalculateScreenPointInPlane(_firstScreenPoint, out var from) && cameraController.CalculateScreenPointInPlane(second, out var to))
        {
            // The focus moves against the finger, so the ground seems to follow it: a drag from x
            // = 1 to x = 3 on the plane takes a target at x = 10 to x = 8.
            _target -= to - from;
        }
        else
        {
            Log?.Warning(CameraController.LogTag, "Unable to swipe, screen points could not be casted to movement plane.");
        }

        // Advanced even after a failed cast, so the lost step doesn't come back later as a jump.
        _firstScreenPoint = second;
    }

    public void OnSwipeEnd(SwipeGesture gesture)
    {
        if (!_zooming && _moving)
        {
            State = eState.SWIPE_INERTIA;
        }
    }

    public void OnPinchStart(PinchGesture gesture)
    {
        if (_zooming)
        {
            return;
        }

        if (State == eState.SWIPE_INERTIA)
        {
            // The glide has to end here, because the physics tick doesn't slow the body while
            // State is PINCH.
            FinishInertia();
        }

        _zooming = true;
        State = eState.PINCH;
    }

    /// <summary>Fingers closing zoom out (toward the far distance), spreading zoom in.</summary>
    public void OnPinch(PinchGesture gesture)
    {
        if (_zooming && cameraController != null)
        {
            // With the default speed and frame time, a delta of 60 changes the factor by 60 × 0.05
            // / 60 = 0.05, so 0.5 becomes 0.45, which is nearer.
            cameraController.SetZoomFactor(Math.Clamp(cameraController.ZoomFactor - (gesture.Delta * zoomSpeed * FrameDeltaTime), 0f, 1f));
        }
    }

    public void OnPinchEnd(PinchGesture gesture)
    {
        if (_zooming)
        {
            _zooming = false;
            State = eState.NONE;
        }
    }

    protected internal override void OnInputEnabled()
    {
        // Gestures must be set before the input is enabled; setting it later attaches nothing
        // until the input is disabled and enabled again.
        if (Gestures == null)
        {
            return;
        }

        Gestures.SwipeStarted += _onSwipeStart;
        Gestures.Swiped += _onSwipe;
        Gestures.SwipeEnded += _onSwipeEnd;
        Gestures.PinchStarted += _onPinchStart;
        Gestures.Pinched += _onPinch;
        Gestures.PinchEnded += _onPinchEnd;
    }

    protected internal override void OnInputDisabled()
    {
        if (Gestures == null)
        {
            return;
        }

        Gestures.SwipeStarted -= _onSwipeStart;
        Gestures.Swiped -= _onSwipe;
        Gestures.SwipeEnded -= _onSwipeEnd;
        Gestures.PinchStarted -= _onPinchStart;
        Gestures.Pinched -= _onPinch;
        Gestures.PinchEnded -= _onPinchEnd;
    }

    protected internal override void OnDispose() => State = eState.NONE;

    protected internal override void OnPhysicsTicked(float fixedDeltaTime)
    {
        var body = cameraController?.FocusPoint?.Body;
        if (body == null)
        {
            return;
        }

        if (State == eState.SWIPE)
        {
            // The pull weakens as the body gets closer: 2 units away at speed 5 gives 10 units per
            // second, 1 unit away gives 5.
            body.Velocity = (_target - body.Position) * movementSpeed;
        }
        else if (State == eState.SWIPE_INERTIA)
        {
            // Each step removes a share of the velocity: 10 with a reduction of 5 and a step of
            // 0.02 drops to 9. The share shrinks with the speed, so InertiaStop is needed to end
            // the glide. Reduction × step must stay below 1, or the velocity would reach zero or
            // reverse.
            body.Velocity -= body.Velocity * inertiaReduction * fixedDeltaTime;
            if (body.Velocity.Length() < InertiaStop)
            {
                FinishInertia();
            }
        }
    }

    private void FinishInertia()
    {
        var body = cameraController?.FocusPoint?.Body;
        if (body != null)
        {
            body.Velocity = Vector3.Zero;
        }

        State = eState.NONE;
        _moving = false;
    }

    private void Debug(string message)
    {
        if (debugLogs)
        {
            Log?.Debug(CameraController.LogTag, message);
        }
    }
}
