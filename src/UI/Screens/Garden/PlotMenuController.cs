/*
 * Opens the improvements menu of a plot and listens to its change-crop button. ShowMenu registers
 * this controller as the view's listener, fills the view and shows it. A press on the button comes
 * back through OnChangeCropButtonClicked with the plot's id, which goes on to the crop choice
 * controller.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Listeners;
using Cafe.UI.Menus;
using Cafe.UI.Models.Zones;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Garden;

/// <summary>Opens a plot's menu; its change button opens the crop choice for the same plot.</summary>
public sealed class PlotMenuController : CafeMenuController<PlotMenu>, ICafeZoneScreenController, IPlotMenuEventListener, ITryRefreshController
{
    private readonly IImprovementsMenuEventsListener _improvementsListener;
    private readonly IBuildZoneMenuEventsListener _buildListener;
    /// <summary>
    /// Called at each press rather than at construction, so the crop choice controller need not
    /// exist when this one is built. A null result makes the press do nothing.
    /// </summary>
    private readonly Func<CropSelectPopupController?> _cropSelect;

    public PlotMenuController(
        UISystem uiSystem,
        PlotMenu view,
        IImprovementsMenuEventsListener improvementsListener,
        IBuildZoneMenuEventsListener buildListener,
        Func<CropSelectPopupController?> cropSelect)
        : base(uiSystem, view)
    {
        _improvementsListener = improvementsListener ?? throw new ArgumentNullException(nameof(improvementsListener));
        _buildListener = buildListener ?? throw new ArgumentNullException(nameof(buildListener));
        _cropSelect = cropSelect ?? throw new ArgumentNullException(nameof(cropSelect));
    }

    public void ShowMenu(string zoneId)
    {
        // Must come before SetData, during which the view hands its stored listener to the crop
        // widget.
        View.SetEventListener(this);
        View.SetData(zoneId, _improvementsListener, _buildListener);
        ShowMenu();
    }

    public void OnChangeCropButtonClicked(string plotId) => _cropSelect()?.ShowMenu(plotId);

    public void TryRefresh()
    {
        // A hidden menu is skipped, as ShowMenu sets its data again before it is next shown.
        if (View.IsVisible)
        {
            View.Refresh();
        }
    }
}
