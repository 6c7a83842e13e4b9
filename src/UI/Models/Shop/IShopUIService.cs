namespace Cafe.UI.Models.Shop;

/// <summary>What the shop's screens ask of the store and the purchases.</summary>
public interface IShopUIService
{
    bool IsEventCity { get; }

    /// <summary>Buys the pack through the store; exactly one of the callbacks runs once the store and the server are done (none when refused at once).</summary>
    void PurchaseInApp(string inAppId, string context, Action? onSuccess, Action? onError, Action? onCancel);

    /// <summary>Buys the sale's pack; an unknown sale runs only the error callback.</summary>
    void PurchaseSale(string saleId, string context, Action? onSuccess, Action? onError, Action? onCancel);

    void HirePremiumEmployee(string premiumEmployeeId, Action<int>? onSuccess, Action? onError);

    bool IsInAppAvailable(string inAppId);

    bool HasAllInAppContent(string inAppId);

    bool HasAllInAppManagers(string inAppId);

    void RestorePurchases();
}
