/*
 * Exercises the MathExtra helpers with small cases that can be worked out by hand: arcs, time
 * windows, segments and planes, angles, rating steps, polygons and integer sequences. The tests
 * are independent and share just a tolerance for results that rounding may disturb. Degenerate
 * input, such as a segment of no length or a polygon of no area, has an agreed result and is
 * tested beside the ordinary cases.
 */
using System.Numerics;
using Cafe.Core.Mathematics;
using Cafe.Engine.Mathematics;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Logging;

namespace Cafe.Core.Tests.Mathematics;

public class MathExtraTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// The rise matches 4 * height * t * (1 - t): at t = 0.25 that is 4 * 2 * 0.25 * 0.75 = 1.5,
    /// and it is zero at both ends.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5f, 2f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 10f, 0f)]
    [InlineData(0.25f, 2.5f, 1.5f)]
    public void Parabola_rises_by_the_height_at_mid_time(float t, float x, float y)
    {
        var point = MathExtra.Parabola(Vector3.Zero, new Vector3(10, 0, 0), 2f, t);

        Assert.Equal(new Vector3(x, y, 0), point);
    }

    [Fact]
    public void SemiParabola_rises_by_a_quarter_of_the_height()
    {
        // With height 2 the middle rises by 0.5, where Parabola would rise by the full 2.
        Assert.Equal(new Vector3(5, 0.5f, 0), MathExtra.SemiParabola(Vector3.Zero, new Vector3(10, 0, 0), 2f, 0.5f));
    }

    /// <summary>
    /// The window runs from 10:00 to 11:00, so 10:15 is a quarter through. Times before or after it
    /// stay at 0 or 1, and the two shares add up to 1.
    /// </summary>
    [Theory]
    [InlineData(10, 15, 0.25f, 0.75f)]
    [InlineData(9, 30, 0f, 1f)]
    [InlineData(11, 30, 1f, 0f)]
    public void Window_percentages_are_clamped(int hour, int minute, float lapsed, float left)
    {
        var start = new DateTime(2024, 1, 1, 10, 0, 0);
        var end = start.AddHours(1);
        var now = new DateTime(2024, 1, 1, hour, minute, 0);

        Assert.Equal(lapsed, MathExtra.GetTimeLapsedPercentage(start, end, now), Tolerance);
        Assert.Equal(left, MathExtra.GetTimeLeftPercentage(start, end, now), Tolerance);
    }

    /// <summary>
    /// The points project onto the x axis at 5, -2 and 12; the last two lie beyond the ends and are
    /// pulled back to 0 and 10.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 5)]
    [InlineData(-2, 1, 0)]
    [InlineData(12, 1, 10)]
    public void Nearest_point_of_a_segment(float px, float py, float expectedX)
    {
        Assert.Equal(new Vector3(expectedX, 0, 0), MathExtra.PuntoCercanoEnLinea(Vector3.Zero, new Vector3(10, 0, 0), new Vector3(px, py, 0)));
    }

    [Fact]
    public void Nearest_point_of_a_degenerate_segment_is_its_start()
    {
        // Projecting divides by the squared length in the usual formula, which is zero here, so
        // the start is the agreed answer.
        var a = new Vector3(1, 2, 3);

        Assert.Equal(a, MathExtra.PuntoCercanoEnLinea(a, a, new Vector3(9, 9, 9)));
    }

    /// <summary>
    /// The order is 10000 minus y * 100 cut to an integer, so a lower y gets a higher order. For y
    /// = -0.019 the product -1.9 becomes -1 and gives 10001; rounding down would give 10002.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 9850)]
    [InlineData(-0.5f, 10050)]
    [InlineData(0.019f, 9999)]
    [InlineData(-0.019f, 10001)]
    public void Sorting_order_truncates_toward_zero(float y, int expected)
    {
        Assert.Equal(expected, MathExtra.getSortingOrder(y));
        // Adding 2 to y and passing 2 as the base cancels out, and x and z have no effect, so the
        // same order is expected.
        Assert.Equal(expected, MathExtra.getSortingOrderBase(new Vector3(7, y + 2f, -3), 2f));
    }

    /// <summary>
    /// The result is the new angle shifted by full turns to lie closest to the current one, and it
    /// may leave the 0 to 360 range: from 350, the target 10 becomes 370, a turn of 20 instead of
    /// -340.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 370)]
    [InlineData(10, 350, -10)]
    [InlineData(0, 180, 180)]
    [InlineData(90, 100, 100)]
    public void Nearest_equivalent_angle(float actual, float nuevo, float expected)
    {
        Assert.Equal(expected, MathExtra.AnguloMasCercano(actual, nuevo));
    }

    /// <summary>
    /// Each pair adds up to 20. At 1400 against 1200 the standard Elo expectation is about 0.76, so
    /// a win earns 20 * 0.24, rounded to 5, and a loss costs 15.
    /// </summary>
    [Theory]
    [InlineData(1500, 1500, 10, 10)]
    [InlineData(1400, 1200, 5, 15)]
    [InlineData(1200, 1400, 15, 5)]
    public void Elo_step(int elo, int opponent, int win, int loss)
    {
        Assert.Equal([win, loss], MathExtra.EloCalculator(elo, opponent));
    }

    [Fact]
    public void Point_in_plane_under_a_slanted_ray()
    {
        // The ray drops one unit for each unit of z, so from height 10 it meets the plane at z =
        // 10. The last argument is the plane's height, as the second check shows with 3.
        var point = MathExtra.GetPointInPlane(new Vector3(0, 10, 0), new Vector3(0, -1, 1), Vector3.UnitY, 0f);

        Assert.Equal(new Vector3(0, 0, 10), point);
        Assert.Equal(3f, MathExtra.GetPointInPlane(new Vector3(1, 10, 1), new Vector3(0, -1, 0), Vector3.UnitY, 3f).Y);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    [InlineData(-2f)]
    public void Point_in_an_engine_plane_lies_at_the_planes_height(float height)
    {
        var ground = Plane.FromNormalAndPoint(Vector3.UnitY, new Vector3(0, height, 0));
        var ray = new Cafe.Engine.Mathematics.Ray(new Vector3(1, 10, 1), new Vector3(0, -1, 1));

        var point = MathExtra.GetPointInPlane(ray, ground);

        Assert.Equal(height, point.Y, Tolerance);
        // The ray starts at z = 1 and moves one along for each one down: a plane at -2 is met
        // after 12, at z = 13.
        Assert.Equal(1f + (10f - height), point.Z, Tolerance);
        Assert.Equal(0f, ground.GetDistanceToPoint(point), Tolerance);
    }

    /// <summary>
    /// The first two rows are the same square in opposite windings, which flips the sign of the
    /// area but must not move the centroid. Collinear points and an empty array enclose no area and
    /// give zero.
    /// </summary>
    public static TheoryData<Vector2[], Vector2> Centroids() => new()
    {
        { [new(0, 0), new(0, 1), new(1, 1), new(1, 0)], new(0.5f, 0.5f) },
        { [new(0, 0), new(1, 0), new(1, 1), new(0, 1)], new(0.5f, 0.5f) },
        { [new(0, 0), new(4, 0), new(0, 3)], new(4f / 3f, 1f) },
        { [new(2, 2), new(6, 2), new(6, 4), new(2, 4)], new(4f, 3f) },
        { [new(0, 0), new(1, 1), new(2, 2)], Vector2.Zero },
        { [], Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(Centroids))]
    public void Centroid_of_a_polygon_in_either_winding(Vector2[] polygon, Vector2 expected)
    {
        var centroid = MathExtra.GetCentroid(polygon);

        Assert.Equal(expected.X, centroid.X, Tolerance);
        Assert.Equal(expected.Y, centroid.Y, Tolerance);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1.5f, 0.5f, false)]
    [InlineData(0.5f, -0.1f, false)]
    public void Point_in_polygon(float x, float y, bool inside)
    {
        Vector2[] square = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

        Assert.Equal(inside, MathExtra.PolyContainsPoint(square, new Vector2(x, y)));
        // An empty polygon contains no point, whichever one is asked about.
        Assert.False(MathExtra.PolyContainsPoint([], new Vector2(x, y)));
    }

    [Fact]
    public void Line_intersection_of_crossing_and_parallel_lines()
    {
        // Each line is a point and a direction: the x axis and the vertical through (1, 1) cross
        // at (1, 0, 0).
        Assert.True(MathExtra.LineToLineIntersection(Vector3.Zero, Vector3.UnitX, new Vector3(1, 1, 0), Vector3.UnitY, out var crossing));
        Assert.Equal(1f, crossing.X, Tolerance);
        Assert.Equal(0f, crossing.Y, Tolerance);
        Assert.Equal(0f, crossing.Z, Tolerance);

        Assert.False(MathExtra.LineToLineIntersection(Vector3.Zero, Vector3.UnitX, new Vector3(0, 1, 0), Vector3.UnitX, out var parallel));
        // Parallel lines leave the out value at zero, so the returned flag is what tells this from
        // a crossing at the origin.
        Assert.Equal(Vector3.Zero, parallel);
    }

    /// <summary>
    /// The middle comes first, then one below and one above in turn; when one side runs out the
    /// other goes on. The middle of -3 and 0 is -1, as halving cuts toward zero, and a start beyond
    /// the end gives nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 4, new[] { 2, 1, 3, 0, 4 })]
    [InlineData(0, 5, new[] { 2, 1, 3, 0, 4, 5 })]
    [InlineData(3, 3, new[] { 3 })]
    [InlineData(-3, 0, new[] { -1, -2, 0, -3 })]
    [InlineData(5, 2, new int[0])]
    public void Numbers_from_center_to_edge_give_each_integer_once(int start, int end, int[] expected)
    {
        var numbers = MathExtra.NumbersFromCenterToEdge(start, end);

        Assert.Equal(expected, numbers);
        // The second pass checks that the sequence can be enumerated again from its beginning.
        Assert.Equal(expected, numbers);
    }

    [Fact]
    public void Numbers_from_center_to_edge_survive_the_ends_of_the_integer_range()
    {
        // Adding these two ends overflows an int, and so does stepping past the upper one, so both
        // the middle and the stop condition are put to the test.
        var numbers = MathExtra.NumbersFromCenterToEdge(int.MaxValue - 2, int.MaxValue).ToArray();

        Assert.Equal([int.MaxValue - 1, int.MaxValue - 2, int.MaxValue], numbers);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 90f)]
    [InlineData(-1f, -90f)]
    public void Angle2D_is_signed_by_the_vertical_component(float y, float expected)
    {
        // With y = 0 the vertical formula would give a zero vector, which has no direction, so the
        // reference axis itself is used.
        var direction = y == 0f ? Vector3.UnitX : new Vector3(0, y, 0);

        Assert.Equal(expected, MathExtra.Angle2D(direction, Vector3.UnitX), Tolerance);
        Assert.Equal(0f, MathExtra.Angle2D(Vector3.Zero, Vector3.UnitX));
        // This overload takes two points and measures the direction between them; the shared
        // offset of one cancels out.
        Assert.Equal(expected, MathExtra.Angle2D(Vector3.One, Vector3.One + direction, Vector3.UnitX), Tolerance);
    }
}
