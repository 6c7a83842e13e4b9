/*
 * Drives a timed job by hand and checks its pause, resume, cancel and finish rules, its time
 * arithmetic, its view and its save record. Each test builds a job over recording doubles, moves
 * time only through explicit Tick calls, then reads the model, the recorded events, the log or the
 * fake view. Pools hands out one View per type and counts the returns, so a test has to add a pool
 * for a type before it can expect a view. xUnit creates a new instance of the class for each test
 * case, so recorders and pools start empty.
 */
using Cafe.TestSupport;
using System.Numerics;
using Cafe.Game.TimedJobs;
using Cafe.Modules.TimedJobs;

namespace Cafe.Game.Tests.TimedJobs;

public class CafeTimedJobControllerTests
{
    private readonly RecordingLog _log = new();
    /// <summary>
    /// With progress recording off, a test can compare the whole event list even though the job
    /// ticks in between.
    /// </summary>
    private readonly RecordingJobEvents _listener = new() { RecordsProgress = false };
    private readonly Pools _pools = new();

    /// <summary>
    /// Each call builds a new model and controller over the same listener, pools and log, so two
    /// jobs in one test write to the same recorders.
    /// </summary>
    private CafeTimedJobController Job(float duration = 60f, float speed = 1f) =>
        new(new TimedJobModel(1, duration, []), new Speed(speed), _listener, _pools, _log);

    [Fact]
    public void A_paused_job_keeps_its_time_and_shows_the_same_progress_then_continues_after_resume()
    {
        var job = Job();
        var view = _pools.Add(CafeTimedJobTypes.Default);
        job.Start();
        job.SpawnInWorld();
        job.Tick(15f);

        job.Pause();
        // Ticks during a pause add no time but still push progress to the view: 15 of 60 seconds
        // gives 0.25, once from the running tick and twice from the paused ones.
        job.Tick(10f);
        job.Tick(10f);

        Assert.Equal(15f, job.Model.timeElapsed);
        Assert.Equal([0.25f, 0.25f, 0.25f], view.Progress);
        job.Resume();
        // The 20 seconds spent paused are not caught up: 15 + 15 gives 30.
        job.Tick(15f);
        Assert.Equal(30f, job.Model.timeElapsed);
        Assert.Equal(["started", "paused", "resumed"], _listener.Events);
    }

    [Fact]
    public void A_cancel_is_told_before_the_finish_and_ends_a_paused_job()
    {
        var job = Job();
        job.Start();
        job.Pause();
        // Drops the events of the setup, so the list below holds what Cancel alone raised.
        _listener.Events.Clear();

        job.Cancel();

        Assert.True(job.IsCanceled);
        Assert.True(job.IsFinished);
        Assert.Equal(["canceled", "finished"], _listener.Events);
    }

    [Theory]
    [InlineData("pause-unstarted", "#TIMEDJOBS#", "job is not working")]
    [InlineData("pause-finished", "#TIMEDJOBS#", "job is already finished")]
    [InlineData("pause-twice", "#TIMEDJOBS#", "job is already paused")]
    [InlineData("resume-running", "#TIMEDJOBS#", "job is already resumed")]
    [InlineData("resume-unstarted", "#TIMEDJOBS#", "job is not working")]
    [InlineData("cancel-finished", "#TIMEDJOBS#", "job is either finished or not working")]
    [InlineData("cancel-unstarted", "#TIMEDJOBS#", "job is either finished or not working")]
    public void A_refused_operation_logs_and_changes_nothing(string step, string tag, string message)
    {
        var job = Job();
        // The word after the dash picks the state the job is brought into; the "unstarted" steps
        // match no branch and leave the job fresh.
        if (step is "pause-finished" or "pause-twice" or "resume-running" or "cancel-finished")
        {
            job.Start();
        }

        if (step is "pause-finished" or "cancel-finished")
        {
            job.Finish();
        }

        if (step == "pause-twice")
        {
            job.Pause();
        }

        // Read after the setup, so "pause-twice" expects the job to stay paused and the other
        // steps expect it to stay unpaused.
        var paused = job.IsPaused;
        _listener.Events.Clear();
        // The word before the dash is the operation under test, so "pause-twice" runs Pause once
        // more.
        switch (step[..step.IndexOf('-', StringComparison.Ordinal)])
        {
            case "pause":
                job.Pause();
                break;
            case "resume":
                job.Resume();
                break;
            default:
                job.Cancel();
                break;
        }

        // Exactly one error may exist, which also means the setup calls must not log any.
        var error = Assert.Single(_log.Entries, e => e.Level == Cafe.Engine.Logging.LogLevel.Error);
        Assert.Equal(tag, error.Tag);
        Assert.Equal(message, error.Message);
        Assert.Equal(paused, job.IsPaused);
        Assert.False(job.IsCanceled);
        Assert.Empty(_listener.Events);
    }

