/*
 * Checks where the walk job puts units, and that splitting the slots over pool workers changes
 * none of its results. The job tests build segments by hand, turn them into buffers with one
 * helper, run the job directly or through a runner, and read the back buffer and the tangent
 * stamps. Those buffers are at version 5 while their front entries carry 4 or 0, so the version on
 * a result tells a placed slot from a kept one. The last test runs two whole worlds in step, one
 * serial and one partitioned, and compares their walkers.
 */
using System.Numerics;
using Cafe.Domains.People.Walk;

namespace Cafe.Domains.People.Tests.Walk;

public sealed class UnitWalkJobTests
{
    [Fact]
    public void Partitions_on_the_pool_place_every_unit_exactly_as_the_serial_loop_does()
    {
        // Not a multiple of the four workers, so the partitions cannot all be the same size.
        const int Count = 1003;
        var slots = new UnitWalkSegment[Count];
        for (var i = 0; i < Count; i++)
        {
            var start = new Vector3(i, 0f, -i);
            var end = start + new Vector3(3f, 0f, (i % 7) - 3);
            // The remainders mix the cases at time 3.25: slot 0 is not in use, slot 4 starts only
            // at 4, slot 20 ran from 0 to 2 and is over, and slot 3 is on its curve.
            slots[i] = new UnitWalkSegment
            {
                inUse = i % 11 == 0 ? 0 : 1,
                isCurve = i % 3 == 0 ? 1 : 0,
                StartTime = i % 5,
                Start = start,
                End = end,
                curvePivotPoint = start + new Vector3(3f, 0f, 0f),
                Displacement = end - start,
                MaxTimeToReachEnd = 2 + (i % 4),
            };
        }

        // Each slot has its own front position, so a kept slot filled from the wrong entry would
        // show.
        var front = Enumerable.Range(0, Count).Select(i => new UnitWalkStamped(new Vector3(-i, 1f, 0f), 4)).ToArray();
        var serial = Buffers(slots, front);
        var parallel = Buffers(slots, front);
        // The thresholds lie on either side of the count, which forces one runner to stay serial
        // and the other to split; the LastRanInParallel checks confirm it.
        using var serialRunner = new UnitWalkJobRunner(parallelThreshold: int.MaxValue);
        using var parallelRunner = new UnitWalkJobRunner(parallelThreshold: 0, workers: 4);

        serialRunner.Schedule(serial, Count, 3.25);
        serialRunner.Complete();
        parallelRunner.Schedule(parallel, Count, 3.25);
        Assert.True(parallelRunner.IsScheduled);
        parallelRunner.Complete();

        Assert.False(serialRunner.LastRanInParallel);
        Assert.True(parallelRunner.LastRanInParallel);
        Assert.Equal(serial.Back, parallel.Back);
        Assert.Equal(Curved(serial), Curved(parallel));
        Assert.Equal(4, parallelRunner.Runs);

        // A slot not in use keeps its published position; the others are placed at this frame's version.
        Assert.Equal(front[0], serial.Back[0]);
        Assert.Equal(5, serial.Back[1].Version);

        // Exactly the slots in use, walking and on a curve at that time, are stamped with their tangents.
        var expected = Enumerable.Range(0, Count)
            .Where(i => slots[i].inUse == 1 && slots[i].isCurve == 1 && slots[i].StartTime <= 3.25 && 3.25 <= slots[i].StartTime + slots[i].MaxTimeToReachEnd)
            .ToList();
        Assert.Equal(expected, Curved(serial).Select(c => c.Slot));
        // Keeps the comparison above from passing on two empty lists: slot 3 is a curve that
        // starts at 3 and lasts 2 + 3 = 5 seconds, so 3.25 falls within it.
        Assert.Contains(3, expected);
    }

    /// <summary>
    /// Four metres in two seconds: 0.5 s is a quarter of the way, x = 1, while -1 s and 9 s are
    /// held at 0 and 4.
    /// </summary>
    [Theory]
    [InlineData(-1.0, 0f)]
    [InlineData(0.5, 1f)]
    [InlineData(2.0, 4f)]
    [InlineData(9.0, 4f)]
    public void A_straight_segment_holds_at_its_ends_outside_its_time(double time, float x)
    {
        var segment = new UnitWalkSegment
        {
            inUse = 1,
            StartTime = 0,
            Start = Vector3.Zero,
            End = new Vector3(4f, 0f, 0f),
            Displacement = new Vector3(4f, 0f, 0f),
            MaxTimeToReachEnd = 2,
            EndTime = 2,
        };
        var buffers = Buffers([segment], [default]);

        UnitWalkJob.Execute(buffers, 0, 1, time);

        Assert.Empty(Curved(buffers));
        Assert.Equal(new UnitWalkStamped(new Vector3(x, 0f, 0f), 5), buffers.Back[0]);
        // The segment's own position query must agree with what the job wrote.
        Assert.Equal(new Vector3(x, 0f, 0f), segment.GetPositionAt(time));
    }

