using Cafe.LocalServer.Data;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>The incremental sales still open to a player, as the dynamic data's "incrementalSales" lists them.</summary>
internal sealed class IncrementalSaleViews
{
    private readonly IncrementalSaleCatalog _catalog;
    private readonly IncrementalSaleStore _purchases;

    public IncrementalSaleViews(IncrementalSaleCatalog catalog, IncrementalSaleStore purchases)
    {
        _catalog = catalog;
        _purchases = purchases;
    }

    /// <summary>Offers that have ended or been bought up to their limit are no longer listed.</summary>
    public JObject Open(DataWork work, string idUser, long unixNow)
    {
        var open = new JObject();
        foreach (var sale in _catalog.Sales)
        {
            var times = _purchases.TimesPurchased(work, idUser, sale.Id);
            if (sale.IsOpenAt(unixNow) && times < sale.Limit)
            {
                open[sale.Id] = new JObject
                {
                    ["id"] = sale.Id,
                    ["prize"] = sale.Prize,
                    ["type"] = sale.Type,
                    ["amount"] = sale.Amount,
                    ["limit"] = sale.Limit,
                    ["resource"] = sale.Resource,
                    ["base_price"] = sale.BasePrice,
                    ["by_purchase_multiplier"] = sale.Multiplier,
                    ["times_purchased"] = times,
                    ["end_time"] = sale.EndTime,
                };
            }
        }

        return open;
    }
}
