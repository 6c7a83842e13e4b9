using Cafe.Engine.Tweens;
using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;
using Cafe.UI.Models.Shop;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Sales;

/// <summary>
/// Opens the sale menu for one sale and buys it. The completion callback runs after every close of the menu, by
/// its close button, the back key or a purchase; a failed or cancelled purchase leaves the menu open.
/// </summary>
public sealed class SalesMenuController : CafeMenuController<SalesMenu>, ICafeZoneScreenController, ISalesMenuEventsListener
{
    private readonly IShopUIService _shopService;
    private Action? _onComplete;

    public SalesMenuController(UISystem uiSystem, SalesMenu view, IShopUIService shopService)
        : base(uiSystem, view) => _shopService = shopService ?? throw new ArgumentNullException(nameof(shopService));

    public void ShowMenu(string saleId) => ShowMenu(saleId, null);

    public Sequence ShowMenu(string saleId, Action? onComplete)
    {
        _onComplete = onComplete;
        View.SetData(saleId);
        View.SetListener(this);
        return ShowMenu();
    }

    public void OnCloseButtonClicked()
    {
        var sequence = UISystem.Services.Tweens.Sequence();
        sequence.Append(HideMenu());
        sequence.AppendCallback(() => _onComplete?.Invoke());
    }

    public void OnBuySaleButtonClicked(string saleId) =>
        _shopService.PurchaseSale(saleId, ShopPacks.ShopContext, OnPurchased, null, null);

    private void OnPurchased()
    {
        (UISystem as CafeUISystem)?.Header?.RefreshPremiumCurrency();
        OnCloseButtonClicked();
    }
}
