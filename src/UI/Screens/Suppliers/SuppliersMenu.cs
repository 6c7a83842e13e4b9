/*
 * Ties the suppliers list to the life of a zone menu: the list is initialized, ticked and disposed
 * with it. SuppliersMenuController calls SetData with the zone before showing the menu, so the
 * rows are built by the time PreShow refreshes the scroll. A finished investigation refreshes the
 * rows without rebuilding the list.
 */
using Cafe.Game.Ports.ProgressionScreens;
using Cafe.UI.Common;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Suppliers;

/// <summary>The standing orders of raw materials, opened from the suppliers' dock with the camera on it.</summary>
public sealed class SuppliersMenu : CafeZoneMenu, IInvestigationsRefreshMenu
{
    public SuppliersMenu(UIServices services, IUICameraService cameraService, IUINotificationsService? notifications)
        : base(services, cameraService, notifications)
    {
    }

    public SuppliersListWidget? _suppliers { get; set; }

    /// <summary>
    /// Empty until SetData has run.
    /// </summary>
    public override string ZoneId => _zoneId;

    private string _zoneId { get; set; } = string.Empty;

    public void SetData(string zoneId)
    {
        // The id is checked before the list is rebuilt, so a null id throws with the old rows
        // untouched.
        _zoneId = zoneId ?? throw new ArgumentNullException(nameof(zoneId));
        _suppliers?.SetData();
    }

    public void OnInvestigationStarted(string investigationId)
    {
    }

    /// <summary>A supplier unlocked under the open menu switches to its available row at once.</summary>
    public void OnInvestigationFinished(string investigationId, string investigationType) => _suppliers?.RefreshWidgets();

    protected override void PreShow()
    {
        base.PreShow();
        _suppliers?.RefreshScroll();
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _suppliers?.Initialize();
    }

    protected override void DisposeInternal()
    {
        // The list is disposed before the base menu, the reverse of the order in
        // InitializeInternal.
        _suppliers?.Dispose();
        base.DisposeInternal();
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        _suppliers?.Tick(deltaTime);
    }
}
