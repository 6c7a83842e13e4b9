using Cafe.Game.StaticData;
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Shop;

/// <summary>A sale the server sent, with its time left on the server's clock.</summary>
public sealed class SaleUIModel : ISaleUIModel
{
    private readonly CafeSaleDynamicModel _sale;
    private readonly IShopUIService _shop;
    private readonly IStoreUISource _store;

    public SaleUIModel(CafeSaleDynamicModel sale, IShopUIService shop, IStoreUISource store)
    {
        _sale = sale ?? throw new ArgumentNullException(nameof(sale));
        _shop = shop ?? throw new ArgumentNullException(nameof(shop));
        _store = store ?? throw new ArgumentNullException(nameof(store));
    }

    public string SaleId => _sale.id;

    public string InAppId => _sale.in_app ?? string.Empty;

    public bool CanBuy => !_shop.HasAllInAppManagers(InAppId);

    /// <summary>Subtracted in whole seconds first: a float holds a timestamp only to the nearest two minutes.</summary>
    public float RemainingTime => Math.Max(0L, _sale.end_time - _store.ServerTime);

    public override string ToString() => SaleId;
}
