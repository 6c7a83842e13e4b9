/*
 * Hears of a client's order changes; receiving 3 units gives one OnOrderUpdated, then three
 * OnProductReceived.
 */
namespace Cafe.Domains.Clients.Orders;

public interface IClientOrderEventsListener
{
    void OnOrderCreated();

    void OnOrderUpdated();

    void OnProductReceived(string productId);
}
