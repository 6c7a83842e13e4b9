using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.Primary;
using Cafe.UI.CafeMenus;
using Cafe.UI.Listeners;

namespace Cafe.UI.Models.Garden;

/// <summary>Sets the crop on the plot, refreshes the plot's menu when it shows, and closes the crop choice.</summary>
public sealed class CropSelectPopupEventsListener : ICropSelectPopupEventsListener
{
    private readonly Lazy<CafeUISystem> _uiSystem;
    private readonly Lazy<IZonesSystem> _zones;

    public CropSelectPopupEventsListener(Lazy<CafeUISystem> uiSystem, Lazy<IZonesSystem> zones)
    {
        _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
    }

    public void OnCropSelected(string plotId, string selectedCrop)
    {
        (_zones.Value.Find(plotId) as PlotZoneController)?.SetCropToProduce(selectedCrop);
        var controllers = _uiSystem.Value.Controllers;
        (controllers.plotMenuController as ITryRefreshController)?.TryRefresh();
        ((ICafeScreenController?)controllers.cropSelectPopup)?.HideMenu();
    }
}
