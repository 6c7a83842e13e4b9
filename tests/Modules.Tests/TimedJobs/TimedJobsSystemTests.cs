/*
 * Checks the life of timed jobs, from creation through Start and Tick to their removal from the
 * system. Tests drive time by hand with Tick, and read the outcome from the job, from CurrentJobs
 * and from recording doubles for the effect, listener and view. A job gains the tick's seconds
 * times its speed factor, and leaves the registry in the tick that finds it finished. Loading a
 * record can put a job to work or finish it without a call to Start.
 */
using Cafe.Modules.TimedJobs;

namespace Cafe.Modules.Tests.TimedJobs;

public class TimedJobsSystemTests
{
    [Fact]
    public void A_job_at_double_speed_finishes_after_half_its_duration()
    {
        var jobs = TestJobs.Create();
        var effect = new RecordingEffect();
        var listener = new RecordingJobListener();
        var job = jobs.CreateWithSpeedFactor(10f, [effect], new FixedSpeed(2f), listener);
        job.Start();

        // Each tick adds 0.5 * 2 = 1 second of progress, so nine ticks reach 9 of 10 and the tenth
        // finishes the job.
        for (var i = 0; i < 9; i++)
        {
            jobs.Tick(0.5f);
        }

        Assert.False(job.IsFinished);
        jobs.Tick(0.5f);

        Assert.True(job.IsFinished);
        Assert.Equal("start", effect.Calls[0]);
        Assert.Equal("finish", effect.Calls[^1]);
        // The finishing tick calls Finish and not Apply with 1, so ten ticks give nine applied
        // values, each below 1.
        Assert.Equal(9, effect.Applied.Count);
        Assert.All(effect.Applied, p => Assert.True(p < 1f));
        Assert.Equal("finished " + job.Id, listener.Calls[^1]);
        Assert.Null(jobs.Find(job.Id));
    }

    [Fact]
    public void The_speed_factor_is_asked_anew_every_tick()
    {
        var jobs = TestJobs.Create();
        var speed = new FixedSpeed(1f);
        var job = jobs.CreateWithSpeedFactor(10f, [], speed, new RecordingJobListener());
        job.Start();

        jobs.Tick(2f);
        speed.Factor = 3f;
        jobs.Tick(2f);

        // 2 * 1 + 2 * 3 = 8. A factor read once at creation would give 4.
        Assert.Equal(8f, job.Model.timeElapsed, 4);
    }

    [Fact]
    public void Ids_grow_and_are_never_reused()
    {
        var jobs = TestJobs.Create();
        var listener = new RecordingJobListener();
        var a = jobs.Create(1f, [], listener);
        var b = jobs.Create(1f, [], listener);
        a.Start();
        b.Start();
        // Both jobs are finished and gone after this tick, yet the next id is 3: ids come from a
        // running counter, not from the jobs still present. GenerateUniqueId below draws from the
        // same counter.
        jobs.Tick(2f);

        var c = jobs.Create(1f, [], listener);

        Assert.Equal([1, 2, 3], new[] { a.Id, b.Id, c.Id });
        Assert.Equal(4, jobs.GenerateUniqueId());
    }

    [Fact]
    public void A_job_created_after_indicators_are_disabled_hides_its_view()
    {
        var jobs = TestJobs.Create();
        jobs.DisableWorldIndicators();
        var job = jobs.Create(5f, [], new RecordingJobListener());
        var view = new RecordingJobView();

        // Binding has to pass on the system's current indicator state, since the disabling came
        // before the job existed. Enabling later reaches the view that is already bound.
        job.BindView(view);

        Assert.Equal(["hide"], view.Calls);
        jobs.EnableWorldIndicators();
        Assert.Equal(["hide", "show"], view.Calls);
    }

    /// <summary>
    /// A record at or past its duration reports only the finish, with no start before it. One that
    /// is part way reports a start and its progress, and the job is working at once.
    /// </summary>
    [Theory]
    [InlineData(5f, new[] { "finished 1" })]
    [InlineData(6f, new[] { "finished 1" })]
    [InlineData(4f, new[] { "started 1", "progress 1" })]
    public void Loading_a_record_reports_by_how_far_it_got(float elapsed, string[] expected)
    {
        var jobs = TestJobs.Create();
        var listener = new RecordingJobListener();
        var job = jobs.Create(5f, [], listener);

        job.Load(new TimedJobSaveModel { duration = 5f, timeElapsed = elapsed, speedFactor = 1.5f });

        Assert.Equal(expected, listener.Calls);
        Assert.Equal(elapsed < 5f, job.IsWorking);
        // The factor comes from the record; the job was created without one.
        Assert.Equal(1.5f, job.Model.speedFactor);
    }

