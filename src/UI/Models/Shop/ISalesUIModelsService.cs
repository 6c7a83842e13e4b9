namespace Cafe.UI.Models.Shop;

/// <summary>The sales as the shop, the sale menu and the sales bar read them.</summary>
public interface ISalesUIModelsService
{
    bool TryGetSale(string saleId, out ISaleUIModel? sale);

    /// <summary>The sales on offer now, in the order they are offered.</summary>
    IEnumerable<ISaleUIModel> GetActiveSales();
}
