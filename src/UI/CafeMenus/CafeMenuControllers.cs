/*
 * Holds the cafe's menu and popup controllers in settable slots and writes them into a caller's
 * list in the order in which they must start or stop. CafeUISystem passes one list to these
 * methods in turn, walks it, and calls Initialize or Dispose on each entry. Start-up takes the
 * first list, then the HUD, then the late list; shutdown takes the disposal list, the HUD, the
 * late list again, and at the end the skins menu alone. Since slots are read when a list is
 * filled, a controller has to be assigned before that moment to take part.
 */
namespace Cafe.UI.CafeMenus;

/// <summary>
/// One controller per cafe menu and popup, named as the game reaches them, and the orders in which the cafe's menu
/// stack initializes and disposes them. A controller left unset is skipped.
/// </summary>
public sealed class CafeMenuControllers
{
    /// <summary>
    /// The type of a slot fixes what the game can do with it: a plain screen controller only shows
    /// and hides, a zone one can also be opened for a given zone, and the popup types add the calls
    /// of their own port. All of them derive from ICafeScreenController, so one list can hold them
    /// together.
    /// </summary>
    public ICafeScreenController? welcomeMenuController { get; set; }

    public ICafeScreenController? settingMenuController { get; set; }

    public ICafeZoneScreenController? notBuiltZoneMenuController { get; set; }

    public ICafeZoneScreenController? parentZoneMenuController { get; set; }

    public ICafeZoneScreenController? plotMenuController { get; set; }

    public ICafeZoneScreenController? kitchenConverterMenuController { get; set; }

    public ICafeScreenController? kitchenConverterChangePopupController { get; set; }

    public ICafeZoneScreenController? improvementsZoneMenuController { get; set; }

    public ICafeScreenController? oneButtonGenericPopupController { get; set; }

    public ICafeTwoButtonsController? twoButtonsGenericPopupController { get; set; }

    public ICafeWaitingController? waitingResponsePopup { get; set; }

    public ICafeConnectionErrorController? connectionErrorPopup { get; set; }

    public ICafeScreenController? notEnoughBuildersPopup { get; set; }

    public ICafeScreenController? notEnoughInvestigatorsPopup { get; set; }

    public ICafeGemsPopupController? notEnoughGemsPopup { get; set; }

    public ICafeScreenController? vipPopupController { get; set; }

    public ICafeZoneScreenController? warehouseMenuController { get; set; }

    public ICafeZoneScreenController? cropSelectPopup { get; set; }

    public ICafeScreenController? investigationsMenuController { get; set; }

    public ICafeScreenController? investigationDetailMenuController { get; set; }

    public ICafeScreenController? employeesMenuController { get; set; }

    public ICafeScreenController? hireMenuController { get; set; }

    public ICafeScreenController? assignEmployeesMenuController { get; set; }

    public ICafeScreenController? employeesInfoPopupController { get; set; }

    public ICafeZoneScreenController? suppliersMenuController { get; set; }

    public ICafeScreenController? questsMenuController { get; set; }

    public ICafeScreenController? questsRecordPopupController { get; set; }

    public ICafeScreenController? rewardsMenuController { get; set; }

    public ICafeScreenController? rotatingEventsMenuController { get; set; }

    public ICafeScreenController? decorationMenuController { get; set; }

    public ICafeZoneScreenController? ovenMenuController { get; set; }

    public ICafeScreenController? ovenChangeRecipePopupController { get; set; }

    public ICafeScreenController? shopMenuController { get; set; }

    public ICafeScreenController? salesMenuController { get; set; }

    public ICafeScreenController? skinsMenuController { get; set; }

    /// <summary>
    /// This slot and the next two make up the late group. They are missing from both first orders,
    /// and LateInitializationOrder serves for their disposal too, so a popup added there is started
    /// and disposed without a second entry.
    /// </summary>
    public ICafeScreenController? plotCropTypeNotSelectedPopup { get; set; }

    public ICafeScreenController? zoneBuildingFinishedPopup { get; set; }

    public ICafeScreenController? employeeMissingFromZonePopup { get; set; }

