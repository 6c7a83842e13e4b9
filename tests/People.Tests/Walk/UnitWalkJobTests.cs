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

        var serial = new UnitWalkPose[Count];
        var parallel = new UnitWalkPose[Count];
        using var serialRunner = new UnitWalkJobRunner(parallelThreshold: int.MaxValue);
        using var parallelRunner = new UnitWalkJobRunner(parallelThreshold: 0, workers: 4);

        serialRunner.Schedule(slots, serial, Count, 3.25);
        serialRunner.Complete();
        parallelRunner.Schedule(slots, parallel, Count, 3.25);
        Assert.True(parallelRunner.IsScheduled);
        parallelRunner.Complete();

        Assert.False(serialRunner.LastRanInParallel);
        Assert.True(parallelRunner.LastRanInParallel);
        Assert.Equal(serial, parallel);
        Assert.Equal(0, serial[0].Written);
        Assert.Equal(2, serial[3].Written);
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
        var pose = default(UnitWalkPose);

        UnitWalkJob.Execute(in segment, ref pose, time);

        Assert.Equal(new Vector3(x, 0f, 0f), pose.Position);
        Assert.Equal(new Vector3(x, 0f, 0f), segment.GetPositionAt(time));
        Assert.Equal(1, pose.Written);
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
