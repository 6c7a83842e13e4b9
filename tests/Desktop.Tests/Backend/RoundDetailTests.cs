/*
 * Tests how finely round shapes are divided for their size on screen. RadiusInPixels estimates the
 * size of a mesh from the camera and its transform, LevelFor turns that radius into a level, and
 * Slices gives the number of slices at that level, growing from coarse to fine. The first tests
 * check the choice of level alone; the later ones check the estimate against points projected
 * through the same camera, and then both steps together.
 */
using System.Numerics;
using Cafe.Engine.Raylib.Drawing;
using Cafe.Engine.Rendering;

namespace Cafe.Desktop.Tests.Backend;

public sealed class RoundDetailTests
{
    /// <summary>A camera at the origin looking along +Z (the engine's forward) over a 1280 × 720 window.</summary>
    private static CameraView View(ProjectionKind projection = ProjectionKind.Perspective) =>
        new(Vector3.Zero, Quaternion.Identity, projection, 60f, 4f, 0.3f, 100f, new ScreenRect(0f, 0f, 1280f, 720f));

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    [InlineData(8f)]
    [InlineData(12f)]
    [InlineData(25f)]
    [InlineData(50f)]
    [InlineData(79f)]
    [InlineData(400f)]
    public void Each_shape_gets_the_coarsest_division_whose_outline_stays_within_half_a_pixel(float radiusPixels)
    {
        var level = RoundDetail.LevelFor(radiusPixels);

        var slices = RoundDetail.Slices[level];
        // The finest level is excused from the limit, because a very large shape may exceed it
        // with no finer division left to choose.
        Assert.True(
            level == RoundDetail.FinestLevel || RoundDetail.OutlineError(radiusPixels, slices) <= RoundDetail.MaxOutlineError,
            $"{slices} slices leave {RoundDetail.OutlineError(radiusPixels, slices):0.00} px at a radius of {radiusPixels} px.");
        // The next coarser level must break the limit, which proves that no more slices are used
        // than needed. Level 0 has no coarser neighbour.
        if (level > 0)
        {
            Assert.True(RoundDetail.OutlineError(radiusPixels, RoundDetail.Slices[level - 1]) > RoundDetail.MaxOutlineError);
        }
    }

    [Theory]
    [InlineData(400f)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    public void Large_or_unknown_sizes_keep_the_finest_division_there_always_was(float radiusPixels)
    {
        // Any comparison with NaN is false, so an unknown size has to end at the finest level
        // whichever way the search compares.
        Assert.Equal(RoundDetail.FinestLevel, RoundDetail.LevelFor(radiusPixels));
        Assert.Equal(28, RoundDetail.Slices[RoundDetail.FinestLevel]);
    }

    [Theory]
    [InlineData(PrimitiveMesh.Sphere, 0f, 0f, 5f, 1f, 1f, 1f)]
    [InlineData(PrimitiveMesh.Sphere, 3f, -1f, 8f, 2f, 2f, 2f)]
    [InlineData(PrimitiveMesh.Sphere, -4f, 2f, 6f, 0.5f, 1.5f, 0.5f)]
    [InlineData(PrimitiveMesh.Capsule, 1f, 0f, 4f, 0.3f, 0.6f, 0.3f)]
    [InlineData(PrimitiveMesh.Cylinder, 0f, 3f, 20f, 3f, 0.2f, 3f)]
    [InlineData(PrimitiveMesh.Sphere, 0f, 0f, 60f, 0.4f, 0.4f, 0.4f)]
    public void The_size_used_is_never_smaller_than_the_round_part_shows_on_screen(PrimitiveMesh mesh, float x, float y, float z, float sx, float sy, float sz)
    {
        var view = View();
        // System.Numerics multiplies row vectors, so the shape is scaled first, then turned, then
        // moved. Another order would shear it or shift its position.
        var localToWorld = Matrix4x4.CreateScale(sx, sy, sz)
            * Matrix4x4.CreateFromYawPitchRoll(0.4f, 0.3f, 0f)
            * Matrix4x4.CreateTranslation(x, y, z);

        var estimate = RoundDetail.RadiusInPixels(view, mesh, localToWorld);

        // The widest a circle of the round part (radius 0.5 across X and Z) reaches on screen, over its height.
        var shown = 0f;
        // Steps of 0.25 are exact in binary, so the loop visits five heights and does reach 0.5.
        for (var height = -0.5f; height <= 0.5f; height += 0.25f)
        {
            var centre = Project(view, Vector3.Transform(new Vector3(0f, height, 0f), localToWorld));
            for (var step = 0; step < 64; step++)
            {
                var angle = step * MathF.Tau / 64f;
                var rim = Vector3.Transform(new Vector3(0.5f * MathF.Cos(angle), height, 0.5f * MathF.Sin(angle)), localToWorld);
                shown = MathF.Max(shown, Vector2.Distance(centre, Project(view, rim)));
            }
        }

        // An estimate below the shown size would pick too few slices and show corners. The upper
        // bound of three times keeps an estimate from passing just by being huge.
        Assert.True(estimate >= shown, $"estimated {estimate:0.00} px for a shape that shows {shown:0.00} px.");
        Assert.True(estimate < shown * 3f, $"estimated {estimate:0.00} px for a shape that shows only {shown:0.00} px.");
    }

    [Fact]
    public void An_orthographic_view_sizes_by_its_height_alone_and_a_shape_at_the_eye_by_the_finest()
    {
        var scaled = Matrix4x4.CreateScale(2f) * Matrix4x4.CreateTranslation(0f, 0f, 50f);
        // Scale 2 turns the radius of 0.5 into 1 unit. The view spans 4 units from its centre to
        // the edge, which is 360 px, so the result is 90 px; the distance of 50 plays no part.
        Assert.Equal(1f / 4f * 360f, RoundDetail.RadiusInPixels(View(ProjectionKind.Orthographic), PrimitiveMesh.Sphere, scaled), 3);

        // A sphere of radius 0.5 centred 0.5 ahead touches the camera, where a perspective size
        // has no useful limit.
        var atTheEye = Matrix4x4.CreateTranslation(0f, 0f, 0.5f);
        Assert.Equal(RoundDetail.FinestLevel, RoundDetail.LevelFor(RoundDetail.RadiusInPixels(View(), PrimitiveMesh.Sphere, atTheEye)));
    }

    private static Vector2 Project(in CameraView view, Vector3 world)
    {
        var screen = view.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }
}
