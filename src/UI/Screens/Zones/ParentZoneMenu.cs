/*
 * Joins a title and a level-up panel for one zone. SetData must run first, as it gives both
 * widgets their models; afterwards the domain events only trigger refreshes, and Tick is forwarded
 * so the panel's bar can move. Clicks do not pass through this class: the panel gets the build
 * listener directly.
 */
using Cafe.Game.Ports.OperationsScreens;
using Cafe.Game.Ports.ProgressionScreens;
using Cafe.UI.Common;
using Cafe.UI.Models.Zones;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Zones;

/// <summary>The menu of a built zone that holds others (the cafeteria, the kitchen): its title and its level-up panel.</summary>
public sealed class ParentZoneMenu : CafeZoneMenu, IBuildZoneMenuView, IImprovementsRefreshMenu, IInvestigationsRefreshMenu
{
    private readonly IZonesUIModelService _zonesModelService;
    private string _zoneId = string.Empty;
    private IBuildZoneMenuEventsListener? _buildEventsListener;

    public ParentZoneMenu(UIServices services, IUICameraService cameraService, IUINotificationsService? notifications, IZonesUIModelService zonesModelService)
        : base(services, cameraService, notifications)
    {
        _zonesModelService = zonesModelService ?? throw new ArgumentNullException(nameof(zonesModelService));
    }

    public ZoneTitleWidget? _titleWidget { get; set; }

    public ParentZoneExpandWidget? _expandWidget { get; set; }

    public override string ZoneId => _zoneId;

    /// <summary>
    /// Can be called again for another zone; both widgets then receive new models. Null arguments
    /// are rejected with an exception.
    /// </summary>
    public void SetData(string zoneId, IBuildZoneMenuEventsListener buildZoneListener)
    {
        _zoneId = zoneId ?? throw new ArgumentNullException(nameof(zoneId));
        _buildEventsListener = buildZoneListener ?? throw new ArgumentNullException(nameof(buildZoneListener));
        _titleWidget?.SetData(_zonesModelService.GetZoneTitleModel(zoneId));
        _expandWidget?.SetData(_zonesModelService.GetZoneExpansionModel(zoneId), buildZoneListener);
        Refresh();
    }

    public void Refresh()
    {
        _titleWidget?.Refresh();
        _expandWidget?.Refresh();
    }

    /// <summary>
    /// Redraws title and panel together, as the build events do.
    /// </summary>
    public override void OnMoneyUpdated() => Refresh();

    public override void OnZoneBuildStarted(string zoneId)
    {
        base.OnZoneBuildStarted(zoneId);
        // Not filtered by zone id, so a build in another zone refreshes this menu too.
        Refresh();
    }

    public override void OnZoneBuildFinished(string zoneId, string zoneType)
    {
        base.OnZoneBuildFinished(zoneId, zoneType);
        Refresh();
    }

    /// <summary>
    /// An improvement's level-up or a finished investigation refreshes the panel, whose
    /// requirements list may depend on it; the title is left alone.
    /// </summary>
    public void OnImprovementLevelUp(string improvementId) => _expandWidget?.Refresh();

    public void OnInvestigationStarted(string investigationId)
    {
    }

    public void OnInvestigationFinished(string investigationId, string investigationType) => _expandWidget?.Refresh();

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _titleWidget?.Initialize();
        _expandWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        // The widgets are disposed before the base class, mirroring their initialization after it.
        _titleWidget?.Dispose();
        _expandWidget?.Dispose();
        base.DisposeInternal();
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        // Without this call the panel's bar, time left and gem price would stand still during a
        // build.
        _expandWidget?.Tick(deltaTime);
    }
}
