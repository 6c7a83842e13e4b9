/*
 * Follows a garden plot through its cycle of choosing a crop, seeding, growing, harvest and
 * regrowth, and through saving and loading in the middle of it. A TestGarden supplies two plots,
 * fake farmers and recorded statistics, and time passes only through Step and RunUntil. Choosing a
 * crop leaves a paused seeding job, StartSeeding lets it run, growth follows by itself, and
 * emptying the storage starts the next growth. Many expected values rest on FRUIT giving 4 units
 * after 40 seconds.
 */
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.Tests.Fixtures;
using Newtonsoft.Json;
using Cafe.Domains.Production.Garden.Common;

namespace Cafe.Domains.Production.Tests.Garden;

public class PlotTests
{
    private const string Fruit = "FRUIT";

    /// <summary>
    /// Rounds up to whole steps, so at least the requested time passes: 1 second at 0.3 seconds a
    /// step would need 3.33 steps and takes 4.
    /// </summary>
    private static void Step(TestGarden garden, double seconds) => garden.Cafe.Step((int)Math.Ceiling(seconds / garden.Cafe.Host.StepSeconds));

    /// <summary>Chooses the crop, seeds it and lets it grow until the harvest lies in the plot.</summary>
    private static void GrowToHarvest(TestGarden garden, PlotZoneController plot, string crop = Fruit)
    {
        // The order matters: choosing the crop creates the paused seeding job that StartSeeding
        // then sets going.
        plot.SetCropToProduce(crop);
        plot.StartSeeding();
        garden.Cafe.RunUntil("the crop is harvestable", () => plot.PlotModel!.CropState == eCropState.HARVESTABLE, 60);
    }

    [Fact]
    public void A_chosen_crop_waits_for_a_farmer_seeds_grows_and_puts_its_harvest_in_the_plot()
    {
        using var garden = new TestGarden();
        var plot = garden.Plot1;

        plot.SetCropToProduce(Fruit);

        Assert.Equal(eCropState.SEEDING, plot.PlotModel!.CropState);
        Assert.True(plot.Job!.IsPaused);
        Assert.Equal(1, garden.Problems.Refreshes);
        // Twenty seconds is well beyond the seeding time, so an unchanged state shows that the job
        // really waits for a farmer.
        Step(garden, 20);
        Assert.Equal(eCropState.SEEDING, plot.PlotModel.CropState);
        Assert.False(plot.Storage!.IsAvailable);

        plot.StartSeeding();
        garden.Cafe.RunUntil("the seeding ends", () => plot.PlotModel.CropState == eCropState.GROWING, 6.2);
        // The plot's job has moved on from seeding to growth, so its total time is now the crop's
        // 40 seconds.
        Assert.Equal(40f, plot.Job.TotalTime);
        garden.Cafe.RunUntil("the crop ripens", () => plot.PlotModel.CropState == eCropState.HARVESTABLE, 40.2);

        Assert.Equal(4, plot.Storage.RawData.GetItemAmount(Fruit));
        Assert.True(plot.Storage.IsAvailable);
        Assert.Equal(1, garden.Side.Statistics["GROW_PLANTATION_FRUIT"]);
        Assert.Equal(1, garden.Side.Statistics["GROW_PLANTATION_ANY"]);
        Assert.Contains("#GARDEN# plot with id = PLOT_1 finished growing crop = FRUIT", garden.Cafe.Log.Entries.Select(e => e.Message));
    }

