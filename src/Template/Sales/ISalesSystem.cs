using Cafe.Server.Calls.Catalogue.Sales;

namespace Cafe.Template.Sales;

/// <summary>Buys and refreshes the server's timed sales.</summary>
public interface ISalesSystem : Cafe.Server.Store.ISalesSystem
{
    void Purchase(string saleId, Action<CallPurchaseSale>? onSuccess, Action? onFailure);

    void Refresh(Action? onSuccess, Action? onFailure);

    void RefreshWarehouses();
}
