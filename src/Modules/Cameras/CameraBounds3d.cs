using Cafe.Engine.Composition;
using System.Numerics;
using Cafe.Engine.Gestures;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;

namespace Cafe.Modules.Cameras;

/// <summary>
/// The world camera looking down at a ground plane from a fixed distance: dragged by one finger, gliding
/// on when it lifts, sent to points with eased moves, and kept from showing past the play area's limits.
/// Its owner ticks it once a frame.
/// </summary>
public class CameraBounds3d : Component
{
    public const float DragResponse = 15f;
    public const float AutoMoveArrival = 0.1f;
    public const float InertiaStop = 0.001f;
    public const int MaxPushSteps = 150;
    public const int RefineSteps = 20;
    public const float DefaultDistance = 7f;

    // Past the unit steps the push doubles its stride up to here: far enough for any scene, few enough tries for a frame.
    private const float MaxPushReach = 1_000_000f;

    private readonly Action<SwipeGesture> _onSwipeStart;
    private readonly Action<SwipeGesture> _onSwipe;
    private readonly Action<SwipeGesture> _onSwipeEnd;
    private Camera? _camera;
    private Vector2 _firstScreenPoint;
    private Vector2 _secondScreenPoint;
    private Vector3 _targetPosition;
    private Vector3 _lastMove;
    private bool _dragAccepted;
    private Tweener<Vector3>? _move;

    public CameraBounds3d()
    {
        _onSwipeStart = OnSwipeStart;
        _onSwipe = OnSwipe;
        _onSwipeEnd = OnSwipeEnd;
    }

    public enum enumStatus
    {
        NONE = 0,
        SWIPE = 1,
        INTERTIA = 2,
        AUTOMOVE = 3,
    }

    public enum enumAxis
    {
        BOTH = 0,
        HORIZONTAL = 1,
        VERTICAL = 2,
    }

    [Flags]
    public enum eSide
    {
        None = 0,
        Left = 1,
        Right = 2,
        Up = 4,
        Down = 8,
    }

    /// <summary>Injected: the drags come from here.</summary>
    [Inject]
    public GestureRecognizer? Gestures { get; set; }

    /// <summary>Injected: whether a drag begins over the user interface.</summary>
    [Inject]
    public IUiHitTest? Ui { get; set; }

    /// <summary>Injected: runs the eased moves.</summary>
    [Inject]
    public TweenManager? Tweens { get; set; }

    public enumAxis Axis { get; set; } = enumAxis.BOTH;

    public float InertiaReductionForce { get; set; } = 2.5f;

    public Plane plane { get; set; } = new(Vector3.UnitY, 0f);

    public Vector3 horizontalAxis { get; set; } = Vector3.UnitX;

    public Vector3 verticalAxis { get; set; } = Vector3.UnitZ;

    public float Distance { get; set; } = DefaultDistance;

    public Transform? lowerBound { get; set; }

    public Transform? upperBound { get; set; }

    /// <summary>Kept on the ground under the centre of the view, so that what is heard is what is seen.</summary>
    public Transform? remoteAudioListener { get; set; }

    public bool ignoreDragsOverUi { get; set; } = true;

    public enumStatus Status { get; private set; } = enumStatus.NONE;

    public Camera? CurrentCamera
    {
        get => _camera;
        set => _camera = value;
    }

    public bool ListeningEvents { get; private set; }

    public bool IsInitialized { get; private set; }

    public Vector3 TargetPosition => _targetPosition;

    public Vector3 LastMove => _lastMove;

