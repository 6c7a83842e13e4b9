/*
 * Keeps a world point and, on each update, projects it through the camera onto the canvas to place
 * the hand. ShowAt and Follow set the point, and Hide lets go of the followed object. All of them
 * replace the one shared sequence, which flips IsVisible first and calls back after a one-second
 * interval. Update then fades the group toward that flag, so the hand appears and disappears over
 * several frames.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Modules.Cameras;

namespace Cafe.Scripting.Pointers;

/// <summary>
/// The hand over a point of the cafe. It is drawn on the screen where the world camera shows the point, so it
/// stays over its point (or the object it follows) while the camera moves and zooms.
/// </summary>
public sealed class WorldPointer : Component
{
    private readonly TweenManager _tweens;
    private readonly ICameraService _cameraService;
    private Sequence? _sequence;
    private SceneObject? _followingObject;
    private Vector3 _offset;
    /// <summary>
    /// Already has _offset subtracted; Update projects this value, not the followed object's own
    /// position.
    /// </summary>
    private Vector3 _point;

    public WorldPointer(TweenManager tweens, ICameraService cameraService)
    {
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        _cameraService = cameraService ?? throw new ArgumentNullException(nameof(cameraService));
    }

    public float _scaleOnMinZoom { get; set; } = 1f;

    public float _scaleOnMaxZoom { get; set; } = 1f;

    public RectTransform? _canvasRect { get; set; }

    public RectTransform? _rect { get; set; }

    public CanvasGroup? _group { get; set; }

    public bool IsVisible { get; private set; }

    public bool IsFollowing => _followingObject is not null;

    public Vector3 WorldPoint => _point;

    public float Scale { get; private set; } = 1f;

    public void ShowAt(Vector3 point, Action? onShown)
    {
        _followingObject = null;
        _offset = Vector3.Zero;
        Place(point);
        _sequence?.Kill();
        _sequence = _tweens.Sequence();
        _sequence.AppendCallback(() => IsVisible = true);
        _sequence.AppendInterval(1f);
        _sequence.AppendCallback(() => onShown?.Invoke());
    }

    public void Follow(SceneObject target, Vector3 offset, Action? onShown)
    {
        ArgumentNullException.ThrowIfNull(target);
        // ShowAt clears the target and the offset, so both are assigned after it and the point is
        // placed again. A target at (5, 0, 2) with offset (0, -1, 0) gives the point (5, 1, 2).
        ShowAt(target.Transform.Position, onShown);
        _followingObject = target;
        _offset = offset;
        Place(target.Transform.Position);
    }

    public void Hide(Action? onHidden)
    {
        // Without a target _point keeps its last value, so the hand fades out where it stood.
        _followingObject = null;
        _offset = Vector3.Zero;
        _sequence?.Kill();
        _sequence = _tweens.Sequence();
        _sequence.AppendCallback(() => IsVisible = false);
        _sequence.AppendInterval(1f);
        _sequence.AppendCallback(() => onHidden?.Invoke());
    }

    protected override void Update(float deltaTime)
    {
        var zoom = _cameraService.WorldCameraZoom?.ZoomFactor ?? 1f;
        Scale = zoom + ((_scaleOnMinZoom - zoom) * Math.Clamp(_scaleOnMaxZoom, 0f, 1f));
        // Once the target is destroyed its position is no longer read, and the hand stays at the
        // last point.
        if (_followingObject is { IsDestroyed: false } followed)
        {
            Place(followed.Transform.Position);
        }

        if (_group is { } group)
        {
            // Alpha changes by 6 per second, so a full fade takes about a sixth of a second and
            // fits within the sequence's one-second interval.
            group.Alpha = IsVisible ? MathF.Min(1f, group.Alpha + (6f * deltaTime)) : MathF.Max(0f, group.Alpha - (6f * deltaTime));
        }

        if (_rect is not null && _canvasRect is not null && _cameraService.Camera is { } camera)
        {
            var screen = camera.WorldToScreenPoint(_point);
            _rect.AnchoredPosition = _canvasRect.ScreenToLocal(new Vector2(screen.X, screen.Y));
            _rect.LocalScale = new Vector2(Scale, Scale);
        }
    }

    // The follow offset is taken off the followed object's position; a point shown directly already carries its own.
    private void Place(Vector3 point) => _point = point - _offset;
}
