using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Production.Garden;

/// <summary>The live plots and generators behind the garden screens, each looked up when asked.</summary>
internal sealed class GardenScreensSource(IZonesSystem zones, IGeneratorsSystem generators) : IGardenScreensSource
{
    public IEnumerable<ICropGenerator> AvailableCrops => generators.AvailableGenerators;

    public IGardenPlot? FindPlot(string plotId) => zones.Find(plotId) as PlotZoneController;

    public ICropGenerator? CropForItem(string itemId) => generators.GetGeneratorForItem(itemId);

    public void SetCropToProduce(string plotId, string cropType) => (zones.Find(plotId) as PlotZoneController)?.SetCropToProduce(cropType);
}
