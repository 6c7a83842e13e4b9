using System.Numerics;
using Cafe.Engine.Mathematics;

namespace Cafe.Engine.Rendering;

/// <summary>
/// Everything a camera's projections depend on at one moment: its pose, its lens and the pixel
/// rectangle it draws into. Camera space is left-handed like the world: +X right, +Y up, +Z forward.
/// Clip space (the matrices) has x and y in [-1, 1] and depth in [0, 1] from the near to the far plane.
/// </summary>
public readonly struct CameraView
{
    private const float DegreesToRadians = MathF.PI / 180f;

    public CameraView(
        Vector3 position,
        Quaternion rotation,
        ProjectionKind projection,
        float fieldOfView,
        float orthographicSize,
        float nearClip,
        float farClip,
        ScreenRect pixelRect)
    {
        CameraSettings.ValidateClipPlanes(nearClip, farClip);
        if (projection == ProjectionKind.Perspective)
        {
            CameraSettings.ValidateFieldOfView(fieldOfView);
        }
        else
        {
            CameraSettings.ValidateOrthographicSize(orthographicSize);
        }

        Position = position;
        Rotation = rotation.LengthSquared() > 0f ? Quaternion.Normalize(rotation) : Quaternion.Identity;
        Projection = projection;
        FieldOfView = fieldOfView;
        OrthographicSize = orthographicSize;
        NearClip = nearClip;
        FarClip = farClip;
        PixelRect = pixelRect;
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    public ProjectionKind Projection { get; }

    /// <summary>Vertical field of view in degrees (perspective only).</summary>
    public float FieldOfView { get; }

    /// <summary>Half the view's height in world units (orthographic only).</summary>
    public float OrthographicSize { get; }

    public float NearClip { get; }

    public float FarClip { get; }

    /// <summary>Where on the target the camera draws, in pixels from the bottom left.</summary>
    public ScreenRect PixelRect { get; }

    /// <summary>Width over height of the pixel rectangle; 1 for an empty one (a minimised window).</summary>
    public float Aspect => PixelRect.Width > 0f && PixelRect.Height > 0f ? PixelRect.Width / PixelRect.Height : 1f;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>World to camera space (row vectors: p' = p × M).</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>Camera to clip space, left-handed, depth 0 at the near plane and 1 at the far plane.</summary>
    public Matrix4x4 ProjectionMatrix => Projection == ProjectionKind.Perspective
        ? Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * DegreesToRadians, Aspect, NearClip, FarClip)
        : Matrix4x4.CreateOrthographicLeftHanded(2f * OrthographicSize * Aspect, 2f * OrthographicSize, NearClip, FarClip);

    public Matrix4x4 WorldToClipMatrix => ViewMatrix * ProjectionMatrix;

    public FrustumPlanes FrustumPlanes => FrustumPlanes.FromMatrix(WorldToClipMatrix);

    private float HalfHeightPerDepth => MathF.Tan(FieldOfView * DegreesToRadians * 0.5f);

    /// <summary>Camera-space point of a world point.</summary>
    public Vector3 WorldToCameraPoint(Vector3 world) => Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));

    /// <summary>(0, 0) at the bottom left of the view, (1, 1) at the top right; z is the distance along forward.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = WorldToCameraPoint(world);
        float halfWidth;
        float halfHeight;
        if (Projection == ProjectionKind.Perspective)
        {
            halfHeight = local.Z * HalfHeightPerDepth;
            halfWidth = halfHeight * Aspect;
        }
        else
        {
            halfHeight = OrthographicSize;
            halfWidth = OrthographicSize * Aspect;
        }

        return new Vector3((local.X / halfWidth * 0.5f) + 0.5f, (local.Y / halfHeight * 0.5f) + 0.5f, local.Z);
    }

    /// <summary>Pixels from the target's bottom left; z is the distance along forward.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreen(WorldToViewportPoint(world));

    /// <summary>The world point at viewport (x, y) and z world units in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var local = ViewportToCameraPoint(new Vector2(viewport.X, viewport.Y), viewport.Z);
        return Position + Vector3.Transform(local, Rotation);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewport(screen));

    /// <summary>The ray from the near plane through a viewport point, away from the camera.</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var onNearPlane = ViewportToCameraPoint(viewport, NearClip);
        var direction = Projection == ProjectionKind.Perspective ? onNearPlane : Vector3.UnitZ;
        return new Ray(Position + Vector3.Transform(onNearPlane, Rotation), Vector3.Transform(direction, Rotation));
    }

    public Ray ScreenPointToRay(Vector2 screen)
    {
        var viewport = ScreenToViewport(new Vector3(screen, 0f));
        return ViewportPointToRay(new Vector2(viewport.X, viewport.Y));
    }

    public Vector3 ScreenToViewport(Vector3 screen) => new(
        (screen.X - PixelRect.X) / SafeDivisor(PixelRect.Width),
        (screen.Y - PixelRect.Y) / SafeDivisor(PixelRect.Height),
        screen.Z);

    public Vector3 ViewportToScreen(Vector3 viewport) => new(
        PixelRect.X + (viewport.X * PixelRect.Width),
        PixelRect.Y + (viewport.Y * PixelRect.Height),
        viewport.Z);

    private static float SafeDivisor(float value) => value > 0f ? value : 1f;

    private Vector3 ViewportToCameraPoint(Vector2 viewport, float depth)
    {
        var ndcX = (viewport.X * 2f) - 1f;
        var ndcY = (viewport.Y * 2f) - 1f;
        var halfHeight = Projection == ProjectionKind.Perspective ? depth * HalfHeightPerDepth : OrthographicSize;
        return new Vector3(ndcX * halfHeight * Aspect, ndcY * halfHeight, depth);
    }
}
