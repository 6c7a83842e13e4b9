/*
 * Looks up each section's controller in the shared holder at the moment of the call, so the
 * controllers may be bound after this object is built. While a slot is still null its call does
 * nothing; sales goes through the shop's opener instead.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Hud;

namespace Cafe.UI.Composition;

/// <summary>The footer's sections opened through their controllers on the menu stack.</summary>
public sealed class ControllerSections : IFooterSections
{
    private readonly CafeMenuControllers _controllers;

    public ControllerSections(CafeMenuControllers controllers) => _controllers = controllers ?? throw new ArgumentNullException(nameof(controllers));

    public void OpenInvestigations() => _controllers.investigationsMenuController?.ShowMenu();

    public void OpenEmployees() => _controllers.employeesMenuController?.ShowMenu();

    public void OpenQuests() => _controllers.questsMenuController?.ShowMenu();

    public void OpenShopSales() => Screens.Shop.ShopOpener.Open(_controllers, Buttons.Cafe.eShopCategoryType.SALES);
}
