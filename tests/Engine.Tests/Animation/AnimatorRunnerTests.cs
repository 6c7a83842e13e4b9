/*
 * Checks how the runner copes with its set of animators changing, failing or being added twice.
 * Runtime makes animators whose traces share one frame counter, and Tick advances that counter
 * before the runner. A trace's Then callback lets a test act from inside a tick, at the moment an
 * animator raises an event.
 */
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Tests.Loop;

namespace Cafe.Engine.Tests.Animation;

public class AnimatorRunnerTests
{
    private readonly RecordingLog _log = new();
    private readonly AnimatorRunner _runner;
    private int _frame;

    public AnimatorRunnerTests()
    {
        _runner = new AnimatorRunner(_log);
    }

    [Fact]
    public void Animators_removed_or_added_by_a_listener_during_a_tick_stop_at_once_or_start_next_frame()
    {
        var first = Runtime(out var firstTrace);
        var second = Runtime(out var secondTrace);
        var added = Runtime(out var addedTrace);
        // The callback runs while the runner is on the first animator. The second is removed
        // before its turn and must stay silent; the added one must wait for the next tick.
        firstTrace.Then = _ =>
        {
            _runner.Remove(second);
            _runner.Add(added);
        };
        _runner.Add(first);
        _runner.Add(second);

        Tick();
        Assert.Empty(secondTrace.Events);
        Assert.Empty(addedTrace.Events);

        // Cleared so that a later event of the first animator cannot repeat the removal and the
        // addition.
        firstTrace.Then = null;
        Tick();
        Assert.Equal(["enter:idle@2"], addedTrace.Events);
        Assert.Equal(2, _runner.Count);
    }

    [Fact]
    public void A_failing_animator_is_logged_and_the_others_still_tick()
    {
        var failing = Runtime(out var failingTrace);
        // Ticking the runner from inside its own tick is refused with an
        // InvalidOperationException, which serves here as the failure.
        failingTrace.Then = _ => _runner.Tick(0.1f);
        var healthy = Runtime(out var healthyTrace);
        _runner.Add(failing);
        _runner.Add(healthy);

        Tick();

        Assert.Equal(["enter:idle@1"], healthyTrace.Events);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Exception is InvalidOperationException);
    }

    [Fact]
    public void An_animator_is_added_once()
    {
        var runtime = Runtime(out _);
        _runner.Add(runtime);
        _runner.Add(runtime);

        Assert.Equal(1, _runner.Count);
        Assert.True(_runner.Remove(runtime));
        Assert.False(_runner.Remove(runtime));
    }

    private AnimatorRuntime Runtime(out AnimatorTrace trace)
    {
        var runtime = new AnimatorRuntime(PersonAnimator.Definition(), _log);
        trace = new AnimatorTrace(() => _frame);
        runtime.AddListener(trace);
        return runtime;
    }

    private void Tick()
    {
        _frame++;
        _runner.Tick(0.25f);
    }
}