    [Fact]
    public void Emptying_the_plot_counts_the_harvest_and_the_next_growth_starts_on_the_next_tick()
    {
        using var garden = new TestGarden();
        var plot = garden.Plot1;
        GrowToHarvest(garden, plot);

        plot.Storage!.RawData.SubtractAmount(Fruit, 1);
        // Taking 1 of the 4 units leaves the plot harvestable; only removing the last 3 makes it
        // empty and moves it on.
        Assert.Equal(eCropState.HARVESTABLE, plot.PlotModel!.CropState);
        plot.Storage.RawData.SubtractAmount(Fruit, 3);

        Assert.Equal(eCropState.GROWING_DELAY, plot.PlotModel.CropState);
        Assert.Equal(4, garden.Side.Statistics["COLLECT_RAW_MATERIALS_FRUIT"]);
        Assert.Equal(4, garden.Side.Statistics["COLLECT_RAW_MATERIALS_ANY"]);
        // Growth does not begin inside the storage change. The plot waits in GROWING_DELAY until
        // the next step creates the job.
        garden.Cafe.Step();
        Assert.Equal(eCropState.GROWING, plot.PlotModel.CropState);
        Assert.True(plot.Job!.HasJob);
    }

    [Fact]
    public void Choosing_the_same_crop_changes_nothing()
    {
        using var garden = new TestGarden();
        var plot = garden.Plot1;
        var farmer = garden.Farmers.Add(1, "PLOT_1");
        plot.SetCropToProduce(Fruit);
        var job = plot.Job!.CurrentJob;

        plot.SetCropToProduce(Fruit);

        // The same job object shows that seeding was not restarted, and the zero idle calls show
        // that the farmer was left alone.
        Assert.Same(job, plot.Job.CurrentJob);
        Assert.Equal(0, farmer.IdleCalls);
        Assert.Equal(1, garden.Problems.Refreshes);
    }

    [Fact]
    public void A_new_crop_while_harvestable_drops_the_harvest_uncounted_and_frees_the_farmers_that_carry_nothing()
    {
        using var garden = new TestGarden();
        var plot = garden.Plot1;
        GrowToHarvest(garden, plot);
        var idle = garden.Farmers.Add(1, "PLOT_1");
        var carrying = garden.Farmers.Add(2, "PLOT_1");
        // A farmer that is not free stands for one carrying a load, who has to keep his task when
        // the crop changes.
        carrying.IsFree = false;
        var elsewhere = garden.Farmers.Add(3, "PLOT_2");

        plot.SetCropToProduce("FLOUR");

        Assert.Equal(0, plot.Storage!.RawData.GetItemAmount(Fruit));
        // Clearing out the old harvest must not pass for collecting it, so the statistic's key is
        // never created.
        Assert.False(garden.Side.Statistics.ContainsKey("COLLECT_RAW_MATERIALS_FRUIT"));
        Assert.Equal(eCropState.SEEDING, plot.PlotModel!.CropState);
        Assert.Equal("FLOUR", plot.PlotModel.CropType);
        Assert.Equal(1, idle.IdleCalls);
        Assert.Equal(0, carrying.IdleCalls);
        Assert.Equal(0, elsewhere.IdleCalls);
    }

    [Fact]
    public void A_new_crop_while_growing_cancels_the_growth_silently()
    {
        using var garden = new TestGarden();
        var plot = garden.Plot1;
        plot.SetCropToProduce(Fruit);
        plot.StartSeeding();
        garden.Cafe.RunUntil("the crop grows", () => plot.PlotModel!.CropState == eCropState.GROWING, 7);

        plot.SetCropToProduce("FLOUR");
        // Forty-five seconds exceeds the 40 that fruit needs, so a growth job left running would
        // have finished and been counted by now. The new crop is still seeding because
        // StartSeeding was not called again.
        Step(garden, 45);

        Assert.False(garden.Side.Statistics.ContainsKey("GROW_PLANTATION_FRUIT"));
        Assert.Equal(0, plot.Storage!.RawData.GetItemAmount(Fruit));
        Assert.Equal(eCropState.SEEDING, plot.PlotModel!.CropState);
    }

