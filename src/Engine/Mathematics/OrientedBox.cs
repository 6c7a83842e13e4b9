using System.Numerics;

namespace Cafe.Engine.Mathematics;

/// <summary>
/// A box in world space with its own orthonormal axes: what a box collider becomes once its object's
/// position, rotation and scale are applied.
/// </summary>
public readonly struct OrientedBox
{
    public OrientedBox(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 halfExtents)
    {
        Center = center;
        AxisX = axisX;
        AxisY = axisY;
        AxisZ = axisZ;
        HalfExtents = Vector3.Abs(halfExtents);
    }

    public Vector3 Center { get; }

    public Vector3 AxisX { get; }

    public Vector3 AxisY { get; }

    public Vector3 AxisZ { get; }

    public Vector3 HalfExtents { get; }

    public static OrientedBox AxisAligned(Bounds bounds) =>
        new(bounds.Center, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, bounds.Extents);

    /// <summary>
    /// The world box of a local box (centre and size) under an object's local-to-world matrix (row vectors).
    /// The matrix's rows carry the scaled axes; a skewed matrix (non-uniform scale under a rotated parent)
    /// is approximated by its axes' directions and lengths. A zero scale gives a flat box, never NaN.
    /// </summary>
    public static OrientedBox FromMatrix(in Matrix4x4 localToWorld, Vector3 localCenter, Vector3 localSize)
    {
        var rowX = new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13);
        var rowY = new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23);
        var rowZ = new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33);
        var scale = new Vector3(rowX.Length(), rowY.Length(), rowZ.Length());
        var (axisX, axisY, axisZ) = Orthonormal(rowX, rowY, rowZ, scale);
        var half = Vector3.Abs(localSize) * 0.5f * scale;
        return new OrientedBox(Vector3.Transform(localCenter, localToWorld), axisX, axisY, axisZ, half);
    }

    public Vector3 GetAxis(int index) => index switch
    {
        0 => AxisX,
        1 => AxisY,
        2 => AxisZ,
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "A box has axes 0, 1 and 2."),
    };

    public Vector3 ClosestPoint(Vector3 point)
    {
        var delta = point - Center;
        var x = Math.Clamp(Vector3.Dot(delta, AxisX), -HalfExtents.X, HalfExtents.X);
        var y = Math.Clamp(Vector3.Dot(delta, AxisY), -HalfExtents.Y, HalfExtents.Y);
        var z = Math.Clamp(Vector3.Dot(delta, AxisZ), -HalfExtents.Z, HalfExtents.Z);
        return Center + (AxisX * x) + (AxisY * y) + (AxisZ * z);
    }

    public bool Contains(Vector3 point)
    {
        var delta = point - Center;
        return MathF.Abs(Vector3.Dot(delta, AxisX)) <= HalfExtents.X
            && MathF.Abs(Vector3.Dot(delta, AxisY)) <= HalfExtents.Y
            && MathF.Abs(Vector3.Dot(delta, AxisZ)) <= HalfExtents.Z;
    }

    /// <summary>The axis-aligned box around this one.</summary>
    public Bounds ToBounds()
    {
        var extents = (Vector3.Abs(AxisX) * HalfExtents.X)
            + (Vector3.Abs(AxisY) * HalfExtents.Y)
            + (Vector3.Abs(AxisZ) * HalfExtents.Z);
        return new Bounds(Center, extents);
    }

    private static (Vector3 X, Vector3 Y, Vector3 Z) Orthonormal(Vector3 rowX, Vector3 rowY, Vector3 rowZ, Vector3 scale)
    {
        const float tiny = 1e-12f;
        var okX = scale.X > tiny;
        var okY = scale.Y > tiny;
        var okZ = scale.Z > tiny;
        var x = okX ? rowX / scale.X : Vector3.UnitX;
        var y = okY ? rowY / scale.Y : Vector3.UnitY;
        var z = okZ ? rowZ / scale.Z : Vector3.UnitZ;

        // A squashed axis keeps the box's orientation by being rebuilt from the two that survive.
        if (!okX && okY && okZ)
        {
            x = Vector3.Normalize(Vector3.Cross(y, z));
        }
        else if (!okY && okX && okZ)
        {
            y = Vector3.Normalize(Vector3.Cross(z, x));
        }
        else if (!okZ && okX && okY)
        {
            z = Vector3.Normalize(Vector3.Cross(x, y));
        }

        return (x, y, z);
    }
}
