using System.Numerics;

namespace Cafe.Engine.Mathematics;

/// <summary>
/// The six planes of a view volume in the order left, right, bottom, top, near, far, with their normals
/// pointing into the volume: a point inside is on the positive side of all six.
/// </summary>
public readonly struct FrustumPlanes
{
    public const int Count = 6;
    public const int LeftIndex = 0;
    public const int RightIndex = 1;
    public const int BottomIndex = 2;
    public const int TopIndex = 3;
    public const int NearIndex = 4;
    public const int FarIndex = 5;

    public FrustumPlanes(Plane left, Plane right, Plane bottom, Plane top, Plane near, Plane far)
    {
        Left = left;
        Right = right;
        Bottom = bottom;
        Top = top;
        Near = near;
        Far = far;
    }

    public Plane Left { get; }

    public Plane Right { get; }

    public Plane Bottom { get; }

    public Plane Top { get; }

    public Plane Near { get; }

    public Plane Far { get; }

    public Plane this[int index] => index switch
    {
        LeftIndex => Left,
        RightIndex => Right,
        BottomIndex => Bottom,
        TopIndex => Top,
        NearIndex => Near,
        FarIndex => Far,
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "A frustum has planes 0 to 5."),
    };

    /// <summary>
    /// Planes of a world-to-clip matrix (row vectors, clip depth from 0 at the near plane to w at the far
    /// plane, as the cameras' projections make it).
    /// </summary>
    public static FrustumPlanes FromMatrix(in Matrix4x4 worldToClip)
    {
        var m = worldToClip;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new FrustumPlanes(
            Normalized(w + x),
            Normalized(w - x),
            Normalized(w + y),
            Normalized(w - y),
            Normalized(z),
            Normalized(w - z));
    }

    public void CopyTo(Span<Plane> destination)
    {
        if (destination.Length < Count)
        {
            throw new ArgumentException($"The destination holds {destination.Length} planes; a frustum needs {Count}.", nameof(destination));
        }

        for (var i = 0; i < Count; i++)
        {
            destination[i] = this[i];
        }
    }

    public bool Contains(Vector3 point)
    {
        for (var i = 0; i < Count; i++)
        {
            if (this[i].GetDistanceToPoint(point) < 0f)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Conservative: false only when the box lies wholly behind one plane.</summary>
    public bool Intersects(Bounds bounds)
    {
        for (var i = 0; i < Count; i++)
        {
            var plane = this[i];
            var reach = Vector3.Dot(Vector3.Abs(plane.Normal), bounds.Extents);
            if (plane.GetDistanceToPoint(bounds.Center) < -reach)
            {
                return false;
            }
        }

        return true;
    }

    private static Plane Normalized(Vector4 coefficients) => Plane.Normalize(new Plane(coefficients));
}
