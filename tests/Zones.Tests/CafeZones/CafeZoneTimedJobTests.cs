/*
 * Exercises the timed job of a cafe zone through the sub-controller that creates, pauses, cancels,
 * finishes and loads it. Each test builds its own zones, takes the counter desk's Job and drives
 * it by direct calls, often with a listener that records events in the order they arrive. The last
 * two tests also register a tween manager and a pool of views, because a finished job's view
 * lingers on tween time. That time moves only when a test calls Tick, so the order of FinishedJob
 * and Tick calls decides which views are still held.
 */
using Autofac;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;
using Cafe.Game.TimedJobs;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.Tests.CafeZones;

public sealed class CafeZoneTimedJobTests
{
    [Fact]
    public void Progress_is_full_without_a_job_and_runs_from_zero_once_one_starts()
    {
        using var cafe = TestZones.Create();
        var jobs = cafe.Zone("COUNTER_DESK_1").Job!;
        // With no job, Progress reads 1 and TotalTime 0, so an idle zone looks complete rather
        // than just begun.
        Assert.Equal(1f, jobs.Progress);
        Assert.Equal(0f, jobs.TotalTime);

        var job = jobs.CreateJob(new JobCreateInfo { Duration = 5f });
        // Creating a job does not make it count as running: HasJob turns true only after Start.
        Assert.False(jobs.HasJob);
        job.Start();

        Assert.True(jobs.HasJob);
        Assert.Equal(0f, jobs.Progress);
        Assert.Equal(5f, jobs.TotalTime);
        Assert.Equal(5f, jobs.RemainingTime);
    }

    [Fact]
    public void A_cancelled_job_is_heard_as_cancelled_and_never_as_finished()
    {
        using var cafe = TestZones.Create();
        var jobs = cafe.Zone("COUNTER_DESK_1").Job!;
        var listener = new RecordingJobEvents();
        jobs.CreateJob(new JobCreateInfo { Listener = listener, Duration = 5f }).Start();

        jobs.CancelJob();

        Assert.Null(jobs.CurrentJob);
        // The whole list is compared, so any further event after the cancel would fail the test
        // too.
        Assert.Equal(["started", "canceled"], listener.Events);
    }

    [Fact]
    public void Pausing_holds_the_job_and_finishing_reaches_the_listener()
    {
        using var cafe = TestZones.Create();
        var jobs = cafe.Zone("COUNTER_DESK_1").Job!;
        var listener = new RecordingJobEvents();
        jobs.CreateJob(new JobCreateInfo { Listener = listener, Duration = 5f }).Start();

        jobs.Pause();
        Assert.True(jobs.IsPaused);
        // Were paused time still counted, the job could run out during these steps and HasJob
        // would be false below.
        cafe.Step(60 * 10);
        Assert.True(jobs.HasJob);
        jobs.Resume();
        jobs.FinishJob();

        Assert.Null(jobs.CurrentJob);
        // Progress events are left out because their number does not matter here; the others must
        // come in exactly this order.
        Assert.Equal(["started", "paused", "resumed", "finished"], listener.Events.Where(e => e != "progress"));
    }

    [Fact]
    public void A_saved_job_resumes_where_it_was_and_one_already_over_finishes_on_load()
    {
        using var cafe = TestZones.Create();
        var jobs = cafe.Zone("COUNTER_DESK_1").Job!;
        var listener = new RecordingJobEvents();

        jobs.Load(new CafeTimedJobSaveModel { duration = 5f, timeElapsed = 2f, speedFactor = 1f }, new JobCreateInfo { Listener = listener, Duration = 5f });
        Assert.True(jobs.HasJob);
        // A duration of 5 with 2 elapsed leaves 3, compared to three decimals.
        Assert.Equal(3f, jobs.RemainingTime, 3);
        jobs.CancelJob();
        // Drops the events of the first load and the cancel, so the list checked below holds only
        // what the second load raises.
        listener.Events.Clear();

        // Elapsed time equals the duration, so nothing remains: the load ends the job at once, and
        // the listener hears "finished" without a "started" before it.
        jobs.Load(new CafeTimedJobSaveModel { duration = 5f, timeElapsed = 5f, speedFactor = 1f }, new JobCreateInfo { Listener = listener, Duration = 5f });
        Assert.Null(jobs.CurrentJob);
        Assert.Equal(["finished"], listener.Events);

        // A null record means no job was saved, so none is made even though the create info is
        // complete.
        jobs.Load(null, new JobCreateInfo { Listener = listener, Duration = 5f });
        Assert.Null(jobs.CurrentJob);
    }

    [Fact]
    public void A_second_job_made_over_the_first_finishes_it_with_one_error()
    {
        using var cafe = TestZones.Create();
        var jobs = cafe.Zone("COUNTER_DESK_1").Job!;
        var first = new RecordingJobEvents();
        jobs.CreateJob(new JobCreateInfo { Listener = first, Duration = 5f }).Start();

        // The second job is not started, yet it already takes the place of CurrentJob. The first
        // is finished by this call, not cancelled, so its listener hears "finished" last.
        var second = jobs.CreateJob(new JobCreateInfo { Listener = new RecordingJobEvents(), Duration = 3f });

        Assert.Same(second, jobs.CurrentJob);
        Assert.Equal("finished", first.Events[^1]);
        Assert.Single(cafe.Log.Errors, e => e == CafeZoneTimedJobSubController.CurrentJobNotNullLog);
    }

