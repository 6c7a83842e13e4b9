/*
 * Checks that a running walk job cannot show its results early. The first two tests drive
 * UnitWalkTurn by hand: Write stores a tangent with a version, Withdraw takes one back, and Newest
 * returns the latest stamp that is not newer than the published version. The last test runs real
 * walkers through WalkWorld, where a pause falls between scheduling a job and landing it, with the
 * parallel threshold at both extremes.
 */
using System.Numerics;
using Cafe.Domains.People.Walk;

namespace Cafe.Domains.People.Tests.Walk;

public sealed class UnitWalkTurnTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(int.MaxValue - 2)]
    public void A_reader_takes_the_last_published_tangent_and_never_the_one_a_running_job_stamps(int firstVersion)
    {
        var turn = default(UnitWalkTurn);
        // From int.MaxValue - 2 the versions wrap: frames 0 and 1 write MaxValue - 2 and MaxValue
        // - 1, publishing then moves on to MaxValue, and frame 2 writes int.MinValue. Newest must
        // order versions across that overflow, which a plain comparison would get wrong.
        var published = unchecked(firstVersion - 1);
        var last = turn.Newest(published);
        for (var frame = 0; frame < 6; frame++)
        {
            // The job stamps the next version while the frame before it is the published one.
            var next = unchecked(published + 1);
            var tangent = new Vector3(frame + 1, 0f, -frame);
            turn.Write(new UnitWalkStamped(tangent, next));
            Assert.Equal(last, turn.Newest(published));

            // Published, it is the newest; frames that turn nothing leave it so.
            published = next;
            last = turn.Newest(published);
            Assert.Equal(new UnitWalkStamped(tangent, next), last);
            published = unchecked(published + frame % 3);
            Assert.Equal(new UnitWalkStamped(tangent, next), turn.Newest(published));
        }
    }

    [Fact]
    public void A_withdrawn_stamp_leaves_the_one_before_it_the_newest_and_is_the_next_one_written()
    {
        var turn = default(UnitWalkTurn);
        turn.Write(new UnitWalkStamped(Vector3.UnitX, 1));
        turn.Write(new UnitWalkStamped(Vector3.UnitZ, 2));
        turn.Write(new UnitWalkStamped(-Vector3.UnitX, 3));

        turn.Withdraw(3);

        // Version 3 is gone, so asking at 3 falls back to version 2. The next write must take the
        // withdrawn place; overwriting version 2 would fail the last assert.
        Assert.Equal(new UnitWalkStamped(Vector3.UnitZ, 2), turn.Newest(3));
        turn.Write(new UnitWalkStamped(-Vector3.UnitZ, 4));
        Assert.Equal(new UnitWalkStamped(-Vector3.UnitZ, 4), turn.Newest(4));
        Assert.Equal(new UnitWalkStamped(Vector3.UnitZ, 2), turn.Newest(3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walker_paused_on_a_curve_while_the_job_runs_keeps_its_place_and_heading(bool parallel)
    {
        using var world = new WalkWorld(capacity: 64, runner: new UnitWalkJobRunner(parallelThreshold: parallel ? 0 : int.MaxValue, workers: 4));
        var walkers = Enumerable.Range(0, 40).Select(_ => world.Walker(speed: 1f, curves: true)).ToList();
        foreach (var walker in walkers)
        {
            walker.Walk.MoveWithPath([Vector3.Zero, new Vector3(4f, 0f, 0f), new Vector3(4f, 0f, 4f)]);
        }

        var walked = walkers[^1];
        world.RunUntil("on the curve", () => walked.Walk.GetCurrentSegment().isCurve == 1, 10);
        world.Frames(2);
        world.Settle();
        Assert.Equal(1, walked.Walk.GetCurrentSegment().isCurve);
        var (position, rotation) = (walked.Position, walked.Rotation);

        // The job is scheduled on from the curve; the walker pauses before it lands.
        world.System.StartJob(WalkWorld.Step);
        walked.Walk.Pause();
        world.Settle();

        // Equality is exact: the step computed by the job under way must be dropped, not applied
        // when it lands.
        Assert.Equal(position, walked.Position);
        Assert.Equal(rotation, walked.Rotation);
        world.Frames(5);
        world.Settle();
        Assert.Equal(rotation, walked.Rotation);
    }
}
