namespace Cafe.Game.Ports.UI;

/// <summary>The cafe's menus as the game reaches them: the menu stack, the HUD and the menus that the game opens or hides.</summary>
public interface ICafeUISystem
{
    /// <summary>The menu on top of the stack; null when none is open.</summary>
    IMenu? TopMostMenu { get; }

    /// <summary>The open menus, index 0 being the top one. Walked by index so that a refresh pass allocates nothing.</summary>
    IReadOnlyList<IMenu> MenusStack { get; }

    ICafeFooter Footer { get; }

    ICafeHeader Header { get; }

    ICafeMenuController notEnoughBuildersPopup { get; }

    IZoneMenuController notBuiltZoneMenuController { get; }

    IZoneMenuController suppliersMenuController { get; }

    IZoneMenuController warehouseMenuController { get; }

    IZoneMenuController improvementsZoneMenuController { get; }

    IZoneMenuController ovenMenuController { get; }

    IZoneMenuController parentZoneMenuController { get; }

    IZoneMenuController cropSelectPopupController { get; }

    IZoneMenuController plotMenuController { get; }

    IZoneMenuController kitchenConverterMenuController { get; }

    ICafeMenuController investigationsMenuController { get; }

    ICafeMenuController employeesMenuController { get; }

    ICafeMenuController notEnoughInvestigatorsPopup { get; }

    INotEnoughGemsPopup notEnoughGemsPopup { get; }

    IWaitingResponsePopup waitingResponsePopup { get; }

    IConnectionErrorPopup connectionErrorPopup { get; }
}
