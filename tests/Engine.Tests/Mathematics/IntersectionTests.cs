/*
 * Checks ray casts against boxes and spheres, and overlap tests between the two shapes, with
 * distances that can be worked out by hand. The cases sit just on either side of a limit, so a
 * wrong radius, half size or axis changes the answer. A ray that starts inside a shape counts as a
 * miss, and shapes that just touch count as overlapping.
 */
using System.Numerics;
using Cafe.Engine.Mathematics;

namespace Cafe.Engine.Tests.Mathematics;

public class IntersectionTests
{
    /// <summary>
    /// The second argument holds half sizes, so the box spans -0.5 to 0.5 on each axis and has
    /// edges of length 1.
    /// </summary>
    private static readonly OrientedBox UnitBox = OrientedBox.AxisAligned(new Bounds(Vector3.Zero, new Vector3(0.5f)));

    [Theory]
    [InlineData(-5f, 0f, 0f, 1f, 0f, 0f, -1f, 0f, 0f)]
    [InlineData(5f, 0f, 0f, -1f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, -5f, 0f, 0f, 1f, 0f, 0f, -1f, 0f)]
    [InlineData(0f, 5f, 0f, 0f, -1f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, -5f, 0f, 0f, 1f, 0f, 0f, -1f)]
    [InlineData(0f, 0f, 5f, 0f, 0f, -1f, 0f, 0f, 1f)]
    public void A_ray_enters_a_box_through_the_face_it_faces(
        float ox, float oy, float oz, float dx, float dy, float dz, float nx, float ny, float nz)
    {
        var hit = Intersection.Raycast(new Ray(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz)), UnitBox, out var distance, out var normal);

