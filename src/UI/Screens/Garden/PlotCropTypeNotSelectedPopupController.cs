/*
 * Binds the shared zone-notice popup flow to the no-crop popup: Accepts limits it to zones that
 * are plots, and SetData passes the zone to the view, which keeps it as Plot.
 */
using Cafe.UI.Menus;
using Cafe.UI.Models.Zones;
using Cafe.UI.Screens.Zones;

namespace Cafe.UI.Screens.Garden;

/// <summary>Opens the no-crop popup for the plot a notice names.</summary>
public sealed class PlotCropTypeNotSelectedPopupController(UISystem uiSystem, PlotCropTypeNotSelectedPopup view, IZoneNoticeUIModelService zones)
    : ZoneNoticePopupController<PlotCropTypeNotSelectedPopup>(uiSystem, view, zones, "#GARDEN# no plot for the no-crop popup:")
{
    public IZoneNoticeUIModel? Plot => View.Plot;

    protected override bool Accepts(IZoneNoticeUIModel zone) => zone.IsPlot;

    protected override void SetData(IZoneNoticeUIModel zone) => View.SetData(zone);
}
