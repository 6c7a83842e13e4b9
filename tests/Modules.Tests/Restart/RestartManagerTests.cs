/*
 * Drives a RestartManager through its ways to act: inactivity, a long pause, a sync error and a
 * direct Restart. TestRestart supplies the manager with both limits at 60 seconds, and the
 * counting tasks tell how often each set ran. Inactivity is measured by running host frames, time
 * spent minimised by moving the server time stamp between two OnPauseChanged calls.
 */
using Cafe.Engine.Logging;
using Cafe.Modules.Restart;

namespace Cafe.Modules.Tests.Restart;

public sealed class RestartManagerTests : IDisposable
{
    private readonly TestRestart r = new();

    public void Dispose() => r.Dispose();

    [Fact]
    public void Inactivity_starts_its_set_once_after_the_limit_and_only_when_enabled()
    {
        // The inactivity check starts out disabled, so twice the limit passes without effect.
        r.Host.RunFor(120);
        Assert.Equal(0, r.InactivityTask.Runs);

        r.Manager.isInactivityCheckDisabled = false;
        r.Host.RunFor(59);
        Assert.Equal(0, r.InactivityTask.Runs);
        // 59 + 1.1 = 60.1 seconds crosses the limit of 60. The further 120 would start the set
        // again if the manager did not disable its own check on firing.
        r.Host.RunFor(1.1);
        r.Host.RunFor(120);

        Assert.Equal(1, r.InactivityTask.Runs);
        Assert.True(r.Manager.isInactivityCheckDisabled);
    }

    [Fact]
    public void A_held_pointer_is_not_inactivity_and_lifting_it_resets_the_timer()
    {
        r.Manager.isInactivityCheckDisabled = false;
        r.Pointer.PointerHeld = true;
        r.Host.RunFor(100);
        Assert.Equal(0, r.InactivityTask.Runs);

        r.Pointer.PointerHeld = false;
        r.Pointer.PointerUp = true;
        // One frame with PointerUp set lets the manager see the lift; left set, it would go on
        // resetting the timer.
        r.Host.Step();
        r.Pointer.PointerUp = false;
        r.Host.RunFor(59);
        Assert.Equal(0, r.InactivityTask.Runs);
        // Counted from the lift, 59 seconds are too few and 60.1 enough; the 100 seconds of
        // holding add nothing.
        r.Host.RunFor(1.1);
        Assert.Equal(1, r.InactivityTask.Runs);
    }

    [Fact]
    public void A_running_tutorial_holds_the_check_until_it_ends()
    {
        r.Manager.isInactivityCheckDisabled = false;
        r.IsTutorialRunning = true;
        r.Host.RunFor(90);
        Assert.Equal(0, r.InactivityTask.Runs);

        r.IsTutorialRunning = false;
        // The 90 seconds under the tutorial still count, so a single frame after its end is enough
        // to fire.
        r.Host.Step();
        Assert.Equal(1, r.InactivityTask.Runs);
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(59, 0)]
    public void A_long_time_minimised_restarts_exactly_at_the_limit(int secondsAway, int restarts)
    {
        r.Manager.OnPauseChanged(true);
        r.ServerTime.ServerTimeStamp += secondsAway;
        r.Manager.OnPauseChanged(false);

        Assert.Equal(restarts, r.RestartTask.Runs);
    }

    [Fact]
    public void A_resume_without_a_pause_is_ignored_and_the_minimised_check_works_without_the_inactivity_check()
    {
        // No pause time has been noted yet, so there is no time away to measure.
        r.Manager.OnPauseChanged(false);
        Assert.Equal(0, r.RestartTask.Runs);

        Assert.True(r.Manager.isInactivityCheckDisabled);
        r.Manager.OnPauseChanged(true);
        r.ServerTime.ServerTimeStamp += 3600;
        r.Manager.OnPauseChanged(false);
        Assert.Equal(1, r.RestartTask.Runs);
    }

    [Fact]
    public void A_disabled_minimised_check_never_restarts()
    {
        r.Manager.isMinimizedCheckDisabled = true;
        r.Manager.OnPauseChanged(true);
        r.ServerTime.ServerTimeStamp += 3600;
        r.Manager.OnPauseChanged(false);
        Assert.Equal(0, r.RestartTask.Runs);
    }

    [Fact]
    public void A_sync_error_on_the_bus_restarts_and_turns_the_inactivity_check_off()
    {
        r.Manager.isInactivityCheckDisabled = false;
        // Set to true beforehand so that the last assertion can show the restart putting it back
        // to false.
        r.Manager.isMinimizedCheckDisabled = true;

        r.Bus.Notify(new Cafe.Server.Calls.SyncErrorEvent(5));

        Assert.Equal(1, r.RestartTask.Runs);
        Assert.True(r.Log.Has(LogLevel.Error, "Sync Error event received"));
        Assert.True(r.Manager.isInactivityCheckDisabled);
        Assert.False(r.Manager.isMinimizedCheckDisabled);
    }

    [Fact]
    public void A_restart_set_that_waits_completes_while_the_time_scale_is_zero()
    {
        var holder = new Cafe.Engine.Scene.SceneObject(r.RestartSet.SceneObject, "Wait");
        var wait = holder.AddComponent<TaskWait>();
        wait.secondsToWait = 2f;
        r.RestartSet.SetTasks([r.RestartTask, wait]);
        // A wait on scaled time would never end at scale zero; finishing its 2 seconds within 2.5
        // shows that the set runs on unscaled time.
        r.Host.Loop.TimeScale = 0f;

        r.Manager.Restart();
        r.Host.RunFor(2.5);

        Assert.True(wait.IsCompleted);
    }
}
