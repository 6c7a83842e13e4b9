/*
 * Keeps a camera aimed at a movable focus body by shifting the camera, without turning it, until
 * the centre of its view meets the horizontal plane at the body's height. Initialize has to run
 * first, since it finds the camera, input and focus point and links them. On a physics step the
 * input sets the body's velocity and the focus point then moves the body; on a frame, Tick brings
 * the camera after it. Zoom changes the distance along the line of sight, or the view size when
 * orthographic. The movement plane is shared with the input, which casts screen points onto it.
 */
using Cafe.Engine.Composition;
using System.Globalization;
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Cameras;

/// <summary>
/// A camera that follows a focus body at a capped speed, looking at it from a distance set by the zoom.
/// Drags push the body, so the scene's walls stop the view. It ticks itself per frame and per physics step unless told not to.
/// </summary>
public sealed class CameraController : Component, IFrameListener
{
    public const string LogTag = "#Camera#";

    /// <summary>
    /// SmoothDamp reads and updates this on each Tick, so it has to persist between frames.
    /// </summary>
    private Vector3 _velocity;
    private Plane _plane = new(Vector3.UnitY, 0f);

    public Camera? worldCamera { get; set; }

    public CameraFocusPoint? focusPoint { get; set; }

    public CameraInput? input { get; set; }

    public float followSpeed { get; set; } = 20f;

    public float nearZoom { get; set; } = 5f;

    public float farZoom { get; set; } = 10f;

    /// <summary>
    /// 0 stands for nearZoom and 1 for farZoom. SetZoomFactor stores a value here only after
    /// applying it.
    /// </summary>
    public float zoomFactor { get; set; }

    public bool initializeOnStart { get; set; } = true;

    public bool tickOnUpdate { get; set; } = true;

    /// <summary>
    /// Checked in OnEnable, so a change takes effect the next time the component is enabled,
    /// whereas tickOnUpdate is checked on every frame.
    /// </summary>
    public bool tickOnFixedUpdate { get; set; } = true;

    /// <summary>Injected.</summary>
    [Inject]
    public ILog? Log { get; set; }

    public float ZoomFactor => zoomFactor;

    public float NearZoom => nearZoom;

    public float FarZoom => farZoom;

    public CameraFocusPoint? FocusPoint => focusPoint;

    public CameraInput? Input => input;

    public Plane MovementPlane => _plane;

    public void Initialize()
    {
        worldCamera ??= GetComponent<Camera>();
        input ??= GetComponent<CameraInput>();
        focusPoint ??= FirstChildFocusPoint();
        if (input != null)
        {
            // The back reference must be in place before the input is initialized below, because
            // enabling it notifies the events listener only when a controller is set.
            input.cameraController = this;
        }

        // Resolves the body first, because Position reads it for the plane height.
        focusPoint?.Initialize();
        if (focusPoint != null)
        {
            // The body moves in world space; under the camera it would be carried along by the camera that follows it.
            if (focusPoint.SceneObject != SceneObject && focusPoint.Transform.IsChildOf(Transform))
            {
                focusPoint.Transform.SetParent(null, keepWorld: true);
            }

            SetPlaneHeight(focusPoint.Position.Y);
        }

        input?.Initialize();
    }

    public void Dispose() => input?.Dispose();

    public void Tick(float deltaTime)
    {
        if (focusPoint == null || worldCamera == null)
        {
            return;
        }

        if (CalculateCameraPosition(focusPoint.Position, out var position))
        {
            // With the frame's own length as the smoothing time there is little lag, so
            // followSpeed is what limits a long move.
            Transform.Position = SmoothDamp.Step(Transform.Position, position, ref _velocity, deltaTime, followSpeed, deltaTime);
        }

        input?.Tick(deltaTime);
    }

    public void TickPhysics(float fixedDeltaTime)
    {
        // The input goes first so that the velocity it sets is used in this same step. A followed
        // object overrides it, since the focus point then writes its own velocity before stepping
        // the body.
        input?.TickPhysics(fixedDeltaTime);
        focusPoint?.TickPhysics(fixedDeltaTime);
    }

    public void OnFrame(in FrameTime time) => TickPhysics(time.DeltaTime);

    /// <summary>
    /// A point is on the plane when normal · point + D is 0, so D is the negated height: for height
    /// 2, D is -2 and y = 2 gives 0.
    /// </summary>
    public void SetPlaneHeight(float height) => _plane = new Plane(Vector3.UnitY, -height);