    [Theory]
    [InlineData("")]
    [InlineData("COFFEE")]
    [InlineData("../../etc")]
    public void A_crop_no_generator_grows_is_refused(string crop)
    {
        using var garden = new TestGarden();

        garden.Plot1.SetCropToProduce(crop);

        // A refused crop leaves the plot as it was, with no state change and no job, whether the
        // id is empty, unknown or shaped like a path.
        Assert.Equal(eCropState.EMPTY, garden.Plot1.PlotModel!.CropState);
        Assert.False(garden.Plot1.Job!.HasJob);
    }

    [Theory]
    [InlineData(0f, 0f, 4)]
    [InlineData(0f, -0.375f, 2)]
    [InlineData(0f, -0.125f, 4)]
    [InlineData(1.9f, 0f, 5)]
    [InlineData(-1.9f, 0f, 3)]
    [InlineData(0f, -3f, 0)]
    public void The_harvest_adds_the_truncated_flat_bonus_then_the_farmers_multiplier_rounding_half_to_even(float flat, float farmersCrop, int expected)
    {
        using var garden = new TestGarden();
        var bonuses = garden.Cafe.Resolve<IBonusesSystem>();
        // The flat bonus is filed under the plot's id and the crop multiplier under the farmer's
        // own id.
        bonuses.UpdateLocalBonus("PLOT_1", GardenBonusesService.PRODUCE_AMOUNT, "test", flat);
        var farmer = garden.Farmers.Add(1);
        bonuses.UpdateLocalBonus(farmer.UniqueId, GardenBonusesService.MODIFY_CROP_PRODUCTION, "test", farmersCrop);
        garden.Plot1.SetCropToProduce(Fruit);

        // The base is 4. A flat 1.9 is cut to 1 and gives 5, and -1.9 is cut to -1 and gives 3. A
        // multiplier of -0.375 gives 4 * 0.625 = 2.5, rounded to the even 2, while -0.125 gives
        // 3.5, rounded to the even 4. With -3 the product would be negative, and the harvest is 0.
        Assert.Equal(expected, garden.Plot1.ProduceAmount);
    }

    [Fact]
    public void Every_farmer_with_a_zone_speeds_every_growing_plot_and_the_factor_stays_above_zero()
    {
        using var garden = new TestGarden();
        var plot = garden.Plot1;
        plot.SetCropToProduce(Fruit);
        plot.StartSeeding();
        garden.Cafe.RunUntil("the crop grows", () => plot.PlotModel!.CropState == eCropState.GROWING, 7);
        // The service is kept from before the farmers arrive, so the later checks show that the
        // factor is worked out anew on each call.
        var speed = plot.Job!.CurrentJob!.SpeedFactorService;
        var bonuses = garden.Cafe.Resolve<IBonusesSystem>();
        Assert.Equal(1f, speed.GetSpeedFactor());

        var a = garden.Farmers.Add(1);
        var b = garden.Farmers.Add(2, "PLOT_2");
        var away = garden.Farmers.Add(3);
        // This farmer has the same bonus as the others but must not count, having no zone.
        away.HasAssociatedZone = false;
        foreach (var farmer in new[] { a, b, away })
        {
            bonuses.UpdateLocalBonus(farmer.UniqueId, PlotGrowTimedJobSpeedFactorService.MODIFY_CROP_GROWTH, "test", 0.25f);
        }

        // The base of 1 plus 0.25 from each of two farmers gives 1.5; the farmer at PLOT_2 speeds
        // up PLOT_1 too.
        Assert.Equal(1.5f, speed.GetSpeedFactor());
        bonuses.UpdateLocalBonus("PLOT_1", GardenBonusesService.PRODUCE_DURATION, "test", -9f);
        // A bonus of -9 would push the factor far below zero, so the minimum takes its place and
        // growth can still end.
        Assert.Equal(PlotSpeed.MinimumFactor, speed.GetSpeedFactor());
    }

