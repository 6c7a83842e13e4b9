using System.Numerics;

namespace Cafe.Engine.Navigation;

/// <summary>
/// The ground rectangle an obstacle covers: its centre, half its size along its own X and Z axes, and its
/// turn about the world's up axis in degrees. Only X and Z of the centre matter.
/// </summary>
public readonly record struct ObstacleFootprint(Vector3 Center, Vector2 HalfExtents, float YawDegrees)
{
    /// <summary>True when the ground point lies inside the rectangle grown by <paramref name="margin"/> on every side.</summary>
    public bool Contains(float x, float z, float margin)
    {
        var dx = x - Center.X;
        var dz = z - Center.Z;
        if (YawDegrees != 0f)
        {
            // Into the obstacle's own axes: the inverse of its turn about Y (left-handed, clockwise from above).
            var radians = YawDegrees * (MathF.PI / 180f);
            var cos = MathF.Cos(radians);
            var sin = MathF.Sin(radians);
            var localX = (dx * cos) - (dz * sin);
            var localZ = (dx * sin) + (dz * cos);
            dx = localX;
            dz = localZ;
        }

        return MathF.Abs(dx) <= HalfExtents.X + margin && MathF.Abs(dz) <= HalfExtents.Y + margin;
    }

    /// <summary>Half the size of the world-axis box around the rectangle grown by <paramref name="margin"/>.</summary>
    public Vector2 BoundingHalfExtents(float margin)
    {
        var hx = HalfExtents.X + margin;
        var hz = HalfExtents.Y + margin;
        if (YawDegrees == 0f)
        {
            return new Vector2(hx, hz);
        }

        var radians = YawDegrees * (MathF.PI / 180f);
        var cos = MathF.Abs(MathF.Cos(radians));
        var sin = MathF.Abs(MathF.Sin(radians));
        return new Vector2((hx * cos) + (hz * sin), (hx * sin) + (hz * cos));
    }
}
