/*
 * Drives a counter desk's order job through its whole life: start, pause, resume and end, with the
 * duration and speed that the globals and bonuses give it. The bonuses, globals and event listener
 * are fields, handed to each cafe by the Cafe helper, so a test can change them before building
 * the cafe and read the recorded events afterwards. Time moves only when a test steps or runs the
 * cafe.
 */
using Autofac;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Production.Desks;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Production.Tests.Desks;

public class CounterDeskTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so changes to these shared
    /// doubles do not reach another case.
    /// </summary>
    private readonly SettableBonuses _bonuses = new() { Satisfaction = 2f };
    private readonly SettableGlobals _globals = new();
    private readonly RecordingDeskListener _events = new();

    public CounterDeskTests() => _globals.Floats[CounterDeskZoneController.COUNTER_DESK_JOB_DURATION] = 3f;

    private TestZones Cafe() => TestCounterSide.Create(_bonuses, _globals, b => b.RegisterInstance(_events).As<ICounterDeskZoneEventsListener>());

    private static CounterDeskZoneController Desk(TestZones cafe) => Assert.IsType<CounterDeskZoneController>(cafe.Zone("COUNTER_DESK_1"));

    [Fact]
    public void The_order_job_lasts_the_global_duration_at_the_counter_s_work_speed()
    {
        using var cafe = Cafe();
        // The bonus is filed under the counter's id, not the desk's, and adds to a base of 1,
        // giving a factor of 1.5.
        cafe.Resolve<IBonusesSystem>().UpdateLocalBonus("COUNTER", CounterDeskTimedJobSpeedFactorService.WORK_SPEED, "test", 0.5f);
        var desk = Desk(cafe);

        var job = desk.StartJob()!;

        Assert.Equal(3f, job.Model.duration);
        Assert.Equal(1.5f, job.SpeedFactorService.GetSpeedFactor());
        Assert.Equal(["started"], _events.Seen);
        // Three seconds at speed 1.5 take 2 seconds. The limit of 2.5 fails a job that ignores the
        // speed, and the lower bound of 1.95 below fails one that ends early.
        cafe.RunUntil("the order job ends", () => !desk.HasRunningJob, 2.5);
        Assert.Equal(["started", "finished"], _events.Seen);
        Assert.True(cafe.Host.ElapsedSeconds >= 1.95, "the job ended too early: " + cafe.Host.ElapsedSeconds);
    }

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 3f)]
    public void An_instant_roll_makes_the_job_a_tenth_of_a_second(bool instant, float duration)
    {
        _bonuses.Instant = instant;
        using var cafe = Cafe();

        Assert.Equal(duration, Desk(cafe).StartJob()!.Model.duration);
    }

    [Fact]
    public void A_speed_bonus_far_below_zero_still_lets_the_job_end()
    {
        using var cafe = Cafe();
        cafe.Resolve<IBonusesSystem>().UpdateLocalBonus("COUNTER", CounterDeskTimedJobSpeedFactorService.WORK_SPEED, "test", -4f);

        var job = Desk(cafe).StartJob()!;

        // A bonus of -4 would bring the factor to 1 - 4 = -3, and the job would never reach its
        // end; the minimum is used instead.
        Assert.Equal(CounterDeskTimedJobSpeedFactorService.MinimumFactor, job.SpeedFactorService.GetSpeedFactor());
    }

    [Fact]
    public void Taking_the_barista_away_pauses_the_job_and_a_new_one_resumes_it()
    {
        using var cafe = Cafe();
        var desk = Desk(cafe);
        // The barista is assigned before the start, so this assignment adds no resumed event to
        // the recorded list.
        desk.AssignBarista(5);
        var job = desk.StartJob()!;

        desk.ClearAssignedBarista();
        Assert.True(job.IsPaused);
        Assert.False(desk.HasBarista);
        // The paused job must still be there after 300 steps, held rather than finished or
        // cancelled.
        cafe.Step(300);
        Assert.True(desk.HasRunningJob);

        desk.AssignBarista(6);
        Assert.False(job.IsPaused);
        Assert.Equal(["started", "paused", "resumed"], _events.Seen);
        cafe.RunUntil("the resumed job ends", () => !desk.HasRunningJob, 3.5);
    }

    [Fact]
    public void A_second_client_or_barista_replaces_the_first_after_an_error()
    {
        using var cafe = Cafe();
        var desk = Desk(cafe);

        // The second assignment is not refused: the error is logged and the newer id still wins.
        desk.AssignClient(1);
        desk.AssignClient(2);
        desk.AssignBarista(7);
        desk.AssignBarista(8);

        Assert.Equal(2, desk.AssignedClientId);
        Assert.Equal(8, desk.AssignedBaristaId);
        Assert.Contains("desk with id = COUNTER_DESK_1 already has an assigned client", cafe.Log.Errors);
        Assert.Contains("desk with id = COUNTER_DESK_1 already has an assigned barista", cafe.Log.Errors);
        desk.ClearAssignedClient();
        Assert.False(desk.HasClient);
    }

    [Fact]
    public void The_desk_s_satisfaction_bonus_is_the_counter_s()
    {
        using var cafe = Cafe();

        // The value 2 comes from the shared bonuses set in the field above; nothing is set for the
        // desk itself.
        Assert.Equal(2f, Desk(cafe).GetSatisfactionBonus());
    }

    /// <summary>
    /// Keeps the events as words in the order they arrive, so a test compares the whole sequence
    /// and notices an extra or missing event.
    /// </summary>
    private sealed class RecordingDeskListener : ICounterDeskZoneEventsListener
    {
        public List<string> Seen { get; } = [];

        public void OnCounterDeskJobStarted(CounterDeskZoneController desk) => Seen.Add("started");

        public void OnCounterDeskJobPaused(CounterDeskZoneController desk) => Seen.Add("paused");

        public void OnCounterDeskJobResumed(CounterDeskZoneController desk) => Seen.Add("resumed");

        public void OnCounterDeskJobFinished(CounterDeskZoneController desk) => Seen.Add("finished");

        public void OnCounterDeskJobCanceled(CounterDeskZoneController desk) => Seen.Add("canceled");
    }
}
