using System.Numerics;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Physics;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Rendering;

/// <summary>
/// Looks along its object's forward direction. Draws the layers of its culling mask into its viewport
/// rectangle of the screen, or of its target texture when it has one; cameras draw in ascending depth.
/// Projections follow <see cref="CameraView"/>: left-handed, screen origin at the bottom left.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    private float _fieldOfView = 60f;
    private float _orthographicSize = 5f;
    private float _nearClipPlane = 0.3f;
    private float _farClipPlane = 1000f;
    private ScreenRect _rect = ScreenRect.Full;
    private float _depth;

    public ProjectionKind Projection { get; set; } = ProjectionKind.Perspective;

    public bool Orthographic => Projection == ProjectionKind.Orthographic;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set
        {
            CameraSettings.ValidateFieldOfView(value);
            _fieldOfView = value;
        }
    }

    /// <summary>Half the view's height in world units, when orthographic.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set
        {
            CameraSettings.ValidateOrthographicSize(value);
            _orthographicSize = value;
        }
    }

    public float NearClipPlane
    {
        get => _nearClipPlane;
        set => SetClipPlanes(value, _farClipPlane);
    }

    public float FarClipPlane
    {
        get => _farClipPlane;
        set => SetClipPlanes(_nearClipPlane, value);
    }

    /// <summary>The part of the target drawn into, as fractions from the bottom left; the whole target by default.</summary>
    public ScreenRect Rect
    {
        get => _rect;
        set
        {
            if (!(value.Width >= 0f) || !(value.Height >= 0f) || !float.IsFinite(value.X) || !float.IsFinite(value.Y)
                || !float.IsFinite(value.Width) || !float.IsFinite(value.Height))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A viewport rectangle has a finite position and a size of zero or more.");
            }

            _rect = value;
        }
    }

    public Color ClearColor { get; set; } = new(0.19f, 0.30f, 0.47f);

    /// <summary>Cameras draw in ascending depth, so a higher one draws over a lower one.</summary>
    public float Depth
    {
        get => _depth;
        set
        {
            if (!float.IsFinite(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A camera's depth is a finite number.");
            }

            _depth = value;
        }
    }

    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    /// <summary>Where the camera draws instead of the screen; none for the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The size of what the camera draws into, in pixels.</summary>
    public int TargetWidth => TargetTexture?.Width ?? RenderWorld.For(SceneObject.World).Screen.Width;

    public int TargetHeight => TargetTexture?.Height ?? RenderWorld.For(SceneObject.World).Screen.Height;

    /// <summary>The viewport rectangle in pixels of the target, from its bottom left.</summary>
    public ScreenRect PixelRect
    {
        get
        {
            float width = TargetWidth;
            float height = TargetHeight;
            return new ScreenRect(_rect.X * width, _rect.Y * height, _rect.Width * width, _rect.Height * height);
        }
    }

    public float Aspect => View.Aspect;

    /// <summary>The camera's pose, lens and pixel rectangle now; every projection below goes through it.</summary>
    public CameraView View => new(
        Transform.Position, Transform.Rotation, Projection, _fieldOfView, _orthographicSize, _nearClipPlane, _farClipPlane, PixelRect);

    public Matrix4x4 WorldToCameraMatrix => View.ViewMatrix;

    public Matrix4x4 ProjectionMatrix => View.ProjectionMatrix;

    public bool Sees(int layer) => CullingMask.Contains(layer);

    public void SetClipPlanes(float near, float far)
    {
        CameraSettings.ValidateClipPlanes(near, far);
        _nearClipPlane = near;
        _farClipPlane = far;
    }

    /// <summary>The six planes of the view volume: left, right, bottom, top, near, far, normals pointing inwards.</summary>
    public FrustumPlanes CalculateFrustumPlanes() => View.FrustumPlanes;

    public Vector3 WorldToScreenPoint(Vector3 world) => View.WorldToScreenPoint(world);

    public Vector3 WorldToViewportPoint(Vector3 world) => View.WorldToViewportPoint(world);

    /// <summary>The world point at pixel (x, y) of the screen and z world units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => View.ScreenToWorldPoint(screen);

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => View.ViewportToWorldPoint(viewport);

    public Ray ScreenPointToRay(Vector2 screen) => View.ScreenPointToRay(screen);

    public Ray ViewportPointToRay(Vector2 viewport) => View.ViewportPointToRay(viewport);

    protected internal override void OnEnable() => RenderWorld.For(SceneObject.World).Add(this);

    protected internal override void OnDisable() => RenderWorld.For(SceneObject.World).Remove(this);
}
