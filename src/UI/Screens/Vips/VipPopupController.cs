using Cafe.Engine.Logging;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Menus;
using Cafe.UI.Models.Vips;
using Cafe.UI.Popups;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Vips;

/// <summary>
/// Opens the popup of one offer, having the offer work out its reward first, and claims it once the video has
/// been watched. One claim per opening: a watched video reported again while the popup closes is refused.
/// </summary>
public sealed class VipPopupController : CafeMenuController<VipPopup>, ICafeZoneScreenController, IVipMenuEventsListener
{
    public const string WatchedEvent = "WATCHED";

    private readonly IUIVipsService _uiVipsService;
    private readonly IUIAnalyticsService? _analyticsService;
    private bool _claimPending;

    public VipPopupController(UISystem uiSystem, VipPopup view, IUIVipsService uiVipsService, IUIAnalyticsService? analyticsService)
        : base(uiSystem, view)
    {
        _uiVipsService = uiVipsService ?? throw new ArgumentNullException(nameof(uiVipsService));
        _analyticsService = analyticsService;
    }

    public void ShowMenu(string vipId)
    {
        _uiVipsService.Calculate(vipId);
        View.SetData(vipId);
        View.SetListener(this);
        _claimPending = false;
        ShowMenu();
    }

    public void OnVipVideoWatched(string vipId)
    {
        if (_claimPending)
        {
            UISystem.Services.Log.Warning(UILog.Tag, "#VIPS# the vip with id = " + vipId + " was claimed already; the second claim is refused.");
            return;
        }

        _claimPending = true;
        _uiVipsService.Claim(vipId);
        HideMenu();
        _analyticsService?.SendVideoAnalytic(WatchedEvent, vipId);
    }

    public void OnVipVideoError(string vipId) => View.Refresh();

    public void OnVipVideoCanceled(string vipId)
    {
        UISystem.Services.Log.Error(UILog.Tag, "Video for VIP " + vipId + " was canceled");
        View.Refresh();
    }

    public void OnCloseMenuButtonClicked(string vipId) => _uiVipsService.Dismiss(vipId);
}
