using System.Numerics;

namespace Cafe.UI.Icons;

/// <summary>Signed distances of the primitives icons are made of, negative inside, in the icon's own units.</summary>
public static class IconShapes
{
    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    public static float Box(Vector2 p, Vector2 centre, Vector2 halfSize, float cornerRadius = 0f)
    {
        var q = Vector2.Abs(p - centre) - halfSize + new Vector2(cornerRadius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - cornerRadius;
    }

    /// <summary>A stroke from a to b with round ends.</summary>
    public static float Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / Vector2.Dot(ab, ab), 0f, 1f);
        return Vector2.Distance(p, a + (ab * t)) - radius;
    }

    public static float Ring(Vector2 p, Vector2 centre, float radius, float thickness) =>
        MathF.Abs(Vector2.Distance(p, centre) - radius) - (thickness * 0.5f);

    /// <summary>An ellipse, close enough to its true distance near the edge for smooth coverage.</summary>
    public static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii)
    {
        var q = (p - centre) / radii;
        var k = q.Length();
        return k == 0f ? -MathF.Min(radii.X, radii.Y) : (k - 1f) * MathF.Min(radii.X, radii.Y);
    }

    /// <summary>A convex polygon with its corners in clockwise or counter-clockwise order.</summary>
    public static float Polygon(Vector2 p, ReadOnlySpan<Vector2> corners)
    {
        var inside = -float.MaxValue;
        var outside = 0f;
        var sign = Winding(corners);
        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            var edge = Vector2.Normalize(b - a);
            var normal = new Vector2(edge.Y, -edge.X) * sign;
            var d = Vector2.Dot(p - a, normal);
            inside = MathF.Max(inside, d);
            if (d > 0f)
            {
                var t = Math.Clamp(Vector2.Dot(p - a, b - a) / Vector2.Dot(b - a, b - a), 0f, 1f);
                outside = MathF.Max(outside, Vector2.Distance(p, a + ((b - a) * t)));
            }
        }

        return inside <= 0f ? inside : outside;
    }

    /// <summary>p turned about the centre by the angle in degrees, to draw a shape turned the other way.</summary>
    public static Vector2 Rotate(Vector2 p, Vector2 centre, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        var d = p - centre;
        return centre + new Vector2((d.X * c) - (d.Y * s), (d.X * s) + (d.Y * c));
    }

    public static float Union(float a, float b) => MathF.Min(a, b);

    public static float Subtract(float shape, float cut) => MathF.Max(shape, -cut);

    public static float Intersect(float a, float b) => MathF.Max(a, b);

    private static float Winding(ReadOnlySpan<Vector2> corners)
    {
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            area += (a.X * b.Y) - (b.X * a.Y);
        }

        return area >= 0f ? 1f : -1f;
    }
}
