using System.Globalization;
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;

namespace Cafe.Modules.Cameras;

/// <summary>
/// Ticks the bounded world camera, centres and zooms it with eased moves, follows an element smoothly
/// while locked on it, and switches the player's dragging off and on.
/// </summary>
public class CameraService : ICameraService
{
    public const string LogTag = "#Camera#";
    public const float ZOOM_POINT_FACTOR = -4.0f;
    public const float Y_OBJECT_FACTOR = 1.2f;
    public const float _smoothDampTime = 0.3f;

    private readonly TweenManager _tweens;
    private readonly ILog _log;
    private Vector3 _lockOffset;
    private Vector3 _followVelocity;
    private Tweener<float>? _zoom;
    private Vector3 _lastPosition;
    private bool _moving;

    public CameraService(CameraBounds3d worldCamera, CameraBounds3dZoom? worldCameraZoom, TweenManager tweens, ILog log)
    {
        ArgumentNullException.ThrowIfNull(worldCamera);
        ArgumentNullException.ThrowIfNull(tweens);
        ArgumentNullException.ThrowIfNull(log);
        WorldCamera = worldCamera;
        WorldCameraZoom = worldCameraZoom;
        _tweens = tweens;
        _log = log;
    }

    public Camera? Camera => WorldCamera.CurrentCamera ?? WorldCamera.GetComponent<Camera>();

    public CameraBounds3d WorldCamera { get; }

    public CameraBounds3dZoom? WorldCameraZoom { get; }

    public SceneObject? ElementLockedOn { get; private set; }

    /// <summary>While set, centring with a zoom and an offset does nothing.</summary>
    public bool Disabled { get; set; }

    public float ZoomFactor
    {
        get => WorldCameraZoom?.ZoomFactor ?? 1f;
        set => WorldCameraZoom?.ApplyZoom(value);
    }

    public virtual void Initialize() => WorldCamera.Initialize();

    public virtual void Dispose() => WorldCamera.Dispose();

    public virtual void Tick(float deltaTime)
    {
        if (ElementLockedOn != null)
        {
            FocusOnWorldPointSmooth(ElementLockedOn.Transform.Position, deltaTime);
        }
        else
        {
            WorldCamera.Tick(deltaTime);
        }

        ReportRest();
    }

    public void SetLimits(Transform? lowerLimit, Transform? upperLimit)
    {
        WorldCamera.lowerBound = lowerLimit;
        WorldCamera.upperBound = upperLimit;
        WorldCamera.RepositionCamera();
    }

    public Task<bool> CenterOn(Vector3 point, float duration)
    {
        var finished = new TaskCompletionSource<bool>();
        WorldCamera.MoveCamera(point, duration, () => finished.TrySetResult(true));
        return finished.Task;
    }

    public void ZoomTo(float zoomFactor, float duration, Ease ease)
    {
        var target = Math.Clamp(zoomFactor, 0f, 1f);
        var start = 1f;
        if (WorldCameraZoom == null)
        {
            _log.Error(LogTag, "WorldCameraZoom is null.");
        }
        else
        {
            start = WorldCameraZoom.ZoomFactor;
        }

        // A new zoom replaces one under way, so two tweens never pull the zoom two ways.
        _zoom?.Kill();
        _zoom = _tweens.To(() => start, ApplyZoomStep, target, duration).SetEase(ease);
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

    /// <summary>The offset that, added to a position, shows it <paramref name="screenPercentajePoint"/> of the way from the centre toward the top of the view at the given zoom.</summary>
    public Vector3 CalculatePositionOffset(float desiredZoomFactor, float screenPercentajePoint)
    {
        var remembered = ZoomFactor;
        ZoomFactor = desiredZoomFactor;
        var top = ViewportToWorldPoint(new Vector2(0.5f, 1f));
        var centre = ViewportToWorldPoint(new Vector2(0.5f, 0.5f));
        ZoomFactor = remembered;
        return (centre - top) * screenPercentajePoint;
    }

    public void Lock() => WorldCamera.UnsubscribeToEvents();

    public void LockOnElement(SceneObject element, Vector3? offset = null)
    {
        ArgumentNullException.ThrowIfNull(element);
        WorldCamera.UnsubscribeToEvents();
        ElementLockedOn = element;
        _lockOffset = offset ?? Vector3.Zero;
    }

    public void Unlock()
    {
        WorldCamera.SubscribeToEvents();
        ElementLockedOn = null;
    }

    public Vector3 ViewportToWorldPoint(Vector2 viewportPoint)
    {
        var camera = Camera;
        if (camera == null)
        {
            return Vector3.Zero;
        }

        camera.TryViewportPointToGround(viewportPoint, WorldCamera.plane, out var point);
        return point;
    }

    public void HideCamera() => SetCameraEnabled(false);

    public void ShowCamera() => SetCameraEnabled(true);

    public void ResetZoomLimits() => WorldCameraZoom?.ResetZoomLimits();

    /// <summary>The camera position that brings <paramref name="target"/> to the centre of the view at the camera's distance.</summary>
    public Vector3 GetCameraTargetPosition(Vector3 target)
    {
        var centre = ViewportToWorldPoint(new Vector2(0.5f, 0.5f));
        return WorldCamera.GetCorrectedCameraPosition(target - centre + WorldCamera.Transform.Position);
    }

    /// <summary>Settles 4 units back along the horizontal line of sight, 1.2 units forward per unit of the target's height.</summary>
    public void FocusOnWorldPointSmooth(Vector3 target, float deltaTime)
    {
        var position = GetCameraTargetPosition(target);
        var direction = target - position;
        direction.Y = 0f;
        var length = direction.Length();
        direction = length < GeometryTolerance.Direction ? Vector3.Zero : direction / length;
        var desired = position + (direction * ZOOM_POINT_FACTOR) + (direction * Y_OBJECT_FACTOR * target.Y) + _lockOffset;
        var transform = WorldCamera.Transform;
        transform.Position = SmoothDamp.Step(transform.Position, desired, ref _followVelocity, _smoothDampTime, float.PositiveInfinity, deltaTime);
    }

    /// <summary>Says once where the camera came to rest after a drag, a glide, a move or a zoom: what the player sees.</summary>
    private void ReportRest()
    {
        var position = WorldCamera.Transform.Position;
        var moving = position != _lastPosition || WorldCamera.Status != CameraBounds3d.enumStatus.NONE || WorldCamera.IsMoving || _zoom is { IsActive: true };
        _lastPosition = position;
        if (_moving && !moving)
        {
            var ground = ViewportToWorldPoint(new Vector2(0.5f, 0.5f));
            _log.Info(LogTag, string.Create(CultureInfo.InvariantCulture, $"The camera rests at ({position.X:F3}, {position.Y:F3}, {position.Z:F3}), looking at ({ground.X:F3}, {ground.Y:F3}, {ground.Z:F3})."));
        }

        _moving = moving;
    }

    private void ApplyZoomStep(float value) => WorldCameraZoom?.ApplyZoom(value);

    private void SetCameraEnabled(bool enabled)
    {
        var camera = Camera;
        if (camera != null)
        {
            camera.Enabled = enabled;
        }
    }
}
