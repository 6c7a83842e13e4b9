/*
 * Checks which incremental offers the server lists, what a purchase costs and gives, and when it
 * is refused. Each test registers a new player, who holds 100 coins and 50 gems, and compares
 * balances in the replies with sums worked out from the offers TemplateServer writes. Where a call
 * is refused, a fresh login reads the balances again, because a failure reply alone would not show
 * that nothing was taken.
 */
using Cafe.LocalServer.Tests.Support;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Template;

/// <summary>The incremental sales over HTTP: each purchase is paid at a price that grows by the offer's multiplier, up to its limit.</summary>
public class IncrementalSaleCallTests
{
    private static JToken Offer(JObject reply, string id) => reply["dynamicData"]!["incrementalSales"]![id]!;

    [Fact]
    public async Task A_refresh_lists_the_open_offers_with_their_purchases()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.CallAsync(player, "IncrementalSales/Refresh");

        Replies.AssertOk(reply);
        Assert.False(reply.Value<bool>("noIncrementalSales"));
        // The tuple mirrors the "gems_pack" entry in incremental_sales.json, with times_purchased
        // added for this player, so a change to that entry must be made here too.
        var offer = Offer(reply, "gems_pack");
        Assert.Equal(
            ("gems", "RESOURCES", 5, 2, "coins", 10, 3, 0),
            (offer.Value<string>("prize"), offer.Value<string>("type"), offer.Value<int>("amount"), offer.Value<int>("limit"),
                offer.Value<string>("resource"), offer.Value<int>("base_price"), offer.Value<int>("by_purchase_multiplier"), offer.Value<int>("times_purchased")));
        // Its end time has long passed, so it is left out of the list and not shown as closed.
        Assert.Null(reply["dynamicData"]!["incrementalSales"]!["ended_pack"]);
        Assert.NotNull(reply["player"]);
    }

    [Fact]
    public async Task Each_purchase_costs_more_until_the_limit_and_the_offer_leaves_the_list()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var first = await server.CallAsync(player, "IncrementalSales/Purchase", ("incrementalSaleId", "gems_pack"));
        Replies.AssertOk(first);
        // The first purchase costs the base price: 100 - 10 = 90 coins, and 50 + 5 = 55 gems.
        Assert.Equal((90, 55), (Replies.Resource(first, "coins"), Replies.Resource(first, "gems")));
        Assert.Equal(1, Offer(first, "gems_pack").Value<int>("times_purchased"));
        Assert.Empty((JObject)first["items_created"]!);

        var second = await server.CallAsync(player, "IncrementalSales/Purchase", ("incrementalSaleId", "gems_pack"));
        Replies.AssertOk(second);
        // The second costs 10 x 3 = 30: 90 - 30 = 60 coins, and 55 + 5 = 60 gems.
        Assert.Equal((60, 60), (Replies.Resource(second, "coins"), Replies.Resource(second, "gems")));
        Assert.Null(second["dynamicData"]!["incrementalSales"]!["gems_pack"]);
        // With "gems_pack" at its limit of 2 and gone from the list, "dear_pack" is still open, so
        // the flag stays false.
        Assert.False(second.Value<bool>("noIncrementalSales"));

        // Though no longer listed, the offer is still known: the refusal names the limit and not a
        // missing sale.
        Replies.AssertFailure(ErrorCodes.IncrementalSalePurchaseLimitReached, await server.CallAsync(player, "IncrementalSales/Purchase", ("incrementalSaleId", "gems_pack")));
        var (_, login) = await server.Client.LoginAsync(player);
        Assert.Equal((60, 60), (Replies.Resource(login, "coins"), Replies.Resource(login, "gems")));
    }

    /// <summary>
    /// "dear_pack" asks 1000 coins of a player who has 100. An ended offer and an unknown id give
    /// the same code, so a client cannot tell them apart.
    /// </summary>
    [Theory]
    [InlineData("dear_pack", ErrorCodes.IncrementalSaleNotEnoughtResources)]
    [InlineData("ended_pack", ErrorCodes.IncrementalSaleNotFound)]
    [InlineData("no_such_pack", ErrorCodes.IncrementalSaleNotFound)]
    public async Task A_refused_purchase_takes_and_gives_nothing(string offer, int refusal)
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        Replies.AssertFailure(refusal, await server.CallAsync(player, "IncrementalSales/Purchase", ("incrementalSaleId", offer)));

        var (_, login) = await server.Client.LoginAsync(player);
        Assert.Equal((100, 50), (Replies.Resource(login, "coins"), Replies.Resource(login, "gems")));
    }
}
