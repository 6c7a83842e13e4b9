using Cafe.Domains.Clients.Client;

namespace Cafe.Domains.Clients.Orders;

/// <summary>What orders cost and pay: making an order, the payment, the tip, the refund and the counter's reservations.</summary>
public interface IClientsOrderService
{
    void ReconfigureOrdersDeck();

    ClientOrder CreateOrder(ClientController client);

    void Pay(ClientController client, ClientOrder order);

    void LeaveTip(double tipAmount);

    double CalculateTip(ClientController client, ClientOrder order);

    void Refund(ClientController client, IReadOnlyList<ClientOrderProduct> lines);

    void CancelReservations(ClientController client);
}
