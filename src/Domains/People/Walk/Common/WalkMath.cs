using System.Numerics;

namespace Cafe.Domains.People.Walk.Common;

/// <summary>The vector rules of walking: normalising with a floor, angles in degrees, look rotations with the world up.</summary>
public static class WalkMath
{
    public const float RadiansToDegrees = 57.29578f;

    /// <summary>The vector scaled to length 1, or zero when its length is not above 1e-5.</summary>
    public static Vector3 Normalize(Vector3 value)
    {
        var length = value.Length();
        return length > 1e-5f ? value / length : Vector3.Zero;
    }

    /// <summary>The unsigned angle between two vectors in degrees; 0 when either is (nearly) zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var root = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (root < 1e-15f)
        {
            return 0f;
        }

        var cos = Math.Clamp(Vector3.Dot(from, to) / root, -1f, 1f);
        return MathF.Acos(cos) * RadiansToDegrees;
    }

    /// <summary>The rotation whose forward axis (+Z) points along <paramref name="forward"/>, with the world up as up.</summary>
    public static Quaternion LookRotation(Vector3 forward)
    {
        var f = Normalize(forward);
        if (f == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        if (MathF.Abs(f.Y) < 1e-6f)
        {
            // Level with the ground, as walkers are: a turn about the up axis, from half-angle identities.
            var halfCos = MathF.Sqrt(MathF.Max(0f, (1f + f.Z) * 0.5f));
            var halfSin = MathF.Sqrt(MathF.Max(0f, (1f - f.Z) * 0.5f));
            return new Quaternion(0f, f.X < 0f ? -halfSin : halfSin, 0f, halfCos);
        }

        var right = Vector3.Cross(Vector3.UnitY, f);
        if (right.LengthSquared() < 1e-12f)
        {
            // Straight up or down: no turn about the up axis can be read from it, so keep the world's.
            right = Vector3.UnitX;
        }

        right = Vector3.Normalize(right);
        var up = Vector3.Cross(f, right);
        var matrix = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            up.X, up.Y, up.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(matrix));
    }

    /// <summary>The angle in degrees between two rotations; 0 when they (nearly) match.</summary>
    public static float Angle(Quaternion from, Quaternion to)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1f);
        return dot > 0.999999f ? 0f : 2f * MathF.Acos(dot) * RadiansToDegrees;
    }
}
