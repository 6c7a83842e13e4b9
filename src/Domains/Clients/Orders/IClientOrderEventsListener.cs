namespace Cafe.Domains.Clients.Orders;

internal interface IClientOrderEventsListener
{
    void OnOrderCreated();

    void OnOrderUpdated();

    void OnProductReceived(string productId);
}
