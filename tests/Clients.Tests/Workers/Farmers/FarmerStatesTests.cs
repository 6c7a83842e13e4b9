/*
 * Follows farmers through the garden's cycle of seeding, growing, harvesting and carrying to the
 * shelf, in a simulated WorkersCafe. Setting a crop on a plot creates the work; idle farmers pick
 * it up as frames pass and show the plot they hold in PlotId. The tests wait for a certain point
 * in that cycle, then disturb it with a second farmer, a removal from the zone, a full shelf or a
 * change of crop, and check the plot, the job and the reservations.
 */
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Production.Garden.Common;

namespace Cafe.Domains.Clients.Tests.Workers.Farmers;

public class FarmerStatesTests
{
    [Fact]
    public void A_farmer_seeds_a_chosen_crop_then_carries_its_harvest_to_the_shelf_of_that_crop()
    {
        using var cafe = new WorkersCafe();
        var farmer = cafe.HireFarmer();
        // The shelf's stock is compared with this starting value, so the test does not depend on
        // the shelf being empty at first.
        var before = cafe.Stocked;
        Assert.True(farmer.IsInWorld);
        Assert.NotNull(farmer.Fsm);

        cafe.Plot1.SetCropToProduce(WorkersCafe.Crop);

        cafe.RunUntil("the farmer takes the seeding", () => farmer.PlotId == "PLOT_1", 2);
        cafe.RunUntil("the seeding runs", () => cafe.Plot1.Job is { HasJob: true, IsPaused: false }, 30);
        cafe.RunUntil("the crop grows", () => cafe.Plot1.PlotModel!.CropState == eCropState.GROWING, 30);
        // The farmer lets the plot go once the seeding is done, which leaves it free for other
        // work while the crop grows.
        Assert.Null(farmer.PlotId);
        // One harvest is 4 units, the same number the quest counter must show below.
        cafe.RunUntil("the harvest reaches the shelf", () => cafe.Stocked == before + 4, 90);

        Assert.Equal(0, cafe.Plot1.Storage!.RawData.GetItemAmount(WorkersCafe.Crop));
        Assert.True(farmer.Storage!.RawData.IsEmpty);
        Assert.Equal(4, cafe.Staff.Recorder.Quest("COLLECT_RAW_MATERIALS_COFFEE_BEANS"));
        // The plot grows the same crop again after the harvest is collected, with no second call
        // to SetCropToProduce.
        cafe.RunUntil("the next growth starts", () => cafe.Plot1.PlotModel!.CropState == eCropState.GROWING, 2);
    }

    [Fact]
    public void Two_idle_farmers_never_both_seed_one_plot()
    {
        using var cafe = new WorkersCafe();
        var first = cafe.HireFarmer();
        var second = cafe.HireFarmer();
        cafe.Staff.Frames(30);

        cafe.Plot1.SetCropToProduce(WorkersCafe.Crop);
        cafe.RunUntil("a farmer takes the seeding", () => first.PlotId == "PLOT_1" || second.PlotId == "PLOT_1", 2);
        // Runs on for another second after the first farmer took the job, so that the other has
        // many chances to take it too. Assert.Single then fails for two holders and also for none.
        cafe.Staff.Frames(60);

        Assert.Single(new[] { first, second }, f => f.PlotId == "PLOT_1");
    }

    [Fact]
    public void A_farmer_leaving_the_garden_mid_seeding_pauses_the_seeding()
    {
        using var cafe = new WorkersCafe();
        var farmer = cafe.HireFarmer();
        cafe.Plot1.SetCropToProduce(WorkersCafe.Crop);
        cafe.RunUntil("the seeding runs", () => cafe.Plot1.Job is { HasJob: true, IsPaused: false }, 30);

        cafe.Staff.Employees.FreeFromZone(farmer.Id);
        // Two frames let the removal take effect before the progress is read; read earlier, it
        // could still move and make the comparison below fail.
        cafe.Staff.Frames(2);
        var progress = cafe.Plot1.Job!.Progress;
        cafe.Staff.Frames(120);

        Assert.True(cafe.Plot1.Job.IsPaused);
        Assert.Equal(progress, cafe.Plot1.Job.Progress);
    }

    [Fact]
    public void No_collect_job_is_offered_when_the_shelf_for_the_crop_is_full()
    {
        using var cafe = new WorkersCafe();
        var shelf = cafe.Beans.Storage!;
        // Fills the shelf by exactly its remaining room before the farmer is hired, so there is no
        // space to reserve for a harvest at any time in the test.
        shelf.RawData.AddAmount(WorkersCafe.Crop, shelf.RawData.GetEmptySpace(WorkersCafe.Crop));
        var farmer = cafe.HireFarmer();
        cafe.Plot1.SetCropToProduce(WorkersCafe.Crop);
        cafe.RunUntil("the crop is harvestable", () => cafe.Plot1.PlotModel!.CropState == eCropState.HARVESTABLE, 60);

        cafe.Staff.Frames(120);

        Assert.Null(farmer.PlotId);
        Assert.True(farmer.Storage!.RawData.IsEmpty);
        // The 4 harvested units wait on the plot: with no room at the destination they are neither
        // carried nor lost.
        Assert.Equal(4, cafe.Plot1.Storage!.RawData.GetItemAmount(WorkersCafe.Crop));
    }

    [Fact]
    public void Changing_the_crop_of_a_plot_being_collected_sends_the_walking_farmer_back_idle_and_cancels_its_reservation()
    {
        using var cafe = new WorkersCafe();
        var farmer = cafe.HireFarmer();
        cafe.Plot1.SetCropToProduce(WorkersCafe.Crop);
        // PickUpPending means the units are reserved but not yet in hand, which is the window in
        // which a change of crop can still call the trip off.
        cafe.RunUntil("the farmer goes to collect", () => farmer.CurrentDelivery is { Status: eTransferStatus.PickUpPending }, 60);
        // Kept in a local because the farmer may drop its current delivery once it is cancelled,
        // and the status is still to be checked.
        var delivery = farmer.CurrentDelivery!;

        cafe.Plot1.SetCropToProduce("FRUIT");
        cafe.Staff.Frames(2);

        Assert.Equal(eTransferStatus.Canceled, delivery.Status);
        Assert.True(farmer.Storage!.RawData.IsEmpty);
        Assert.Equal(eCropState.SEEDING, cafe.Plot1.PlotModel!.CropState);
    }
}
