/*
 * Stands in for the whole menu system, so game code can reach any menu, the footer or the header
 * without null checks. The constructor builds one NullMenu and wraps it in a few do-nothing
 * controllers, which the menu properties share. Show and hide requests end in empty methods or
 * empty sequences, and the stack stays empty whatever was asked for. The TweenManager is needed
 * only to create those sequences.
 */
using Cafe.Engine.Tweens;

namespace Cafe.Game.Ports.UI;

/// <summary>The cafe's menus before the UI exists: no menu is ever open and every menu asked for stays hidden.</summary>
public sealed class NullCafeUISystem : ICafeUISystem
{
    public NullCafeUISystem(TweenManager tweens)
    {
        ArgumentNullException.ThrowIfNull(tweens);
        // One instance serves every controller below. Sharing works because NullMenu keeps no
        // state that a call could change, but comparing Menu references cannot tell one screen
        // from another here.
        var menu = new NullMenu(tweens);
        var controller = new NullCafeMenuController(menu);
        var zoneMenu = new NullZoneMenuController(menu);
        notEnoughBuildersPopup = controller;
        notBuiltZoneMenuController = zoneMenu;
        suppliersMenuController = zoneMenu;
        warehouseMenuController = zoneMenu;
        improvementsZoneMenuController = zoneMenu;
        ovenMenuController = zoneMenu;
        parentZoneMenuController = zoneMenu;
        cropSelectPopupController = zoneMenu;
        plotMenuController = zoneMenu;
        kitchenConverterMenuController = zoneMenu;
        investigationsMenuController = controller;
        employeesMenuController = controller;
        notEnoughInvestigatorsPopup = controller;
        notEnoughGemsPopup = new NullNotEnoughGemsPopup(menu);
        // Takes the tween manager as well, since its ShowMenu and HideMenu must return a sequence
        // for callers to wait on.
        waitingResponsePopup = new NullWaitingResponsePopup(tweens, menu);
        connectionErrorPopup = new NullConnectionErrorPopup(menu);
    }

    public IMenu? TopMostMenu => null;

    /// <summary>
    /// Empty rather than null, so a walk by index, such as the one in UIStorageEventsListener,
    /// makes zero passes.
    /// </summary>
    public IReadOnlyList<IMenu> MenusStack => [];

    public ICafeFooter Footer { get; } = new NullCafeFooter();

    public ICafeHeader Header { get; } = new NullCafeHeader();

    public ICafeMenuController notEnoughBuildersPopup { get; }

    public IZoneMenuController notBuiltZoneMenuController { get; }

    public IZoneMenuController suppliersMenuController { get; }

    public IZoneMenuController warehouseMenuController { get; }

    public IZoneMenuController improvementsZoneMenuController { get; }

    public IZoneMenuController ovenMenuController { get; }

    public IZoneMenuController parentZoneMenuController { get; }

    public IZoneMenuController cropSelectPopupController { get; }

    public IZoneMenuController plotMenuController { get; }

    public IZoneMenuController kitchenConverterMenuController { get; }

    public ICafeMenuController investigationsMenuController { get; }

    public ICafeMenuController employeesMenuController { get; }

    public ICafeMenuController notEnoughInvestigatorsPopup { get; }

    public INotEnoughGemsPopup notEnoughGemsPopup { get; }

    public IWaitingResponsePopup waitingResponsePopup { get; }

    public IConnectionErrorPopup connectionErrorPopup { get; }
}
