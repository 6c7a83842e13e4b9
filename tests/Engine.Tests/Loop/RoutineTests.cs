/*
 * Checks when the engine's routine scheduler steps an iterator, resumes it after a wait, ends it,
 * and hands out or reuses its handle. A test starts an iterator through an owner or a probe
 * component, which runs it up to its first yield, and then advances the loop with RunFrames. The
 * bodies write to the shared trace list or to the world's event list, mostly with the frame number
 * after an @, so the assertions can compare both order and frame. Starting and running frames are
 * separate steps, and what a test finds between them is part of what it proves.
 */
using System.Collections;
using System.Globalization;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Tests.Scene;

namespace Cafe.Engine.Tests.Loop;

public class RoutineTests
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the trace starts empty and
    /// the world's frame count starts at 0 without any reset.
    /// </summary>
    private readonly List<string> _trace = new();

    /// <summary>
    /// Owners made here share the world's one scheduler, so their routines are stepped in the same
    /// pass, yet they are counted and stopped by owner. The name matters where a test looks for it
    /// in the error log.
    /// </summary>
    private RoutineOwner NewOwner(string name = "Owner") => new(_world.Loop.Routines, name);

    [Fact]
    public void A_routine_runs_synchronously_up_to_its_first_yield()
    {
        var owner = NewOwner();

        var routine = owner.StartRoutine(Steps());

        // No frame has run yet. Calling an iterator method executes none of its body, so the "a"
        // can only come from StartRoutine taking the first step itself.
        Assert.Equal(["a"], _trace);
        Assert.False(routine.IsDone);
        _world.RunFrames();
        Assert.Equal(["a", "b@1"], _trace);
        _world.RunFrames();
        Assert.Equal(["a", "b@1", "c@2"], _trace);
        Assert.True(routine.IsDone);
        Assert.Equal(0, owner.RunningCount);

        IEnumerator Steps()
        {
            _trace.Add("a");
            yield return null;
            _trace.Add($"b@{_world.Loop.FrameCount}");
            yield return null;
            _trace.Add($"c@{_world.Loop.FrameCount}");
        }
    }

    [Fact]
    public void A_routine_without_a_yield_is_done_when_started()
    {
        var routine = NewOwner().StartRoutine(Empty());
        Assert.True(routine.IsDone);

        static IEnumerator Empty()
        {
            // The yield break makes the method an iterator whose first step reports the end, so
            // the handle is done before any frame runs.
            yield break;
        }
    }

    [Fact]
    public void A_nested_enumerator_runs_at_once_and_the_outer_resumes_when_it_ends()
    {
        NewOwner().StartRoutine(Outer());

        Assert.Equal(["outer", "inner"], _trace);
        _world.RunFrames();
        // Both entries carry frame 1: the outer body goes on in the very step in which the inner
        // one ends. A scheduler that came back to the outer a frame later would give "outer
        // done@2".
        Assert.Equal(["outer", "inner", "inner done@1", "outer done@1"], _trace);

        IEnumerator Outer()
        {
            _trace.Add("outer");
            yield return Inner();
            _trace.Add($"outer done@{_world.Loop.FrameCount}");
        }

        IEnumerator Inner()
        {
            _trace.Add("inner");
            yield return null;
            _trace.Add($"inner done@{_world.Loop.FrameCount}");
        }
    }

    [Fact]
    public void Routines_started_after_others_ended_in_every_way_run_whole_and_an_old_handle_stops_nothing_new()
    {
        var owner = NewOwner();
        // Declared before the start because StopsItself captures the variable. Its first step
        // stops at a yield before reading it, and by the time it resumes in frame 1 the handle has
        // been assigned.
        Routine? self = null;
        var finished = owner.StartRoutine(Nested("finished", 1));
        var stopped = owner.StartRoutine(Nested("stopped", 3));
        self = owner.StartRoutine(StopsItself());
        var thrown = owner.StartRoutine(Throws());
        // In frame 1 three of the four end in different ways: "finished" runs out, StopsItself
        // stops its own handle, and Throws fails after its inner enumerator ends. "stopped" has
        // two more waits to go, so the next line ends it from outside.
        _world.RunFrames();
        owner.StopRoutine(stopped);
        // These frames give a routine that was wrongly kept alive the chance to write "self went
        // on" before the trace is checked.
        _world.RunFrames(2);
        Assert.True(finished.IsDone && stopped.IsDone && self.IsDone && thrown.IsDone);
        Assert.DoesNotContain("self went on", _trace);
        _trace.Clear();

        // ToList starts the four routines now and once. Left as a lazy query, they would start
        // only when the assertion enumerates it, after the frames have run.
        var later = Enumerable.Range(0, 4).Select(i => owner.StartRoutine(Nested("later" + i, 2))).ToList();
        // Both handles belong to routines that ended earlier. Stopping them again must leave the
        // four new ones alone, even if the scheduler reuses what the ended ones occupied.
        owner.StopRoutine(stopped);
        owner.StopRoutine(self);
        // With two inner waits a routine writes "in" and "inner 0" at its start, "inner 1" in the
        // first frame and "out" in the second, so three frames leave one to spare.
        _world.RunFrames(3);

        Assert.All(later, routine => Assert.True(routine.IsDone));
        for (var i = 0; i < 4; i++)
        {
            // The prefix "later0 " is seven characters long, so t[7..] leaves just the step. This
            // holds while the index has one digit.
            Assert.Equal(["in", "inner 0", "inner 1", "out"], _trace.Where(t => t.StartsWith("later" + i, StringComparison.Ordinal)).Select(t => t[7..]));
        }

        IEnumerator Nested(string name, int frames)
        {
            _trace.Add(name + " in");
            yield return Inner(name, frames);
            _trace.Add(name + " out");
        }

        IEnumerator Inner(string name, int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                _trace.Add(name + " inner " + i);
                yield return null;
            }
        }

        IEnumerator StopsItself()
        {
            yield return null;
            owner.StopRoutine(self);
            yield return null;
            _trace.Add("self went on");
        }

        IEnumerator Throws()
        {
            yield return Inner("thrown", 1);
            throw new InvalidOperationException("on purpose");
        }
    }

    [Fact]
    public void Yielding_a_routine_handle_waits_for_that_routine()
    {
        var owner = NewOwner();
        var slow = owner.StartRoutine(Wait(3));
        var waiter = owner.StartRoutine(WaitFor(slow));

        // Wait(3) meets its first yield at the start, its second in frame 1 and its third in frame
        // 2, so it ends in frame 3 and both handles are still open here.
        _world.RunFrames(2);
        Assert.False(slow.IsDone);
        Assert.False(waiter.IsDone);

        // The waiter comes after the routine it waits for, so it resumes in the same pass.
        _world.RunFrames();
        Assert.True(slow.IsDone);
        Assert.True(waiter.IsDone);

        static IEnumerator Wait(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                yield return null;
            }
        }

        static IEnumerator WaitFor(Routine other)
        {
            yield return other;
        }
    }

    /// <summary>
    /// The expected frame is seconds / (0.25 × timeScale): 1 / 0.125 = 8 at half speed and 1 / 0.5
    /// = 2 at double speed. These steps are exact in binary floating point, so no rounding can
    /// shift the result by a frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 4)] // 0.25 s frames: resumes in frame 4 (t = 1.0)
    [InlineData(0.5f, 1f, 8)] // half speed: 1 scaled second takes 8 frames
    [InlineData(2f, 1f, 2)]
    public void WaitForSeconds_counts_scaled_time(float timeScale, float seconds, int expectedFrame)
    {
        _world.Loop.TimeScale = timeScale;
        // The frame count does not go below 0, so -1 marks a routine that has not resumed yet.
        long resumedAt = -1;
        NewOwner().StartRoutine(Wait());

        // Stopping one frame short shows that the wait does not end early; the single frame after
        // it then has to be the one that resumes.
        _world.RunFrames(expectedFrame - 1);
        Assert.Equal(-1, resumedAt);
        _world.RunFrames();
        Assert.Equal(expectedFrame, resumedAt);

        IEnumerator Wait()
        {
            yield return new WaitForSeconds(seconds);
            resumedAt = _world.Loop.FrameCount;
        }
    }

    [Fact]
    public void The_unscaled_wait_ignores_a_paused_time_scale()
    {
        _world.Loop.TimeScale = 0f;
        var scaled = NewOwner().StartRoutine(Wait(new WaitForSeconds(0.5f)));
        var unscaled = NewOwner().StartRoutine(Wait(new WaitForUnscaledSeconds(0.5f)));

        // Two frames of 0.25 s make up the 0.5 s of unscaled time, while at scale 0 the scaled
        // wait gains nothing from a frame.
        _world.RunFrames(2);

        Assert.True(unscaled.IsDone);
        Assert.False(scaled.IsDone);

        static IEnumerator Wait(object wait)
        {
            yield return wait;
        }
    }

    [Fact]
    public void WaitUntil_and_WaitWhile_check_their_condition_each_frame()
    {
        var open = false;
        // The lambdas capture the variable and not its value, so setting it to true later flips
        // both conditions. The two waits test opposite conditions and must therefore end in the
        // same frame.
        var until = NewOwner().StartRoutine(Wait(new WaitUntil(() => open)));
        var whileClosed = NewOwner().StartRoutine(Wait(new WaitWhile(() => !open)));

        _world.RunFrames(3);
        Assert.False(until.IsDone);
        Assert.False(whileClosed.IsDone);

        open = true;
        _world.RunFrames();
        Assert.True(until.IsDone);
        Assert.True(whileClosed.IsDone);

        static IEnumerator Wait(object wait)
        {
            yield return wait;
        }
    }

    [Fact]
    public void WaitForEndOfFrame_resumes_after_the_late_updates_of_the_same_frame()
    {
        var probe = _world.AddProbe(_world.Create("A"));
        // One frame runs and its events are cleared, so whatever the probe records when it first
        // comes alive stays out of the exact comparison below.
        _world.RunFrames();
        _world.Events.Clear();
        probe.OnUpdate = p =>
        {
            // The count is 2 in the frame under test, so the routine is started from inside that
            // frame's update, and just once.
            if (p.Updates == 2)
            {
                p.StartRoutine(EndOfFrame());
            }
        };

        _world.RunFrames();

        Assert.Equal(["A:Update", "A:LateUpdate", "end@2"], _world.Events);

        IEnumerator EndOfFrame()
        {
            yield return new WaitForEndOfFrame();
            _world.Events.Add($"end@{_world.Loop.FrameCount}");
        }
    }

    [Fact]
    public void Yielding_a_task_resumes_once_it_has_completed()
    {
        // The completion source lets the test choose the moment at which the task ends, with no
        // timer or thread involved.
        var source = new TaskCompletionSource();
        var routine = NewOwner().StartRoutine(Wait(source.Task));

        _world.RunFrames(2);
        Assert.False(routine.IsDone);

        source.SetResult();
        // Completion is noticed by a pass of the loop, so the handle is checked after a further
        // frame and not straight after SetResult.
        _world.RunFrames();
        Assert.True(routine.IsDone);

        static IEnumerator Wait(Task task)
        {
            yield return task;
        }
    }

    [Fact]
    public void Disabling_or_destroying_the_owning_component_stops_its_routines()
    {
        var first = _world.AddProbe(_world.Create("A"), "A");
        var second = _world.AddProbe(_world.Create("B"), "B");
        // Forever has no end of its own, so a done handle below can only come from disabling the
        // one component or destroying the other's scene object.
        var disabledRoutine = first.StartRoutine(Forever());
        var destroyedRoutine = second.StartRoutine(Forever());

        first.Enabled = false;
        second.SceneObject.Destroy();
        _world.RunFrames();

        Assert.True(disabledRoutine.IsDone);
        Assert.True(destroyedRoutine.IsDone);
        // This count belongs to the scheduler and spans its owners, so it also shows that neither
        // routine is still counted as running there.
        Assert.Equal(0, _world.Loop.Routines.RunningCount);
    }

    [Fact]
    public void Stopping_a_routine_runs_its_finally_blocks()
    {
        var owner = NewOwner();
        var routine = owner.StartRoutine(Guarded());

        // The body is suspended inside its try block. Disposing a C# iterator in that state runs
        // the finally block without resuming after the yield, which is why "after" is missing from
        // the trace. No frame runs, so the cleanup happens within the call.
        owner.StopRoutine(routine);

        Assert.True(routine.IsDone);
        Assert.Equal(["finally"], _trace);

        IEnumerator Guarded()
        {
            try
            {
                yield return null;
                _trace.Add("after");
            }
            finally
            {
                _trace.Add("finally");
            }
        }
    }

    [Fact]
    public void StopAllRoutines_stops_only_that_owners_routines()
    {
        var mine = NewOwner("mine");
        var theirs = NewOwner("theirs");
        var a = mine.StartRoutine(Forever());
        var b = mine.StartRoutine(Forever());
        var c = theirs.StartRoutine(Forever());

        mine.StopAllRoutines();
        // The frame passes after the stop so that the other owner's routine is seen to survive a
        // step, not merely the call.
        _world.RunFrames();

        Assert.True(a.IsDone);
        Assert.True(b.IsDone);
        Assert.False(c.IsDone);
    }

    [Fact]
    public void A_throwing_routine_is_logged_with_its_owner_and_stopped_while_the_frame_goes_on()
    {
        var probe = _world.AddProbe(_world.Create("Baker"), "Baker");
        var failing = probe.StartRoutine(ThrowsLater());
        // Started after the failing routine, so it is stepped later in the same pass and would
        // miss a tick if the exception cut that pass short.
        var healthy = NewOwner().StartRoutine(CountFrames());

        _world.RunFrames(3);

        Assert.True(failing.IsDone);
        Assert.False(healthy.IsDone);
        // The start reaches the first yield without a tick, then frames 1 to 3 add one each,
        // including frame 1 in which the other routine throws.
        Assert.Equal(3, _trace.Count);
        // Single proves that the failure is reported once and not again in the two frames that
        // follow.
        var error = Assert.Single(_world.Log.Errors);
        Assert.Contains("Baker", error, StringComparison.Ordinal);
        // The throw ends the routine but not the component that owns it, which goes on being
        // updated in all three frames.
        Assert.Equal(3, probe.Updates);

        static IEnumerator ThrowsLater()
        {
            yield return null;
            throw new InvalidOperationException("burnt");
        }

        IEnumerator CountFrames()
        {
            while (true)
            {
                yield return null;
                _trace.Add("tick");
            }
        }
    }

    [Fact]
    public void A_routine_that_throws_before_its_first_yield_is_logged_and_done()
    {
        // The exception is raised during the step that StartRoutine takes itself. It is caught and
        // logged there, and the caller still receives a handle, already done.
        var routine = NewOwner("Oven").StartRoutine(ThrowsAtOnce());

        Assert.True(routine.IsDone);
        Assert.Contains("Oven", Assert.Single(_world.Log.Errors), StringComparison.Ordinal);

        // If this were not an iterator, the exception would be thrown while the argument is
        // evaluated, and StartRoutine would never be reached.
        static IEnumerator ThrowsAtOnce()
        {
            throw new InvalidOperationException("cold");
#pragma warning disable CS0162 // the yield makes this an iterator
            yield break;
#pragma warning restore CS0162
        }
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_component()
    {
        var sceneObject = _world.Create("A");
        var probe = _world.AddProbe(sceneObject);
        // The scene object is switched off, not the probe, so the refusal has to take the state of
        // the object into account.
        sceneObject.SetActive(false);

        // Unlike an exception from a routine's body, which is logged, this one goes to the caller.
        Assert.Throws<InvalidOperationException>(() => probe.StartRoutine(Forever()));
    }

    [Fact]
    public void A_routine_started_by_another_during_the_pass_first_resumes_next_frame()
    {
        var owner = NewOwner();
        owner.StartRoutine(Starter());

        _world.RunFrames();
        // Starter resumes in frame 1 and starts the child in the middle of the pass. The child
        // takes its first step at once, but if the same pass reached it again, "child resumed@1"
        // would appear here.
        Assert.Equal(["child start@1"], _trace);
        _world.RunFrames();
        Assert.Equal(["child start@1", "child resumed@2"], _trace);

        IEnumerator Starter()
        {
            yield return null;
            owner.StartRoutine(Child());
        }

        IEnumerator Child()
        {
            _trace.Add($"child start@{_world.Loop.FrameCount}");
            yield return null;
            _trace.Add($"child resumed@{_world.Loop.FrameCount}");
        }
    }

    /// <summary>An ended routine that its owner starts again runs the new body in the same handle, stepped once a frame.</summary>
    [Fact]
    public void A_routine_started_again_in_its_ended_handle_runs_the_new_body_once_a_frame()
    {
        var owner = NewOwner();
        var first = owner.StartRoutine(Counted("first", 2));
        // The body ends in frame 2. The third frame matters, because a handle that ended in the
        // current pass is not taken for reuse.
        _world.RunFrames(3);
        Assert.True(first.IsDone);

        // Passing the ended handle as the last argument offers it for reuse, and the same object
        // comes back, running again.
        var again = owner.StartRoutine(Counted("again", 3), first);

        Assert.Same(first, again);
        Assert.False(again.IsDone);
        Assert.Equal(1, owner.RunningCount);
        // Three waits take three frames, so two leave it running. If the handle were still listed
        // from its first run as well, it would be stepped twice a frame and be done by now.
        _world.RunFrames(2);
        Assert.False(again.IsDone);
        _world.RunFrames();
        Assert.True(again.IsDone);
        Assert.Equal(0, owner.RunningCount);
        Assert.Equal(["first 0@0", "first 1@1", "first 2@2", "again 0@3", "again 1@4", "again 2@5", "again 3@6"], _trace);

        // Stopped from outside, it may run again too; a body that ends at once leaves it done.
        var stopped = owner.StartRoutine(Counted("stopped", 5), again);
        owner.StopRoutine(stopped);
        _world.RunFrames();
        // With zero waits the body writes its one entry and ends during the start, so the reused
        // handle is returned already done.
        Assert.Same(first, owner.StartRoutine(Counted("empty", 0), stopped));
        Assert.True(first.IsDone);
    }

    [Theory]
    [InlineData("still running")]
    [InlineData("another owner's")]
    [InlineData("ended within the pass that starts again")]
    [InlineData("stopped from inside its own step")]
    public void A_routine_that_may_still_be_stepped_or_held_elsewhere_is_not_started_again(string how)
    {
        var owner = NewOwner();
        var other = NewOwner("Other");
        // Both variables are captured by the iterators below, which read the old handle and store
        // the new one while a pass is running.
        Routine? given = null;
        Routine? started = null;
        switch (how)
        {
            case "still running":
                given = owner.StartRoutine(Forever());
                started = owner.StartRoutine(Counted("new", 1), given);
                break;
            case "another owner's":
                // With no waits this routine is done at once, so its belonging to another owner is
                // what rules out the reuse.
                given = other.StartRoutine(Counted("other", 0));
                started = owner.StartRoutine(Counted("new", 1), given);
                break;
            case "ended within the pass that starts again":
                // It ends in the next pass, and a routine listed after it starts it again in that pass.
                given = owner.StartRoutine(Counted("given", 1));
                other.StartRoutine(StartAgainNextFrame());
                _world.RunFrames();
                Assert.True(given.IsDone);
                break;
            default:
                // The body first yields, so the handle is assigned before it resumes in frame 1
                // and stops itself while its own step is still executing.
                given = owner.StartRoutine(StopThenStartAgain());
                _world.RunFrames();
                break;
        }

        Assert.NotNull(started);
        Assert.NotSame(given, started);
        Assert.False(started!.IsDone);
        // Counted("new", 1) needs one frame after its start. The second gives a stopped routine
        // time to show itself in the trace.
        _world.RunFrames(2);
        Assert.True(started.IsDone);
        // The first two cases start the new body at frame 0 and the others during frame 1, so the
        // start is read from the trace. Single also fails if the body was begun twice.
        var startFrame = int.Parse(_trace.Single(t => t.StartsWith("new 0@", StringComparison.Ordinal))["new 0@".Length..], CultureInfo.InvariantCulture);
        // The second step must come exactly one frame after the first, neither in the same pass
        // nor a frame late.
        Assert.Contains("new 1@" + (startFrame + 1).ToString(CultureInfo.InvariantCulture), _trace);
        Assert.DoesNotContain("stopped routine resumed", _trace);

        IEnumerator StartAgainNextFrame()
        {
            yield return null;
            started = owner.StartRoutine(Counted("new", 1), given);
        }

        IEnumerator StopThenStartAgain()
        {
            yield return null;
            owner.StopRoutine(given);
            started = owner.StartRoutine(Counted("new", 1), given);
            // Stopping itself does not cut off the running step, so the body gets as far as this
            // yield; it must not be resumed from here.
            yield return null;
            _trace.Add("stopped routine resumed");
        }
    }

    /// <summary>
    /// Yields the given number of times and writes one entry more than that, so it ends that many
    /// frames after its start. Counted("first", 2) writes 0, 1 and 2, and with zero frames it ends
    /// in its first step.
    /// </summary>
    private IEnumerator Counted(string name, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _trace.Add($"{name} {i}@{_world.Loop.FrameCount}");
            yield return null;
        }

        _trace.Add($"{name} {frames}@{_world.Loop.FrameCount}");
    }

    /// <summary>
    /// Never ends by itself, so a done handle proves that something stopped it.
    /// </summary>
    private static IEnumerator Forever()
    {
        while (true)
        {
            yield return null;
        }
    }
}