    /// <summary>The menus that initialize before the HUD, in their order.</summary>
    public void FirstInitializationOrder(List<ICafeScreenController> list)
    {
        // The list is emptied before filling, so the caller can reuse one list, but must finish
        // walking it before asking for another order. A new menu needs a line here and one in
        // FirstDisposalOrder, or it would be initialized and never disposed.
        list.Clear();
        Add(list, welcomeMenuController);
        Add(list, settingMenuController);
        Add(list, notBuiltZoneMenuController);
        Add(list, parentZoneMenuController);
        Add(list, plotMenuController);
        Add(list, kitchenConverterMenuController);
        Add(list, kitchenConverterChangePopupController);
        Add(list, improvementsZoneMenuController);
        Add(list, oneButtonGenericPopupController);
        Add(list, twoButtonsGenericPopupController);
        Add(list, waitingResponsePopup);
        Add(list, connectionErrorPopup);
        Add(list, notEnoughBuildersPopup);
        Add(list, notEnoughInvestigatorsPopup);
        Add(list, notEnoughGemsPopup);
        Add(list, vipPopupController);
        Add(list, warehouseMenuController);
        Add(list, cropSelectPopup);
        Add(list, investigationsMenuController);
        Add(list, investigationDetailMenuController);
        Add(list, employeesMenuController);
        Add(list, hireMenuController);
        Add(list, assignEmployeesMenuController);
        Add(list, employeesInfoPopupController);
        Add(list, suppliersMenuController);
        Add(list, questsMenuController);
        Add(list, questsRecordPopupController);
        Add(list, rewardsMenuController);
        Add(list, rotatingEventsMenuController);
        Add(list, decorationMenuController);
        Add(list, ovenMenuController);
        Add(list, ovenChangeRecipePopupController);
        Add(list, shopMenuController);
        Add(list, salesMenuController);
        // The skins menu starts with this group but is not in FirstDisposalOrder; CafeUISystem
        // disposes it by itself as its last controller.
        Add(list, skinsMenuController);
    }

    /// <summary>The popups that initialize after the HUD, in their order.</summary>
    public void LateInitializationOrder(List<ICafeScreenController> list)
    {
        // Filling replaces whatever the list held, so the first group must already have been
        // handled when this is called on the same list.
        list.Clear();
        Add(list, plotCropTypeNotSelectedPopup);
        Add(list, zoneBuildingFinishedPopup);
        Add(list, employeeMissingFromZonePopup);
    }

    /// <summary>The menus disposed first, in their order; the late popups and the skins follow separately.</summary>
    public void FirstDisposalOrder(List<ICafeScreenController> list)
    {
        // This is neither the reverse of the initialization order nor an exact copy of it. With
        // every slot set it gives 34 controllers against the 35 initialized, because the skins
        // menu is left out, and two of the menus trade places.
        list.Clear();
        Add(list, welcomeMenuController);
        Add(list, settingMenuController);
        Add(list, notBuiltZoneMenuController);
        Add(list, parentZoneMenuController);
        Add(list, plotMenuController);
        Add(list, kitchenConverterMenuController);
        Add(list, kitchenConverterChangePopupController);
        Add(list, improvementsZoneMenuController);
        Add(list, oneButtonGenericPopupController);
        Add(list, twoButtonsGenericPopupController);
        Add(list, waitingResponsePopup);
        Add(list, connectionErrorPopup);
        Add(list, notEnoughBuildersPopup);
        Add(list, notEnoughInvestigatorsPopup);
        Add(list, notEnoughGemsPopup);
        // The decoration menu stands here, where the VIP popup stands at initialization; the VIP
        // popup takes the decoration menu's place further down, after the rotating events.
        Add(list, decorationMenuController);
        Add(list, warehouseMenuController);
        Add(list, cropSelectPopup);
        Add(list, investigationsMenuController);
        Add(list, investigationDetailMenuController);
        Add(list, employeesMenuController);
        Add(list, hireMenuController);
        Add(list, assignEmployeesMenuController);
        Add(list, employeesInfoPopupController);
        Add(list, suppliersMenuController);
        Add(list, questsMenuController);
        Add(list, questsRecordPopupController);
        Add(list, rewardsMenuController);
        Add(list, rotatingEventsMenuController);
        Add(list, vipPopupController);
        Add(list, ovenMenuController);
        Add(list, ovenChangeRecipePopupController);
        Add(list, shopMenuController);
        Add(list, salesMenuController);
    }

    /// <summary>
    /// Keeps null out of the lists, so callers can use each entry without a check. An unset slot
    /// leaves no gap: the controllers after it move up one index, which means positions in a list
    /// do not identify a menu.
    /// </summary>
    private static void Add(List<ICafeScreenController> list, ICafeScreenController? controller)
    {
        if (controller is not null)
        {
            list.Add(controller);
        }
    }
}
