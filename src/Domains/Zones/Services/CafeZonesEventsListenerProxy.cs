/*
 * Turns a zone tap into the menu that fits the zone, and the start and end of a construction into
 * saving, unlocking, analytics, sound and interface refreshes. Four collaborators are required;
 * the others may be null, and each step that needs one is then skipped. A tap and a finished build
 * share OpenBuiltZoneMenu, which picks the menu by zone type and parent. The order at the end of a
 * build matters: game state changes first, then the zones recompute, and only then do the menus
 * and indicators refresh.
 */
using System.Globalization;
using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Scene;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.OperationsScreens;
using Cafe.Game.Ports.UI;
using Cafe.Game.Utilities;
using Cafe.Modules.Audio;

namespace Cafe.Domains.Zones.Services;

/// <summary>
/// The cafe's answer to a tapped zone and to the start and end of a construction. Parts of the game that are
/// not installed (no menus in a headless run, no sound) are simply left out of the chain.
/// </summary>
internal sealed class CafeZonesEventsListenerProxy : IZonesEventsListenerProxy
{
    public const string ZONE_LEVEL_QUEST_PARAMETER_SUFFIX = "_LEVEL";
    public const string BuildStartedEvent = "BUILD_STARTED";
    public const string BuildFinishedEvent = "BUILD_FINISHED";
    public const string BuildFinishedSound = "build_finished";
    public const string BuildFinishedNotification = "BuildFinished";
    public const string BuildFinishedParticles = "BuildFinishedParticles";
    /// <summary>
    /// Filled with the zone's id and its level: id "oven" at level 3 gives "oven_LEVEL_3".
    /// </summary>
    public const string ReachedLevelEventFormat = "{0}_LEVEL_{1}";
    public static readonly string[] ReachedLevelCategories = ["Zones", "Reached"];

    private readonly IZonesSystem _zones;
    private readonly IBuildersService _builders;
    private readonly IZonesAutoUnlockService _autoUnlock;
    private readonly IZoneCropChoiceService _crops;
    /// <summary>
    /// Only the holder is kept; its Current is read at each save and may be null, in which case
    /// nothing is saved.
    /// </summary>
    private readonly GameSystemHolder? _game;
    private readonly ICafeUISystem? _ui;
    private readonly IPathfindingSystem? _pathfinding;
    private readonly INotificationsService? _notifications;
    private readonly IClientsGameService? _clients;
    private readonly IProblemNotificationsService? _problems;
    private readonly IUpdateQuestsService? _quests;
    private readonly ISoundService? _sound;
    private readonly IAnalyticsService? _analytics;

