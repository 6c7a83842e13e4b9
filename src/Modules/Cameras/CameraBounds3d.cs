using System.Numerics;
using Cafe.Core.Mathematics;
using Cafe.Engine.Gestures;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;

namespace Cafe.Modules.Cameras;

/// <summary>
/// The world camera: dragged over a ground plane at a fixed distance, gliding on after the drag,
/// sent to points with eased moves, and kept so that its view never passes the limit points.
/// </summary>
public class CameraBounds3d : Component
{
    private const float Epsilon = 0.00001f;
    private const int MaxPushSteps = 150;
    private const int Refinements = 20;

    private Vector2 firstScreenPoint;
    private Vector3 targetPosition;
    private Vector3 lastMove;
    private bool dragAccepted;
    private Tween? move;
    private Action? moveFinished;

    public CameraAxis Axis { get; set; } = CameraAxis.BOTH;

    public float InertiaReductionForce { get; set; } = 2.5f;

    public Plane plane { get; set; } = new(Vector3.UnitY, 0f);

    public Vector3 horizontalAxis { get; set; } = Vector3.UnitX;

    public Vector3 verticalAxis { get; set; } = Vector3.UnitZ;

    public float Distance { get; set; } = 7f;

    public Transform? lowerBound { get; set; }

    public Transform? upperBound { get; set; }

    public bool ignoreDragsOverUi { get; set; } = true;

    /// <summary>Injected.</summary>
    public ICameraGestures? Gestures { get; set; }

    /// <summary>Injected; the eased moves run on it.</summary>
    public TweenManager? Tweens { get; set; }

    public CameraStatus Status { get; private set; }

    public Camera? CurrentCamera { get; set; }

    public bool ListeningEvents { get; private set; }

    public bool IsInitialized { get; private set; }

    public Vector3 LastMove => lastMove;

    public Vector3 TargetPosition => targetPosition;

    private Vector3 CameraPosition
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        CurrentCamera ??= SceneObject.GetComponent<Camera>();
        targetPosition = CameraPosition;
        horizontalAxis = Flatten(Transform.Right);
        verticalAxis = Flatten(Transform.Forward);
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
        if (ListeningEvents || Gestures is null)
        {
            return;
        }

