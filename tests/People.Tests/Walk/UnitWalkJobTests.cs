using System.Numerics;
using Cafe.Domains.People.Walk;

namespace Cafe.Domains.People.Tests.Walk;

public sealed class UnitWalkJobTests
{
    [Fact]
    public void Partitions_on_the_pool_place_every_unit_exactly_as_the_serial_loop_does()
    {
        const int Count = 1003;
        var slots = new UnitWalkSegment[Count];
        for (var i = 0; i < Count; i++)
        {
            var start = new Vector3(i, 0f, -i);
            var end = start + new Vector3(3f, 0f, (i % 7) - 3);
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

        var segments = slots.Select(s => UnitWalkJobSegment.From(in s)).ToArray();
        var ends = slots.Select(s => UnitWalkJobEnds.From(in s)).ToArray();
        var front = Enumerable.Range(0, Count).Select(i => new UnitWalkStampedPose(new Vector3(-i, 1f, 0f), 4, Vector3.UnitX, 3)).ToArray();
        var serial = new UnitWalkStampedPose[Count];
        var parallel = new UnitWalkStampedPose[Count];
        using var serialRunner = new UnitWalkJobRunner(parallelThreshold: int.MaxValue);
        using var parallelRunner = new UnitWalkJobRunner(parallelThreshold: 0, workers: 4);

        serialRunner.Schedule(segments, ends, front, serial, 5, Count, 3.25);
        serialRunner.Complete();
        parallelRunner.Schedule(segments, ends, front, parallel, 5, Count, 3.25);
        Assert.True(parallelRunner.IsScheduled);
        parallelRunner.Complete();

        Assert.False(serialRunner.LastRanInParallel);
        Assert.True(parallelRunner.LastRanInParallel);
        Assert.Equal(serial, parallel);

        // A slot not in use keeps its published pose; a straight one gets a new position only; a curve both.
        Assert.Equal(front[0], serial[0]);
        Assert.Equal((5, 3), (serial[1].PositionVersion, serial[1].RotationVersion));
        Assert.Equal((5, 5), (serial[3].PositionVersion, serial[3].RotationVersion));
    }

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
        var pose = new UnitWalkStampedPose[1];

        UnitWalkJob.Execute([UnitWalkJobSegment.From(in segment)], [UnitWalkJobEnds.From(in segment)], [default], pose, 1, time);

        Assert.Equal(new Vector3(x, 0f, 0f), pose[0].Position);
        Assert.Equal(new Vector3(x, 0f, 0f), segment.GetPositionAt(time));
        Assert.Equal((1, 0), (pose[0].PositionVersion, pose[0].RotationVersion));
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(0.0)]
    public void A_segment_with_no_time_to_walk_it_stands_at_its_start(double duration)
    {
        var segment = new UnitWalkSegment { inUse = 1, Start = Vector3.UnitZ, End = new Vector3(4f, 0f, 0f), MaxTimeToReachEnd = duration };
        var pose = new UnitWalkStampedPose[1];

        UnitWalkJob.Execute([UnitWalkJobSegment.From(in segment)], [UnitWalkJobEnds.From(in segment)], [default], pose, 1, 7.0);

        Assert.Equal(Vector3.UnitZ, pose[0].Position);
        Assert.Equal(1, pose[0].PositionVersion);
    }

    [Theory]
    [InlineData(300, false)]
    [InlineData(3000, true)]
    public void A_steady_frame_of_the_walk_allocates_nothing(int walkers, bool parallel)
    {
        using var world = new WalkWorld(capacity: walkers, runner: new UnitWalkJobRunner(parallelThreshold: parallel ? 0 : int.MaxValue, workers: 4));
        for (var i = 0; i < walkers; i++)
        {
            var walker = world.Walker(speed: 1f + (i % 5));
            Vector3[] path = [new Vector3(i % 50, 0f, i / 50), new Vector3(i % 50, 0f, 3f), new Vector3(0f, 0f, 0f)];
            walker.Walk.MoveWithPath(path);

            // A unit that finishes walks again from its listener, so segments keep ending every frame.
            walker.OnCompleted = () => walker.Walk.MoveWithPath(path);
        }

        world.Frames(10);

        var bytes = Allocations.SteadyBytes(() => world.Frames(30));

        Assert.Equal(0, bytes);
    }
}
