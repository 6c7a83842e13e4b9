using Cafe.Engine.Logging;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Menus;
using Cafe.UI.Models.Zones;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Zones;

/// <summary>Opens a popup about the zone a notice names, when that zone is of the kind the popup is about.</summary>
public abstract class ZoneNoticePopupController<TView> : CafeMenuController<TView>, ICafeZoneScreenController
    where TView : CafeMenu
{
    private readonly IZoneNoticeUIModelService _zones;
    private readonly string _refusal;

    /// <param name="refusal">Logged, before the zone's id, when the id names no zone of that kind.</param>
    protected ZoneNoticePopupController(UISystem uiSystem, TView view, IZoneNoticeUIModelService zones, string refusal)
        : base(uiSystem, view)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _refusal = refusal;
    }

    public void ShowMenu(string zoneId)
    {
        if (_zones.GetZoneNoticeModel(zoneId) is not { } zone || !Accepts(zone))
        {
            UISystem.Services.Log.Error(UILog.Tag, _refusal + " " + zoneId);
            return;
        }

        SetData(zone);
        ShowMenu();
    }

    protected virtual bool Accepts(IZoneNoticeUIModel zone) => true;

    protected abstract void SetData(IZoneNoticeUIModel zone);
}
