/*
 * Exercises the garden debug panel as a scene component, once with its garden services assigned
 * and once without them. The panel is given its use cases, generators and zones by hand, and its
 * plot id and crop type fields choose what SetCropToProduce acts on.
 */
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Production.Tests.Garden;

public class GardenShortcutsTests
{
    [Fact]
    public void The_panel_sets_the_crop_on_the_plot_and_offers_the_built_plots_and_the_available_crops()
    {
        using var garden = new TestGarden();
        var plot = garden.Build("PLOT_1");
        // Level 0 makes plot 2 count as not built, and the locked FLOUR drops out of the crops, so
        // each list has something to leave out.
        garden.Plot2.Model.level = 0;
        garden.Unlocks.Locked.Add("FLOUR");
        var panel = new SceneObject(garden.Cafe.Scene, "debug").AddComponent<GardenShortcuts>();
        panel.Garden = garden.Cafe.Resolve<GardenUseCases>();
        panel.Generators = garden.Generators;
        panel.Zones = garden.Cafe.Resolve<IZonesSystem>();
        panel.plotId = "PLOT_1";
        panel.cropType = "FRUIT";

        panel.SetCropToProduce();

        Assert.Equal("FRUIT", plot.PlotModel!.CropType);
        Assert.Equal(["PLOT_1"], panel.GetBuiltPlots());
        Assert.Equal(["COFFEE_BEANS", "FRUIT"], panel.GetAvailableCrops().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Outside_play_the_crop_choice_is_only_the_empty_one()
    {
        using var garden = new TestGarden();
        var panel = new SceneObject(garden.Cafe.Scene, "debug").AddComponent<GardenShortcuts>();

        Assert.Equal([string.Empty], panel.GetAvailableCrops());
        Assert.Empty(panel.GetBuiltPlots());
        // With no services assigned the call must neither throw nor alter the plot.
        panel.SetCropToProduce();
        Assert.Equal(string.Empty, garden.Plot1.PlotModel!.CropType);
    }
}
