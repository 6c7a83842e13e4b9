/*
 * Checks that a sales refresh lists the open sales under the field names the client reads, and
 * that it needs a session. Both tests start a TemplateServer, one calling as a registered player
 * and the other through the bare client.
 */
using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Template;

public class SaleRefreshCallTests
{
    [Fact]
    public async Task A_refresh_lists_the_open_sales_under_the_clients_record_keys()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.CallAsync(player, "Sales/Refresh");

        Replies.AssertOk(reply);
        Assert.False(reply.Value<bool>("noSales"));
        var sale = reply["dynamicData"]!["sales"]!["spring_sale"]!;
        Assert.Equal(("spring_sale", "gems_sale", "Spring"), (sale.Value<string>("id"), sale.Value<string>("in_app"), sale.Value<string>("label")));
        // The key must be "in_app"; a sale serialised under "inApp" would be a record the client
        // does not read.
        Assert.Null(sale["inApp"]);
        // A sale that is not open is left out of the list altogether.
        Assert.Null(reply["dynamicData"]!["sales"]!["later_sale"]);
        Assert.NotNull(reply["player"]);
    }

    [Fact]
    public async Task A_refresh_without_a_session_is_refused()
    {
        await using var server = await TemplateServer.StartAsync();
        var reply = await server.Client.CallAsync("Sales/Refresh");
        Assert.NotEqual(1, reply.Value<int>("result"));
    }
}
