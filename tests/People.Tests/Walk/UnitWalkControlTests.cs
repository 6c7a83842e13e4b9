/*
 * Exercises the orders a unit's walk accepts: adding paths, pausing, resuming, changing speed,
 * stopping, finishing at once and seeking a path. A test makes a walker in a WalkWorld, gives
 * orders through walker.Walk, lets frames pass, and then reads the position, the callbacks the
 * walker recorded and the slots of the walk system. Positions come from a job that lands some time
 * after it is scheduled, so the moment of an order between frames matters. xUnit makes a new
 * instance for each test, so no world is shared.
 */
using System.Numerics;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;

namespace Cafe.Domains.People.Tests.Walk;

public sealed class UnitWalkControlTests : IDisposable
{
    private readonly WalkWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_path_added_to_a_running_walk_starts_where_and_when_the_queued_segments_end()
    {
        var walker = _world.Walker(speed: 1f);
        walker.Walk.MoveWithPath([Vector3.Zero, new Vector3(2f, 0f, 0f)]);
        // About half a second at one unit per second, so the walker is still on its first leg of
        // two units.
        _world.Frames(31);
        var before = walker.Position;

        // Starts one unit off the queued end: a connecting leg closes the gap.
        walker.Walk.MoveWithPath([new Vector3(2f, 0f, 1f), new Vector3(2f, 0f, 3f)]);

        Assert.Equal(before, walker.Position);
        // Index 0 is the leg being walked, 1 the connecting leg and 2 the added path; each must
        // start at the exact time the one before it ends.
        var ring = walker.Walk.Model.Segments;
        Assert.Equal(ring[0].EndTime, ring[1].StartTime, 9);
        Assert.Equal(new Vector3(2f, 0f, 0f), ring[1].Start);
        Assert.Equal(new Vector3(2f, 0f, 1f), ring[1].End);
        Assert.Equal(ring[1].EndTime, ring[2].StartTime, 9);
        _world.Frame();
        Assert.True(Vector3.Distance(before, walker.Position) < 0.05f, "the walker jumped");
        _world.RunUntil("the walker finishes both paths", () => walker.Completions > 0, maxSeconds: 10);
        WalkWorld.Near(new Vector3(2f, 0f, 3f), walker.Position);
        // At speed 1 the legs take 2 + 1 + 2 = 5 seconds; the extra tenth allows for whole frames.
        Assert.InRange(_world.System.GetCurrentTime(), 5.0, 5.1);
    }

    [Fact]
    public void Pausing_holds_the_unit_and_resuming_re_times_the_rest_from_where_it_stands()
    {
        var walker = _world.Walker(speed: 1f);
        walker.Walk.MoveWithPath([Vector3.Zero, new Vector3(10f, 0f, 0f)]);
        _world.Frames(61);

        walker.Walk.Pause();
        _world.Frames(60);
        // Read after the pause has had 60 frames to take hold, so a job still on its way when
        // Pause was called cannot upset the comparison.
        var held = walker.Position;
        _world.Frames(60);
        Assert.Equal(held, walker.Position);
        // A paused unit gives up its place among the active ones.
        Assert.Equal(0, _world.System.ActiveUnitCount);

        // Moves the paused unit by hand. Resume must start from where it now stands: 5 of the 10
        // units are left, which takes 5 seconds at speed 1.
        walker.Position = new Vector3(5f, 0f, 0f);
        walker.Walk.Resume();
        var current = walker.Walk.GetCurrentSegment();
        Assert.Equal(new Vector3(5f, 0f, 0f), current.Start);
        Assert.Equal(_world.System.GetCurrentTime(), current.StartTime, 9);
        Assert.Equal(5.0, current.MaxTimeToReachEnd, 4);
        _world.RunUntil("the resumed walker arrives", () => walker.Completions > 0, maxSeconds: 6);
    }

    [Fact]
    public void A_new_speed_re_times_the_walk_but_waits_for_a_paused_unit_to_resume()
    {
        var walker = _world.Walker(speed: 1f);
        walker.Walk.MoveWithPath([Vector3.Zero, new Vector3(10f, 0f, 0f)]);
        _world.Frames(61);
        _world.Settle();

        walker.Walk.ApplyNewSpeed(4f);
        // Roughly one second at speed 1 leaves 9 of the 10 units, which take 9 / 4 = 2.25 seconds
        // at the new speed.
        Assert.Equal(9.0 / 4.0, walker.Walk.GetCurrentSegment().MaxTimeToReachEnd, 2);

        walker.Walk.Pause();
        // A speed given during a pause must not set the unit off again; its slot stays out of use
        // below.
        walker.Walk.ApplyNewSpeed(1f);
        _world.Frames(30);
        Assert.True(walker.Walk.IsPaused);
        Assert.Equal(0, _world.System.GetSegment(walker.Walk.JobHandle).inUse);
    }

