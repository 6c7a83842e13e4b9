/*
 * Covers how a farmer is turned into a FarmerSaveModel and back. One test saves a farmer in the
 * middle of its work and loads the records into a second cafe; the other calls Save repeatedly on
 * one farmer to check when the earlier record is reused and when a new one is built.
 */
using Cafe.Domains.Clients.Workers.Farmers;
using Newtonsoft.Json;

namespace Cafe.Domains.Clients.Tests.Workers.Farmers;

public class FarmerSaveTests
{
    [Fact]
    public void A_farmer_at_work_on_a_plot_is_saved_as_a_farmer_without_the_plot_and_loads_idle()
    {
        using var cafe = new WorkersCafe();
        var farmer = cafe.HireFarmer();
        cafe.Plot1.SetCropToProduce(WorkersCafe.Crop);
        // The save has to happen while the farmer holds the plot; otherwise the null plotId
        // checked below would prove nothing.
        cafe.RunUntil("the farmer takes the seeding", () => farmer.PlotId == "PLOT_1", 2);

        var records = cafe.Staff.Employees.GenerateSaveModel();

        var record = Assert.IsType<FarmerSaveModel>(Assert.Single(records, static r => r.associatedZoneId == "GARDEN"));
        Assert.Null(record.plotId);
        Assert.Equal("GARDEN", record.associatedZoneId);
        Assert.True(record.hired);

        using var loaded = new WorkersCafe();
        loaded.Staff.Employees.LoadSaveModel(records);
        // Loading takes two steps in this order: LoadSaveModel recreates the employees from the
        // records, then PostLoad ends the load.
        loaded.Staff.Employees.PostLoad();
        var again = Assert.Single(loaded.Staff.Employees.FindAll<FarmerController>(static _ => true));
        Assert.Null(again.PlotId);
        Assert.Equal("GARDEN", again.AssociatedZoneId);
    }

    /// <summary>A farmer's record is kept as an employee's is: its type tag and its plot take part in the check.</summary>
    [Fact]
    public void A_still_farmer_gives_its_last_record_and_a_changed_one_a_farmer_record_as_it_reads()
    {
        using var cafe = new WorkersCafe();
        var farmer = cafe.HireFarmer();
        var first = farmer.Save();
        // With nothing changed, Save returns the very same instance, so a caller that edits a
        // returned record edits the one the farmer keeps.
        Assert.Same(first, farmer.Save());

        farmer.EmployeeModel!.Name = "Renamed";
        var renamed = Assert.IsType<FarmerSaveModel>(farmer.Save());
        Assert.NotSame(first, renamed);
        Assert.Equal("Renamed", renamed.name);

        // The expected text is taken before the record is altered. Setting plotId makes the kept
        // record differ from the farmer, so the next Save must notice it and build a new record
        // equal to the text from before the change.
        var expected = JsonConvert.SerializeObject(renamed);
        renamed.plotId = "PLOT_1";
        var next = farmer.Save();
        Assert.NotSame(renamed, next);
        Assert.Equal(expected, JsonConvert.SerializeObject(next));
    }
}
