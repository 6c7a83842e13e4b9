/*
 * Gives the shop's screens one read-mostly front over static packs, native products, managers,
 * sales and server time. Each member asks its source anew and caches nothing, so screens see the
 * current state; HireManager is the one call that changes anything. The Find methods return null
 * for an unknown key.
 */
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Game.Ports.Cities;
using Cafe.Game.StaticData;
using Cafe.Modules.Managers;
using Cafe.Modules.Time;
using Cafe.Server.Store;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.Shop;

/// <summary>The game data's packs, the store's products, the managers and the server's sales, as the shop reads them.</summary>
public sealed class StoreUISource(
    CafeGameStaticModel staticData,
    INativeInAppSystem store,
    IManagerService managers,
    ISales sales,
    IServerTimeService serverTime,
    ICityEventService cityEvent) : IStoreUISource
{
    public bool IsEventCity => cityEvent.IsEvent;

    public long ServerTime => serverTime.ServerTimeStamp;

    public IEnumerable<CafeInAppStaticModel> Packs => staticData.inApps.Values;

    public CafeInAppStaticModel? FindPack(string inAppId) =>
        staticData.inApps.TryGetValue(inAppId, out var pack) ? pack : null;

    /// <summary>
    /// Null also means that the products have not loaded yet, so a caller cannot take it as proof
    /// that the sku does not exist.
    /// </summary>
    public NativeInApp? FindProduct(string sku) =>
        store.areNativeInAppsLoaded && store.nativeInApps.TryGetValue(sku, out var product) ? product : null;

    public bool HasPurchased(string sku) => store.HasPurchased(sku);

    public bool HasManager(string managerId) => managers.HasManager(managerId);

    public void HireManager(string managerId) => managers.HireManager(managerId);

    public CafeSaleDynamicModel? FindSale(string saleId) => sales.TryGetSale(saleId, out var sale) ? sale : null;

    public IEnumerable<CafeSaleDynamicModel> ActiveSales => sales.GetActiveSales();
}