    [Fact]
    public void A_unit_whose_walk_was_stopped_is_left_where_other_code_puts_it()
    {
        var walker = _world.Walker(speed: 1f);
        walker.Walk.MoveWithPath([Vector3.Zero, new Vector3(10f, 0f, 0f)]);
        _world.Frames(30);

        // Between the job's scheduling and its landing: the job's older answer must not undo the teleport.
        walker.Walk.ForceStopWalk();
        walker.Position = new Vector3(-3f, 0f, 7f);
        _world.Frames(10);

        Assert.Equal(new Vector3(-3f, 0f, 7f), walker.Position);
        // Stopping by force is not an arrival, so the listener hears of no completion.
        Assert.Equal(0, walker.Completions);
    }

    [Fact]
    public void Finishing_instantly_puts_the_unit_at_the_end_and_reports_as_asked()
    {
        var walker = _world.Walker(speed: 1f);
        walker.Walk.MoveWithPath([Vector3.Zero, new Vector3(0f, 0f, 6f)]);

        walker.Walk.FinishInstantly(fireEvents: true);
        // Frames run on so that a late job answer or a second completion would show in the checks.
        _world.Frames(3);

        Assert.Equal(new Vector3(0f, 0f, 6f), walker.Position);
        // The path has a single leg, yet two directions are expected, both along it.
        Assert.Equal([Vector3.UnitZ, Vector3.UnitZ], walker.SegmentDirections);
        Assert.Equal(1, walker.Completions);
    }

    [Fact]
    public void A_unit_beyond_the_last_slot_goes_to_its_path_end_and_completes_without_touching_another_slot()
    {
        // With room for one unit, the first walker takes slot 0 and the second finds none.
        using var world = new WalkWorld(capacity: 1);
        var first = world.Walker(speed: 1f);
        var second = world.Walker(speed: 1f);
        first.Walk.MoveWithPath([Vector3.Zero, new Vector3(10f, 0f, 0f)]);
        var firstSlot = world.System.GetSegment(0);

        second.Walk.MoveWithPath([new Vector3(0f, 0f, 5f), new Vector3(4f, 0f, 5f)]);
        // Pausing and resuming without a slot must neither write to slot 0, which the first walker
        // owns, nor report a second completion.
        second.Walk.Pause();
        second.Walk.Resume();
        world.Frame();

        Assert.Equal(UnitWalkController.NO_JOB_HANDLE, second.Walk.JobHandle);
        Assert.True(world.Log.Has(LogLevel.Error, "MAX SIMULTANEOUS PEOPLE achieved"));
        Assert.Equal(new Vector3(4f, 0f, 5f), second.Position);
        Assert.Equal(1, second.Completions);
        // The first walker's slot must still hold its own end, and its walk must still be running.
        Assert.Equal(firstSlot.End, world.System.GetSegment(0).End);
        Assert.Equal(0, first.Completions);
    }

    [Fact]
    public void Listeners_that_start_walks_or_despawn_units_during_the_event_pass_do_not_break_it()
    {
        var looping = _world.Walker(speed: 10f);
        var victim = _world.Walker(speed: 10f);
        var late = _world.Walker(speed: 10f);
        var laps = 0;
        // Runs inside the system's event pass, so what it starts or disposes changes the units
        // being gone through.
        looping.OnCompleted = () =>
        {
            laps++;
            if (laps < 3)
            {
                // Straight away, from inside the pass: the new first segment must be walked, not skipped.
                looping.Walk.MoveWithPath([Vector3.Zero, new Vector3(5f, 0f, 0f)]);
                // Called after lap one and again after lap two, so disposing the same walk twice
                // has to be harmless.
                victim.Walk.Dispose();
                late.Walk.MoveWithPath([Vector3.Zero, new Vector3(0f, 0f, 1f)]);
            }
        };
        looping.Walk.MoveWithPath([Vector3.Zero, new Vector3(5f, 0f, 0f)]);
        // Fifty units at speed 10 need 5 seconds, while the victim is disposed after the first lap
        // at about 0.5, so any completion would come from a disposed walk.
        victim.Walk.MoveWithPath([Vector3.Zero, new Vector3(50f, 0f, 0f)]);

        _world.RunUntil("three laps", () => laps == 3, maxSeconds: 3);

        // Three laps of 5 units at speed 10 take 1.5 seconds; a restart that lost time between
        // laps would overrun the upper bound.
        Assert.InRange(_world.System.GetCurrentTime(), 1.5, 1.6);
        Assert.Equal(0, victim.Completions);
        Assert.True(late.Completions >= 1);
        Assert.Empty(_world.Log.Errors);
    }

