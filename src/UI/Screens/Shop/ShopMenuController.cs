using Cafe.Engine.Tweens;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Menus;
using Cafe.UI.Models.Shop;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Shop;

/// <summary>Opens the shop at a section and carries out what its widgets ask; every outcome refreshes the shop.</summary>
public sealed class ShopMenuController : CafeMenuController<ShopMenu>, IShopMenuEventsListener
{
    public const string PremiumEmployeeSound = "premium_employee_purchased";

    private readonly IShopUIService _shopService;
    private readonly Action _refresh;

    public ShopMenuController(UISystem uiSystem, ShopMenu view, IShopUIService shopService)
        : base(uiSystem, view)
    {
        _shopService = shopService ?? throw new ArgumentNullException(nameof(shopService));
        _refresh = Refresh;
    }

    /// <summary>At once to the section when the shop is open already; otherwise the shop opens on it.</summary>
    public Sequence ShowMenu(eShopCategoryType category)
    {
        if (View.IsVisible)
        {
            View.FocusOnCategory(category);
            return UISystem.Services.Tweens.Sequence();
        }

        View.SetCategoryToShow(category);
        return ShowMenu();
    }

    /// <summary>
    /// The shop re-reads every pack, and the header the gems: the server's reply carries the new balance, and
    /// without a gain effect to land in the header nothing else would show it.
    /// </summary>
    private void Refresh()
    {
        View.Refresh();
        (UISystem as CafeMenus.CafeUISystem)?.Header?.RefreshPremiumCurrency();
    }

    public void PurchaseInApp(string inAppId) => _shopService.PurchaseInApp(inAppId, ShopPacks.ShopContext, _refresh, _refresh, _refresh);

    public void PurchaseSale(string saleId) => _shopService.PurchaseSale(saleId, ShopPacks.ShopContext, _refresh, _refresh, _refresh);

    public void HirePremiumEmployee(string premiumEmployeeId) => _shopService.HirePremiumEmployee(
        premiumEmployeeId,
        _ =>
        {
            Refresh();
            UISystem.Services.Sound?.PlaySound(PremiumEmployeeSound);
        },
        _refresh);
}