        Gestures.SwipeStarted += OnSwipeStarted;
        Gestures.Swiped += OnSwiped;
        Gestures.SwipeEnded += OnSwipeEnded;
        ListeningEvents = true;
    }

    public void UnsubscribeToEvents()
    {
        if (!ListeningEvents || Gestures is null)
        {
            return;
        }

        Gestures.SwipeStarted -= OnSwipeStarted;
        Gestures.Swiped -= OnSwiped;
        Gestures.SwipeEnded -= OnSwipeEnded;
        ListeningEvents = false;
    }

    public void Tick(float deltaTime)
    {
        switch (Status)
        {
            case CameraStatus.SWIPE:
                StepTowardTarget(deltaTime);
                break;
            case CameraStatus.AUTOMOVE:
                StepTowardTarget(deltaTime);
                if (Vector3.Distance(CameraPosition, targetPosition) < 0.1f)
                {
                    Status = CameraStatus.INTERTIA;
                }

                break;
            case CameraStatus.INTERTIA:
                SetCameraPosition(CameraPosition + lastMove);
                lastMove += (Vector3.Zero - lastMove) * Math.Clamp(InertiaReductionForce * deltaTime, 0f, 1f);
                if (lastMove.Length() < 0.001f)
                {
                    Status = CameraStatus.NONE;
                }

                RepositionCamera();
                break;
        }
    }

    /// <summary>
    /// An eased move that brings <paramref name="target"/> to the centre of the view. A move that another
    /// one replaces still ends: its completion runs when it is cut short, so nobody waits for ever.
    /// </summary>
    public void MoveCamera(Vector3 target, float timeTransition, Action? onFinish)
    {
        Status = CameraStatus.NONE;
        CutMove();
        var wasListening = ListeningEvents;
        UnsubscribeToEvents();
        var finished = false;
        void Finish()
        {
            if (finished)
            {
                return;
            }

            finished = true;
            if (wasListening)
            {
                SubscribeToEvents();
            }

            onFinish?.Invoke();
        }

        var destination = CenteringPosition(target);
        if (Axis != CameraAxis.BOTH && CurrentCamera is { } camera)
        {
            var screen = camera.WorldToScreenPoint(target);
            var point = new Vector2(screen.X, screen.Y);
            if (Axis == CameraAxis.VERTICAL)
            {
                point.X = camera.TargetWidth / 2;
            }
            else
            {
                point.Y = camera.TargetHeight / 2;
            }

            destination = CenteringPosition(GroundPoint(point));
        }

        if (timeTransition <= 0f || Tweens is null)
        {
            SetCameraPosition(destination);
            RepositionCamera();
            Finish();
            return;
        }

        moveFinished = Finish;
        move = Tweens.To(() => CameraPosition, p =>
            {
                SetCameraPosition(p);
                RepositionCamera();
            }, destination, timeTransition)
            .SetEase(Ease.OutQuad)
            .OnKill(() =>
            {
                move = null;
                moveFinished = null;
                Finish();
            });
    }

    public void ApplyMovement(Vector3 delta)
    {
        targetPosition = GetCorrectedCameraPosition(CameraPosition - horizontalAxis * delta.X - verticalAxis * delta.Y);
        Status = CameraStatus.AUTOMOVE;
    }

    public void StopInertia() => Status = CameraStatus.NONE;

    public void SetNewDistance(float distance)
    {
        Distance = distance;
        SetCameraPosition(CameraPosition);
        RepositionCamera();
    }

    public Vector3 SetCameraPosition(Vector3 position)
    {
        CameraPosition = position;
        var centre = GroundPoint(ScreenCentre());
        var offset = position - centre;
        var placed = offset.Length() <= Epsilon ? centre : centre + Vector3.Normalize(offset) * Distance;
        CameraPosition = placed;
        return placed;
    }

    public Vector3 GetCorrectedCameraPosition(Vector3 position)
    {
        var was = CameraPosition;
        var corrected = SetCameraPosition(position);
        CameraPosition = was;
        return corrected;
    }

    public bool IsValidPosition(bool testX, bool testY)
    {
        var flags = RefreshBounds();
        return !((testX && (flags & (eSide.Left | eSide.Right)) != 0) || (testY && (flags & (eSide.Up | eSide.Down)) != 0));
    }

    public virtual eSide RefreshBounds()
    {
        if (lowerBound is null || upperBound is null || CurrentCamera is null)
        {
            return eSide.None;
        }

        var frustum = CurrentCamera.CalculateFrustumPlanes();
        var flags = eSide.None;
        if (frustum.Left.GetSide(lowerBound.Position))
        {
            flags |= eSide.Left;
        }

        if (frustum.Bottom.GetSide(lowerBound.Position))
        {
            flags |= eSide.Down;
        }

        if (frustum.Right.GetSide(upperBound.Position))
        {
            flags |= eSide.Right;
        }

        if (frustum.Top.GetSide(upperBound.Position))
        {
            flags |= eSide.Up;
        }

        return flags;
    }

    public void RepositionCamera()
    {
        var flags = RefreshBounds();
        if (Axis is CameraAxis.BOTH or CameraAxis.HORIZONTAL)
        {
            if ((flags & eSide.Left) != 0)
            {
                Push(horizontalAxis, testX: true);
            }

            if ((flags & eSide.Right) != 0)
            {
                Push(-horizontalAxis, testX: true);
            }
        }

        if (Axis is CameraAxis.BOTH or CameraAxis.VERTICAL)
        {
            if ((flags & eSide.Down) != 0)
            {
                Push(verticalAxis, testX: false);
            }

            if ((flags & eSide.Up) != 0)
            {
                Push(-verticalAxis, testX: false);
            }
        }
    }

    public Vector3 GetProjectedViewportPoint(Vector2 viewport) =>
        CurrentCamera is null ? Vector3.Zero : MathExtra.GetPointInPlane(CurrentCamera.ViewportPointToRay(viewport), plane);

    protected virtual void InitializeInternal()
    {
    }

    protected virtual void DisposeInternal() => CutMove();

    private void CutMove()
    {
        if (move is { IsActive: true } running)
        {
            running.Kill();
        }

        move = null;
        moveFinished?.Invoke();
        moveFinished = null;
    }

    private void Push(Vector3 direction, bool testX)
    {
        var origin = CameraPosition;
        var fallback = origin;
        var valid = false;
        var v = origin;
        for (var i = 0; i < MaxPushSteps; i++)
        {
            v = SetCameraPosition(origin + direction * i);
            if (IsValidPosition(testX, !testX))
            {
                valid = true;
                break;
            }
        }

        if (valid)
        {
            var o = origin;
            for (var r = 0; r < Refinements; r++)
            {
                var m = SetCameraPosition((v + o) / 2f);
                if (IsValidPosition(testX, !testX))
                {
                    v = m;
                    fallback = m;
                }
                else
                {
                    o = m;
                }
            }
        }

        SetCameraPosition(fallback);
    }

    private void StepTowardTarget(float deltaTime)
    {
        var t = Math.Clamp(deltaTime * 15f, 0f, 1f);
        var current = CameraPosition;
        var next = current + (targetPosition - current) * t;
        lastMove = next - current;
        SetCameraPosition(next);
        RepositionCamera();
    }

    private Vector3 CenteringPosition(Vector3 target) =>
        GetCorrectedCameraPosition(target - GroundPoint(ScreenCentre()) + CameraPosition);

    private Vector2 ScreenCentre() =>
        CurrentCamera is null ? Vector2.Zero : new Vector2(CurrentCamera.TargetWidth / 2, CurrentCamera.TargetHeight / 2);

    private Vector3 GroundPoint(Vector2 screen) =>
        CurrentCamera is null ? Vector3.Zero : MathExtra.GetPointInPlane(CurrentCamera.ScreenPointToRay(screen), plane);

    private void OnSwipeStarted(SwipeGesture gesture)
    {
        if (CurrentCamera is null)
        {
            return;
        }

        dragAccepted = !(ignoreDragsOverUi && gesture.StartedOverUi);
        if (!dragAccepted)
        {
            return;
        }

        targetPosition = CameraPosition;
        Status = CameraStatus.SWIPE;
        firstScreenPoint = gesture.StartPosition;
        OnSwiped(gesture);
    }

    private void OnSwiped(SwipeGesture gesture)
    {
        if (!dragAccepted || CurrentCamera is null)
        {
            return;
        }

        var second = gesture.Position;
        var d = GroundPoint(second) - GroundPoint(firstScreenPoint);
        if (Axis == CameraAxis.HORIZONTAL)
        {
            d.Y = 0f;
        }
        else if (Axis == CameraAxis.VERTICAL)
        {
            d.X = 0f;
        }

        firstScreenPoint = second;
        targetPosition -= d;
    }

    private void OnSwipeEnded(SwipeGesture gesture) => Status = CameraStatus.INTERTIA;

    private static Vector3 Flatten(Vector3 direction)
    {
        direction.Y = 0f;
        return direction.Length() <= Epsilon ? Vector3.Zero : Vector3.Normalize(direction);
    }
}
