using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Profile;

/// <summary>A new player holds 50 gems in the test content.</summary>
public sealed class UsePremiumTests
{
    [Fact]
    public async Task Using_gems_takes_them_and_answers_the_profile()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.Client.CallAsync(player, "User/UsePremium", ("amount", 20));

        Replies.AssertOk(reply);
        Assert.Equal(30, Replies.Resource(reply, "gems"));
    }

    [Fact]
    public async Task Using_more_gems_than_held_is_refused_and_changes_nothing()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        Replies.AssertFailure(802, await server.Client.CallAsync(player, "User/UsePremium", ("amount", 51)));
        Assert.Equal(50, await Purchases.InAppPurchaseTests.GemsAsync(server, player));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public async Task A_non_positive_amount_is_refused(int amount)
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        Replies.AssertFailure(11, await server.Client.CallAsync(player, "User/UsePremium", ("amount", amount)));
        Assert.Equal(50, await Purchases.InAppPurchaseTests.GemsAsync(server, player));
    }
}

/// <summary>The cafe's named gem spend, with the codes the game tells apart.</summary>
public sealed class UsePremiumNameTests
{
    [Fact]
    public async Task A_named_gem_spend_takes_the_gems_and_answers_the_profile()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.Client.CallAsync(player, "User/UsePremiumName", ("amount", 20), ("currency", "gems"));

        Replies.AssertOk(reply);
        Assert.Equal(30, Replies.Resource(reply, "gems"));
    }

    [Theory]
    [InlineData(51, "gems", 20000)]
    [InlineData(5, "money", 20001)]
    [InlineData(0, "gems", 11)]
    public async Task A_refused_named_spend_answers_its_code_and_changes_nothing(int amount, string currency, int code)
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        Replies.AssertFailure(code, await server.Client.CallAsync(player, "User/UsePremiumName", ("amount", amount), ("currency", currency)));
        Assert.Equal(50, await Purchases.InAppPurchaseTests.GemsAsync(server, player));
    }
}
