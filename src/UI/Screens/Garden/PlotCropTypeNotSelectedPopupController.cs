using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Menus;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Garden;

/// <summary>Opens the no-crop popup for the plot a notice names.</summary>
public sealed class PlotCropTypeNotSelectedPopupController : CafeMenuController<PlotCropTypeNotSelectedPopup>, ICafeZoneScreenController
{
    private readonly Lazy<IZonesSystem> _zones;

    public PlotCropTypeNotSelectedPopupController(UISystem uiSystem, PlotCropTypeNotSelectedPopup view, Lazy<IZonesSystem> zones)
        : base(uiSystem, view)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
    }

    public PlotZoneController? Plot => View.Plot;

    public void ShowMenu(string plotId)
    {
        if (_zones.Value.Find(plotId) is not PlotZoneController plot)
        {
            UISystem.Services.Log.Error(UILog.Tag, "#GARDEN# no plot " + plotId + " for the no-crop popup");
            return;
        }

        View.SetData(plot);
        ShowMenu();
    }
}