    [Fact]
    public void The_remaining_time_is_real_time_at_the_present_speed()
    {
        var job = Job(60f, 2f);
        job.Start();
        // At speed 2, 10 real seconds advance the job by 20. The 40 job seconds left then take 40
        // / 2 = 20 real ones, and the whole job 60 / 2 = 30.
        job.Tick(10f);

        Assert.Equal(20f, job.Model.timeElapsed);
        Assert.Equal(20f, job.UnscaledRemainingTime);
        Assert.Equal(30f, job.UnscaledDuration);
        // A speed of 0 cannot divide the time, and the expected result is the undivided 40.
        Assert.Equal(40f, Job(40f, 0f).UnscaledRemainingTime);
    }

    [Fact]
    public void A_type_without_a_pool_shows_no_view_and_still_runs()
    {
        var job = Job(10f);
        // No pool was added for this type, so GetPool returns null and the job has to run without
        // a view.
        job.Type = CafeTimedJobTypes.Managed;
        job.Start();

        Assert.Null(job.SpawnInWorld());
        job.Tick(11f);

        Assert.True(job.IsFinished);
    }

    [Fact]
    public void A_view_floats_at_the_binding_point_and_goes_back_to_the_pool_it_came_from()
    {
        using var host = new Cafe.Engine.Hosting.HeadlessHost(_log, TimeProvider.System);
        var point = host.Scenes.CreateScene("S").CreateObject("Point");
        point.Transform.Position = new Vector3(1, 2, 3);
        var boost = _pools.Add(CafeTimedJobTypes.BoostKitchen);
        var job = Job();
        job.Type = CafeTimedJobTypes.BoostKitchen;
        // Set before the spawn, because the view's position is checked straight after it.
        job.BindingPoint = point.Transform;
        job.Start();

        Assert.Same(boost, job.SpawnInWorld());
        Assert.Equal(new Vector3(1, 2, 3), boost.Position);
        job.DespawnFromWorld();

        Assert.Null(job.View);
        // The count is kept per type, so it shows which pool received the view.
        Assert.Equal(1, _pools.Despawned[CafeTimedJobTypes.BoostKitchen]);
    }

    [Fact]
    public void The_save_record_keeps_the_type_so_a_recreated_job_gets_the_same_kind_of_view()
    {
        var boost = _pools.Add(CafeTimedJobTypes.BoostKitchen);
        // A second pool makes the check meaningful: a job that lost its type would get this other
        // view and fail the comparison.
        _pools.Add(CafeTimedJobTypes.Default);
        var job = Job();
        job.Type = CafeTimedJobTypes.BoostKitchen;
        job.Start();
        job.Tick(12f);

        var record = job.GenerateSaveModel();
        var again = Job(record.duration);
        // The model passed to Load below carries no type, so the view kind depends on this
        // assignment surviving the load.
        again.Type = record.type;
        again.Load(new TimedJobSaveModel { duration = record.duration, timeElapsed = record.timeElapsed, speedFactor = record.speedFactor });

        Assert.Equal(CafeTimedJobTypes.BoostKitchen, record.type);
        Assert.Equal(12f, record.timeElapsed);
        Assert.Same(boost, again.SpawnInWorld());
    }

    private sealed class Speed(float factor) : ITimedJobSpeedFactorService
    {
        public float GetSpeedFactor() => factor;
    }

    private sealed class View : ITimedJobView
    {
        public List<float> Progress { get; } = [];

        public Vector3 Position { get; set; }

        public void ShowStart()
        {
        }

        public void ShowProgress(float progress) => Progress.Add(progress);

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

    private sealed class Pools : ITimedJobViewsPools
    {
        private readonly Dictionary<string, Pool> _pools = [];

        public Dictionary<string, int> Despawned { get; } = [];

        public View Add(string type)
        {
            var view = new View();
            // Adding a type again replaces its pool but continues the same count, which starts
            // from 0 when the type has no entry.
            _pools[type] = new Pool(view, () => Despawned[type] = Despawned.GetValueOrDefault(type) + 1);
            return view;
        }

        public ITimedJobViewsPool? GetPool(string type) => _pools.GetValueOrDefault(type);
    }

    private sealed class Pool(View view, Action despawned) : ITimedJobViewsPool
    {
        /// <summary>
        /// Hands out the same view on each call, which lets tests compare by reference.
        /// </summary>
        public ITimedJobView Spawn() => view;

        public void Despawn(ITimedJobView returned) => despawned();
    }
}
