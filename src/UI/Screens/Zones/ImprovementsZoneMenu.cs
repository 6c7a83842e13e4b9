/*
 * Routes data and events between a zone's models and a set of optional widgets, any of which may
 * be missing from the scene. SetData has to run first: it stores the zone id and both listeners
 * and hands the widgets their models. From then on each tile selection goes through
 * OnImprovementSelected, which leaves one of two contents active, the build panel with its
 * attributes or the detail of an improvement. Domain events come in through the On... methods and
 * only refresh the widgets they affect, while upgrade clicks go out to one of the two listeners.
 */
using Cafe.Game.Ports.OperationsScreens;
using Cafe.Game.Ports.ProgressionScreens;
using Cafe.UI.Common;
using Cafe.UI.Models.Zones;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// The menu of a built zone that grows: its name and level, a row whose first tile is the zone itself and the
/// others its improvements, and below it either the zone's level-up panel with its attributes or the selected
/// improvement's detail. It opens on the zone's own tile, and the domains' events keep it current.
/// </summary>
public class ImprovementsZoneMenu : CafeZoneMenu, IImprovementsMenuEventsListener, IImprovementsRefreshMenu, IInvestigationsRefreshMenu
{
    private readonly IZonesUIModelService _zonesModelService;
    private readonly IZoneImprovementsUIModelService _improvementsModelService;
    /// <summary>
    /// Created once in the constructor, so repeated SetData calls hand the list the same delegate
    /// instance.
    /// </summary>
    private readonly Action<string> _onImprovementSelected;
    /// <summary>
    /// Both listeners are null until SetData, and a click that arrives earlier is dropped by the
    /// null-conditional calls.
    /// </summary>
    private IBuildZoneMenuEventsListener? _buildEventsListener;
    private IImprovementsMenuEventsListener? _improvementsListener;

    public ImprovementsZoneMenu(
        UIServices services,
        IUICameraService cameraService,
        IUINotificationsService? notifications,
        IZonesUIModelService zonesModelService,
        IZoneImprovementsUIModelService improvementsModelService)
        : base(services, cameraService, notifications)
    {
        _zonesModelService = zonesModelService ?? throw new ArgumentNullException(nameof(zonesModelService));
        _improvementsModelService = improvementsModelService ?? throw new ArgumentNullException(nameof(improvementsModelService));
        _onImprovementSelected = OnImprovementSelected;
    }

    public ZoneTitleWidget? _titleWidget { get; set; }

    public ZoneExpandWidget? _expandWidget { get; set; }

    public ZoneAttributesListWidget? _attributesWidget { get; set; }

    public ImprovementsListWidget? _improvementsWidget { get; set; }

    public SelectedImprovementWidget? _selectedImprovementWidget { get; set; }

    public LockedImprovementsWidget? _lockedImprovementsWidget { get; set; }

    public override string ZoneId => _zoneId;

    protected string _zoneId { get; private set; } = string.Empty;

    /// <summary>
    /// Binds the menu to a zone and may be called again for another one. The expand panel and the
    /// locked panel receive the same expansion model, so both read one build state.
    /// </summary>
    public void SetData(string zoneId, IImprovementsMenuEventsListener improvementsListener, IBuildZoneMenuEventsListener buildZoneListener)
    {
        _zoneId = zoneId ?? throw new ArgumentNullException(nameof(zoneId));
        _improvementsListener = improvementsListener ?? throw new ArgumentNullException(nameof(improvementsListener));
        _buildEventsListener = buildZoneListener ?? throw new ArgumentNullException(nameof(buildZoneListener));
        var expansion = _zonesModelService.GetZoneExpansionModel(zoneId);
        _titleWidget?.SetData(_zonesModelService.GetZoneTitleModel(zoneId));
        _expandWidget?.SetData(expansion, buildZoneListener);
        _improvementsWidget?.SetData(_improvementsModelService.GetImprovementsForZone(zoneId), _onImprovementSelected);
        _lockedImprovementsWidget?.SetData(expansion, buildZoneListener);
        _attributesWidget?.SetData(zoneId);
        // Runs last, so an override finds the zone id, the listeners and the widgets already
        // filled.
        SetDataInternal();
    }

    /// <summary>Marks the improvement's tile as selected and shows its detail, as a tap on it would.</summary>
    public void SelectImprovement(string improvementId)
    {
        _improvementsWidget?.SelectWidgetById(improvementId);
        // Called directly, so the content below switches even when the scene has no tile row.
        OnImprovementSelected(improvementId);
    }

    public void SelectFirstImprovement() => _improvementsWidget?.SelectFirstWidget();

    /// <summary>
    /// Refreshes the widgets in place without changing the selection. The detail is told not to
    /// animate here, unlike after a level-up or a finished investigation.
    /// </summary>
    public virtual void Refresh()
    {
        _titleWidget?.Refresh();
        _expandWidget?.Refresh();
        _selectedImprovementWidget?.Refresh(animate: false);
        _improvementsWidget?.Refresh();
        _lockedImprovementsWidget?.Refresh();
        _attributesWidget?.Refresh();
    }

