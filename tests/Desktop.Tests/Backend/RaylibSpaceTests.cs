using System.Numerics;
using Cafe.Engine.Raylib.Coordinates;
using Cafe.Engine.Rendering;

namespace Cafe.Desktop.Tests.Backend;

public sealed class RaylibSpaceTests
{
    private const float Tolerance = 1e-5f;

    [Fact]
    public void A_transformed_point_lands_at_the_mirror_of_where_the_engine_puts_it()
    {
        // Turned a quarter about Y (+Z to +X in the engine), stretched, and moved forward and up.
        var engine = Matrix4x4.CreateScale(2f, 1f, 3f)
            * Matrix4x4.CreateRotationY(MathF.PI / 2f)
            * Matrix4x4.CreateTranslation(1f, 2f, 5f);
        var local = new Vector3(0.5f, -1f, 0.25f);
        var expected = RaylibSpace.ToRaylib(Vector3.Transform(local, engine));

        // raylib reads the matrix column-major and multiplies column vectors; a raylib mesh vertex is the mirror of the engine's.
        var raylib = RaylibSpace.ToRaylibMatrix(engine);
        var actual = Vector3.Transform(RaylibSpace.ToRaylib(local), Matrix4x4.Transpose(raylib));

        Assert.Equal(expected.X, actual.X, Tolerance);
        Assert.Equal(expected.Y, actual.Y, Tolerance);
        Assert.Equal(expected.Z, actual.Z, Tolerance);
    }

    [Fact]
    public void The_engine_forward_becomes_raylib_looking_down_negative_z_so_handedness_and_winding_hold()
    {
        // A left-handed view of a camera at the origin looking along +Z puts a point ahead at +Z in view space.
        var view = Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);
        var mirrored = RaylibSpace.Mirror(view);
        var ahead = Vector3.Transform(RaylibSpace.ToRaylib(new Vector3(0f, 0f, 4f)), mirrored);

        Assert.Equal(-4f, ahead.Z, Tolerance);
        Assert.Equal(view.GetDeterminant(), mirrored.GetDeterminant(), Tolerance);
    }

    [Theory]
    [InlineData(0f, 720f, 720f)]
    [InlineData(720f, 720f, 0f)]
    [InlineData(100f, 720f, 620f)]
    public void Screen_y_flips_between_the_bottom_left_and_the_top_left_origin(float y, float height, float expected) =>
        Assert.Equal(expected, RaylibSpace.FlipY(y, height));

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 255)]
    [InlineData(0.5f, 128)]
    [InlineData(-0.2f, 0)]
    [InlineData(1.7f, 255)]
    public void Colour_channels_become_bytes_clamped_to_range(float channel, byte expected)
    {
        var color = RaylibSpace.ToRaylib(new Color(channel, channel, channel, channel));

        Assert.Equal(expected, color.R);
        Assert.Equal(expected, color.A);
    }
}