    public CafeZonesEventsListenerProxy(
        IZonesSystem zones,
        IBuildersService builders,
        IZonesAutoUnlockService autoUnlock,
        IZoneCropChoiceService crops,
        GameSystemHolder? game = null,
        ICafeUISystem? ui = null,
        IPathfindingSystem? pathfinding = null,
        INotificationsService? notifications = null,
        IClientsGameService? clients = null,
        IProblemNotificationsService? problems = null,
        IUpdateQuestsService? quests = null,
        ISoundService? sound = null,
        IAnalyticsService? analytics = null)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _builders = builders ?? throw new ArgumentNullException(nameof(builders));
        _autoUnlock = autoUnlock ?? throw new ArgumentNullException(nameof(autoUnlock));
        _crops = crops ?? throw new ArgumentNullException(nameof(crops));
        _game = game;
        _ui = ui;
        _pathfinding = pathfinding;
        _notifications = notifications;
        _clients = clients;
        _problems = problems;
        _quests = quests;
        _sound = sound;
        _analytics = analytics;
    }

    public void OnZoneClicked(ZoneController zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        // Without a UI there is no menu to open, so the tap ends here.
        if (_ui == null)
        {
            return;
        }

        if (zone.IsBuilt)
        {
            OpenBuiltZoneMenu(zone);
        }
        else
        {
            _ui.notBuiltZoneMenuController.ShowMenu(zone.Model.id);
        }
    }

    public void OnZoneBuildStarted(ZoneController zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        // Runs before the menu, footer and problem refreshes, so that they follow the zone's
        // recomputed logic.
        zone.RefreshZoneLogic();
        _sound?.PlaySound(Sounds.Build);
        // Only the topmost menu hears of a start, while the end of a build is passed down the
        // whole stack. The pattern also fails on null, so having no open menu needs no check of
        // its own.
        if (_ui?.TopMostMenu is IBuildRefreshMenu menu)
        {
            menu.OnZoneBuildStarted(zone.Model.id);
        }

        _ui?.Footer.RefreshIndicators();
        _problems?.RefreshNotifications();
        _analytics?.SendZoneAnalytic(BuildStartedEvent, zone.Model.id, zone.Model.level);
    }

    public void OnZoneBuildFinished(ZoneController zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        // Read once up front, so that the steps below work with the same id, level and type even
        // if unlocking or refreshing touches the model.
        var id = zone.Model.id;
        var level = zone.Model.level;
        var zoneType = zone.Model.template.zoneType;

        _game?.Current?.SaveGame(false);
        _autoUnlock.UnlockAuto();
        _pathfinding?.ScheduleRebuild();
        // Only a kitchen converter reaching level 1 reconfigures the orders deck; its later
        // levels, and level 1 of other zone types, leave the deck alone.
        if (level == 1 && zoneType == ZoneTypes.KitchenConverter)
        {
            _clients?.ReconfigureOrdersDeck();
        }

        if (_quests != null)
        {
            ZoneLevelQuestStatistics.Write(_quests, zone, _zones.Zones);
        }

        _analytics?.SendZoneAnalytic(BuildFinishedEvent, id, level);
        _analytics?.SendAnalytic(string.Format(CultureInfo.InvariantCulture, ReachedLevelEventFormat, id, level), ReachedLevelCategories);
        // Builders are released before the loop below, so that the zones refresh with them already
        // freed.
        _builders.ReleaseFromZone(id);

        // All zones refresh, not just the finished one, because the unlocks and released builders
        // above can matter to the others too.
        var zones = _zones.Zones;
        for (var i = 0; i < zones.Count; i++)
        {
            zones[i].RefreshZoneLogic();
        }

        if (_ui != null)
        {
            if (_ui.notEnoughBuildersPopup.Menu.IsVisible)
            {
                _ui.notEnoughBuildersPopup.HideMenu();
            }

            // An open not-built menu is closed first, and the menu of the zone just finished takes
            // its place. When that menu is not visible, no menu is opened, so a build ending in
            // the background does not interrupt the player.
            if (_ui.notBuiltZoneMenuController.Menu.IsVisible)
            {
                _ui.notBuiltZoneMenuController.HideMenu();
                OpenBuiltZoneMenu(zone);
            }
        }

        _sound?.PlaySound(BuildFinishedSound);
        ((zone.baseView as Component)?.GetComponent<AnimationOperations>())?.PlayParticles(BuildFinishedParticles);
        // The notification is left out only at level 1 of a template marked Initial. An initial
        // zone reaching level 2, or any other zone reaching level 1, still notifies; a template of
        // another class counts as not initial.
        var initial = zone.Model.template is CafeZoneStaticModel { Initial: true };
        if (!(level == 1 && initial))
        {
            _notifications?.Notify(NotificationSubject.Zone(id), BuildFinishedNotification);
        }

        if (_ui != null)
        {
            // Walked after the menu swap above, so the loop sees the stack as that swap left it.
            // Menus that do not implement IBuildRefreshMenu are passed over.
            var menus = _ui.MenusStack;
            for (var i = 0; i < menus.Count; i++)
            {
                if (menus[i] is IBuildRefreshMenu refresh)
                {
                    refresh.OnZoneBuildFinished(id, zoneType);
                }
            }

            _ui.Footer.RefreshIndicators();
        }

        _problems?.RefreshNotifications();
    }

    /// <summary>
    /// Needs a non-null _ui, which both callers check first. The types in the switch are settled by
    /// type before the parent is considered as a general rule. For the rest the parent decides
    /// first: a plot without a parent opens the parent zone menu, not the plot menu, and a child
    /// zone of a type not named here opens nothing.
    /// </summary>
    private void OpenBuiltZoneMenu(ZoneController zone)
    {
        var ui = _ui!;
        var id = zone.Model.id;
        var parent = zone.Hierarchy.ParentZone;
        switch (zone.Model.template.zoneType)
        {
            case ZoneTypes.Suppliers:
                ui.suppliersMenuController.ShowMenu(id);
                return;
            case ZoneTypes.WarehouseShelf:
                // A shelf has no menu of its own: it opens its warehouse's menu under the parent's
                // id, and without a parent nothing opens.
                if (parent != null)
                {
                    ui.warehouseMenuController.ShowMenu(parent.Model.id);
                }

                return;
            case ZoneTypes.Warehouse:
                ui.warehouseMenuController.ShowMenu(id);
                return;
            case ZoneTypes.Parking:
                ui.improvementsZoneMenuController.ShowMenu(id);
                return;
            case ZoneTypes.Oven:
                ui.ovenMenuController.ShowMenu(id);
                return;
        }

        var type = zone.Model.template.zoneType;
        if (parent == null)
        {
            ui.parentZoneMenuController.ShowMenu(id);
        }
        else if (type == ZoneTypes.Plot)
        {
            if (_crops.NeedsCropChoice(zone))
            {
                ui.cropSelectPopupController.ShowMenu(id);
            }
            else
            {
                ui.plotMenuController.ShowMenu(id);
            }
        }
        else if (type == ZoneTypes.KitchenConverter)
        {
            ui.kitchenConverterMenuController.ShowMenu(id);
        }
        else if (type == ZoneTypes.Counter || type == ZoneTypes.Table)
        {
            ui.improvementsZoneMenuController.ShowMenu(id);
        }
    }
}