    [Fact]
    public void A_finished_jobs_view_stays_half_a_second_each_time_even_when_the_next_finishes_meanwhile()
    {
        using var cafe = TestZones.Create(WithTweensAndViews);
        var tweens = cafe.Resolve<TweenManager>();
        var jobs = cafe.Zone("COUNTER_DESK_1").Job!;

        // One job after another, each lingering its own half second.
        for (var round = 0; round < 3; round++)
        {
            // 0.4 seconds fall short of the half second and 0.6 in total pass it. Repeating the
            // round shows that the linger is timed anew for each job.
            var job = FinishedJob(jobs);
            Tick(tweens, 0.4f);
            Assert.NotNull(job.View);
            Tick(tweens, 0.2f);
            Assert.Null(job.View);
        }

        // A job that finishes while the last one's view still lingers keeps its own half second.
        var first = FinishedJob(jobs);
        // The first job finishes at 0 and the second at 0.3. At 0.6 the first has lingered past
        // 0.5 while the second has had only 0.3; at 0.9 the second has had 0.6 and is released
        // too.
        Tick(tweens, 0.3f);
        var second = FinishedJob(jobs);
        Tick(tweens, 0.3f);
        Assert.Null(first.View);
        Assert.NotNull(second.View);
        Tick(tweens, 0.3f);
        Assert.Null(second.View);
        var third = FinishedJob(jobs);
        Tick(tweens, 0.6f);
        Assert.Null(third.View);
    }

    [Fact]
    public void Killing_every_tween_keeps_a_lingering_view_and_the_next_jobs_linger_as_before()
    {
        using var cafe = TestZones.Create(WithTweensAndViews);
        var tweens = cafe.Resolve<TweenManager>();
        var jobs = cafe.Zone("COUNTER_DESK_1").Job!;
        var lingering = FinishedJob(jobs);
        // Lets this view run out its half second before the kill, so that only the next job's
        // linger is still pending when the tweens are killed.
        Tick(tweens, 0.6f);
        var killed = FinishedJob(jobs);

        // Killing a linger does not complete it: the view is not released, and the killed job
        // still holds it after a further second and at the end of the test.
        tweens.KillAll();
        Tick(tweens, 1f);
        Assert.Null(lingering.View);
        Assert.NotNull(killed.View);

        var next = FinishedJob(jobs);
        Tick(tweens, 0.4f);
        Assert.NotNull(next.View);
        Tick(tweens, 0.2f);
        Assert.Null(next.View);
        Assert.NotNull(killed.View);
    }

    // The jobs' views come from a pool of stand-ins, since the zones' test scene loads no job views of its own.
    private static void WithTweensAndViews(ContainerBuilder builder)
    {
        // A single instance is needed so that the manager a test resolves and ticks is the one the
        // jobs' lingers run on.
        builder.Register(c => new TweenManager(c.Resolve<ILog>())).AsSelf().SingleInstance();
        builder.RegisterInstance(new StandInViews()).As<ITimedJobViewsPool>();
    }

    /// <summary>
    /// Returns a job that has finished but still holds its view. The two asserts protect the
    /// callers: without a view after Start and again after FinishJob, a null View later on would
    /// prove nothing about the linger.
    /// </summary>
    private static CafeTimedJobController FinishedJob(CafeZoneTimedJobSubController jobs)
    {
        var job = jobs.CreateJob(new JobCreateInfo { Duration = 5f });
        job.Start();
        Assert.NotNull(job.View);
        jobs.FinishJob();
        Assert.NotNull(job.View);
        return job;
    }

    /// <summary>
    /// Advances the tweens in steps of 0.1, so 0.4 gives four calls and 0.6 gives six. Rounding
    /// keeps the count whole where the float division lands slightly off, which could otherwise add
    /// a step.
    /// </summary>
    private static void Tick(TweenManager tweens, float seconds)
    {
        for (var i = 0; i < Math.Round(seconds / 0.1f); i++)
        {
            tweens.Tick(0.1f, 0.1f);
        }
    }

    private sealed class StandInViews : ITimedJobViewsPool
    {
        /// <summary>
        /// A new view for each job, so two lingering jobs never share one.
        /// </summary>
        public ITimedJobView Spawn() => new StandInView();

        public void Despawn(ITimedJobView view)
        {
        }
    }

    private sealed class StandInView : ITimedJobView
    {
        public System.Numerics.Vector3 Position { get; set; }

        public void ShowStart()
        {
        }

        public void ShowProgress(float progress)
        {
        }

        public void ShowFinish()
        {
        }

        public void Show()
        {
        }

        public void Hide()
        {
        }
    }
}