    [Fact]
    public void A_saved_job_round_trips_its_progress()
    {
        var jobs = TestJobs.Create();
        var job = jobs.Create(8f, [], new RecordingJobListener());
        job.Start();
        jobs.Tick(3f);

        var record = job.Save();
        var restored = jobs.Create(8f, [], new RecordingJobListener());
        restored.Load(record);

        // Both sides are 3 / 8, so the comparison needs no tolerance. The restored job works
        // without a call to Start.
        Assert.Equal(job.Progress, restored.Progress);
        Assert.True(restored.IsWorking);
    }

    [Fact]
    public void A_finished_job_leaves_after_the_tick_and_the_finished_list_empties()
    {
        var jobs = TestJobs.Create();
        var job = jobs.Create(1f, [], new RecordingJobListener());
        job.Start();

        // Reaching the duration exactly is enough to finish. The second tick checks that the job
        // already removed causes no trouble.
        jobs.Tick(1f);
        Assert.Empty(jobs.CurrentJobs);
        jobs.Tick(1f);
        Assert.Empty(jobs.CurrentJobs);
    }

    [Fact]
    public void A_job_finished_from_outside_leaves_at_the_next_tick()
    {
        var jobs = TestJobs.Create();
        var listener = new RecordingJobListener();
        var job = jobs.Create(10f, [], listener);
        job.Start();
        job.Finish();
        // The second call must do nothing, so the listener hears of one finish. The job stays
        // listed until the next tick sweeps it out.
        job.Finish();

        Assert.Single(jobs.CurrentJobs);
        jobs.Tick(0.1f);

        Assert.Empty(jobs.CurrentJobs);
        Assert.Single(listener.Calls, c => c.StartsWith("finished", StringComparison.Ordinal));
    }

    [Fact]
    public void A_listener_that_creates_and_removes_jobs_inside_the_tick_does_not_break_it()
    {
        var jobs = TestJobs.Create();
        var listener = new RecordingJobListener();
        var first = jobs.Create(1f, [], listener);
        var second = jobs.Create(5f, [], listener);
        var third = jobs.Create(5f, [], listener);
        first.Start();
        second.Start();
        third.Start();
        TimedJobController? created = null;
        // Runs in the middle of the tick, while the system is still going through its jobs.
        listener.OnFinished = job =>
        {
            if (job == first)
            {
                jobs.Remove(second.Id);
                created = jobs.Create(1f, [], listener);
                created.Start();
            }
        };

        jobs.Tick(1f);

        Assert.NotNull(created);
        // The second job is removed before its turn and gets no time, while the third still gets
        // its full second and is not skipped. The new job waits for the next tick; had it been
        // advanced now, its duration of 1 would already be used up.
        Assert.Equal(0f, second.Model.timeElapsed);
        Assert.Equal(1f, third.Model.timeElapsed);
        Assert.Equal(0f, created.Model.timeElapsed);
        Assert.Equal([third, created], jobs.CurrentJobs);
    }

    [Fact]
    public void A_job_of_no_duration_has_full_progress_and_finishes_at_the_first_tick()
    {
        var jobs = TestJobs.Create();
        var job = jobs.Create(0f, [], new RecordingJobListener());

        // Dividing 0 by 0 would give NaN, so progress for a zero duration has to be a case of its
        // own.
        Assert.Equal(1f, job.Progress);
        job.Start();
        jobs.Tick(0.016f);
        Assert.True(job.IsFinished);
    }

    [Fact]
    public void Find_by_filter_keeps_registry_order()
    {
        var jobs = TestJobs.Create();
        var listener = new RecordingJobListener();
        var a = jobs.Create(1f, [], listener);
        jobs.Create(2f, [], listener);
        var c = jobs.Create(3f, [], listener);

        Assert.Equal([a, c], jobs.Find(j => j.Model.duration != 2f));
    }
}
