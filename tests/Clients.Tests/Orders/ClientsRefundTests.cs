/*
 * Checks what a refund and a payment do to a real money balance. Each test lays an OrderTill over
 * a road cafe's zones and log, creates a client without spawning it, makes one call on the till's
 * orders and reads the balance back to six decimals.
 */
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Orders;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Clients.Tests.Orders;

/// <summary>Payments and refunds against a real money balance.</summary>
public class ClientsRefundTests
{
    [Theory]
    [InlineData(100, 30, 70)]
    [InlineData(20, 30, 0)]
    [InlineData(0, 30, 0)]
    public void A_refund_spends_the_unserved_lines_and_no_more_than_the_balance_holds(double balance, double unserved, double left)
    {
        using var road = RoadCafe.Create();
        var till = new OrderTill(road.Resolve<IZonesSystem>(), road.Cafe.Log);
        till.Money.SetAmount(balance);
        var client = (ClientController)road.Cafe.People.CreateController(eCafePeopleType.CLIENT)!;

        // With 100 held, 100 - 30 leaves 70. With 20 held the refund takes only those 20, so the
        // balance stops at 0 instead of falling to -10.
        till.Orders.Refund(client, [new ClientOrderProduct { id = "A", costPerItem = unserved }]);

        Assert.Equal(left, till.Money.GetAmount(), 6);
    }

    [Fact]
    public void A_payment_adds_its_lines_times_the_pay_multiplier_to_the_balance()
    {
        using var road = RoadCafe.Create();
        var till = new OrderTill(road.Resolve<IZonesSystem>(), road.Cafe.Log);
        var client = (ClientController)road.Cafe.People.CreateController(eCafePeopleType.CLIENT)!;

        till.Orders.Pay(client, new ClientOrder([new ClientOrderProduct { id = "A", costPerItem = 4 }, new ClientOrderProduct { id = "B", costPerItem = 6 }]));

        // The balance is not set beforehand, so 4 + 6 = 10 fits a till that starts empty and a pay
        // multiplier of 1.
        Assert.Equal(10d, till.Money.GetAmount(), 6);
    }
}
