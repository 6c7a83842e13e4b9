using System.Numerics;
using EngineColor = Cafe.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Cafe.Engine.Raylib.Coordinates;

/// <summary>
/// The one place where the engine's left-handed, Y-up world and bottom-left screen meet raylib's
/// right-handed world and top-left screen. The world is mirrored along Z: the mirror has
/// determinant -1, so applying it on both sides of a transform keeps triangle winding, and
/// raylib's own meshes stay front-facing.
/// </summary>
public static class RaylibSpace
{
    public static Vector3 ToRaylib(Vector3 enginePoint) => new(enginePoint.X, enginePoint.Y, -enginePoint.Z);

    /// <summary>
    /// Converts an engine transform (System.Numerics, row vectors) into the matrix raylib expects:
    /// mirrored on both sides, then transposed, because raylib multiplies column vectors and
    /// System.Numerics stores row vectors, so the same memory would otherwise read transposed.
    /// </summary>
    public static Matrix4x4 ToRaylibMatrix(in Matrix4x4 engineMatrix) => Matrix4x4.Transpose(Mirror(engineMatrix));

    /// <summary>The engine matrix seen from the mirrored world: S * M * S with S = diag(1, 1, -1, 1).</summary>
    public static Matrix4x4 Mirror(in Matrix4x4 m) => new(
        m.M11, m.M12, -m.M13, m.M14,
        m.M21, m.M22, -m.M23, m.M24,
        -m.M31, -m.M32, m.M33, -m.M34,
        m.M41, m.M42, -m.M43, m.M44);

    /// <summary>Raylib's mouse y grows downwards from the top; the engine's grows upwards from the bottom.</summary>
    public static float FlipY(float y, float screenHeight) => screenHeight - y;

    public static RlColor ToRaylib(EngineColor color) => new(
        ToByte(color.R),
        ToByte(color.G),
        ToByte(color.B),
        ToByte(color.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
