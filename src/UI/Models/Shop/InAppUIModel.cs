/*
 * Exposes one store pack to the shop's screens by joining three sources. The static pack gives the
 * texts, discount and gems, the store's product for the pack's sku gives the currency and price,
 * and the shop service decides availability and ownership. Nothing is cached, so each read
 * reflects the store and shop at that moment. Both price texts fall back to a placeholder through
 * Unknown when the store has no such product.
 */
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;
using Cafe.UI.Common;
using Cafe.UI.Formatting;
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Shop;

/// <summary>One store pack: its texts from the game data, its prices from the store, its state from the shop service.</summary>
public sealed class InAppUIModel : IInAppUIModel
{
    private readonly CafeInAppStaticModel _pack;
    private readonly IShopUIService _shop;
    private readonly IStoreUISource _store;
    private readonly CurrencyConversor _prices;
    private readonly UIServices _services;

    public InAppUIModel(CafeInAppStaticModel pack, IShopUIService shop, IStoreUISource store, CurrencyConversor prices, UIServices services)
    {
        _pack = pack ?? throw new ArgumentNullException(nameof(pack));
        _shop = shop ?? throw new ArgumentNullException(nameof(shop));
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _prices = prices ?? throw new ArgumentNullException(nameof(prices));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public string InAppId => _pack.id;

    public string Title => _services.Text(_pack.localizationKey, ShopPacks.Sheet);

    public bool IsAvailable => _shop.IsInAppAvailable(_pack.id);

    public bool HasAllInAppContent => _shop.HasAllInAppContent(_pack.id);

    public bool HasDiscount => _pack.fakeDiscount > 0f;

    public string Price => _store.FindProduct(_pack.sku) is { } product ? _prices.ToString(product.currencyCode, product.priceValue) : Unknown();

    public string OriginalPrice
    {
        get
        {
            if (_store.FindProduct(_pack.sku) is not { } product)
            {
                return Unknown();
            }

            // The store's price is the one already reduced, so the struck-out price is worked back
            // from it: 10 with a fakeDiscount of 0.5 gives 10 / (1 - 0.5) = 20. Without a discount
            // both prices are equal.
            var value = _pack.fakeDiscount > 0f ? product.priceValue / (1f - _pack.fakeDiscount) : product.priceValue;
            return _prices.ToString(product.currencyCode, value);
        }
    }

    public float Discount => _pack.fakeDiscount;

    /// <summary>
    /// The first of the three resource slots holding gems wins; amounts are not summed across
    /// slots, and a pack without gems gives 0.
    /// </summary>
    public int GemsAmount =>
        _pack.resource1 == ShopPacks.GemsResource ? _pack.amount1
        : _pack.resource2 == ShopPacks.GemsResource ? _pack.amount2
        : _pack.resource3 == ShopPacks.GemsResource ? _pack.amount3
        : 0;

    /// <summary>
    /// Logs on every failed price read, so a screen that polls prices repeats the error.
    /// </summary>
    private string Unknown()
    {
        _services.Log.Error(UILog.Tag, ShopPacks.InAppsLogTag + " could not get native inapp with sku = " + _pack.sku);
        return ShopPacks.UnknownPrice;
    }
}
