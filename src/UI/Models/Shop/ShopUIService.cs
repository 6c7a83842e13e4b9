/*
 * Applies the shop's rules on which packs are on offer and what the player already owns, and
 * forwards purchases, hires and restores to the services that carry them out. Sales are resolved
 * to their pack and then take the same path as a direct pack purchase. Ownership is worked out
 * afresh from the store source on every call, so answers change as soon as a manager is hired.
 * Failures found here are logged and, for sales and hires, reported through the error callback.
 */
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.UIModels;
using Cafe.Game.StaticData;
using Cafe.UI.Common;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Shop;

/// <summary>
/// Decides which packs the shop offers and starts their purchases. The contents of a pack are granted by the
/// purchase service once the server has completed it; this service only asks and reports.
/// </summary>
public sealed class ShopUIService : IShopUIService
{
    private readonly IStoreUISource _store;
    // Lazy: purchases move the gems, whose events reach the UI system, whose scene builds the shop's screens.
    private readonly Lazy<IPurchaseService> _purchases;
    private readonly IUIVideosService _videos;
    private readonly IUIBuildersService _builders;
    private readonly IPremiumEmployeeUISource _premium;
    private readonly IUISaveService _save;
    private readonly ILog _log;

    public ShopUIService(
        IStoreUISource store,
        Lazy<IPurchaseService> purchases,
        IUIVideosService videos,
        IUIBuildersService builders,
        IPremiumEmployeeUISource premium,
        IUISaveService save,
        ILog log)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        // Only the wrapper is checked. Reading Value here would create the purchase service during
        // construction and bring back the cycle the Lazy breaks.
        _purchases = purchases ?? throw new ArgumentNullException(nameof(purchases));
        _videos = videos ?? throw new ArgumentNullException(nameof(videos));
        _builders = builders ?? throw new ArgumentNullException(nameof(builders));
        _premium = premium ?? throw new ArgumentNullException(nameof(premium));
        _save = save ?? throw new ArgumentNullException(nameof(save));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public bool IsEventCity => _store.IsEventCity;

    public void PurchaseInApp(string inAppId, string context, Action? onSuccess, Action? onError, Action? onCancel)
    {
        ArgumentNullException.ThrowIfNull(inAppId);
        // A false result means the purchase never started; this method then only logs and runs no
        // callback, so a caller waiting on one must not rely on it for this case.
        if (!_purchases.Value.PurchaseInApp(new InAppData(inAppId, context ?? string.Empty), onSuccess, onError, onCancel))
        {
            _log.Warning(UILog.Tag, ShopPacks.LogTag + " the purchase of " + inAppId + " was refused at once.");
        }
    }

    public void PurchaseSale(string saleId, string context, Action? onSuccess, Action? onError, Action? onCancel)
    {
        // A sale that exists but names no pack is treated like an unknown one, as there would be
        // nothing to buy.
        if (_store.FindSale(saleId ?? string.Empty) is not { } sale || string.IsNullOrEmpty(sale.in_app))
        {
            _log.Error(UILog.Tag, ShopPacks.SalesLogTag + " could not find a sale with id = " + saleId);
            onError?.Invoke();
            return;
        }

        PurchaseInApp(sale.in_app, context, onSuccess, onError, onCancel);
    }

    public void HirePremiumEmployee(string premiumEmployeeId, Action<int>? onSuccess, Action? onError)
    {
        if (_premium.Today is not { } today)
        {
            _log.Error(UILog.Tag, ShopPacks.LogTag + " could not purchase premium employee");
            onError?.Invoke();
            return;
        }

        // Guards against a screen left open while the day's employee changed: only the one on
        // offer now can be hired.
        if (today.PremiumEmployeeId != premiumEmployeeId)
        {
            _log.Error(UILog.Tag, ShopPacks.LogTag + " requested premium employee was not the current one");
            onError?.Invoke();
            return;
        }

        _premium.Hire(premiumEmployeeId, id =>
        {
            // The game is saved before the caller hears of success, so the hire is handed to the
            // save ahead of any work the callback does.
            _save.SaveGame();
            onSuccess?.Invoke(id);
        }, () => onError?.Invoke());
    }

    public bool IsInAppAvailable(string inAppId)
    {
        if (_store.FindPack(inAppId) is not { } pack)
        {
            return false;
        }

        // The pack is hidden once fewer managers are missing than its threshold. With 2, as for
        // master_pack, it shows while two or more are missing and goes at one; with 1 it goes when
        // none is missing; with 0 the test can never hide it. Packs not in the table or without
        // managers skip this rule.
        if (ShopPacks.PACK_MANAGERS_TO_SHOW.TryGetValue(pack.id, out var atLeast) && pack.managers is { Length: > 0 } && MissingManagers(pack) < atLeast)
        {
            return false;
        }

        // The no-ads pack has a further condition from the videos service; other packs reaching
        // this point are available.
        return pack.id != ShopPacks.NoAdsPack || _videos.HasNoAdsVisible;
    }

    public bool HasAllInAppContent(string inAppId)
    {
        if (_store.FindPack(inAppId) is not { } pack)
        {
            return false;
        }

        if (pack.managers is { Length: > 0 } && !HasAllInAppManagers(pack))
        {
            return false;
        }

        // The builder part counts as owned when the pack gives no builder, or when the main
        // builders are already at their maximum.
        return pack.GetResourceReward(ShopPacks.BuilderResource) <= 0 || _builders.HasMaxMainBuilders;
    }

    public bool HasAllInAppManagers(string inAppId) => _store.FindPack(inAppId) is { } pack && HasAllInAppManagers(pack);

    /// <summary>
    /// Goes through the whole pack list and hires the managers of those whose sku the store reports
    /// as purchased. Gems, builders and other resources are not granted again here.
    /// </summary>
    public void RestorePurchases()
    {
        foreach (var pack in _store.Packs)
        {
            // A pack without a sku cannot be matched to a store purchase, so it is passed over
            // before the store is asked.
            if (string.IsNullOrEmpty(pack.sku) || !_store.HasPurchased(pack.sku))
            {
                continue;
            }

            foreach (var manager in pack.managers ?? [])
            {
                _store.HireManager(manager);
            }
        }
    }

    private bool HasAllInAppManagers(CafeInAppStaticModel pack)
    {
        // A pack with no managers answers false, not true, so a sale of such a pack is not taken
        // as already owned. HasAllInAppContent therefore checks for managers before calling this.
        if (pack.managers is not { Length: > 0 } managers)
        {
            return false;
        }

        foreach (var manager in managers)
        {
            if (!_store.HasManager(manager))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Expects a non-null managers array; IsInAppAvailable tests that before calling.
    /// </summary>
    private int MissingManagers(CafeInAppStaticModel pack)
    {
        var missing = 0;
        foreach (var manager in pack.managers)
        {
            if (!_store.HasManager(manager))
            {
                missing++;
            }
        }

        return missing;
    }
}