    [Fact]
    public void A_walk_with_path_finding_starts_when_the_seeker_is_answered_and_goes_round_obstacles()
    {
        // Stands across the straight line between start and goal, so a direct walk is impossible.
        _world.Obstacles.Footprints.Add(new ObstacleFootprint(new Vector3(0f, 0f, 0f), new Vector2(0.5f, 5f), 0f));
        var walker = _world.Walker(speed: 5f, withSeeker: true);
        walker.Position = new Vector3(-5f, 0f, 0f);

        walker.Walk.MoveWithPathfinding(walker.Position, new Vector3(5f, 0f, 0f), string.Empty, string.Empty);
        // The request has not been answered within the call, so no direction has been reported
        // yet.
        Assert.Empty(walker.SegmentDirections);

        _world.RunUntil("the walker arrives round the wall", () => walker.Completions > 0, maxSeconds: 10);
        WalkWorld.Near(new Vector3(5f, 0f, 0f), walker.Position);
        Assert.NotNull(walker.Walk.CalculatedPath);
        // Going round the wall takes several legs, hence at least three reported directions.
        Assert.True(walker.SegmentDirections.Count >= 3);
    }

    [Fact]
    public void A_failed_path_request_is_logged_and_reported_and_the_unit_stays()
    {
        var walker = _world.Walker(withSeeker: true);
        walker.Position = new Vector3(1f, 0f, 1f);

        // NaN is no place on the grid, so the request fails; the error is looked for after a few
        // frames, when the answer has come.
        walker.Walk.MoveWithPathfinding(walker.Position, new Vector3(float.NaN, 0f, 0f), string.Empty, string.Empty);
        _world.Frames(3);

        Assert.Single(walker.Errors);
        Assert.True(_world.Log.Has(LogLevel.Error, "Failed to calculate pathfinding. \n Error: "));
        Assert.Equal(new Vector3(1f, 0f, 1f), walker.Position);
        Assert.Equal(0, _world.System.ActiveUnitCount);
    }

    [Fact]
    public void A_unit_stopped_while_its_path_is_sought_does_not_set_off_when_the_answer_comes()
    {
        var walker = _world.Walker(withSeeker: true);

        walker.Walk.MoveWithPathfinding(Vector3.Zero, new Vector3(5f, 0f, 0f), string.Empty, string.Empty);
        // Falls between the request and its answer. The 30 frames after it give the answer time to
        // arrive and be ignored.
        walker.Walk.ForceStopWalk();
        _world.Frames(30);

        Assert.Empty(walker.SegmentDirections);
        Assert.Equal(Vector3.Zero, walker.Position);
        Assert.Equal(0, _world.System.ActiveUnitCount);
    }

    [Fact]
    public void A_named_walk_is_cached_once_and_reused_without_asking_the_seeker()
    {
        var walker = _world.Walker(speed: 5f, withSeeker: true);

        walker.Walk.MoveWithPathfinding(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), "door", "counter");
        _world.RunUntil("the first walk ends", () => walker.Completions == 1, maxSeconds: 5);
        // Has the same names and points as the first walk, so the path can come from the cache.
        walker.Walk.MoveWithPathfinding(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), "door", "counter");

        Assert.True(walker.PathfindingSeeker!.IsDone);
        Assert.NotNull(_world.System.GetFromCache("door", "counter"));
        // No frame has run since the call, so a start time equal to the current time shows that
        // the walk began at once instead of waiting for the seeker.
        Assert.Equal(_world.System.GetCurrentTime(), walker.Walk.GetCurrentSegment().StartTime, 9);
        _world.RunUntil("the cached walk ends", () => walker.Completions == 2, maxSeconds: 5);
    }
}