    /// <summary>The zone's own tile stands for its level-up; every other tile is an improvement.</summary>
    public void OnImprovementUpgradeButtonClicked(string improvementId)
    {
        // A click on the BUILD_ID tile is reported with the zone's id, because that constant is
        // only a marker for the tile and names no zone. Any other id is passed on unchanged.
        if (improvementId == ZoneLevelImprovementMiniUIModel.BUILD_ID)
        {
            _buildEventsListener?.OnBuildButtonClicked(_zoneId);
        }
        else
        {
            _improvementsListener?.OnImprovementUpgradeButtonClicked(improvementId);
        }
    }

    /// <summary>
    /// Touches only what depends on the balance: the two costs and the tiles. Title, attributes and
    /// the locked panel stay as they are.
    /// </summary>
    public override void OnMoneyUpdated()
    {
        base.OnMoneyUpdated();
        _expandWidget?.RefreshCost();
        _selectedImprovementWidget?.RefreshCost();
        _improvementsWidget?.Refresh();
    }

    public override void OnZoneBuildStarted(string zoneId)
    {
        base.OnZoneBuildStarted(zoneId);
        // The event can concern another zone, so the widgets are refreshed only for the zone shown
        // here; the base class is told in either case.
        if (zoneId == _zoneId)
        {
            Refresh();
        }
    }

    public override void OnZoneBuildFinished(string zoneId, string zoneType)
    {
        base.OnZoneBuildFinished(zoneId, zoneType);
        if (zoneId == _zoneId)
        {
            Refresh();
        }
    }

    /// <summary>
    /// The id is not compared with the selected improvement: whichever one levels up, the tiles,
    /// the attributes and the open detail are refreshed.
    /// </summary>
    public virtual void OnImprovementLevelUp(string improvementId)
    {
        _improvementsWidget?.Refresh();
        _attributesWidget?.Refresh();
        _selectedImprovementWidget?.Refresh(animate: true);
    }

    public virtual void OnInvestigationStarted(string investigationId)
    {
    }

    /// <summary>
    /// Also refreshes the expand panel, which a level-up of an improvement leaves alone.
    /// </summary>
    public virtual void OnInvestigationFinished(string investigationId, string investigationType)
    {
        _expandWidget?.Refresh();
        _improvementsWidget?.Refresh();
        _selectedImprovementWidget?.Refresh(animate: true);
    }

    /// <summary>
    /// Empty hook for subclasses, as are the four content hooks below; those run after the widgets
    /// of their content have been switched on or off.
    /// </summary>
    protected virtual void SetDataInternal()
    {
    }

    protected virtual void ShowImprovementsContentImpl()
    {
    }

    protected virtual void HideImprovementsContentImpl()
    {
    }

    protected virtual void ShowBuildContentImpl()
    {
    }

    protected virtual void HideBuildContentImpl()
    {
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _titleWidget?.Initialize();
        _expandWidget?.Initialize();
        _improvementsWidget?.Initialize();
        _selectedImprovementWidget?.Initialize();
        _lockedImprovementsWidget?.Initialize();
        _attributesWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        // The menu's own widgets go before the base class, the reverse of the order in
        // InitializeInternal.
        _titleWidget?.Dispose();
        _expandWidget?.Dispose();
        _improvementsWidget?.Dispose();
        _selectedImprovementWidget?.Dispose();
        _lockedImprovementsWidget?.Dispose();
        _attributesWidget?.Dispose();
        base.DisposeInternal();
    }

    protected override void PreShow()
    {
        base.PreShow();

        // Always open on the zone's own tile.
        _improvementsWidget?.SelectFirstWidget();
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        // The locked panel's bar and time left move only through this call.
        _lockedImprovementsWidget?.Tick(deltaTime);
    }

    /// <summary>
    /// Hides one content before showing the other, so the two never stay active together. For
    /// BUILD_ID the detail goes off, the expand panel and attributes come on, and the early return
    /// skips the improvement lookup.
    /// </summary>
    private void OnImprovementSelected(string improvementId)
    {
        if (improvementId == ZoneLevelImprovementMiniUIModel.BUILD_ID)
        {
            HideImprovementsContent();
            ShowBuildContent();
            _expandWidget?.Refresh();
            return;
        }

        HideBuildContent();
        ShowImprovementsContent();
        // The menu passes itself as the listener, so an upgrade click from the detail first goes
        // through the tile check in OnImprovementUpgradeButtonClicked.
        _selectedImprovementWidget?.SetData(_improvementsModelService.GetImprovement(improvementId), this);
    }

    private void ShowImprovementsContent()
    {
        _selectedImprovementWidget?.SceneObject.SetActive(true);
        ShowImprovementsContentImpl();
    }

    private void HideImprovementsContent()
    {
        _selectedImprovementWidget?.SceneObject.SetActive(false);
        HideImprovementsContentImpl();
    }

    private void ShowBuildContent()
    {
        _expandWidget?.SceneObject.SetActive(true);
        _attributesWidget?.SceneObject.SetActive(true);
        ShowBuildContentImpl();
    }

    private void HideBuildContent()
    {
        _expandWidget?.SceneObject.SetActive(false);
        _attributesWidget?.SceneObject.SetActive(false);
        HideBuildContentImpl();
    }
}
