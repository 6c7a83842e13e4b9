namespace Cafe.UI.Screens.Shop;

/// <summary>Hears the shop's item widgets: what the player chose to buy or hire.</summary>
public interface IShopMenuEventsListener
{
    void PurchaseInApp(string inAppId);

    void PurchaseSale(string saleId);

    void HirePremiumEmployee(string premiumEmployeeId);
}
