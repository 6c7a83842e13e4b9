/*
 * Checks how a plane is built from a normal and a point, its signed distances and sides, and where
 * a ray meets it. The ray tests share one horizontal plane, and the last test covers which
 * directions a ray accepts.
 */
using System.Numerics;
using Cafe.Engine.Mathematics;

namespace Cafe.Engine.Tests.Mathematics;

public class PlaneTests
{
    /// <summary>
    /// With a normal along y just the point's y counts, so this is the plane y = 2.
    /// </summary>
    private static readonly Plane Ground = Plane.FromNormalAndPoint(Vector3.UnitY, new Vector3(3f, 2f, -1f));

    [Fact]
    public void A_plane_through_a_point_has_distance_minus_normal_dot_point()
    {
        var plane = Plane.FromNormalAndPoint(new Vector3(0f, 0f, 4f), new Vector3(1f, 2f, 3f));

        VectorAssert.Near(Vector3.UnitZ, plane.Normal);
        // The normal of length 4 is brought to length 1 first, so D = -(1 × 3) = -3, and a point
        // at z = 5 lies 5 - 3 = 2 in front.
        Assert.Equal(-3f, plane.D, 5);
        Assert.Equal(2f, plane.GetDistanceToPoint(new Vector3(7f, 7f, 5f)), 5);
        Assert.True(plane.GetSide(new Vector3(0f, 0f, 3.1f)));
        Assert.False(plane.GetSide(new Vector3(0f, 0f, 2.9f)));
        VectorAssert.Near(new Vector3(7f, 7f, 3f), plane.ClosestPointOnPlane(new Vector3(7f, 7f, 5f)));
    }

    [Fact]
    public void A_degenerate_normal_gives_the_zero_normal()
    {
        // A length of 0.000001 is treated as too short to normalize, and D becomes 0 along with
        // the normal.
        var plane = Plane.FromNormalAndPoint(new Vector3(0f, 0.000001f, 0f), Vector3.One);

        Assert.Equal(Vector3.Zero, plane.Normal);
        Assert.Equal(0f, plane.D);
    }

    /// <summary>
    /// A plane behind the origin returns false but still reports the negative distance, and a
    /// parallel ray reports 0. The direction is normalized, so the slanted ray travels 10 × √1.36 ≈
    /// 11.662 to drop by 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0f, 0f, -1f, 0f, true, 8f)]
    [InlineData(0f, 10f, 0f, 0f, 1f, 0f, false, -8f)]
    [InlineData(0f, 10f, 0f, 1f, 0f, 0f, false, 0f)]
    [InlineData(0f, 12f, -6f, 0f, -1f, 0.6f, true, 11.66190f)]
    public void Raycast_meets_the_plane_only_in_front_of_the_origin(
        float ox, float oy, float oz, float dx, float dy, float dz, bool hits, float expectedEnter)
    {
        var ray = new Ray(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz));

        var result = Ground.Raycast(ray, out var enter);

        Assert.Equal(hits, result);
        Assert.Equal(expectedEnter, enter, 3);
        if (hits)
        {
            Assert.Equal(2f, ray.GetPoint(enter).Y, 4);
        }
    }

    [Fact]
    public void A_ray_needs_a_direction()
    {
        Assert.Throws<ArgumentException>(() => new Ray(Vector3.Zero, Vector3.Zero));
        Assert.Throws<ArgumentException>(() => new Ray(Vector3.Zero, new Vector3(float.NaN, 0f, 1f)));
        Assert.Equal(1f, new Ray(Vector3.Zero, new Vector3(0f, 3f, 4f)).Direction.Length(), 5);
    }
}