        Assert.True(hit);
        // The origin is 5 from the centre and the face lies 0.5 out, which leaves 4.5 for all six
        // directions.
        Assert.Equal(4.5f, distance, 4);
        VectorAssert.Near(new Vector3(nx, ny, nz), normal);
    }

    [Fact]
    public void A_box_turned_45_degrees_is_met_at_its_edge()
    {
        var turned = OrientedBox.FromMatrix(Matrix4x4.CreateFromQuaternion(Euler.Degrees(0f, 45f, 0f)), Vector3.Zero, Vector3.One);

        Assert.True(Intersection.Raycast(new Ray(new Vector3(0f, 0f, -5f), Vector3.UnitZ), turned, out var distance, out var normal));

        // FromMatrix takes full sizes, so the half size is 0.5 and the edge lies √(0.5² + 0.5²) ≈
        // 0.707 from the centre, giving a distance of about 4.293.
        Assert.Equal(5f - MathF.Sqrt(0.5f), distance, 4);
        // Two faces meet at the edge that is hit and either normal would do, so the test asks just
        // for one that points back at the ray and has unit length.
        Assert.True(normal.Z < 0f, $"The normal {normal} should face the ray.");
        Assert.Equal(1f, normal.Length(), 4);
    }

    [Fact]
    public void A_scaled_and_moved_box_is_met_where_its_scaled_face_is()
    {
        var world = Matrix4x4.CreateScale(4f, 1f, 1f) * Matrix4x4.CreateTranslation(10f, 0f, 0f);
        var box = OrientedBox.FromMatrix(world, new Vector3(0.25f, 0f, 0f), Vector3.One);

        // Local centre 0.25 scaled by 4 sits at x = 11; half size 0.5 scaled by 4 reaches 2 either way.
        Assert.True(Intersection.Raycast(new Ray(Vector3.Zero, Vector3.UnitX), box, out var distance, out _));
        Assert.Equal(9f, distance, 4);
        // The y scale is 1, so the box reaches up to 0.5 and a ray at 0.6 passes above it.
        Assert.False(Intersection.Raycast(new Ray(new Vector3(0f, 0.6f, 0f), Vector3.UnitX), box, out _, out _));
    }

    /// <summary>
    /// In order: 0.1 above the box, pointing away from it, starting inside it, and slanted. The
    /// slanted ray has only climbed to y = -2.75 when it reaches x = -0.5, far below the box.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0.6f, 0f, 1f, 0f, 0f)]
    [InlineData(-5f, 0f, 0f, -1f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(-5f, -5f, 0f, 1f, 0.5f, 0f)]
    public void A_ray_misses_a_box_beside_it_behind_it_or_around_its_origin(
        float ox, float oy, float oz, float dx, float dy, float dz)
    {
        Assert.False(Intersection.Raycast(new Ray(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz)), UnitBox, out var distance, out _));
        // A miss sets the distance to 0, so callers must go by the returned bool and not by the
        // distance.
        Assert.Equal(0f, distance);
    }

    [Fact]
    public void A_ray_enters_a_sphere_at_its_near_surface()
    {
        var sphere = new Sphere(new Vector3(0f, 0f, 10f), 2f);

        Assert.True(Intersection.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), sphere, out var distance, out var normal));
        Assert.Equal(8f, distance, 4);
        VectorAssert.Near(-Vector3.UnitZ, normal);

        Assert.True(Intersection.Raycast(new Ray(new Vector3(1f, 0f, 0f), Vector3.UnitZ), sphere, out distance, out normal));
        // At 1 off the axis a sphere of radius 2 is √(4 - 1) ≈ 1.732 deep, so the ray enters at
        // about 8.268. The normal runs from the centre to that point.
        Assert.Equal(10f - MathF.Sqrt(3f), distance, 4);
        VectorAssert.Near(Vector3.Normalize(new Vector3(1f, 0f, -MathF.Sqrt(3f))), normal);
    }

    /// <summary>
    /// The first ray passes 0.1 outside the radius, the second points away, and the third starts at
    /// the centre.
    /// </summary>
    [Theory]
    [InlineData(2.1f, 0f, 0f, 0f, 0f, 1f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, -1f)]
    [InlineData(0f, 0f, 10f, 0f, 0f, 1f)]
    public void A_ray_misses_a_sphere_beside_it_behind_it_or_around_its_origin(
        float ox, float oy, float oz, float dx, float dy, float dz)
    {
        var sphere = new Sphere(new Vector3(0f, 0f, 10f), 2f);

        Assert.False(Intersection.Raycast(new Ray(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz)), sphere, out _, out _));
    }

    /// <summary>
    /// What counts is the distance from the sphere's centre to the nearest point of the box. From
    /// 0.7 that is 0.2, met exactly by a radius of 0.2; from the corner case it is √(3 × 0.1²) ≈
    /// 0.173, between 0.17 and 0.18. A centre inside the box overlaps with any of these radii.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0f, 0.1f, true)]
    [InlineData(0.7f, 0f, 0f, 0.19f, false)]
    [InlineData(0.7f, 0f, 0f, 0.2f, true)]
    [InlineData(0.6f, 0.6f, 0.6f, 0.17f, false)]
    [InlineData(0.6f, 0.6f, 0.6f, 0.18f, true)]
    [InlineData(0f, 0f, 0f, 0.01f, true)]
    public void A_sphere_overlaps_a_box_when_the_box_comes_within_its_radius(float x, float y, float z, float radius, bool overlaps) =>
        Assert.Equal(overlaps, Intersection.Overlaps(new Sphere(new Vector3(x, y, z), radius), UnitBox));

    [Fact]
    public void Spheres_overlap_up_to_touching()
    {
        // The centres are 3 apart and the radii add up to 3, so touching counts as overlap.
        Assert.True(Intersection.Overlaps(new Sphere(Vector3.Zero, 1f), new Sphere(new Vector3(3f, 0f, 0f), 2f)));
        Assert.False(Intersection.Overlaps(new Sphere(Vector3.Zero, 1f), new Sphere(new Vector3(3.01f, 0f, 0f), 2f)));
    }

    /// <summary>
    /// Unturned boxes separate beyond 0.5 + 0.5 = 1. Turned by 45 degrees, the other box reaches
    /// 0.707 along x, which moves the limit to about 1.207, between 1.2 and 1.25.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0f, 0f, 0f, true)]
    [InlineData(1.1f, 0f, 0f, 0f, false)]
    [InlineData(1.2f, 0f, 0f, 45f, true)]
    [InlineData(1.25f, 0f, 0f, 45f, false)]
    [InlineData(0.7f, 0.7f, 0.7f, 0f, true)]
    public void Boxes_overlap_unless_an_axis_separates_them(float x, float y, float z, float turn, bool overlaps)
    {
        var other = OrientedBox.FromMatrix(
            Matrix4x4.CreateFromQuaternion(Euler.Degrees(0f, turn, 0f)) * Matrix4x4.CreateTranslation(x, y, z), Vector3.Zero, Vector3.One);

        Assert.Equal(overlaps, Intersection.Overlaps(UnitBox, other));
        // The answer must not depend on which box comes first.
        Assert.Equal(overlaps, Intersection.Overlaps(other, UnitBox));
    }

    [Fact]
    public void Turned_boxes_whose_axis_aligned_bounds_overlap_can_still_be_apart()
    {
        // Each turned box has bounds reaching 0.707 along x and z, so bounds 1 apart overlap.
        // Along the diagonal, which is a face axis of both boxes, the centres are √2 ≈ 1.414 apart
        // while the half sizes add up to just 1.
        var turn = Matrix4x4.CreateFromQuaternion(Euler.Degrees(0f, 45f, 0f));
        var a = OrientedBox.FromMatrix(turn, Vector3.Zero, Vector3.One);
        var b = OrientedBox.FromMatrix(turn * Matrix4x4.CreateTranslation(1f, 0f, 1f), Vector3.Zero, Vector3.One);

        Assert.True(a.ToBounds().Intersects(b.ToBounds()));
        Assert.False(Intersection.Overlaps(a, b));
    }
}
