using Cafe.Game.StaticData;
using Cafe.Server.Store;

namespace Cafe.UI.Ports;

/// <summary>What the shop and the sales read of the game data, the store, the managers and the server's sales.</summary>
public interface IStoreUISource
{
    /// <summary>True while the player is in an event city.</summary>
    bool IsEventCity { get; }

    /// <summary>The server's clock, in seconds.</summary>
    long ServerTime { get; }

    /// <summary>The store packs of the game data, in their order.</summary>
    IEnumerable<CafeInAppStaticModel> Packs { get; }

    CafeInAppStaticModel? FindPack(string inAppId);

    /// <summary>The store's product of that sku, or null before the store has listed it.</summary>
    NativeInApp? FindProduct(string sku);

    /// <summary>Whether the store reports the product as bought by the player.</summary>
    bool HasPurchased(string sku);

    bool HasManager(string managerId);

    /// <summary>Hiring a manager already hired changes nothing.</summary>
    void HireManager(string managerId);

    /// <summary>A sale the server sent, by id; active or not.</summary>
    CafeSaleDynamicModel? FindSale(string saleId);

    /// <summary>The sales offered now (none in an event city or before enough sessions), in order.</summary>
    IEnumerable<CafeSaleDynamicModel> ActiveSales { get; }
}
