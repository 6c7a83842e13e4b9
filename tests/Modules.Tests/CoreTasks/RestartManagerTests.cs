/*
 * Checks what makes the restart manager start its restart set or its inactivity set: time in the
 * background, idle time, sync errors and a direct call. Each test drives a fresh RestartRig, whose
 * two sets only count their starts, so no real restart happens. The rig's fake clock moves with
 * the frames in RunFor and without any frame in Minimize, which keeps idle time and background
 * time apart. Both thresholds are 60 seconds.
 */
using Cafe.Engine.Logging;
using Cafe.Modules.CoreTasks;
using Cafe.Rules.Codes;
using Cafe.Server.Calls;

namespace Cafe.Modules.Tests.CoreTasks;

public sealed class RestartManagerTests : IDisposable
{
    private readonly RestartRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The threshold is inclusive: 60 seconds restart and 59 do not, while 600 still give a single
    /// restart.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(59, 0)]
    [InlineData(600, 1)]
    public void A_long_enough_time_in_the_background_restarts(double seconds, int restarts)
    {
        _rig.RunFor(1);

        _rig.Minimize(seconds);

        Assert.Equal(restarts, _rig.RestartTasks.Starts);
    }

    [Fact]
    public void A_short_time_in_the_background_restarts_the_idle_timer()
    {
        _rig.Manager.isInactivityCheckDisabled = false;
        _rig.RunFor(30);

        // Without a reset the idle time would reach 30 + 45 = 75 seconds and fire; counted from
        // the resume it is 45, and 16 more make 61.
        _rig.Minimize(10);
        _rig.RunFor(45);

        Assert.Equal(0, _rig.InactivityTasks.Starts);
        _rig.RunFor(16);
        Assert.Equal(1, _rig.InactivityTasks.Starts);
    }

    [Fact]
    public void With_the_minimized_check_off_the_background_never_restarts()
    {
        _rig.Manager.isMinimizedCheckDisabled = true;

        _rig.Minimize(3600);

        Assert.Equal(0, _rig.RestartTasks.Starts);
    }

    [Fact]
    public void A_resume_without_a_pause_before_it_is_ignored()
    {
        // Neither resume has a pause before it, so the hour between them must not be taken for
        // time in the background.
        _rig.Application.RaisePauseChanged(false);
        _rig.Clock.Advance(TimeSpan.FromHours(1));
        _rig.Application.RaisePauseChanged(false);

        Assert.Equal(0, _rig.RestartTasks.Starts);
    }

    [Fact]
    public void With_the_inactivity_check_off_the_background_still_restarts()
    {
        Assert.True(_rig.Manager.isInactivityCheckDisabled);

        _rig.Minimize(61);

        Assert.Equal(1, _rig.RestartTasks.Starts);
    }

    [Fact]
    public void A_restart_turns_the_minimized_check_back_on_and_the_inactivity_check_off()
    {
        // Both switches are set to the opposite of what Restart must leave, so neither assertion
        // can pass on a default value.
        _rig.Manager.isMinimizedCheckDisabled = true;
        _rig.Manager.isInactivityCheckDisabled = false;

        _rig.Manager.Restart();

        Assert.False(_rig.Manager.isMinimizedCheckDisabled);
        Assert.True(_rig.Manager.isInactivityCheckDisabled);
        Assert.Equal(1, _rig.RestartTasks.Starts);
    }

    [Fact]
    public void Inactivity_starts_its_set_once_and_switches_itself_off()
    {
        _rig.Manager.isInactivityCheckDisabled = false;

        _rig.RunFor(59.5);
        Assert.Equal(0, _rig.InactivityTasks.Starts);

        // About 179.5 idle seconds in all, nearly three thresholds, yet one start, because the
        // check turned itself off at the first.
        _rig.RunFor(120);
        Assert.Equal(1, _rig.InactivityTasks.Starts);
        Assert.True(_rig.Manager.isInactivityCheckDisabled);
    }

