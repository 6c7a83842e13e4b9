/*
 * Checks the timed booster of the kitchen zone: switching it on, refusing a second one, letting it
 * run out and carrying it through a save. Each test builds a fresh cafe, takes its KITCHEN zone
 * and moves time on by hand with Step or RunUntil, so the booster's timed job advances only then.
 * The multiplier reads 1 when no booster runs, which the tests use as the sign that it has ended.
 */
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Tests.Fixtures;
using Newtonsoft.Json;

namespace Cafe.Domains.Production.Tests.Kitchen;

public class KitchenBoosterTests
{
    private static TestZones Cafe() => TestKitchen.Create();

    private static KitchenZoneController Kitchen(TestZones cafe) => Assert.IsType<KitchenZoneController>(cafe.Zone("KITCHEN"));

    [Fact]
    public void The_booster_runs_its_duration_then_the_multiplier_returns_to_one()
    {
        using var cafe = Cafe();
        var kitchen = Kitchen(cafe);
        Assert.Equal(1f, kitchen.BoosterMultiplier);

        kitchen.ActivateBooster(3f, 2f);

        Assert.True(kitchen.HasActiveBooster);
        Assert.Equal(3f, kitchen.BoosterMultiplier);
        cafe.Step(30);
        Assert.True(kitchen.HasActiveBooster);
        cafe.RunUntil("the booster ends", () => !kitchen.HasActiveBooster, 2.5);
        Assert.Equal(1f, kitchen.BoosterMultiplier);
        // Together with the 2.5 limit above, this brackets the duration of 2: ending at once or
        // running on would both fail.
        Assert.True(cafe.Host.ElapsedSeconds >= 1.9, "the booster ended too early: " + cafe.Host.ElapsedSeconds);
    }

    [Fact]
    public void A_second_activation_is_refused_and_leaves_the_running_booster_alone()
    {
        using var cafe = Cafe();
        var kitchen = Kitchen(cafe);
        kitchen.ActivateBooster(3f, 2f);
        var job = kitchen.Job!.CurrentJob!;

        kitchen.ActivateBooster(5f, 100f);

        Assert.Contains(KitchenZoneController.AlreadyActiveLog, cafe.Log.Errors);
        // The refused call asked for 5 over 100, so the multiplier, the job object and its
        // duration of 2 each show that nothing was overwritten.
        Assert.Equal(3f, kitchen.BoosterMultiplier);
        Assert.Same(job, kitchen.Job.CurrentJob);
        Assert.Equal(2f, job.Model.duration);
    }

    [Fact]
    public void A_booster_saved_while_running_goes_on_after_a_load_with_its_multiplier()
    {
        string json;
        using (var cafe = Cafe())
        {
            var kitchen = Kitchen(cafe);
            kitchen.ActivateBooster(3f, 10f);
            cafe.Step(120);
            json = JsonConvert.SerializeObject(kitchen.Save());
        }

        using var loaded = Cafe();
        var record = JsonConvert.DeserializeObject<ZoneSaveModel>(json)!;
        var again = Kitchen(loaded);
        again.Load(record);

        Assert.True(again.HasActiveBooster);
        Assert.Equal(3f, again.BoosterMultiplier);
        var remaining = again.Job!.RemainingTime;
        // The 120 steps must have used up part of the 10, so a load that restarted the booster at
        // full length would fail here.
        Assert.InRange(remaining, 5f, 9f);
        loaded.RunUntil("the restored booster ends", () => !again.HasActiveBooster, 10);
        Assert.Equal(1f, again.BoosterMultiplier);
    }

    [Fact]
    public void A_saved_kitchen_without_a_booster_loads_with_none()
    {
        using var cafe = Cafe();
        var kitchen = Kitchen(cafe);
        var record = Assert.IsType<KitchenZoneSaveModel>(kitchen.Save());
        Assert.Null(record.timedJob);

        // The record holds a null timedJob, which Load must accept without starting a job.
        kitchen.Load(record);

        Assert.False(kitchen.HasActiveBooster);
        Assert.Equal(1f, kitchen.BoosterMultiplier);
    }
}
