using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Modules.Selection;

namespace Cafe.Modules.Cameras;

/// <summary>The one way game code drives the world camera: moves, zooms, locks and following an element.</summary>
public class CameraService(CameraBounds3d worldCamera, CameraBounds3dZoom? worldCameraZoom, TweenManager tweens, ILog log) : ICameraService, IWorldCamera
{
    public const float ZOOM_POINT_FACTOR = -4.0f;
    public const float Y_OBJECT_FACTOR = 1.2f;
    public const float _smoothDampTime = 0.3f;

    private Vector3 lockOffset;
    private Vector3 followVelocity;
    private Tween? zoomTween;

    public Camera? Camera => worldCamera.CurrentCamera;

    public CameraBounds3d WorldCamera => worldCamera;

    public CameraBounds3dZoom? WorldCameraZoom => worldCameraZoom;

    public SceneObject? ElementLockedOn { get; private set; }

    public bool Disabled { get; set; }

    public float ZoomFactor
    {
        get => worldCameraZoom?.ZoomFactor ?? 1f;
        set => worldCameraZoom?.ApplyZoom(value);
    }

    public void Initialize() => worldCamera.Initialize();

    public void Dispose()
    {
        zoomTween?.Kill();
        worldCamera.Dispose();
    }

    public void Tick(float deltaTime)
    {
        if (ElementLockedOn is { IsDestroyed: false } element)
        {
            FocusOnWorldPointSmooth(element.Transform.Position, deltaTime);
        }
        else
        {
            worldCamera.Tick(deltaTime);
        }
    }

    public void SetLimits(Transform lowerLimit, Transform upperLimit)
    {
        worldCamera.lowerBound = lowerLimit;
        worldCamera.upperBound = upperLimit;
        worldCamera.RepositionCamera();
    }

    /// <summary>Ends true when the move ends, also when a later move or a dispose cuts it short.</summary>
    public Task<bool> CenterOn(Vector3 point, float duration)
    {
        var done = new TaskCompletionSource<bool>();
        worldCamera.MoveCamera(point, duration, () => done.TrySetResult(true));
        return done.Task;
    }

    public void ZoomTo(float zoomFactor, float duration, Ease ease)
    {
        var target = Math.Clamp(zoomFactor, 0f, 1f);
        var start = 1f;
        if (worldCameraZoom is null)
        {
            log.Error("#Camera#", "WorldCameraZoom is null.");
        }
        else
        {
            start = worldCameraZoom.ZoomFactor;
        }

        zoomTween?.Kill();
        if (duration <= 0f)
        {
            ZoomFactor = target;
            return;
        }

        var value = start;
        zoomTween = tweens.To(() => value, v =>
        {
            value = v;
            ZoomFactor = v;
        }, target, duration).SetEase(ease);
    }

    public void CenterOnPoint(Vector3 zoomPoint, float zoom, float duration)
    {
        _ = CenterOn(zoomPoint, duration);
        ZoomTo(zoom, duration, Ease.InOutSine);
    }

    public void CenterOn(Vector3 position, float zoomFactor, float verticalOffset, float duration)
    {
        if (Disabled)
        {
            return;
        }

        var offset = CalculatePositionOffset(zoomFactor, verticalOffset);
        _ = CenterOn(position + offset, duration);
        ZoomTo(zoomFactor, duration, Ease.InOutSine);
    }

    public void Lock() => worldCamera.UnsubscribeToEvents();

    public void LockOnElement(SceneObject element, Vector3? offset = null)
    {
        ArgumentNullException.ThrowIfNull(element);
        worldCamera.UnsubscribeToEvents();
        ElementLockedOn = element;
        lockOffset = offset ?? Vector3.Zero;
    }

    public void Unlock()
    {
        worldCamera.SubscribeToEvents();
        ElementLockedOn = null;
    }

    public Vector3 ViewportToWorldPoint(Vector2 viewport) => worldCamera.GetProjectedViewportPoint(viewport);

    public void HideCamera()
    {
        if (Camera is { } camera)
        {
            camera.Enabled = false;
        }
    }

    public void ShowCamera()
    {
        if (Camera is { } camera)
        {
            camera.Enabled = true;
        }
    }

    public void ResetZoomLimits() => worldCameraZoom?.ResetZoomLimits();

    public Vector3 CalculatePositionOffset(float desiredZoomFactor, float screenPercentajePoint)
    {
        var remembered = ZoomFactor;
        ZoomFactor = desiredZoomFactor;
        var top = ViewportToWorldPoint(new Vector2(0.5f, 1f));
        var centre = ViewportToWorldPoint(new Vector2(0.5f, 0.5f));
        ZoomFactor = remembered;
        return (centre - top) * screenPercentajePoint;
    }

    public Vector3 GetCameraTargetPosition(Vector3 target) =>
        worldCamera.GetCorrectedCameraPosition(target - ViewportToWorldPoint(new Vector2(0.5f, 0.5f)) + worldCamera.Transform.Position);

    public void FocusOnWorldPointSmooth(Vector3 target, float deltaTime)
    {
        var p = GetCameraTargetPosition(target);
        var d = new Vector3(target.X - p.X, 0f, target.Z - p.Z);
        d = d.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
        var desired = p + d * ZOOM_POINT_FACTOR + d * Y_OBJECT_FACTOR * target.Y + lockOffset;
        worldCamera.Transform.Position = SmoothDamp.Step(worldCamera.Transform.Position, desired, ref followVelocity, _smoothDampTime, float.PositiveInfinity, deltaTime);
    }
}
