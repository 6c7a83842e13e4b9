/*
 * Checks the amount and duration that the crop figures service reports for a zone id, read as a
 * pair before and after the plots are given crops.
 */
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Production.Tests.Garden;

public sealed class PlotCropFiguresTests
{
    [Fact]
    public void A_plot_gives_the_figures_of_the_crop_it_grows_now_and_nothing_before_a_crop_or_for_another_zone()
    {
        using var garden = new TestGarden();
        var figures = garden.Cafe.Resolve<IPlotCropFigures>();
        (int, int) Of(string zoneId) => (figures.ProduceAmount(zoneId), figures.ProduceDuration(zoneId));

        Assert.Equal((0, 0), Of("PLOT_1"));

        garden.Plot1.SetCropToProduce("FRUIT");
        garden.Plot2.SetCropToProduce("FLOUR");

        Assert.Equal((4, 40), Of("PLOT_1"));
        Assert.Equal((3, 50), Of("PLOT_2"));
        // An id that is not a plot and an id that does not exist both give zeros, and neither may
        // log an error.
        Assert.Equal((0, 0), Of("GARDEN"));
        Assert.Equal((0, 0), Of("NO_SUCH_ZONE"));
        Assert.Empty(garden.Cafe.Log.Errors);
    }
}
