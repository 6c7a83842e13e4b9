using Cafe.UI.Menus;
using Cafe.UI.Models.Zones;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Zones;

/// <summary>Fills the popup with the construction that ends first each time it opens.</summary>
public sealed class NotEnoughBuildersPopupController : CafeMenuController<NotEnoughBuildersPopup>
{
    private readonly IZonesUIModelService _zonesService;
    private readonly IBuildZoneMenuEventsListener _buildZoneMenuEventsListener;

    public NotEnoughBuildersPopupController(
        UISystem uiSystem, NotEnoughBuildersPopup view, IZonesUIModelService zonesService, IBuildZoneMenuEventsListener buildZoneMenuEventsListener)
        : base(uiSystem, view)
    {
        _zonesService = zonesService ?? throw new ArgumentNullException(nameof(zonesService));
        _buildZoneMenuEventsListener = buildZoneMenuEventsListener ?? throw new ArgumentNullException(nameof(buildZoneMenuEventsListener));
    }

    protected override void PreShow()
    {
        base.PreShow();

        // Without a construction under way there is nothing to wait for: the popup shows empty, with no price.
        View.SetData(_zonesService.GetBusyBuilder(), _buildZoneMenuEventsListener);
    }
}
