using Cafe.Domains.Production.Garden.Primary;
using Cafe.UI.CafeMenus;
using Cafe.UI.Listeners;

namespace Cafe.UI.Models.Garden;

/// <summary>Sets the crop on the plot, refreshes the plot's menu when it shows, and closes the crop choice.</summary>
public sealed class CropSelectPopupEventsListener : ICropSelectPopupEventsListener
{
    // Lazy: the UI system's scene builds the screens that hold this listener.
    private readonly Lazy<CafeUISystem> _uiSystem;
    private readonly IGardenScreensSource _garden;

    public CropSelectPopupEventsListener(Lazy<CafeUISystem> uiSystem, IGardenScreensSource garden)
    {
        _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));
        _garden = garden ?? throw new ArgumentNullException(nameof(garden));
    }

    public void OnCropSelected(string plotId, string selectedCrop)
    {
        _garden.SetCropToProduce(plotId, selectedCrop);
        var controllers = _uiSystem.Value.Controllers;
        (controllers.plotMenuController as ITryRefreshController)?.TryRefresh();
        ((ICafeScreenController?)controllers.cropSelectPopup)?.HideMenu();
    }
}