    /// <summary>
    /// Seven seconds over a zero duration divides to infinity, which clamping alone would turn into
    /// the end point, and a NaN would spread into the position. The unit must stand at the start
    /// instead, with no tangent although the segment is a curve.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(0.0)]
    public void A_segment_with_no_time_to_walk_it_stands_at_its_start(double duration)
    {
        var segment = new UnitWalkSegment { inUse = 1, isCurve = 1, Start = Vector3.UnitZ, End = new Vector3(4f, 0f, 0f), MaxTimeToReachEnd = duration };
        var buffers = Buffers([segment], [default]);

        UnitWalkJob.Execute(buffers, 0, 1, 7.0);

        Assert.Empty(Curved(buffers));
        Assert.Equal(new UnitWalkStamped(Vector3.UnitZ, 5), buffers.Back[0]);
    }

    [Fact]
    public void A_curve_is_placed_and_faced_as_the_quadratic_through_its_corner()
    {
        var segment = new UnitWalkSegment
        {
            inUse = 1, isCurve = 1, StartTime = 1, Start = Vector3.Zero, curvePivotPoint = new Vector3(2f, 0f, 0f),
            End = new Vector3(2f, 0f, 2f), Displacement = new Vector3(2f, 0f, 2f), MaxTimeToReachEnd = 4,
        };
        var buffers = Buffers([segment], [default]);

        UnitWalkJob.Execute(buffers, 0, 1, 3.0);

        // Halfway: a quarter of each end and half the corner; heading along the chord.
        Assert.Equal(new UnitWalkStamped(new Vector3(1.5f, 0f, 0.5f), 5), buffers.Back[0]);
        // The tangent is not normalised: at the halfway point the derivative is (2, 0, 0) from the
        // first side plus (0, 0, 2) from the second.
        Assert.Equal([(0, new Vector3(2f, 0f, 2f))], Curved(buffers));
    }

    [Fact]
    public void Frames_run_in_partitions_place_walkers_as_serial_frames_do()
    {
        using var serial = new WalkWorld(capacity: 200);
        using var parallel = new WalkWorld(capacity: 200, runner: new UnitWalkJobRunner(parallelThreshold: 0, workers: 4));
        var pairs = new List<(TestWalker Serial, TestWalker Parallel)>();
        for (var i = 0; i < 200; i++)
        {
            Vector3[] path = [new Vector3(i % 20, 0f, i / 20), new Vector3(i % 20, 0f, 12f), new Vector3(-3f, 0f, 0f)];
            // Both worlds get their walkers in the same order and with the same settings, so any
            // difference comes from the runner.
            var pair = (serial.Walker(speed: 1f + (i % 4), curves: i % 3 == 0), parallel.Walker(speed: 1f + (i % 4), curves: i % 3 == 0));
            foreach (var walker in new[] { pair.Item1, pair.Item2 })
            {
                walker.Walk.MoveWithPath(path);
                // Each arrival sends the walker round again, so the jump back to the start is
                // compared as well as the steady walk.
                walker.OnCompleted = () => walker.Walk.MoveWithPath(path);
            }

            pairs.Add(pair);
        }

        // Read every frame, so that every published frame, partitions' and all, is seen by a transform.
        for (var frame = 0; frame < 300; frame++)
        {
            serial.Frame();
            parallel.Frame();
            serial.Settle();
            parallel.Settle();
            // One pair a frame: 300 frames over 200 pairs look at each pair at least once.
            var (a, b) = pairs[frame % pairs.Count];
            Assert.Equal(a.Position, b.Position);
            Assert.Equal(a.Rotation, b.Rotation);
        }

        Assert.All(pairs, pair => Assert.Equal(pair.Serial.Completions, pair.Parallel.Completions));
        // Equal counts of zero would prove nothing. Walker 183, for one, has about 16.4 m to go at
        // speed 4 and arrives within the five seconds.
        Assert.Contains(pairs, pair => pair.Serial.Completions > 0);
    }

    /// <summary>
    /// The front array is used as given, not copied, and needs one entry per slot; the back and
    /// turn arrays are new for each call, so two runs never write to the same output.
    /// </summary>
    private static UnitWalkJobBuffers Buffers(UnitWalkSegment[] slots, UnitWalkStamped[] front) => new()
    {
        Segments = [.. slots.Select(s => UnitWalkJobSegment.From(in s))],
        Ends = [.. slots.Select(s => UnitWalkJobEnds.From(in s))],
        Front = front,
        Back = new UnitWalkStamped[slots.Length],
        Turns = new UnitWalkTurn[slots.Length],
        Version = 5,
    };

    /// <summary>The slots the job stamped with a tangent at the buffers' version, in slot order, with their tangents.</summary>
    private static List<(int Slot, Vector3 Tangent)> Curved(UnitWalkJobBuffers buffers)
    {
        var listed = new List<(int, Vector3)>();
        for (var slot = 0; slot < buffers.Turns.Length; slot++)
        {
            var newest = buffers.Turns[slot].Newest(buffers.Version);
            // A slot the job did not stamp this time still yields a turn, but with an older
            // version, so only an exact match counts.
            if (newest.Version == buffers.Version)
            {
                listed.Add((slot, newest.Value));
            }
        }

        return listed;
    }
}
