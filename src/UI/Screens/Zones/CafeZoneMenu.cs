using Cafe.Game.Ports.OperationsScreens;
using Cafe.UI.Common;
using Cafe.UI.Popups;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// The base of the screens opened for one zone: while one shows, the world camera is centred on its zone, and on
/// hiding the camera goes back to the zoom it had before. When the zone's construction ends under the open menu,
/// the camera centres on it again and the zone's "build finished" notices go, since the player is looking at it.
/// </summary>
public abstract class CafeZoneMenu : CafeMenu, IBuildRefreshMenu
{
    public const string BuildFinishedEvent = "BuildFinished";

    private readonly IUICameraService _cameraService;
    private readonly IUINotificationsService? _notifications;
    private bool _hasSavedZoom;

    protected CafeZoneMenu(UIServices services, IUICameraService cameraService, IUINotificationsService? notifications)
        : base(services)
    {
        _cameraService = cameraService ?? throw new ArgumentNullException(nameof(cameraService));
        _notifications = notifications;
    }

    public float _originalZoomFactor { get; private set; }

    public abstract string ZoneId { get; }

    public virtual void OnZoneBuildStarted(string zoneId)
    {
    }

    public virtual void OnZoneBuildFinished(string zoneId, string zoneType)
    {
        if (zoneId != ZoneId)
        {
            return;
        }

        FocusCameraOnZone();
        DismissZoneNotifications(ZoneId);
    }

    protected override void PreShow()
    {
        base.PreShow();
        _originalZoomFactor = _cameraService.ZoomFactor;
        _hasSavedZoom = true;
        FocusCameraOnZone();
    }

    protected override void PreHide()
    {
        base.PreHide();

        // The menus start hidden at once: with no show before it, there is no zoom to go back to.
        if (_hasSavedZoom)
        {
            ResetCameraZoom();
        }
    }

    protected void FocusCameraOnZone() => _cameraService.CenterOnZone(ZoneId);

    protected void ResetCameraZoom() => _cameraService.ZoomTo(_originalZoomFactor);

    protected void DismissZoneNotifications(string zoneId) => _notifications?.DismissZoneNotices(BuildFinishedEvent, zoneId);
}
