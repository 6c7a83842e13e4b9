/*
 * Drives a BuildJobController by hand with Tick and checks its progress, speed levels, bonus,
 * loading and saving. Job builds the controller around a table of speed factors indexed by level,
 * and the listener and log record what it reports. The test framework makes a new instance of the
 * class for each test case, so the recordings start empty every time.
 */
using Cafe.Engine.Logging;
using Cafe.Modules.BuildJobs;
using Cafe.Modules.Tests.Fakes;

namespace Cafe.Modules.Tests.BuildJobs;

public class BuildJobControllerTests
{
    private readonly RecordingLog log = new();
    private readonly RecordingBuildListener listener = new();

    private BuildJobController Job(float[] factors, float duration = 100f, IBuildJobBonusProvider? bonus = null) =>
        new(factors, duration, listener, bonus, log);

    /// <summary>
    /// Factor 0 at level 0 holds progress at 0 however long the tick. The second SpeedUp stays at
    /// level 1, the end of the table, yet reports again, hence two "speed 1" calls. At factor 1, 99
    /// ticks of 1 s leave the 100 s job working and the next one finishes it. The level then
    /// returns to 0 with no speed report after "finished".
    /// </summary>
    [Fact]
    public void Level_zero_of_a_stopped_table_does_not_advance_until_sped_up()
    {
        var job = Job([0f, 1f]);
        job.StartJob();
        job.Tick(10f);
        Assert.Equal(0f, job.Progress);

        job.SpeedUp();
        job.SpeedUp();
        for (var i = 0; i < 99; i++)
        {
            job.Tick(1f);
        }

        Assert.True(job.IsWorking);
        job.Tick(1f);

        Assert.False(job.IsWorking);
        Assert.Equal(2, listener.Calls.FindAll(c => c == "speed 1").Count);
        Assert.Equal("finished", listener.Calls[^1]);
        Assert.Equal(0, job.SpeedLevel);
    }

    /// <summary>
    /// The bonus divides the duration: 100 / 2 = 50. Level 1 is needed because level 0 has factor
    /// 0; 25 s at factor 1 then leave 50 - 25 = 25.
    /// </summary>
    [Fact]
    public void A_bonus_shortens_the_duration_and_the_remaining_time()
    {
        var job = Job([0f, 1f], 100f, new FixedBonus(2f));
        job.StartJob();
        job.SetSpeedLevel(1);

        Assert.Equal(50f, job.Duration);
        job.Tick(25f);
        Assert.Equal(25f, job.RemainingDuration, 3);
    }

    [Fact]
    public void Speeding_down_at_level_zero_stays_and_still_reports()
    {
        var job = Job([1f, 2f]);
        job.StartJob();
        job.SpeedDown();
        Assert.Equal(0, job.SpeedLevel);
        Assert.Equal("speed 0", listener.Calls[^1]);
    }

    [Fact]
    public void A_finished_job_reports_nothing_more()
    {
        var job = Job([1f], 1f);
        job.StartJob();
        job.Tick(2f);
        // The count is taken after the finish, so the later tick, finish and speed-up must each
        // leave the listener untouched.
        var count = listener.Calls.Count;

        job.Tick(1f);
        job.FinishJob();
        job.SpeedUp();

        Assert.Equal(count, listener.Calls.Count);
    }

    /// <summary>
    /// Elapsed time equal to the duration counts as done and reports "finished" alone, without
    /// "started"; 40 of 100 resumes the job and reports its progress at once.
    /// </summary>
    [Theory]
    [InlineData(100f, new[] { "finished" })]
    [InlineData(40f, new[] { "started", "updated" })]
    public void Loading_reports_by_how_far_the_job_got(float elapsed, string[] expected)
    {
        var job = Job([1f]);
        job.Load(new BuildJobSaveModel { duration = 100f, timeElapsed = elapsed });
        Assert.Equal(expected, listener.Calls);
        Assert.Equal(elapsed < 100f, job.IsWorking);
    }

    /// <summary>
    /// With two levels, 7 becomes 1 and -3 becomes 0. The tick proves that the clamped level is in
    /// use: 10 s plus 1 s at factor 2 gives 12, at factor 1 gives 11.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(-3, 0)]
    public void A_saved_speed_level_is_clamped_to_the_table(int saved, int expected)
    {
        var job = Job([1f, 2f]);
        job.Load(new BuildJobSaveModel { duration = 100f, timeElapsed = 10f, speedLevel = saved });
        Assert.Equal(expected, job.SpeedLevel);
        job.Tick(1f);
        Assert.Equal(job.Save().timeElapsed, 10f + (expected == 1 ? 2f : 1f), 3);
    }

    /// <summary>
    /// Without a table the job runs at real speed, so two ticks give 2 s, and the error is logged
    /// once instead of on every tick.
    /// </summary>
    [Fact]
    public void An_empty_table_gives_factor_one_and_logs_once()
    {
        var job = Job([]);
        job.StartJob();
        job.Tick(1f);
        job.Tick(1f);

        Assert.Equal(1f, job.SpeedFactor);
        Assert.Equal(2f, job.Save().timeElapsed);
        Assert.Equal(1, log.Count(LogLevel.Error, ""));
    }

    /// <summary>
    /// A bonus of 0 cannot divide the duration, so the job keeps its base of 100.
    /// </summary>
    [Fact]
    public void A_zero_factor_reports_the_base_duration()
    {
        var job = Job([1f], 100f, new FixedBonus(0f));
        Assert.Equal(100f, job.Duration);
    }
}
