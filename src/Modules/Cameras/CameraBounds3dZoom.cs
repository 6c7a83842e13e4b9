using Cafe.Engine.Gestures;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;

namespace Cafe.Modules.Cameras;

/// <summary>Pinch zoom of the world camera between two limits; larger zooms are farther away.</summary>
public sealed class CameraBounds3dZoom : Component
{
    private Camera? camera;
    private float initialDistance;
    private float initialOrthographicSize;
    private float initialMinimumZoom;
    private float initialMaximumZoom;
    private bool started;
    private bool listening;
    private bool swipesOffForPinch;

    public float ReducePinchFactor { get; set; } = 7500f;

    public float minimumZoom { get; set; } = 0.8f;

    public float maximumZoom { get; set; } = 1.2f;

    public CameraBounds3d? Bounds { get; set; }

    /// <summary>Injected.</summary>
    public ICameraGestures? Gestures { get; set; }

    /// <summary>Injected; the zoom tweens run on it.</summary>
    public TweenManager? Tweens { get; set; }

    public float CurrentZoom { get; private set; } = 1f;

    public float ZoomFactor => maximumZoom == minimumZoom ? 0f : (CurrentZoom - minimumZoom) / (maximumZoom - minimumZoom);

    public void ApplyZoom(float zoom01) => Apply(minimumZoom + Math.Clamp(zoom01, 0f, 1f) * (maximumZoom - minimumZoom));

    public Tween? ApplyZoomTween(float zoom01, float duration) =>
        Tweens?.To(() => ZoomFactor, ApplyZoom, zoom01, duration);

    public void ResetZoomLimits()
    {
        minimumZoom = initialMinimumZoom;
        maximumZoom = initialMaximumZoom;
    }

    public void ChangeZoom(float delta)
    {
        var z = CurrentZoom + delta;
        z = delta > 0f ? Math.Min(z, maximumZoom) : Math.Max(z, minimumZoom);
        Apply(z);
    }

    protected override void OnEnable()
    {
        if (!started)
        {
            started = true;
            CurrentZoom = 1f;
            camera = SceneObject.GetComponent<Camera>();
            Bounds ??= SceneObject.GetComponent<CameraBounds3d>();
            initialDistance = Bounds?.Distance ?? 0f;
            initialOrthographicSize = camera?.OrthographicSize ?? 0f;
            initialMinimumZoom = minimumZoom;
            initialMaximumZoom = maximumZoom;
        }

        if (!listening && Gestures is not null)
        {
            Gestures.PinchStarted += OnPinchStarted;
            Gestures.Pinched += OnPinched;
            Gestures.PinchEnded += OnPinchEnded;
            listening = true;
        }
    }

    protected override void OnDisable()
    {
        if (listening && Gestures is not null)
        {
            Gestures.PinchStarted -= OnPinchStarted;
            Gestures.Pinched -= OnPinched;
            Gestures.PinchEnded -= OnPinchEnded;
            listening = false;
        }

        OnPinchEnded(default);
    }

    private void Apply(float zoom)
    {
        CurrentZoom = zoom;
        if (camera is { Orthographic: true })
        {
            camera.OrthographicSize = initialOrthographicSize * zoom;
        }
        else
        {
            Bounds?.SetNewDistance(initialDistance * zoom);
        }
    }

    private void OnPinchStarted(PinchGesture pinch)
    {
        if (Bounds is { ListeningEvents: true } && maximumZoom != minimumZoom)
        {
            Bounds.UnsubscribeToEvents();
            swipesOffForPinch = true;
        }
    }

    /// <summary>Fingers apart (a positive spread) bring the camera nearer, a smaller zoom.</summary>
    private void OnPinched(PinchGesture pinch)
    {
        if (maximumZoom != minimumZoom)
        {
            ChangeZoom(-pinch.Delta / ReducePinchFactor);
        }
    }

    private void OnPinchEnded(PinchGesture pinch)
    {
        if (swipesOffForPinch && maximumZoom != minimumZoom)
        {
            Bounds?.SubscribeToEvents();
        }

        swipesOffForPinch = false;
    }
}
