using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Garden;
using Cafe.Game.Ports.UI;
using Cafe.UI.Models.Garden;
using Cafe.UI.Screens.Garden;
using Whole = Cafe.Desktop.Tests.WholeCafe.WholeCafe;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The garden's screens in the whole cafe: a plot with no crop opens the crop choice, the crop is planted through
/// it, and the farmer sows, the crop grows and is harvested, while the plot's menu follows the stages.
/// </summary>
public sealed class GardenScreensInTheGameTests : IDisposable
{
    private readonly Whole _cafe = new(chooseCrops: false);

    public void Dispose() => _cafe.Dispose();

    private ICafeUISystem Ui => _cafe.Cafe.Resolve<ICafeUISystem>();

    [Fact]
    public void A_crop_chosen_in_the_popup_is_sown_grown_and_harvested_by_the_farmer()
    {
        var plot = (PlotZoneController)_cafe.Zones.Find("PLOT_1")!;
        Assert.Equal(string.Empty, plot.PlotModel!.CropType);
        var taps = _cafe.Taps;

        taps.TapZone(plot);

        var popup = Assert.IsType<CropSelectPopup>(Ui.TopMostMenu);
        Assert.Equal("PLOT_1", popup.ZoneId);
        Assert.False(popup._acceptButton!.Interactable);
        var beans = Assert.Single(popup.Buttons, b => b.Model!.Product == Whole.Crop);
        taps.TapButton(beans._button!.SceneObject, 10);
        Assert.True(popup._acceptButton.Interactable);
        Assert.Equal("Coffee beans", popup._detailTitle!.Text);
        taps.TapButton(popup._acceptButton.SceneObject);

        Assert.Equal(Whole.Crop, plot.PlotModel.CropType);
        Assert.False(popup.IsVisible);

        // With a crop the plot opens its own menu, which follows the crop through its stages.
        taps.TapZone(plot);
        var menu = Assert.IsType<PlotMenu>(Ui.TopMostMenu);
        var stages = new HashSet<eUICropState>();
        var collected = ProductionStatistics.COLLECT_RAW_MATERIALS + Whole.Crop;
        var harvested = _cafe.Statistics.GetInt(collected);
        _cafe.Cafe.RunUntil("the farmer harvests the plot", () =>
        {
            stages.Add(menu._selectedCropWidget!._currentState);
            return _cafe.Statistics.GetInt(collected) > harvested;
        }, 300);

        Assert.Contains(eUICropState.GROWING, stages);
        Assert.Contains(eUICropState.HARVESTING, stages);
    }
}
