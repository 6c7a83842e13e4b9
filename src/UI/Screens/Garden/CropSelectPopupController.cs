/*
 * Prepares the crop choice for a plot and then shows it. The plot id changes with each call, while
 * the same events listener is handed to the view each time.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;
using Cafe.UI.Models.Garden;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Garden;

/// <summary>Opens the crop choice for one plot.</summary>
public sealed class CropSelectPopupController : CafeMenuController<CropSelectPopup>, ICafeZoneScreenController
{
    private readonly ICropSelectPopupEventsListener _eventsListener;

    public CropSelectPopupController(UISystem uiSystem, CropSelectPopup view, ICropSelectPopupEventsListener eventsListener)
        : base(uiSystem, view)
    {
        _eventsListener = eventsListener ?? throw new ArgumentNullException(nameof(eventsListener));
    }

    public void ShowMenu(string plotId)
    {
        // Filled before showing, so the popup doesn't appear with the previous plot's buttons and
        // selection.
        View.SetData(plotId, _eventsListener);
        ShowMenu();
    }
}