    public void SetZoomFactor(float factor)
    {
        if (worldCamera == null)
        {
            return;
        }

        var f = Math.Clamp(factor, 0f, 1f);
        // With near 5 and far 10, a factor of 0.5 gives 7.5.
        var distance = nearZoom + (f * (farZoom - nearZoom));
        if (worldCamera.Orthographic)
        {
            worldCamera.OrthographicSize = distance;
        }
        else
        {
            if (!CalculateViewportPointInPlane(new Vector2(0.5f, 0.5f), out var centre))
            {
                Log?.Error(LogTag, "Unable to find point in plane.");
                return;
            }

            // The camera slides along its line of sight, so the centre of the view stays put: from
            // 12 units away, a distance of 7.5 brings it 4.5 units closer.
            var line = centre - Transform.Position;
            Transform.Position = centre - (Vector3.Normalize(line) * distance);
        }

        // A failed cast returns before this, so the former factor stays.
        zoomFactor = f;
    }

    public void ApplyZoomFactorDelta(float delta) => SetZoomFactor(Math.Clamp(zoomFactor + delta, 0f, 1f));

    public void SetNearZoom(float value)
    {
        nearZoom = value;
        SetZoomFactor(zoomFactor);
    }

    public void SetFarZoom(float value)
    {
        farZoom = value;
        SetZoomFactor(zoomFactor);
    }

    public void OnZoomValueChanged(float value) => SetZoomFactor(zoomFactor);

    public void FocusOnPoint(Vector3 point)
    {
        if (focusPoint == null)
        {
            return;
        }

        if (focusPoint.Body != null)
        {
            focusPoint.Body.Position = point;
        }
        else
        {
            focusPoint.Transform.Position = point;
        }

        if (CalculateCameraPosition(point, out var position))
        {
            // The camera jumps here without smoothing, and the body loses its leftover velocity so
            // that it doesn't drift off the point.
            Transform.Position = position;
            focusPoint.ResetVelocity();
        }
    }

    /// <summary>The camera shifted so that the centre of its view lands on <paramref name="focus"/>.</summary>
    public bool CalculateCameraPosition(Vector3 focus, out Vector3 position)
    {
        // The plane keeps this height afterwards, so later screen and viewport casts land on it
        // too.
        SetPlaneHeight(focus.Y);
        if (CalculateViewportPointInPlane(new Vector2(0.5f, 0.5f), out var centre))
        {
            // Shifting the camera shifts the centre by the same amount. With the camera at (0, 10,
            // -10), the centre at (0, 0, 0) and the focus at (3, 0, 2), the result is (3, 10, -8).
            position = focus - centre + Transform.Position;
            return true;
        }

        Log?.Error(LogTag, "Unable to calculate camera position to focus on point " + focus.ToString(null, CultureInfo.InvariantCulture));
        position = Vector3.Zero;
        return false;
    }

    public bool CalculateViewportPointInPlane(Vector2 viewportPoint, out Vector3 point)
    {
        if (worldCamera == null)
        {
            point = Vector3.Zero;
            return false;
        }

        return worldCamera.TryViewportPointToGround(viewportPoint, _plane, out point);
    }

    public bool CalculateScreenPointInPlane(Vector2 screenPoint, out Vector3 point)
    {
        if (worldCamera == null)
        {
            point = Vector3.Zero;
            return false;
        }

        return worldCamera.TryScreenPointToGround(screenPoint, _plane, out point);
    }

    public bool CalculateFocusPointInPlane(out Vector3 point) => CalculateViewportPointInPlane(new Vector2(0.5f, 0.5f), out point);

    public float CalculateDistanceFromTarget()
    {
        if (worldCamera is { Orthographic: true })
        {
            // Zoom changes the view size here and not the distance, so the middle of the clip
            // range is used: near 1 and far 101 give 51.
            return worldCamera.NearClipPlane + ((worldCamera.FarClipPlane - worldCamera.NearClipPlane) * 0.5f);
        }

        return nearZoom + ((farZoom - nearZoom) * Math.Clamp(zoomFactor, 0f, 1f));
    }

    protected override void Start()
    {
        if (initializeOnStart)
        {
            Initialize();
        }
    }

    protected override void OnEnable()
    {
        if (tickOnFixedUpdate)
        {
            SceneObject.World.Loop.AddFixed(this);
        }
    }

    protected override void OnDisable() => SceneObject.World.Loop.RemoveFixed(this);

    protected override void Update(float deltaTime)
    {
        if (tickOnUpdate)
        {
            Tick(deltaTime);
        }
    }

    /// <summary>
    /// Searches the children in order, inactive ones included, but not the camera's own object. The
    /// first match wins.
    /// </summary>
    private CameraFocusPoint? FirstChildFocusPoint()
    {
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            var found = SceneObject.GetChild(i).GetComponentInChildren<CameraFocusPoint>(includeInactive: true);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
