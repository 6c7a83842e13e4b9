/*
 * Checks the order, timing and error handling of the frame loop. Small recorders are added to
 * phases, fixed steps or the end of the frame; RunFrame calls them, and each adds its name to the
 * shared trace that the test then compares. A recorder can also run an action, which lets a test
 * change the loop, throw or call it again in the middle of a frame.
 */
using Cafe.Engine.Loop;

namespace Cafe.Engine.Tests.Loop;

public class FrameLoopTests
{
    private readonly RecordingLog _log = new();
    private readonly List<string> _trace = new();

    [Fact]
    public void Phases_run_in_order_with_routines_between_updates_and_late_updates()
    {
        var loop = new FrameLoop(_log);
        // Added in reverse, so the expected order can only come from the phases and not from the
        // order of adding.
        foreach (var phase in Enum.GetValues<FramePhase>().Reverse())
        {
            loop.Add(phase, new Recorder(_trace, phase.ToString()));
        }

        loop.AddEndOfFrame(new Recorder(_trace, "EndOfFrame"));
        loop.RunFrame(0.1f);

        Assert.Equal(["Input", "Tickables", "Update", "Routines", "LateUpdate", "Tweens", "Draw", "EndOfFrame"], _trace);
    }

    [Fact]
    public void Time_is_scaled_and_unscaled_and_counts_frames()
    {
        var loop = new FrameLoop(_log);
        loop.RunFrame(0.5f);
        loop.TimeScale = 0.5f;
        loop.RunFrame(0.5f);

        // The second frame lasts 0.5 s at half speed, so its scaled delta is 0.25. The totals are
        // 0.5 + 0.25 = 0.75 scaled and 0.5 + 0.5 = 1.0 unscaled.
        Assert.Equal(new FrameTime(0.25f, 0.5f, 0.75, 1.0, 2), loop.Current);
        Assert.Equal(0.25f, loop.DeltaTime);
        Assert.Equal(2, loop.FrameCount);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Bad_delta_times_and_time_scales_are_refused(float value)
    {
        var loop = new FrameLoop(_log);
        Assert.Throws<ArgumentOutOfRangeException>(() => loop.RunFrame(value));
        Assert.Throws<ArgumentOutOfRangeException>(() => loop.TimeScale = value);
    }

    [Fact]
    public void Listeners_added_or_removed_during_a_frame_take_effect_safely()
    {
        var loop = new FrameLoop(_log);
        var late = new Recorder(_trace, "late");
        var second = new Recorder(_trace, "second");
        var added = new Recorder(_trace, "added");
        var first = new Recorder(_trace, "first")
        {
            OnRun = () =>
            {
                loop.Remove(FramePhase.Update, second);
                loop.Add(FramePhase.Update, added);
                loop.Add(FramePhase.LateUpdate, late);
            },
        };
        loop.Add(FramePhase.Update, first);
        loop.Add(FramePhase.Update, second);

        loop.RunFrame(0.1f);
        // The removed listener is skipped at once, and the one added to the running phase waits
        // for the next frame. The late one runs already, as its phase had not begun.
        Assert.Equal(["first", "late"], _trace);

        // Without its action the second frame shows only what the changes in the first one led to.
        first.OnRun = null;
        _trace.Clear();
        loop.RunFrame(0.1f);
        Assert.Equal(["first", "added", "late"], _trace);
        Assert.Equal(2, loop.ListenerCount(FramePhase.Update));
    }

    [Fact]
    public void A_listener_added_twice_runs_once()
    {
        var loop = new FrameLoop(_log);
        var recorder = new Recorder(_trace, "x");
        loop.Add(FramePhase.Tweens, recorder);
        loop.Add(FramePhase.Tweens, recorder);

        loop.RunFrame(0.1f);

        Assert.Single(_trace);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_frame_goes_on()
    {
        var loop = new FrameLoop(_log);
        loop.Add(FramePhase.Update, new Recorder(_trace, "bad") { OnRun = () => throw new InvalidOperationException("x") });
        loop.Add(FramePhase.Update, new Recorder(_trace, "good"));

        loop.RunFrame(0.1f);

        Assert.Equal(["bad", "good"], _trace);
        // The error names the listener's type, so a log reader can tell which one failed.
        Assert.Contains("Recorder", Assert.Single(_log.Errors), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0.05f, 1f, 2)] // 0.05 s holds two steps of 0.02, the rest carries over
    [InlineData(0.05f, 0.5f, 1)]
    [InlineData(0.01f, 1f, 0)]
    [InlineData(5f, 1f, FrameLoop.MaxFixedStepsPerFrame)]
    public void Fixed_steps_follow_scaled_time(float delta, float timeScale, int expectedSteps)
    {
        // The scaled delta decides: 0.05 s at half speed is 0.025 s and holds one step of 0.02.
        // Five seconds would hold 250, so the cap applies and a long stall can't set off a flood
        // of steps.
        var loop = new FrameLoop(_log) { TimeScale = timeScale };
        loop.AddFixed(new Recorder(_trace, "fixed"));

        loop.RunFrame(delta);

        Assert.Equal(expectedSteps, _trace.Count);
    }

    [Fact]
    public void Fixed_steps_carry_the_remainder_to_the_next_frame()
    {
        var loop = new FrameLoop(_log);
        loop.AddFixed(new Recorder(_trace, "fixed"));

        // 0.03 s gives one step and leaves 0.01. The next frame makes that 0.04, enough for two
        // more, so three in all; without the carry there would be two.
        loop.RunFrame(0.03f);
        loop.RunFrame(0.03f);

        Assert.Equal(3, _trace.Count);
        Assert.Equal(0.02f, loop.FixedTime.DeltaTime);
    }

    [Fact]
    public void RunFrame_from_inside_a_frame_is_refused()
    {
        var loop = new FrameLoop(_log);
        Exception? caught = null;
        // The exception is caught inside the listener because the loop logs what a listener throws
        // and carries on, so it would never reach the test.
        loop.Add(FramePhase.Update, new Recorder(_trace, "x")
        {
            OnRun = () => caught = Record.Exception(() => loop.RunFrame(0.1f)),
        });

        loop.RunFrame(0.1f);

        Assert.IsType<InvalidOperationException>(caught);
    }

    private sealed class Recorder(List<string> trace, string name) : IFrameListener
    {
        public Action? OnRun { get; set; }

        public void OnFrame(in FrameTime time)
        {
            // The name is added before the action runs, so a recorder that throws still shows in
            // the trace.
            trace.Add(name);
            OnRun?.Invoke();
        }
    }
}
