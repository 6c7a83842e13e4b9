using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.Primary;
using Cafe.UI.Menus;
using Cafe.UI.Screens.Zones;

namespace Cafe.UI.Screens.Garden;

/// <summary>Opens the no-crop popup for the plot a notice names.</summary>
public sealed class PlotCropTypeNotSelectedPopupController(UISystem uiSystem, PlotCropTypeNotSelectedPopup view, Lazy<IZonesSystem> zones)
    : ZoneNoticePopupController<PlotCropTypeNotSelectedPopup, PlotZoneController>(uiSystem, view, zones, "#GARDEN# no plot for the no-crop popup:")
{
    public PlotZoneController? Plot => View.Plot;

    protected override void SetData(PlotZoneController plot) => View.SetData(plot);
}
