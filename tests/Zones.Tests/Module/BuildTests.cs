/*
 * Checks how a build carries a zone from one level to the next, and how a build is loaded and
 * saved. A test makes its own ZoneKit, registers a template before the zone that names it, then
 * moves time by hand with Tick, so nothing advances between two lines of a test. Results are read
 * from the model's level, the calls recorded by the view and the ordered events of the kit's
 * listener.
 */
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Modules.BuildJobs;

namespace Cafe.Domains.Zones.Tests.Module;

public class BuildTests
{
    [Fact]
    public void A_level_without_build_time_comes_at_once_and_the_next_one_takes_its_job()
    {
        var kit = new ZoneKit();
        // One entry per step: 0 for the step from level 0 to 1, 30 for the step from 1 to 2.
        kit.Template("T", buildDuration: [0f, 30f]);
        var (zone, view) = kit.Zone("z", "T");

        zone.Build.LevelUp();

        Assert.Equal(1, zone.Model.level);
        Assert.Equal(["finished z at 1"], kit.Listener.Events);
        // The instant build leaves neither a "started" event nor a build view behind, so LevelUp
        // can be called again straight away.
        Assert.Null(zone.Build.view);

        zone.Build.LevelUp();
        Assert.True(zone.Build.IsBuilding);
        Assert.Contains("ShowBuilding", view.Calls);
        // 29.5 is just short of 30; the next 0.5 lands exactly on the duration, which must already
        // count as finished.
        zone.Tick(29.5f);
        Assert.Equal(1, zone.Model.level);
        zone.Tick(0.5f);
        Assert.Equal(2, zone.Model.level);
        Assert.False(zone.Build.IsBuilding);
        Assert.Equal(["finished z at 1", "started z", "finished z at 2"], kit.Listener.Events);
    }

    [Fact]
    public void A_zone_at_its_maximum_keeps_its_level_but_the_finish_is_still_told()
    {
        var kit = new ZoneKit();
        kit.Template("T", maxLevel: 2);
        var (zone, _) = kit.Zone("z", "T", level: 2);

        zone.Build.LevelUp();

        Assert.Equal(2, zone.Model.level);
        // The event names the unchanged level 2, so a listener cannot take a finish as proof that
        // the level rose.
        Assert.Equal(["finished z at 2"], kit.Listener.Events);
    }

    [Fact]
    public void With_a_zero_first_speed_a_build_waits_for_a_speed_up()
    {
        // A build starts at the first factor: 100 of ticked time times 0 adds nothing. SpeedUp
        // moves on to factor 1, where a tick of 10 fills the whole duration of 10.
        var kit = new ZoneKit(speedFactors: [0f, 1f]);
        kit.Template("T", buildDuration: [10f]);
        var (zone, _) = kit.Zone("z", "T");
        zone.Build.LevelUp();

        zone.Tick(100f);
        Assert.Equal(0, zone.Model.level);

        zone.Build.SpeedUp();
        zone.Tick(10f);
        Assert.Equal(1, zone.Model.level);
    }

    [Fact]
    public void A_parking_keeps_its_look_while_it_is_built()
    {
        var kit = new ZoneKit();
        kit.Template("P", buildDuration: [10f], zoneType: "Parking");
        var (zone, view) = kit.Zone("p", "P", level: 0);

        zone.Build.LevelUp();

        // The build still gets its view, but the zone's own view is not told to swap its look.
        Assert.DoesNotContain("ShowBuilding", view.Calls);
        Assert.NotNull(zone.Build.view);
    }

    /// <summary>
    /// 60 of 60 was complete by its own record, so nothing is resumed and the level stays 0. 20 of
    /// 60 was still running: against a present 15 it is over at once and gives level 1, against 60
    /// it goes on at 20 / 60.
    /// </summary>
    [Theory]
    [InlineData(60f, 60f, 15f, 0, false)]
    [InlineData(60f, 20f, 15f, 1, false)]
    [InlineData(60f, 20f, 60f, 0, true)]
    public void A_saved_build_resumes_against_the_present_duration(float savedDuration, float elapsed, float duration, int expectedLevel, bool building)
    {
        var kit = new ZoneKit();
        kit.Template("T", buildDuration: [duration]);
        var (zone, _) = kit.Zone("z", "T");

        zone.Build.Load(new BuildJobSaveModel { duration = savedDuration, timeElapsed = elapsed });

        Assert.Equal(expectedLevel, zone.Model.level);
        Assert.Equal(building, zone.Build.IsBuilding);
        if (building)
        {
            Assert.Equal(elapsed / duration, zone.Build.Progress, 4);
        }
    }

    [Fact]
    public void Loading_a_zone_under_construction_does_not_announce_the_start_again()
    {
        var kit = new ZoneKit();
        kit.Template("T", buildDuration: [60f]);
        var (zone, view) = kit.Zone("z", "T");

        zone.Load(new Common.CafeZoneSaveModel
        {
            id = "z",
            templateId = "T",
            level = 0,
            buildJob = new BuildJobSaveModel { duration = 60f, timeElapsed = 20f },
        });

        Assert.True(zone.Build.IsBuilding);
        Assert.Empty(kit.Listener.Events);
        Assert.Contains("ShowBuilding", view.Calls);

        // 20 loaded plus 40 ticked makes the full 60, so the finish is announced although the
        // start was not.
        zone.Tick(40f);
        Assert.Equal(["finished z at 1"], kit.Listener.Events);
    }

    [Fact]
    public void A_save_carries_the_level_and_the_running_build()
    {
        var kit = new ZoneKit();
        kit.Template("T", buildDuration: [0f, 50f]);
        var (zone, _) = kit.Zone("z", "T", level: 1);
        zone.Build.LevelUp();
        zone.Tick(10f);

        var record = zone.Save();

        // The level saved is still 1, because a running build raises it at its end.
        Assert.Equal(("z", "T", 1), (record.id, record.templateId, record.level));
        Assert.NotNull(record.buildJob);
        Assert.Equal(10f, record.buildJob!.timeElapsed);
    }
}
