using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Profile;

/// <summary>The test content prices coins by interpolation over 60, 600, 3600 coins at 1, 5, 20 gems; a coin warehouse holds 1000.</summary>
public sealed class ResourceConversionTests
{
    [Theory]
    [InlineData(30, 1)]
    [InlineData(330, 3)]
    [InlineData(2100, 13)]
    public async Task Converting_takes_the_conversion_price_in_gems_and_adds_the_amount(int coins, int price)
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.Client.CallAsync(player, "User/ConvertResource", ("resource", "coins"), ("amount", coins));

        Replies.AssertOk(reply);
        Assert.Equal(50 - price, Replies.Resource(reply, "gems"));
        Assert.Equal(100 + coins, Replies.Resource(reply, "coins"));
    }

    [Fact]
    public async Task Converting_more_than_the_gems_pay_for_is_refused_and_changes_nothing()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.Client.CallAsync(player, "User/ConvertResource", ("resource", "coins"), ("amount", 20000));

        Replies.AssertFailure(904, reply);
        Assert.Equal(50, await Purchases.InAppPurchaseTests.GemsAsync(server, player));
    }

    [Theory]
    [InlineData("wood", 10, 902)]
    [InlineData("coins", 0, 11)]
    [InlineData("coins", -5, 11)]
    [InlineData("gems", 5, 11)]
    public async Task Converting_an_unknown_resource_a_non_positive_amount_or_the_premium_itself_is_refused(string resource, int amount, int code)
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        Replies.AssertFailure(code, await server.Client.CallAsync(player, "User/ConvertResource", ("resource", resource), ("amount", amount)));
    }

    [Fact]
    public async Task Filling_a_warehouse_buys_the_missing_amount_and_a_full_one_is_refused()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var half = await server.Client.CallAsync(player, "User/FillWarehouse", ("resource", "coins"), ("percentage", 0.5f));
        var halfAgain = await server.Client.CallAsync(player, "User/FillWarehouse", ("resource", "coins"), ("percentage", 0.5f));

        Replies.AssertOk(half);
        Assert.Equal(500, Replies.Resource(half, "coins"));
        // 400 coins lie between 60 and 600: t = 340 / 540, 5t + (1 - t) = 3.52, rounded up.
        Assert.Equal(50 - 4, Replies.Resource(half, "gems"));
        Replies.AssertFailure(905, halfAgain);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    [InlineData(1.5f)]
    public async Task Filling_by_a_share_outside_zero_to_one_is_refused(float share)
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        Replies.AssertFailure(11, await server.Client.CallAsync(player, "User/FillWarehouse", ("resource", "coins"), ("percentage", share)));
    }
}
