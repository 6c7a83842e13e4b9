using Cafe.Domains.Economy.Sales.Primary;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.Defaults;

/// <summary>The sales as the UI asks for them: the ids of the ones on offer now.</summary>
public sealed class UISalesUseCases(ISales sales) : ISalesUseCases
{
    public bool ShouldSalesBeVisible() => sales.ShouldSalesBeVisible();

    public IReadOnlyList<string> GetActiveSales()
    {
        var ids = new List<string>();
        foreach (var sale in sales.GetActiveSales())
        {
            ids.Add(sale.id);
        }

        return ids;
    }
}