    [Fact]
    public void Seeding_runs_at_the_seeding_farmers_speed_and_pauses_when_that_farmer_leaves_the_garden()
    {
        using var garden = new TestGarden();
        var plot = garden.Plot1;
        var farmer = garden.Farmers.Add(7, "PLOT_1");
        garden.Cafe.Resolve<IBonusesSystem>().UpdateLocalBonus(farmer.UniqueId, PlotSeedTimedJobSpeedFactorService.MODIFY_WORK_SPEED, "test", 1f);
        plot.SetCropToProduce(Fruit);
        plot.StartSeeding();
        // Seeding uses the work speed of the farmer at the plot: 1 plus the bonus of 1.
        Assert.Equal(2f, plot.Job!.CurrentJob!.SpeedFactorService.GetSpeedFactor());
        Step(garden, 1);

        garden.Garden.OnEmployeeFreeFromZone(7);
        // Progress is read after the farmer leaves, so any movement over the next 10 seconds would
        // come from a job that was not paused.
        var progress = plot.Job.Progress;
        Step(garden, 10);

        Assert.True(plot.Job.IsPaused);
        Assert.Equal(progress, plot.Job.Progress);
        Assert.Equal(eCropState.SEEDING, plot.PlotModel!.CropState);
    }

    [Fact]
    public void A_farmer_leaving_while_collecting_pauses_nothing()
    {
        using var garden = new TestGarden();
        var plot = garden.Plot1;
        plot.SetCropToProduce(Fruit);
        plot.StartSeeding();
        garden.Cafe.RunUntil("the crop grows", () => plot.PlotModel!.CropState == eCropState.GROWING, 7);
        // The farmer joins only once the crop is growing, so he is there to collect and the growth
        // does not depend on him.
        garden.Farmers.Add(3, "PLOT_1");

        garden.Garden.OnEmployeeFreeFromZone(3);
        Step(garden, 1);

        Assert.False(plot.Job!.IsPaused);
    }

    [Fact]
    public void A_plot_saved_while_waiting_to_grow_grows_after_the_load()
    {
        string json;
        using (var garden = new TestGarden())
        {
            GrowToHarvest(garden, garden.Plot1);
            // Removing all 4 units puts the plot into GROWING_DELAY, and saving without a further
            // step catches it before any growth job exists.
            garden.Plot1.Storage!.RawData.SubtractAmount(Fruit, 4);
            Assert.Equal(eCropState.GROWING_DELAY, garden.Plot1.PlotModel!.CropState);
            json = garden.Cafe.SaveText();
        }

        using var loaded = new TestGarden();
        loaded.Cafe.LoadText(json);
        Assert.Equal(Fruit, loaded.Plot1.PlotModel!.CropType);

        // Only a short wait is allowed, since the loaded plot should leave the delay by itself,
        // with no farmer and no new crop choice.
        loaded.Cafe.RunUntil("the loaded plot grows", () => loaded.Plot1.PlotModel.CropState == eCropState.GROWING, 1);
        loaded.Cafe.RunUntil("the loaded plot ripens", () => loaded.Plot1.PlotModel.CropState == eCropState.HARVESTABLE, 41);
    }

    [Fact]
    public void A_plot_saved_seeding_loads_paused_and_one_saved_growing_goes_on_at_its_progress()
    {
        string json;
        float growing;
        using (var garden = new TestGarden())
        {
            garden.Plot2.SetCropToProduce("FLOUR");
            garden.Plot2.StartSeeding();
            garden.Cafe.RunUntil("plot 2 grows", () => garden.Plot2.PlotModel!.CropState == eCropState.GROWING, 9);
            // Plot 1 is started only after plot 2 is growing, and 2 seconds is too short to finish
            // its seeding, so one save holds both states.
            garden.Plot1.SetCropToProduce(Fruit);
            garden.Plot1.StartSeeding();
            Step(garden, 2);
            growing = garden.Plot2.Job!.Progress;
            json = garden.Cafe.SaveText();
        }

        using var loaded = new TestGarden();
        loaded.Cafe.LoadText(json);

        Assert.Equal(eCropState.SEEDING, loaded.Plot1.PlotModel!.CropState);
        // Seeding was running when saved but comes back paused, to wait for a farmer again.
        Assert.True(loaded.Plot1.Job!.IsPaused);
        Assert.Equal(eCropState.GROWING, loaded.Plot2.PlotModel!.CropState);
        Assert.Equal(growing, loaded.Plot2.Job!.Progress, 3);
        // One step is enough to show that the growth resumes from the saved progress rather than
        // from zero.
        loaded.Cafe.Step();
        Assert.False(loaded.Plot2.Job.IsPaused);
        Assert.True(loaded.Plot2.Job.Progress > growing);
    }