    [Fact]
    public void A_held_finger_is_never_idle_and_lifting_it_resets_the_timer()
    {
        _rig.Manager.isInactivityCheckDisabled = false;
        _rig.Input.PressPointer();
        _rig.RunFor(120);
        Assert.Equal(0, _rig.InactivityTasks.Starts);

        _rig.Input.ReleasePointer();
        // Idle time counts from the release: 59.5 seconds are too few, and one more makes 60.5.
        _rig.RunFor(59.5);
        Assert.Equal(0, _rig.InactivityTasks.Starts);
        _rig.RunFor(1);
        Assert.Equal(1, _rig.InactivityTasks.Starts);
    }

    [Fact]
    public void A_running_tutorial_holds_inactivity_back_until_it_ends()
    {
        _rig.Manager.isInactivityCheckDisabled = false;
        _rig.User.isTutorialRunning = true;
        _rig.RunFor(120);
        Assert.Equal(0, _rig.InactivityTasks.Starts);

        _rig.User.isTutorialRunning = false;
        // One frame is enough, since the 120 seconds idled during the tutorial still count; the
        // tutorial delays the start but does not reset the timer.
        _rig.Host.Step();

        Assert.Equal(1, _rig.InactivityTasks.Starts);
    }

    [Fact]
    public void A_sync_error_on_the_bus_logs_and_restarts_each_time()
    {
        // With no notice set, each error restarts at once, inside Notify, and repeats are not
        // merged.
        _rig.Bus.Notify(new SyncErrorEvent(0));
        _rig.Bus.Notify(new SyncErrorEvent(0));

        Assert.Equal(2, _rig.RestartTasks.Starts);
        Assert.Equal(2, _rig.Log.CountExactly(LogLevel.Error, "Sync Error event received"));
    }

    [Fact]
    public void With_a_notice_the_restart_waits_until_the_player_has_read_it_and_errors_meanwhile_add_nothing()
    {
        var notice = new HeldNotice();
        _rig.Manager.Notices = new SyncErrorNotices { Current = notice };

        _rig.Bus.Notify(new SyncErrorEvent(ErrorCodes.ResultSessionAnotherDevice));
        // The second error arrives while the notice is still unread, so it is neither told again
        // nor restarted.
        _rig.Bus.Notify(new SyncErrorEvent(ErrorCodes.ResultSessionAnotherDevice));
        Assert.Equal(0, _rig.RestartTasks.Starts);
        Assert.Equal(1, notice.Told);

        notice.Accept();
        // Accepting twice invokes the same callback twice, and only the first may restart.
        notice.Accept();
        Assert.Equal(1, _rig.RestartTasks.Starts);

        // Once the notice has been accepted the manager is ready again, so a new error is told a
        // second time.
        _rig.Bus.Notify(new SyncErrorEvent(0));
        Assert.Equal(2, notice.Told);
    }

    [Fact]
    public void A_destroyed_manager_no_longer_hears_sync_errors()
    {
        _rig.Manager.SceneObject.Destroy();
        // Runs a frame so the destruction has taken effect before the error is sent.
        _rig.Host.Step();

        _rig.Bus.Notify(new SyncErrorEvent(0));

        Assert.Equal(0, _rig.RestartTasks.Starts);
    }

    [Fact]
    public void A_restart_of_a_paused_game_runs_its_sequence_at_normal_speed()
    {
        _rig.Host.Loop.TimeScale = 0f;

        _rig.Bus.Notify(new SyncErrorEvent(0));

        Assert.Equal(1, _rig.RestartTasks.Starts);
        // Nothing else in the test touches the time scale, so the restart itself must have set it
        // from 0 back to 1.
        Assert.Equal(1f, _rig.Host.Loop.TimeScale);
    }

    /// <summary>
    /// Holds the restart callback of the latest notice instead of calling it, so a test decides
    /// when the player has read it. Accept does nothing before the first Tell and may be called
    /// repeatedly.
    /// </summary>
    private sealed class HeldNotice : ISyncErrorNotice
    {
        private Action? _restart;

        public int Told { get; private set; }

        public void Tell(SyncErrorEvent error, Action restart)
        {
            Told++;
            _restart = restart;
        }

        public void Accept() => _restart?.Invoke();
    }
}
