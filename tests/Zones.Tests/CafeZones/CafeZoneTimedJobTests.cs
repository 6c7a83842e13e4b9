using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Game.TimedJobs;
using Cafe.Modules.TimedJobs;
using Cafe.TestSupport;

namespace Cafe.Domains.Zones.Tests.CafeZones;

public sealed class CafeZoneTimedJobTests
{
    [Fact]
    public void Progress_is_full_without_a_job_and_runs_from_zero_once_one_starts()
    {
        using var cafe = TestZones.Create();
        var jobs = cafe.Zone("COUNTER_DESK_1").Job!;
        Assert.Equal(1f, jobs.Progress);
        Assert.Equal(0f, jobs.TotalTime);

        var job = jobs.CreateJob(new JobCreateInfo { Duration = 5f });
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
        cafe.Step(60 * 10);
        Assert.True(jobs.HasJob);
        jobs.Resume();
        jobs.FinishJob();

        Assert.Null(jobs.CurrentJob);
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
        Assert.Equal(3f, jobs.RemainingTime, 3);
        jobs.CancelJob();
        listener.Events.Clear();

        jobs.Load(new CafeTimedJobSaveModel { duration = 5f, timeElapsed = 5f, speedFactor = 1f }, new JobCreateInfo { Listener = listener, Duration = 5f });
        Assert.Null(jobs.CurrentJob);
        Assert.Equal(["finished"], listener.Events);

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

        var second = jobs.CreateJob(new JobCreateInfo { Listener = new RecordingJobEvents(), Duration = 3f });

        Assert.Same(second, jobs.CurrentJob);
        Assert.Equal("finished", first.Events[^1]);
        Assert.Single(cafe.Log.Errors, e => e == CafeZoneTimedJobSubController.CurrentJobNotNullLog);
    }
}
