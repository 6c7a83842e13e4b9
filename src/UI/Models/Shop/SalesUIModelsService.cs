/*
 * Wraps the store's sales in models for the screens, either one found by id or the whole active
 * list. Each model gets the same store and shop service, from which it later works out its time
 * left and whether it can be bought.
 */
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Shop;

/// <summary>The server's sales as models: one looked up by id, or every one offered now.</summary>
public sealed class SalesUIModelsService : ISalesUIModelsService
{
    private readonly IStoreUISource _store;
    private readonly IShopUIService _shop;

    public SalesUIModelsService(IStoreUISource store, IShopUIService shop)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _shop = shop ?? throw new ArgumentNullException(nameof(shop));
    }

    public bool TryGetSale(string saleId, out ISaleUIModel? sale)
    {
        if (_store.FindSale(saleId ?? string.Empty) is { } found)
        {
            sale = new SaleUIModel(found, _shop, _store);
            return true;
        }

        sale = null;
        return false;
    }

    /// <summary>
    /// Runs lazily: ActiveSales is read when enumeration starts, and enumerating again builds new
    /// models.
    /// </summary>
    public IEnumerable<ISaleUIModel> GetActiveSales()
    {
        foreach (var sale in _store.ActiveSales)
        {
            yield return new SaleUIModel(sale, _shop, _store);
        }
    }
}
