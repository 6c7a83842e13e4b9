using Cafe.Game.StaticData;

namespace Cafe.Domains.Economy.Sales.Primary;

/// <summary>The shop's sales running now, and whether the player may see them.</summary>
public interface ISales
{
    bool TryGetSale(string saleId, out CafeSaleDynamicModel? sale);

    IEnumerable<CafeSaleDynamicModel> GetActiveSales();

    /// <summary>Sales show from a number of sessions on, and never in an event's city.</summary>
    bool ShouldSalesBeVisible();

    bool ShouldShowSale(CafeSaleDynamicModel sale);
}
