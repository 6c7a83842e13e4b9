using Cafe.Domains.Clients.Services;

namespace Cafe.Domains.Clients.Tests.Orders;

public class ClientsOrderServiceTests
{
    [Theory]
    [InlineData(12.9, 12)]
    [InlineData(-3.7, -3)]
    [InlineData(3e12, int.MaxValue)]
    [InlineData(-3e12, int.MinValue)]
    [InlineData(double.PositiveInfinity, int.MaxValue)]
    [InlineData(double.NaN, 0)]
    public void Money_counted_in_the_statistics_truncates_and_saturates(double amount, int counted)
    {
        Assert.Equal(counted, ClientsOrderService.ToIntSaturated(amount));
    }
}
