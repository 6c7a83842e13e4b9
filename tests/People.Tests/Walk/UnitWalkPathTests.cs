/*
 * Checks how a list of points is laid out as a ring of timed straight and curved segments, and how
 * a walker follows them as the clock runs. MoveWithPath lays the segments at once, so several
 * tests read the ring from the walker's model without running a frame. The others step the world
 * and look at the position, the directions heard and the completions. Clock time drives arrival,
 * so those tests count frames or wait for a condition under a time limit.
 */
using System.Numerics;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Tests.Walk;

public sealed class UnitWalkPathTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so clock, slots and log start fresh
    /// every time.
    /// </summary>
    private readonly WalkWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_straight_walk_jumps_to_its_start_reaches_its_end_and_completes_once_the_clock_passes_it()
    {
        var walker = _world.Walker(speed: 2f);
        // Well away from the path, so that the jump to the first point can be seen.
        walker.Position = new Vector3(9f, 0f, 9f);

        walker.Walk.MoveWithPath([new Vector3(0f, 0f, 0f), new Vector3(4f, 0f, 0f)]);

        Assert.Equal(Vector3.Zero, walker.Position);
        Assert.Equal([Vector3.UnitX], walker.SegmentDirections);
        var segment = walker.Walk.GetCurrentSegment();
        // Four metres at 2 m/s take two seconds, and the clock starts at zero, so duration and end
        // time are the same here.
        Assert.Equal(2.0, segment.MaxTimeToReachEnd, 6);
        Assert.Equal(2.0, segment.EndTime, 6);

        // Sixty frames make one second, which is 2 m at this speed; one more frame lands the job
        // that the sixtieth scheduled.
        _world.Frames(61);
        WalkWorld.Near(new Vector3(2f, 0f, 0f), walker.Position, 0.05f);
        Assert.Equal(0, walker.Completions);

        _world.RunUntil("the walker arrives", () => walker.Completions > 0, maxSeconds: 3);
        // Arrival is noticed by a pass over the events, not at the exact instant, so it may be
        // heard up to two steps late.
        Assert.InRange(_world.System.GetCurrentTime(), 2.0, 2.0 + (2 * WalkWorld.Step));
        WalkWorld.Near(new Vector3(4f, 0f, 0f), walker.Position);
        Assert.Equal(0, _world.System.ActiveUnitCount);
    }

    [Fact]
    public void A_right_angle_with_curves_is_cut_by_a_curve_that_turns_the_unit_along_its_tangent()
    {
        var walker = _world.Walker(speed: 1f, curves: true);

        walker.Walk.MoveWithPath([new Vector3(0f, 0f, 0f), new Vector3(5f, 0f, 0f), new Vector3(5f, 0f, 5f)]);

        var ring = walker.Walk.Model.Segments;
        Assert.Equal(0, ring[0].isCurve);
        // The curve leaves the first leg 1.4 m before the corner and joins the second 1.4 m after
        // it.
        WalkWorld.Near(new Vector3(3.6f, 0f, 0f), ring[0].End);
        Assert.Equal(1, ring[1].isCurve);
        WalkWorld.Near(new Vector3(5f, 0f, 1.4f), ring[1].End);
        Assert.Equal(new Vector3(5f, 0f, 0f), ring[1].curvePivotPoint);
        // The curve is timed by its chord, not by its arc: 1.4 times the square root of two is
        // 1.9799 m, walked at 1 m/s.
        Assert.Equal(1.9799, ring[1].MaxTimeToReachEnd, 3);
        Assert.Equal(0, ring[2].isCurve);
        WalkWorld.Near(new Vector3(5f, 0f, 5f), ring[2].End);

        // Halfway through the curve the tangent points 45 degrees between +X and +Z.
        var halfway = ring[1].StartTime + (ring[1].MaxTimeToReachEnd / 2);
        _world.RunUntil("the walker is halfway round the corner", () => _world.System.GetCurrentTime() >= halfway, maxSeconds: 10);
        _world.Settle();
        var forward = Vector3.Transform(Vector3.UnitZ, walker.Rotation);
        WalkWorld.Near(Vector3.Normalize(new Vector3(1f, 0f, 1f)), forward, 0.05f);
    }

    [Theory]
    [InlineData("array")]
    [InlineData("list")]
    [InlineData("read-only collection")]
    public void A_path_lays_the_same_ring_whatever_list_holds_its_points(string kind)
    {
        Vector3[] points = [new(1f, 0f, 1f), new(5f, 0f, 1f), new(5f, 0f, 5f), new(1f, 0f, 5f)];
        IReadOnlyList<Vector3> given = kind switch
        {
            "array" => (Vector3[])points.Clone(),
            "list" => new List<Vector3>(points),
            _ => new System.Collections.ObjectModel.ReadOnlyCollection<Vector3>(points),
        };
        // Both walkers share speed and curve setting, so the kind of list is all that differs
        // between them.
        var reference = _world.Walker(speed: 1.5f, curves: true);
        var walker = _world.Walker(speed: 1.5f, curves: true);
        reference.Walk.MoveWithPath(points);

        // Twice: the second walk of a non-array, non-list path reuses the points copied for the first.
        walker.Walk.MoveWithPath(given);
        walker.Walk.ForceStopWalk();
        walker.Walk.MoveWithPath(given);

        var expected = reference.Walk.Model.Segments;
        var actual = walker.Walk.Model.Segments;
        // Four points give three straight legs and a curve at each of the two inner corners.
        Assert.Equal(5, expected.Count(s => s.inUse == 1));
        for (var i = 0; i < expected.Length; i++)
        {
            // Compared place by place over the whole ring, so the walk stopped before must neither
            // shift the second one along nor leave segments of its own in use.
            Assert.Equal((expected[i].inUse, expected[i].isCurve, expected[i].Start, expected[i].End, expected[i].Direction, expected[i].Displacement, expected[i].curvePivotPoint, expected[i].MaxTimeToReachEnd),
                (actual[i].inUse, actual[i].isCurve, actual[i].Start, actual[i].End, actual[i].Direction, actual[i].Displacement, actual[i].curvePivotPoint, actual[i].MaxTimeToReachEnd));
        }

        Assert.Equal(points[0], walker.Position);
    }

    /// <summary>
    /// The limit itself is excluded: a turn of exactly 5 degrees stays sharp and 5.5 is already
    /// rounded.
    /// </summary>
    [Theory]
    [InlineData(5f, false)]
    [InlineData(5.5f, true)]
    [InlineData(90f, true)]
    public void Only_a_turn_of_more_than_five_degrees_gets_a_curve(float degrees, bool curved)
    {
        var walker = _world.Walker(speed: 1f, curves: true);
        var radians = degrees * MathF.PI / 180f;
        var corner = new Vector3(5f, 0f, 0f);

        walker.Walk.MoveWithPath([Vector3.Zero, corner, corner + (new Vector3(MathF.Cos(radians), 0f, MathF.Sin(radians)) * 5f)]);

        // With a curve the ring runs straight, curve, straight; without one, the second place
        // holds the second leg.
        Assert.Equal(curved ? 1 : 0, walker.Walk.Model.Segments[1].isCurve);
    }

    [Fact]
    public void Curves_on_short_legs_take_at_most_half_of_each_leg_and_never_run_backwards()
    {
        var walker = _world.Walker(speed: 1f, curves: true);
        // The one-metre legs are too short for the 1.4 m a curve takes at a right angle when it
        // has room.
        var points = new[] { Vector3.Zero, new Vector3(1f, 0f, 0f), new Vector3(1f, 0f, 1f), new Vector3(2f, 0f, 1f), new Vector3(2f, 0f, 4f) };

        walker.Walk.MoveWithPath(points);

        var ring = walker.Walk.Model.Segments;
        // Every corner here gets a curve, so passing one means that the next straight piece
        // belongs to the next leg.
        var legIndex = 0;
        for (var i = 0; ring[i].inUse == 1; i++)
        {
            if (ring[i].isCurve == 1)
            {
                legIndex++;
                continue;
            }

            // Every straight piece runs forward along its own leg of the path (or is empty).
            var leg = Vector3.Normalize(points[legIndex + 1] - points[legIndex]);
            // A leg halved by the curves at both its ends leaves a straight piece of no length,
            // whose direction is zero and has nothing to compare.
            Assert.True(ring[i].Direction == Vector3.Zero || Vector3.Dot(ring[i].Direction, leg) > 0.999f, $"segment {i} runs {ring[i].Direction} on a leg along {leg}");
        }

        // The first curve starts halfway along the first leg and ends halfway along the second.
        WalkWorld.Near(new Vector3(0.5f, 0f, 0f), ring[0].End);
        WalkWorld.Near(new Vector3(1f, 0f, 0.5f), ring[1].End);
    }

    [Fact]
    public void The_walk_clock_keeps_walkers_moving_after_a_week_of_play()
    {
        // A single-precision clock near 600,000 s moves in steps of 1/16 s: a frame of 1/60 s would vanish.
        using var world = new WalkWorld(startTime: 7 * 24 * 3600.0);
        var walker = world.Walker(speed: 1f);
        walker.Walk.MoveWithPath([Vector3.Zero, new Vector3(10f, 0f, 0f)]);

        world.Frames(31);

        // Thirty frames at 1 m/s are half a metre; a clock that had lost its small steps would
        // leave the walker at zero.
        WalkWorld.Near(new Vector3(0.5f, 0f, 0f), walker.Position, 0.02f);
    }

    [Fact]
    public void A_zero_length_leg_lasts_no_time_and_the_next_pass_moves_past_it()
    {
        var walker = _world.Walker(speed: 1f);

        walker.Walk.MoveWithPath([Vector3.Zero, Vector3.Zero, new Vector3(1f, 0f, 0f)]);

        // Read before any frame, while the empty leg is still the current one.
        Assert.Equal(0.0, walker.Walk.GetCurrentSegment().MaxTimeToReachEnd);
        _world.Frames(2);
        Assert.Equal(Vector3.UnitX, walker.Walk.GetCurrentSegment().Direction);
    }

    [Fact]
    public void A_path_of_one_point_completes_at_the_first_pass_after_the_clock_moved()
    {
        var walker = _world.Walker();

        walker.Walk.MoveWithPath([new Vector3(3f, 0f, 3f)]);
        // The first frame's pass runs before the clock has moved; the second is the first to find
        // the segment over.
        _world.Frames(2);

        // A single point still lays one segment, with no direction, and the listener hears of it
        // like any other.
        Assert.Equal([Vector3.Zero], walker.SegmentDirections);
        Assert.Equal(1, walker.Completions);
    }

    [Fact]
    public void A_path_longer_than_the_ring_is_cut_where_the_ring_is_full_without_overwriting_the_walk()
    {
        var walker = _world.Walker(speed: 100f);
        var points = new List<Vector3>();
        // This gives MAX_SEGMENTS + 11 points, so ten legs more than the ring can hold.
        for (var i = 0; i <= UnitWalkModel.MAX_SEGMENTS + 10; i++)
        {
            points.Add(new Vector3(i, 0f, 0f));
        }

        walker.Walk.MoveWithPath(points);

        Assert.Equal(UnitWalkModel.MAX_SEGMENTS, walker.Walk.Model.Capacity);
        // Writing on past the end would have wrapped round and replaced this first segment.
        Assert.Equal(Vector3.Zero, walker.Walk.GetCurrentSegment().Start);
        Assert.True(_world.Log.Has(LogLevel.Error, "Overwriting segments"));
        _world.RunUntil("the walker reaches the end of what fitted", () => walker.Completions > 0, maxSeconds: 60);
        // The points are one metre apart, so the legs that fitted end at x = MAX_SEGMENTS; the
        // rest of the path is dropped and the walk still completes.
        WalkWorld.Near(new Vector3(UnitWalkModel.MAX_SEGMENTS, 0f, 0f), walker.Position);
    }
}