    /// <summary>The eased move under way, if any.</summary>
    public bool IsMoving => _move is { IsActive: true };

    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        CurrentCamera = GetComponent<Camera>();
        _targetPosition = Transform.Position;
        horizontalAxis = Flat(Transform.Right);
        verticalAxis = Flat(Transform.Forward);
        SubscribeToEvents();
        InitializeInternal();
    }

    public void Dispose()
    {
        IsInitialized = false;
        DisposeInternal();
        UnsubscribeToEvents();
    }

    public void SubscribeToEvents()
    {
        if (ListeningEvents || Gestures == null)
        {
            return;
        }

        Gestures.SwipeStarted += _onSwipeStart;
        Gestures.Swiped += _onSwipe;
        Gestures.SwipeEnded += _onSwipeEnd;
        ListeningEvents = true;
    }

    public void UnsubscribeToEvents()
    {
        if (!ListeningEvents || Gestures == null)
        {
            ListeningEvents = false;
            return;
        }

        Gestures.SwipeStarted -= _onSwipeStart;
        Gestures.Swiped -= _onSwipe;
        Gestures.SwipeEnded -= _onSwipeEnd;
        ListeningEvents = false;
    }

    public void Tick(float deltaTime)
    {
        switch (Status)
        {
            case enumStatus.SWIPE:
                StepTowardTarget(deltaTime);
                RepositionCamera();
                break;
            case enumStatus.AUTOMOVE:
                StepTowardTarget(deltaTime);
                RepositionCamera();
                if (Vector3.Distance(Transform.Position, _targetPosition) < AutoMoveArrival)
                {
                    Status = enumStatus.INTERTIA;
                }

                break;
            case enumStatus.INTERTIA:
                SetCameraPosition(Transform.Position + _lastMove);
                var k = Math.Clamp(InertiaReductionForce * deltaTime, 0f, 1f);
                _lastMove += (Vector3.Zero - _lastMove) * k;
                if (_lastMove.Length() < InertiaStop)
                {
                    Status = enumStatus.NONE;
                }

                RepositionCamera();
                break;
        }

        if (remoteAudioListener != null)
        {
            remoteAudioListener.Position = GetProjectedViewportPoint(new Vector2(0.5f, 0.5f));
        }
    }

    /// <summary>
    /// Brings <paramref name="target"/> to the centre of the view, at once for a time of 0 or else eased
    /// (out-quad). Drags are off meanwhile and come back as they were; <paramref name="onFinish"/> is called
    /// once, also when the move is replaced by another or killed, so no waiter is left hanging.
    /// </summary>
    public void MoveCamera(Vector3 target, float timeTransition, Action? onFinish)
    {
        Status = enumStatus.NONE;
        _move?.Kill();
        _move = null;
        var wasListening = ListeningEvents;
        UnsubscribeToEvents();

        var position = CenteringPosition(target);
        if (Axis != enumAxis.BOTH && _camera != null)
        {
            var screen = _camera.WorldToScreenPoint(target);
            var point = new Vector2(screen.X, screen.Y);
            var centre = ScreenCentre();
            if (Axis == enumAxis.VERTICAL)
            {
                point.X = centre.X;
            }
            else
            {
                point.Y = centre.Y;
            }

            position = CenteringPosition(ProjectScreenPoint(point));
        }

        if (timeTransition <= 0f || Tweens == null)
        {
            SetCameraPosition(position);
            RepositionCamera();
            Finish(wasListening, onFinish);
            return;
        }

        var tween = Tweens.To(() => Transform.Position, MoveStep, position, timeTransition).SetEase(Ease.OutQuad);
        tween.OnKill(() =>
        {
            if (ReferenceEquals(_move, tween))
            {
                _move = null;
            }

            Finish(wasListening, onFinish);
        });
        _move = tween;
    }

    public void ApplyMovement(Vector3 delta)
    {
        _targetPosition = GetCorrectedCameraPosition(Transform.Position - (horizontalAxis * delta.X) - (verticalAxis * delta.Y));
        Status = enumStatus.AUTOMOVE;
    }

    public void StopInertia() => Status = enumStatus.NONE;

    public void SetNewDistance(float distance)
    {
        Distance = distance;
        SetCameraPosition(Transform.Position);
        RepositionCamera();
    }

    /// <summary>Puts the camera at <paramref name="position"/>, then at <see cref="Distance"/> from the ground point under the centre of its view.</summary>
    public Vector3 SetCameraPosition(Vector3 position)
    {
        Transform.Position = position;
        var centre = GetProjectedScreenCentre();
        var away = position - centre;
        var placed = away.Length() <= GeometryTolerance.Direction ? centre : centre + (Vector3.Normalize(away) * Distance);
        Transform.Position = placed;
        return placed;
    }

    public Vector3 GetCorrectedCameraPosition(Vector3 position)
    {
        var current = Transform.Position;
        var corrected = SetCameraPosition(position);
        Transform.Position = current;
        return corrected;
    }

    public bool IsValidPosition(bool testX, bool testY)
    {
        var sides = RefreshBounds();
        if (testX && (sides & (eSide.Left | eSide.Right)) != 0)
        {
            return false;
        }

        return !testY || (sides & (eSide.Up | eSide.Down)) == 0;
    }

    /// <summary>Which limits the view reaches past: a limit point inside the view's side plane.</summary>
    public virtual eSide RefreshBounds()
    {
        if (lowerBound == null || upperBound == null || _camera == null)
        {
            return eSide.None;
        }

        var planes = _camera.CalculateFrustumPlanes();
        var sides = eSide.None;
        var lower = lowerBound.Position;
        var upper = upperBound.Position;
        if (planes.Left.GetSide(lower))
        {
            sides |= eSide.Left;
        }

        if (planes.Bottom.GetSide(lower))
        {
            sides |= eSide.Down;
        }

        if (planes.Right.GetSide(upper))
        {
            sides |= eSide.Right;
        }

        if (planes.Top.GetSide(upper))
        {
            sides |= eSide.Up;
        }

        return sides;
    }

    /// <summary>Pushes the camera back inside the limits, along its axes, ending just inside each limit it crossed.</summary>
    public void RepositionCamera()
    {
        var sides = RefreshBounds();
        if (Axis is enumAxis.BOTH or enumAxis.HORIZONTAL)
        {
            if ((sides & eSide.Left) != 0)
            {
                Push(horizontalAxis, eSide.Left);
            }

            if ((sides & eSide.Right) != 0)
            {
                Push(-horizontalAxis, eSide.Right);
            }
        }

        if (Axis is enumAxis.BOTH or enumAxis.VERTICAL)
        {
            if ((sides & eSide.Down) != 0)
            {
                Push(verticalAxis, eSide.Down);
            }

            if ((sides & eSide.Up) != 0)
            {
                Push(-verticalAxis, eSide.Up);
            }
        }
    }

    public Vector3 GetProjectedViewportPoint(Vector2 viewportPoint)
    {
        if (_camera == null)
        {
            return Vector3.Zero;
        }

        _camera.TryViewportPointToGround(viewportPoint, plane, out var point);
        return point;
    }

    protected virtual void InitializeInternal()
    {
    }

    protected virtual void DisposeInternal()
    {
    }

    private static Vector3 Flat(Vector3 direction)
    {
        direction.Y = 0f;
        var length = direction.Length();
        return length <= GeometryTolerance.Direction ? Vector3.Zero : direction / length;
    }

    private void Finish(bool wasListening, Action? onFinish)
    {
        if (wasListening)
        {
            SubscribeToEvents();
        }

        onFinish?.Invoke();
    }

    private void MoveStep(Vector3 position)
    {
        SetCameraPosition(position);
        RepositionCamera();
    }

    private Vector3 CenteringPosition(Vector3 target) =>
        GetCorrectedCameraPosition(target - GetProjectedScreenCentre() + Transform.Position);

    private void StepTowardTarget(float deltaTime)
    {
        var t = Math.Clamp(deltaTime * DragResponse, 0f, 1f);
        var current = Transform.Position;
        var next = current + ((_targetPosition - current) * t);
        _lastMove = next - current;
        SetCameraPosition(next);
    }

    /// <summary>
    /// Steps from the camera's place along <paramref name="direction"/> until it is clear of the limit
    /// <paramref name="side"/> (unit steps, then doubling ones, so a camera thrown far out still comes back), then halves
    /// the last step toward the outside to end just inside. The first clear place is kept when no halfway point is
    /// clear, so a found way back is never dropped; only when there is none does the camera stay where it was.
    /// </summary>
    private void Push(Vector3 direction, eSide side)
    {
        var origin = Transform.Position;
        var fallback = origin;
        var placed = origin;
        var outside = origin;
        var clear = false;
        for (var i = 0; i < MaxPushSteps && !clear; i++)
        {
            clear = TryPlaceClear(origin + (direction * i), side, ref placed, ref outside);
        }

        for (var reach = (float)MaxPushSteps; !clear && reach <= MaxPushReach; reach *= 2f)
        {
            clear = TryPlaceClear(origin + (direction * reach), side, ref placed, ref outside);
        }

        if (clear)
        {
            fallback = placed;
            for (var i = 0; i < RefineSteps; i++)
            {
                var middle = SetCameraPosition((placed + outside) / 2f);
                if ((RefreshBounds() & side) == 0)
                {
                    placed = middle;
                    fallback = middle;
                }
                else
                {
                    outside = middle;
                }
            }
        }

        SetCameraPosition(fallback);
    }

    private bool TryPlaceClear(Vector3 position, eSide side, ref Vector3 placed, ref Vector3 outside)
    {
        var at = SetCameraPosition(position);
        if ((RefreshBounds() & side) == 0)
        {
            placed = at;
            return true;
        }

        outside = at;
        return false;
    }

    private Vector2 ScreenCentre() => _camera == null
        ? Vector2.Zero
        : new Vector2(_camera.TargetWidth / 2, _camera.TargetHeight / 2);

    private Vector3 GetProjectedScreenCentre() => ProjectScreenPoint(ScreenCentre());

    private Vector3 ProjectScreenPoint(Vector2 screenPoint)
    {
        if (_camera == null)
        {
            return Vector3.Zero;
        }

        _camera.TryScreenPointToGround(screenPoint, plane, out var point);
        return point;
    }

    private void OnSwipeStart(SwipeGesture gesture)
    {
        if (_camera == null)
        {
            return;
        }

        // A drag that began on a menu is the menu's, even once the finger has left it.
        if (ignoreDragsOverUi && (gesture.StartedOverUi || (Ui != null && Ui.IsPointerOverUi(gesture.Position))))
        {
            _dragAccepted = false;
            return;
        }

        _dragAccepted = true;
        _targetPosition = Transform.Position;
        Status = enumStatus.SWIPE;
        _firstScreenPoint = gesture.StartPosition;
        OnSwipe(gesture);
    }

    private void OnSwipe(SwipeGesture gesture)
    {
        if (!_dragAccepted || _camera == null)
        {
            return;
        }

        _secondScreenPoint = gesture.Position;
        var delta = ProjectScreenPoint(_secondScreenPoint) - ProjectScreenPoint(_firstScreenPoint);
        if (Axis == enumAxis.HORIZONTAL)
        {
            delta.Y = 0f;
        }
        else if (Axis == enumAxis.VERTICAL)
        {
            delta.X = 0f;
        }

        _firstScreenPoint = _secondScreenPoint;
        _targetPosition -= delta;
    }

    private void OnSwipeEnd(SwipeGesture gesture) => Status = enumStatus.INTERTIA;
}
