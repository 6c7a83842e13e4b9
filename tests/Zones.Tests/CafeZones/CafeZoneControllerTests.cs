/*
 * Checks the behaviour shared by cafe zones: the slower tick, pricing, locking by requirements,
 * upgrade limits and saving of timed jobs. The tests take zones from a TestZones container and
 * change their model or the injected services to reach a given state. CountingZone records the
 * slower ticks it receives, and SwitchRequirements gives the tests control over whether a parent
 * requirement is met.
 */
using Autofac;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Game.TimedJobs;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.Tests.CafeZones;

public class CafeZoneControllerTests
{
    /// <summary>
    /// Time adds up until it reaches the limit, then is delivered whole and reset. Ticks of 0.2
    /// pass 0.4 silently and fire at 0.6; a single 1.7 fires once, not several times; 0.3 + 0.3
    /// fires at 0.6, and 0.1 + 0.4 then fires at 0.5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.2f, 0.2f, 0.2f }, new[] { 0.6f })]
    [InlineData(new[] { 1.7f }, new[] { 1.7f })]
    [InlineData(new[] { 0.3f, 0.3f, 0.1f, 0.4f }, new[] { 0.6f, 0.5f })]
    public void The_slower_tick_gets_the_whole_accumulated_time(float[] ticks, float[] expected)
    {
        using var cafe = TestZones.Create(builder =>
        {
            builder.RegisterType<CountingZone>().AsSelf().InstancePerDependency();
            // Binds the table controller type to CountingZone, so TABLE_1 is created as one and
            // the cast below holds.
            builder.RegisterInstance(ZoneClassBinding.Of<CountingZone>(ZoneControllerTypes.Table, r => new CafeZoneModel(r.ZoneId, r.Template)));
        });
        var table = (CountingZone)cafe.Zone("TABLE_1");

        foreach (var tick in ticks)
        {
            table.Tick(tick);
        }

        Assert.Equal(expected.Length, table.SlowerTicks.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], table.SlowerTicks[i], 4);
        }

        // Every case ends on a tick that fires, so no time may be left over.
        Assert.Equal(0f, table.deltaAccumulated);
    }

    /// <summary>
    /// Level 0 costs 60, the first step. At level 3 the list has no further entry, so the price of
    /// level 2, 200, is repeated.
    /// </summary>
    [Theory]
    [InlineData(0, 60f)]
    [InlineData(2, 200f)]
    [InlineData(3, 200f)]
    public void The_cost_prices_the_next_level_and_repeats_the_last_entry(int level, float cost)
    {
        using var cafe = TestZones.Create();
        var table = cafe.Zone("TABLE_4");
        table.Model.level = level;

        Assert.Equal(cost, table.Cost);
    }

    [Fact]
    public void A_zone_locked_by_its_parent_requirement_is_switched_off_until_it_is_met()
    {
        var requirements = new SwitchRequirements { ParentMet = false };
        using var cafe = TestZones.Create(builder => builder.RegisterInstance(requirements).As<IZonesRequirementsService>());
        var desk = cafe.Zone("COUNTER_DESK_2");
        cafe.LoadText("{}");

        Assert.False(desk.IsUnlocked);
        Assert.False(desk.CafeView!.SceneObject.ActiveSelf);
        Assert.True(cafe.Zone("COUNTER_DESK_1").IsUnlocked);

        requirements.ParentMet = true;
        // Meeting the requirement is followed by an explicit refresh, which re-evaluates the lock
        // and switches the view on.
        desk.RefreshZoneLogic();
        Assert.True(desk.CafeView!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void At_max_level_a_zone_cannot_be_upgraded_and_shows_no_build_marker()
    {
        // With the default switches every requirement is met, so SUPPLIERS can be refused only for
        // its level, while ROOM stays upgradable.
        using var cafe = TestZones.Create(builder => builder.RegisterInstance(new SwitchRequirements()).As<IZonesRequirementsService>());
        var suppliers = cafe.Zone("SUPPLIERS");
        suppliers.EnableWorldIndicators();
        var room = cafe.Zone("ROOM");
        room.EnableWorldIndicators();

        Assert.False(suppliers.CanBeUpgraded);
        Assert.False(suppliers.ShouldShowBuildIndicator);
        Assert.True(room.CanBeUpgraded);
        Assert.True(room.ShouldShowUpgradeIndicator());
    }

    [Fact]
    public void A_paused_job_is_saved_and_a_finished_one_is_not()
    {
        using var cafe = TestZones.Create();
        var desk = cafe.Zone("COUNTER_DESK_1");
        var job = desk.Job!.CreateJob(new JobCreateInfo { Listener = desk, Duration = 10f });
        job.Start();
        job.Tick(4f);
        // Pausing at 4 of 10 seconds must keep the elapsed time in the save. After resuming, 10
        // more make 14, past the duration, so the finished job is left out.
        job.Pause();

        var paused = (CafeZoneSaveModel)desk.Save();
        Assert.Equal(4f, paused.timedJob!.timeElapsed);

        job.Resume();
        job.Tick(10f);
        Assert.Null(((CafeZoneSaveModel)desk.Save()).timedJob);
    }

    public sealed class CountingZone(CafeZoneModel model, CafeZoneControllerServices services) : CafeZoneController(model, services)
    {
        public List<float> SlowerTicks { get; } = [];

        protected override void SlowerTick(float accumulatedSeconds) => SlowerTicks.Add(accumulatedSeconds);
    }

    public sealed class SwitchRequirements : IZonesRequirementsService
    {
        public bool ParentMet { get; set; } = true;

        /// <summary>
        /// Blocks COUNTER_DESK_2 alone; other zones pass whatever ParentMet says, which is why
        /// COUNTER_DESK_1 can serve as the unlocked comparison.
        /// </summary>
        public bool IsParentZoneRequirementFullfilled(string zoneId, int level) => ParentMet || zoneId != "COUNTER_DESK_2";

        public bool HasPendingRequirements(string zoneId, int level) => false;

        public bool HasEnoughMoneyToLevelUp(string zoneId) => true;
    }

    private sealed class NoPools : ITimedJobViewsPools
    {
        public ITimedJobViewsPool? GetPool(string type) => null;
    }
}