    [Fact]
    public void A_harvest_saved_in_the_plot_comes_back_for_the_farmers()
    {
        string json;
        using (var garden = new TestGarden())
        {
            GrowToHarvest(garden, garden.Plot1);
            json = garden.Cafe.SaveText();
        }

        using var loaded = new TestGarden();
        loaded.Cafe.LoadText(json);

        Assert.Equal(eCropState.HARVESTABLE, loaded.Plot1.PlotModel!.CropState);
        Assert.Equal(4, loaded.Plot1.Storage!.RawData.GetItemAmount(Fruit));
        Assert.True(loaded.Plot1.Storage.IsAvailable);
    }

    [Theory]
    [InlineData("GROWING", "../../../secrets", 4)]
    [InlineData("GROWING", "COFFEE", 4)]
    [InlineData("UNKNOWN", "FRUIT", 0)]
    [InlineData("HARVESTABLE", "NOT_A_CROP", 5)]
    public void A_saved_plot_with_a_crop_no_generator_grows_or_an_unknown_state_stays_empty(string stateName, string crop, int state)
    {
        using var garden = new TestGarden();
        // The record holds 9 units of the refused crop, so the empty storage checked below proves
        // that the items are dropped along with the state.
        var record = new PlotZoneSaveModel { id = "PLOT_1", templateId = "PLOT", level = 1, cropState = (eCropState)state, cropType = crop, items = new() { [crop] = 9 } };
        // Ties the number in the test data to the enum's name, so renumbering the enum fails here
        // instead of quietly testing another state.
        Assert.Equal(stateName, record.cropState.ToString());

        garden.Cafe.LoadText(JsonConvert.SerializeObject(new Dictionary<string, object> { ["PLOT_1"] = record }, TestZones.SaveJson));

        Assert.Equal(eCropState.EMPTY, garden.Plot1.PlotModel!.CropState);
        Assert.Equal(string.Empty, garden.Plot1.PlotModel.CropType);
        Assert.Equal(0, garden.Plot1.Storage!.RawData.SharedAmount);
        Assert.Contains(garden.Cafe.Log.Errors, e => e.StartsWith("#GARDEN# ignoring saved crop", StringComparison.Ordinal));
    }

    [Fact]
    public void The_upgrade_indicator_is_hidden_on_a_built_empty_plot_and_on_a_seeding_plot()
    {
        using var garden = new TestGarden();
        // Indicators are switched on first, so that a hidden upgrade indicator is down to the
        // plot's state.
        garden.Plot1.EnableWorldIndicators();

        Assert.False(garden.Plot1.ShouldShowUpgradeIndicator());
        garden.Plot1.SetCropToProduce(Fruit);
        Assert.False(garden.Plot1.ShouldShowUpgradeIndicator());
    }

    [Fact]
    public void Crop_choice_through_the_use_cases_finds_the_plot_or_logs()
    {
        using var garden = new TestGarden();
        var useCases = garden.Cafe.Resolve<GardenUseCases>();

        useCases.SetCropToProduce("PLOT_2", Fruit);
        // GARDEN is not a plot, so the call logs an error and does not throw.
        useCases.SetCropToProduce("GARDEN", Fruit);

        Assert.Equal(Fruit, garden.Plot2.PlotModel!.CropType);
        Assert.Contains("Could not find any plot zone with id = GARDEN", garden.Cafe.Log.Errors);
    }
}
