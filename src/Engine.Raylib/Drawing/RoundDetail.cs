using System.Numerics;
using Cafe.Engine.Rendering;

namespace Cafe.Engine.Raylib.Drawing;

/// <summary>
/// How finely a round primitive (sphere, cylinder, capsule) is divided where it is drawn. A shape a few pixels across
/// looks the same with far fewer slices than one that fills the view, and without a graphics card every triangle costs:
/// each is drawn with the fewest slices whose outline stays within half a pixel of the true circle, and never more than
/// the finest division, which is what every round shape used to be drawn with.
/// </summary>
public static class RoundDetail
{
    /// <summary>How far, in pixels, the drawn outline may lie inside the true one.</summary>
    public const float MaxOutlineError = 0.5f;

    /// <summary>The slices around a round shape at each level, coarsest first; rings are half as many, so steps stay square.</summary>
    public static ReadOnlySpan<int> Slices => [10, 14, 20, 28];

    public static int FinestLevel => Slices.Length - 1;

    /// <summary>The coarsest level whose outline stays within <see cref="MaxOutlineError"/> of a circle of this radius.</summary>
    public static int LevelFor(float radiusPixels)
    {
        if (!(radiusPixels >= 0f))
        {
            return FinestLevel;
        }

        for (var level = 0; level < FinestLevel; level++)
        {
            if (OutlineError(radiusPixels, Slices[level]) <= MaxOutlineError)
            {
                return level;
            }
        }

        return FinestLevel;
    }

    /// <summary>How far the middle of a slice's straight edge lies inside the circle, in the radius's unit.</summary>
    public static float OutlineError(float radius, int slices) => radius * (1f - MathF.Cos(MathF.PI / slices));

    /// <summary>
    /// The radius, in pixels of the camera's rectangle, that the primitive's round part may show at most: its largest
    /// scale, taken at the nearest depth any part of it reaches. Overestimating only costs triangles, so every doubt
    /// goes to the larger side; a shape reaching the near plane counts as filling the view.
    /// </summary>
    public static float RadiusInPixels(in CameraView view, PrimitiveMesh mesh, in Matrix4x4 localToWorld)
    {
        var scale = MathF.Sqrt(MathF.Max(
            new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13).LengthSquared(),
            MathF.Max(
                new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23).LengthSquared(),
                new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33).LengthSquared())));
        var radius = 0.5f * scale;
        var halfHeight = view.PixelRect.Height * 0.5f;
        if (view.Projection == ProjectionKind.Orthographic)
        {
            return view.OrthographicSize > 0f ? radius / view.OrthographicSize * halfHeight : float.PositiveInfinity;
        }

        var reach = PrimitiveMeshBounds.Of(mesh).Extents.Length() * scale;
        var center = new Vector3(localToWorld.M41, localToWorld.M42, localToWorld.M43);
        var nearest = view.WorldToCameraPoint(center).Z - reach;
        if (nearest <= view.NearClip)
        {
            return float.PositiveInfinity;
        }

        var halfHeightPerDepth = MathF.Tan(view.FieldOfView * (MathF.PI / 180f) * 0.5f);
        return radius / (nearest * halfHeightPerDepth) * halfHeight;
    }
}
