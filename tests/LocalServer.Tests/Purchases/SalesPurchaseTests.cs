/*
 * Tests time-limited sales: which ones the server lists under dynamicData, and when Sales/Purchase
 * sells them. A sale wraps a store pack, so buying one takes a signed receipt as well as an open
 * sale, and each player gets it once. BuySaleAsync builds the receipt from the order id, and the
 * helpers of InAppPurchaseTests buy the pack directly or read the balance. Tests of opening and
 * closing move the server's clock instead of waiting.
 */
using Cafe.LocalServer.Tests.Support;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Purchases;

public sealed class SalesPurchaseTests
{
    [Fact]
    public async Task Login_lists_the_sales_in_their_window_with_their_own_fields()
    {
        await using var server = await RunningServer.StartAsync();

        // Calls the command directly because the test needs the raw reply, not just the registered
        // player.
        var reply = await server.Client.CallAsync("User/Register", ("device", "d"));

        var sales = (JObject)reply["dynamicData"]!["sales"]!;
        // The content also holds later_sale, which must stay hidden until its start.
        Assert.Equal(["spring_sale"], sales.Properties().Select(p => p.Name));
        Assert.Equal("Spring", sales["spring_sale"]!.Value<string>("label"));
        Assert.Equal("spring_sale", sales["spring_sale"]!.Value<string>("id"));
    }

    [Fact]
    public async Task A_sale_is_bought_once_per_player_and_then_leaves_the_list()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var bought = await BuySaleAsync(server, player, "spring_sale", "gems_sale", "order-1");
        // A different order id, so the refusal comes from the sale being used up and not from a
        // replayed receipt.
        var again = await BuySaleAsync(server, player, "spring_sale", "gems_sale", "order-2");

        Replies.AssertOk(bought);
        // The sale adds 300 gems to the starting 50.
        Assert.Equal(350, Replies.Resource(bought, "gems"));
        Assert.Equal(600, Replies.Resource(bought, "coins"));
        Assert.True(bought.Value<bool>("noSales"));
        Assert.Empty((JObject)bought["dynamicData"]!["sales"]!);
        Replies.AssertFailure(1302, again);
        Assert.Equal(350, await InAppPurchaseTests.GemsAsync(server, player));
    }

    [Fact]
    public async Task A_replayed_receipt_is_refused_through_a_sale_and_the_sale_stays_on_offer()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        Replies.AssertOk(await InAppPurchaseTests.BuyAsync(server, player, "gems_sale", Receipts.For(TestContent.SalePackSku, "order-1")));

        // Same order id, therefore the same receipt text as the direct purchase above. Buy/InApp
        // answers such a replay with success, but a sale has to refuse it.
        var replayed = await BuySaleAsync(server, player, "spring_sale", "gems_sale", "order-1");
        // Succeeds only if the refused attempt did not count as this player's one purchase of the
        // sale.
        var fresh = await BuySaleAsync(server, player, "spring_sale", "gems_sale", "order-2");

        Replies.AssertFailure(803, replayed);
        Replies.AssertOk(fresh);
    }

    /// <summary>
    /// The receipt is for the sale pack's product in each case. With gems_small it does not fit the
    /// pack either, yet the answer is 1302 and not 803, so the sale is judged first.
    /// </summary>
    [Theory]
    [InlineData("autumn_sale", "gems_sale")]
    [InlineData("later_sale", "gems_sale")]
    [InlineData("spring_sale", "gems_small")]
    public async Task An_unknown_or_not_yet_open_sale_or_one_for_another_pack_is_refused_with_SaleNotFound(string sale, string inApp)
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        Replies.AssertFailure(1302, await BuySaleAsync(server, player, sale, inApp, "order-1"));
        Assert.Equal(50, await InAppPurchaseTests.GemsAsync(server, player));
    }

    [Fact]
    public async Task A_sale_opens_when_the_server_clock_reaches_its_start()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        // The first second of 2100 in UTC; the purchase follows at once, without another login.
        server.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(4102444800L));

        Replies.AssertOk(await BuySaleAsync(server, player, "later_sale", "gems_sale", "order-1"));
    }

    [Fact]
    public async Task A_sale_with_a_duration_lasts_that_long_from_the_players_first_session_and_then_is_neither_listed_nor_sold()
    {
        var content = new TestContent { Sales = new JObject { ["welcome_sale"] = new JObject { ["inApp"] = "gems_sale", ["duration"] = 3600 } } };
        await using var server = await RunningServer.StartAsync(content);
        var registered = await server.Client.CallAsync("User/Register", ("device", "d"));
        var firstSession = registered["player"]!.Value<long>("first_session");

        var sale = (JObject)registered["dynamicData"]!["sales"]!["welcome_sale"]!;
        // The server turns the relative duration into fixed times for each player and leaves the
        // duration out: a first session at 1000 would give a start of 1000 and an end of 4600.
        Assert.Equal(firstSession, sale.Value<long>("start_time"));
        Assert.Equal(firstSession + 3600, sale.Value<long>("end_time"));
        Assert.Null(sale["duration"]);

        var player = await server.Client.RegisterAsync();
        // Moves exactly to the end time, which shows that the end itself is already outside the
        // sale.
        server.Time.Advance(TimeSpan.FromSeconds(3600));
        var (again, login) = await server.Client.LoginAsync(player);
        // The purchase below has to use the player as returned by the latest login.
        player = again;
        Assert.Empty((JObject)login["dynamicData"]!["sales"]!);
        Replies.AssertFailure(1302, await BuySaleAsync(server, player, "welcome_sale", "gems_sale", "order-1"));
    }

    [Fact]
    public async Task A_sale_whose_duration_is_not_above_zero_is_refused_at_start()
    {
        var content = new TestContent { Sales = new JObject { ["bad"] = new JObject { ["inApp"] = "gems_sale", ["duration"] = 0 } } };

        // Should the server start after all, it is disposed and the test fails for want of an
        // exception.
        var error = await Assert.ThrowsAnyAsync<Exception>(async () => await (await RunningServer.StartAsync(content)).DisposeAsync());

        // ToString includes inner exceptions, so the word is found even if the error was wrapped
        // on its way out.
        Assert.Contains("duration", error.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Receipts.For gives the same text for the same arguments, so the signature made from the
    /// second call matches the receipt sent from the first.
    /// </summary>
    private static Task<JObject> BuySaleAsync(RunningServer server, Player player, string saleId, string inApp, string orderId) =>
        server.Client.CallAsync(
            player,
            "Sales/Purchase",
            ("saleId", saleId),
            ("inApp", inApp),
            ("receipt", Receipts.For(TestContent.SalePackSku, orderId)),
            ("key", Receipts.Sign(Receipts.For(TestContent.SalePackSku, orderId))),
            ("currencyCode", "EUR"),
            ("packName", inApp));
}
