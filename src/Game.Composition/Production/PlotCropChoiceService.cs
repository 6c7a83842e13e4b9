using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Game.Composition.Production;

/// <summary>A tap on a plot with no crop chosen yet opens the crop choice instead of the plot's menu.</summary>
public sealed class PlotCropChoiceService : IZoneCropChoiceService
{
    public bool NeedsCropChoice(ZoneController plot) => plot is PlotZoneController { PlotModel: { } model } && string.IsNullOrEmpty(model.CropType);
}
