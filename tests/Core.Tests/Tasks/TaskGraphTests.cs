/*
 * Exercises the task manager end to end: which tasks a start launches and in what order, when
 * waiting tasks get their turn, and when the boot is reported. Tests add recording tasks to a
 * shared fixture, call StartTasks, then step the headless world frame by frame so the periodic
 * checks can run. Results are read from the fixture's journal of starts, its lists of loading
 * events, its log and the tasks' own flags. A held task stays unfinished until the test calls
 * Complete on it, which is how a test decides when a dependency is met.
 */
using Cafe.Core.Tasks;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;

namespace Cafe.Core.Tests.Tasks;

public sealed class TaskGraphTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the journal, events and log
    /// start empty in each.
    /// </summary>
    private readonly TaskSetFixture _set = new();

    public void Dispose() => _set.Dispose();

    [Fact]
    public void Tasks_without_dependencies_all_start_within_StartTasks_in_hierarchy_order()
    {
        _set.Add("A");
        _set.Add("B");
        _set.Add("C");

        _set.Manager.StartTasks();

        // Hierarchy order here is the order of the Add calls, since the fixture parents new tasks
        // to one container. No frame is stepped, so the starts happened inside StartTasks itself.
        Assert.Equal(["start A", "start B", "start C"], _set.Journal);
        Assert.All(_set.Manager.tasks, t => Assert.True(t.IsCompleted));
    }

    [Fact]
    public void A_dependency_earlier_in_the_hierarchy_that_completes_at_once_lets_its_dependent_start_in_the_same_call()
    {
        var first = _set.Add("First");
        _set.Add("Second", dependencies: first);

        // The start pass goes down the list once. First completes as soon as it is started, so by
        // the time the pass reaches Second its dependency is already met.
        _set.Manager.StartTasks();

        Assert.Equal(["start First", "start Second"], _set.Journal);
    }

    [Fact]
    public void A_dependent_listed_before_its_dependency_starts_one_check_later()
    {
        var later = _set.Add("Later");
        var early = _set.Add("Early");
        // The dependency is added after both tasks exist, because Later must come first in the
        // hierarchy and still refer to Early.
        later.dependencies.Add(early);
        // An empty slot in the list must count as no dependency: it may neither throw nor keep
        // Later waiting.
        later.dependencies.Add(null);

        _set.Manager.StartTasks();
        Assert.Equal(["start Early"], _set.Journal);

        // The first pass met Later while Early was still unfinished, so Later has to wait for the
        // next check, one frame away at the fixture's interval.
        _set.World.Step();
        Assert.Equal(["start Early", "start Later"], _set.Journal);
        Assert.True(_set.World.Log.Has(LogLevel.Info, "Task Early has not yet finished, and is a dependency for task Later"));
    }

    /// <summary>
    /// The phases are ones that can complete a task after the frame's regular checks, so the
    /// dependent and the boot watch need another chance before the frame ends.
    /// </summary>
    [Theory]
    [InlineData(FramePhase.LateUpdate)]
    [InlineData(FramePhase.Tweens)]
    [InlineData(FramePhase.Draw)]
    public void A_dependency_completed_late_in_a_frame_lets_its_dependent_and_the_boot_finish_in_that_frame(FramePhase phase)
    {
        var dependency = _set.Add("Dependency", isBoot: true, hold: true);
        var dependent = _set.Add("Dependent", isBoot: true, dependencies: dependency);
        _set.Manager.StartTasks();
        // Two idle frames show that the dependent really is waiting, and that the completion below
        // is what releases it.
        _set.World.Step(2);
        Assert.DoesNotContain("start Dependent", _set.Journal);

        // The way an animation's end completes a task: after the routines have had their turn in the frame.
        var frames = 0;
        _set.World.Host.Loop.Add(phase, new FrameCallbackListener((in FrameTime _) =>
        {
            // The listener stays in the loop, so the counter limits Complete to the first frame it
            // sees.
            if (++frames == 1)
            {
                dependency.Complete();
            }
        }));
        // A single frame must carry the whole chain: dependency completed, dependent started and
        // completed, boot reported once.
        _set.World.Step();

        Assert.True(dependent.IsCompleted);
        Assert.True(_set.Manager.bootCompleted);
        Assert.Single(_set.Ends);
    }

    [Fact]
    public void A_second_start_without_stop_sees_the_previous_runs_flags_until_they_are_reset()
    {
        var later = _set.Add("Later");
        var early = _set.Add("Early", hold: true);
        later.dependencies.Add(early);
        _set.Manager.StartTasks();
        early.Complete();
        // This frame lets Later finish the first run, so both tasks enter the second start with
        // their completed flags set.
        _set.World.Step();
        _set.Journal.Clear();

        // Later is reset first and still sees Early completed from the last run.
        _set.Manager.StartTasks();
        Assert.Equal(["start Later", "start Early"], _set.Journal);

        // StopTasks clears both flags before the next pass begins. Later then finds Early
        // unfinished and does not start, unlike in the restart above.
        _set.Manager.StopTasks();
        _set.Journal.Clear();
        _set.Manager.StartTasks();
        Assert.Equal(["start Early"], _set.Journal);
        Assert.False(later.IsCompleted);
    }

    [Fact]
    public void StopTasks_resets_every_task_and_calls_DoStop()
    {
        var held = _set.Add("Held", isBoot: true, hold: true);
        var done = _set.Add("Done");
        _set.Manager.StartTasks();

        _set.Manager.StopTasks();

        Assert.False(done.IsCompleted);
        Assert.Equal(0f, done.Progress);
        // One StartTasks and one StopTasks give two stops, because a start also resets its tasks
        // before running them.
        Assert.Equal(2, held.Stops);
        // Stepping past several intervals shows that the stop ended the boot watch too; a
        // surviving watch would have had time to report.
        _set.World.Step(5);
        Assert.False(_set.Manager.bootCompleted);
        Assert.Empty(_set.Ends);
    }

    [Fact]
    public void A_set_without_boot_tasks_boots_one_interval_after_the_start()
    {
        // The held task is not a boot task, so it must not delay the boot even though it never
        // finishes.
        _set.Add("Plain", hold: true);

        _set.Manager.StartTasks();
        // Even with nothing to wait for, the boot is not reported inside StartTasks: the start
        // event is out, the end event comes with the first check.
        Assert.False(_set.Manager.bootCompleted);
        Assert.Single(_set.Starts);
        Assert.Empty(_set.Ends);

        _set.World.Step();
        Assert.True(_set.Manager.bootCompleted);
        var end = Assert.Single(_set.Ends);
        Assert.Equal("Test", end.scene);
        Assert.Equal(end.endTime - _set.Starts[0].startTime, end.delta, 1e-4f);
    }

    [Fact]
    public void An_empty_set_also_boots_one_interval_after_the_start()
    {
        // This manager is built by hand instead of taken from the fixture, but publishes on the
        // same bus, so its end event still lands in Ends.
        var empty = new Cafe.Engine.Scene.SceneObject(_set.World.Scene, "Empty").AddComponent<TaskManager>();
        empty.bus = _set.World.Bus;
        empty.settings = new TaskManagerSettings { checkCompletedTaskInterval = 1f / 60f };

        empty.StartTasks();
        _set.World.Step();

        Assert.True(empty.bootCompleted);
        // With no boot tasks the total weight is zero, and progress must then read 0 instead of
        // the result of a division by zero.
        Assert.Equal(0f, empty.GetBootProgress());
        Assert.Single(_set.Ends);
    }

    [Fact]
    public void Boot_waits_for_boot_tasks_only_and_others_go_on_running()
    {
        var boot = _set.Add("Boot", isBoot: true, hold: true);
        var background = _set.Add("Background", hold: true);
        _set.Manager.StartTasks();

        // Three checks pass with the boot task held, so only its completion can explain the boot
        // that follows.
        _set.World.Step(3);
        Assert.False(_set.Manager.bootCompleted);

        boot.Complete();
        _set.World.Step();
        Assert.True(_set.Manager.bootCompleted);
        Assert.False(background.IsCompleted);

        background.Complete();
        Assert.True(background.IsCompleted);
        // Finishing the background task after the boot must not report a second end.
        Assert.Single(_set.Ends);
    }

    [Fact]
    public void Boot_progress_is_the_weighted_share_of_boot_tasks()
    {
        var light = _set.Add("Light", isBoot: true, hold: true);
        var heavy = _set.Add("Heavy", isBoot: true, hold: true);
        // MaxProgress is the weight. Light keeps weight 1, so the total is 1 + 3 = 4 and
        // completing Light alone gives 1/4 = 0.25.
        heavy.MaxProgress = 3f;
        var ignored = _set.Add("Ignored", hold: true);
        _set.Manager.StartTasks();

        Assert.Equal(0f, _set.Manager.GetBootProgress());
        light.Complete();
        Assert.Equal(0.25f, _set.Manager.GetBootProgress());
        // Half of Heavy adds 1.5, giving (1 + 1.5) / 4 = 0.625. Ignored completes as well but is
        // no boot task, so it changes neither sum nor total.
        heavy.SetProgress(1.5f);
        ignored.Complete();
        Assert.Equal(0.625f, _set.Manager.GetBootProgress());
        heavy.Complete();
        Assert.Equal(2f / 4f, _set.Manager.GetBootProgress());
    }

    [Fact]
    public void Two_starts_without_stop_leave_two_boot_watches_that_each_report()
    {
        _set.Add("A");

        _set.Manager.StartTasks();
        // A start does not cancel the watch left by the one before, so callers that want a single
        // end event must stop first.
        _set.Manager.StartTasks();
        _set.World.Step(3);

        Assert.Equal(2, _set.Starts.Count);
        Assert.Equal(2, _set.Ends.Count);
    }

    [Fact]
    public void A_run_once_task_completes_at_once_on_later_runs_without_its_work()
    {
        var once = _set.Add("Once");
        once.RunOnce = true;

        _set.Manager.StartTasks();
        _set.Manager.StopTasks();
        // Clearing the log makes sure the completion line found below comes from the second run.
        _set.World.Log.Clear();
        _set.Manager.StartTasks();

        Assert.Equal(1, once.Runs);
        Assert.True(once.IsCompleted);
        Assert.True(_set.World.Log.Has(LogLevel.Info, "Once completed. Start: "));
    }

    [Fact]
    public void A_cacheable_task_works_once_and_completes_at_once_afterwards()
    {
        var cached = new Cafe.Engine.Scene.SceneObject(_set.Container, "Cached").AddComponent<CountingCacheableTask>();

        _set.Manager.StartTasks();
        _set.Manager.StopTasks();
        // StopTasks clears IsCompleted but must leave alreadyCompleted alone, since that flag lets
        // the next run finish without repeating the work.
        Assert.False(cached.IsCompleted);
        _set.Manager.StartTasks();

        Assert.Equal(1, cached.Works);
        Assert.True(cached.alreadyCompleted);
        Assert.True(cached.IsCompleted);
    }

    [Fact]
    public void Checks_wait_in_game_time_and_stand_still_while_time_is_stopped()
    {
        var dependency = _set.Add("Dependency", hold: true);
        var dependent = _set.Add("Dependent", isBoot: true);
        dependent.dependencies.Add(dependency);
        _set.Manager.StartTasks();
        dependency.Complete();

        // The dependency is already complete, so the stopped clock is the only thing holding the
        // dependent back; ten frames at scale 0 add no game time.
        _set.World.Host.Loop.TimeScale = 0f;
        _set.World.Step(10);
        Assert.False(dependent.IsCompleted);
        Assert.False(_set.Manager.bootCompleted);

        _set.World.Host.Loop.TimeScale = 1f;
        _set.World.Step(2);
        Assert.True(dependent.IsCompleted);
        Assert.True(_set.Manager.bootCompleted);
    }

    [Fact]
    public void Tasks_on_inactive_objects_are_not_gathered()
    {
        _set.Add("Active");
        _set.Add("Asleep").SceneObject.SetActive(false);

        _set.Manager.StartTasks();

        Assert.Equal(["start Active"], _set.Journal);
        // The sleeping task is left out of the gathered list altogether, not merely skipped when
        // starting.
        Assert.Single(_set.Manager.tasks);
    }

    [Fact]
    public void Progress_lines_are_logged_only_when_enabled()
    {
        _set.Manager.settings.enableTaskLogs = false;
        _set.Add("Quiet");

        _set.Manager.StartTasks();

        Assert.Empty(_set.World.Log.Entries);
    }

    [Fact]
    public void Editing_dependencies_refuses_duplicates_and_absent_removals()
    {
        var a = _set.Add("A");
        var b = _set.Add("B");

        Assert.True(a.AddDependency(b));
        // A refused edit returns false, logs a warning and leaves the list as it was; it does not
        // throw.
        Assert.False(a.AddDependency(b));
        Assert.True(a.HasDependency(b));
        Assert.Single(a.dependencies);
        Assert.True(_set.World.Log.Has(LogLevel.Warning, "Task A already depends on B. Ignoring dependency addition"));

        Assert.True(a.RemoveDependency(b));
        Assert.False(a.RemoveDependency(b));
        Assert.Empty(a.dependencies);
        Assert.True(_set.World.Log.Has(LogLevel.Warning, "Task A does not depend on B. Ignoring remove."));
    }
}
