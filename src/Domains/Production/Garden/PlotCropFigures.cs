using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Production.Garden;

/// <summary>Reads a plot's crop at each call, so that a crop just planted shows at once.</summary>
internal sealed class PlotCropFigures(IZonesSystem zones, IGeneratorsSystem generators) : IPlotCropFigures
{
    public int ProduceAmount(string plotId) => Crop(plotId)?.ProduceAmount ?? 0;

    public int ProduceDuration(string plotId) => Crop(plotId)?.ProduceDuration ?? 0;

    private GeneratorStaticModel? Crop(string plotId) =>
        (zones.Find(plotId) as PlotZoneController)?.PlotModel?.CropType is { Length: > 0 } crop
            ? generators.GetGeneratorForItem(crop)?.StaticModel
            : null;
}
