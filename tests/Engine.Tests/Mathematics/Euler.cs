using System.Numerics;

namespace Cafe.Engine.Tests.Mathematics;

/// <summary>Rotations from Euler degrees, applied Z, then X, then Y, as the engine's transforms apply them.</summary>
public static class Euler
{
    public static Quaternion Degrees(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * MathF.PI / 180f, x * MathF.PI / 180f, z * MathF.PI / 180f);
}
