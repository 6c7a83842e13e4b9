using System.Numerics;

namespace Cafe.Engine.Mathematics;

/// <summary>
/// Ray and overlap tests between the shapes colliders are made of. A ray that starts inside a shape does
/// not hit it: picking from a camera should see the surfaces in front of it, not the volume it stands in.
/// Touching shapes overlap.
/// </summary>
public static class Intersection
{
    /// <summary>The nearest point where the ray enters the sphere, with the outward normal there.</summary>
    public static bool Raycast(Ray ray, Sphere sphere, out float distance, out Vector3 normal)
    {
        var offset = ray.Origin - sphere.Center;
        var c = offset.LengthSquared() - (sphere.Radius * sphere.Radius);
        if (c <= 0f || sphere.Radius <= 0f)
        {
            return Miss(out distance, out normal);
        }

        var b = Vector3.Dot(offset, ray.Direction);
        var discriminant = (b * b) - c;
        if (b > 0f || discriminant < 0f)
        {
            return Miss(out distance, out normal);
        }

        distance = -b - MathF.Sqrt(discriminant);
        normal = Vector3.Normalize(ray.GetPoint(distance) - sphere.Center);
        return true;
    }

    /// <summary>The nearest point where the ray enters the box (slab test), with the face's outward normal.</summary>
    public static bool Raycast(Ray ray, in OrientedBox box, out float distance, out Vector3 normal)
    {
        var toCenter = box.Center - ray.Origin;
        var near = float.NegativeInfinity;
        var far = float.PositiveInfinity;
        var nearNormal = Vector3.Zero;

        for (var i = 0; i < 3; i++)
        {
            var axis = box.GetAxis(i);
            var half = i switch { 0 => box.HalfExtents.X, 1 => box.HalfExtents.Y, _ => box.HalfExtents.Z };
            var e = Vector3.Dot(axis, toCenter);
            var f = Vector3.Dot(axis, ray.Direction);
            if (MathF.Abs(f) < GeometryTolerance.Parallel)
            {
                if (-e - half > 0f || -e + half < 0f)
                {
                    return Miss(out distance, out normal);
                }

                continue;
            }

            var entry = (e - (MathF.Sign(f) * half)) / f;
            var exit = (e + (MathF.Sign(f) * half)) / f;
            if (entry > near)
            {
                near = entry;
                nearNormal = f > 0f ? -axis : axis;
            }

            far = MathF.Min(far, exit);
            if (near > far || far < 0f)
            {
                return Miss(out distance, out normal);
            }
        }

        if (near < 0f)
        {
            return Miss(out distance, out normal);
        }

        distance = near;
        normal = nearNormal;
        return true;
    }

    public static bool Overlaps(Sphere a, Sphere b)
    {
        var reach = a.Radius + b.Radius;
        return Vector3.DistanceSquared(a.Center, b.Center) <= reach * reach;
    }

    public static bool Overlaps(Sphere sphere, in OrientedBox box) =>
        Vector3.DistanceSquared(box.ClosestPoint(sphere.Center), sphere.Center) <= sphere.Radius * sphere.Radius;

    /// <summary>Separating-axis test over the two boxes' face axes and the nine edge cross products.</summary>
    public static bool Overlaps(in OrientedBox a, in OrientedBox b)
    {
        // Nudging the rotation terms keeps the edge axes of nearly parallel boxes from reporting a false gap.
        const float epsilon = 1e-6f;
        Span<float> rotation = stackalloc float[9];
        Span<float> absRotation = stackalloc float[9];
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var value = Vector3.Dot(a.GetAxis(i), b.GetAxis(j));
                rotation[(i * 3) + j] = value;
                absRotation[(i * 3) + j] = MathF.Abs(value) + epsilon;
            }
        }

        var delta = b.Center - a.Center;
        Span<float> t = [Vector3.Dot(delta, a.AxisX), Vector3.Dot(delta, a.AxisY), Vector3.Dot(delta, a.AxisZ)];
        Span<float> ea = [a.HalfExtents.X, a.HalfExtents.Y, a.HalfExtents.Z];
        Span<float> eb = [b.HalfExtents.X, b.HalfExtents.Y, b.HalfExtents.Z];

        for (var i = 0; i < 3; i++)
        {
            var rb = (eb[0] * absRotation[i * 3]) + (eb[1] * absRotation[(i * 3) + 1]) + (eb[2] * absRotation[(i * 3) + 2]);
            if (MathF.Abs(t[i]) > ea[i] + rb)
            {
                return false;
            }
        }

        for (var j = 0; j < 3; j++)
        {
            var ra = (ea[0] * absRotation[j]) + (ea[1] * absRotation[3 + j]) + (ea[2] * absRotation[6 + j]);
            var projected = (t[0] * rotation[j]) + (t[1] * rotation[3 + j]) + (t[2] * rotation[6 + j]);
            if (MathF.Abs(projected) > ra + eb[j])
            {
                return false;
            }
        }

        for (var i = 0; i < 3; i++)
        {
            var i1 = (i + 1) % 3;
            var i2 = (i + 2) % 3;
            for (var j = 0; j < 3; j++)
            {
                var j1 = (j + 1) % 3;
                var j2 = (j + 2) % 3;
                var ra = (ea[i1] * absRotation[(i2 * 3) + j]) + (ea[i2] * absRotation[(i1 * 3) + j]);
                var rb = (eb[j1] * absRotation[(i * 3) + j2]) + (eb[j2] * absRotation[(i * 3) + j1]);
                var projected = (t[i2] * rotation[(i1 * 3) + j]) - (t[i1] * rotation[(i2 * 3) + j]);
                if (MathF.Abs(projected) > ra + rb)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool Miss(out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        return false;
    }
}
